/*
 * Checks the XP curve and the bonuses for levels gained. The curve is tested from both sides,
 * level to XP and back, up to its last level. The bonus tests grant a range of levels directly and
 * count what the player then holds, once with records of their own and once with the shipped ones
 * on a booster day.
 */
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Progression;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Game.Tests.Progression;

public sealed class LevelTests
{
    [Fact]
    public void The_table_and_both_formulas_join_without_a_gap()
    {
        using var game = GameDriver.Boot();
        var curve = game.Root.levelRequirements;

        // Covers levels 2 to 3100. At each threshold, one XP less must still give the level below,
        // so neither a gap nor an overlap can pass.
        Assert.All(
            Enumerable.Range(2, 3099),
            level =>
            {
                var xp = curve.GetXPForLevel(level);
                Assert.Equal((level - 1, level), (curve.GetLevelForXP(xp - 1), curve.GetLevelForXP(xp)));
            }
        );
        Assert.Equal(3100, curve.GetLevelForXP(int.MaxValue));
        // Beyond the 32-bit range, and beyond a finite power, a level costs the most XP there is, never a negative.
        Assert.Equal((int.MaxValue, int.MaxValue), (curve.GetXPForLevel(10_000), curve.GetXPForLevel(400_000)));
    }

    [Fact]
    public void Each_level_passed_grants_its_bonus_and_its_announcements()
    {
        using var game = new GameDriver();
        // Selects the set that Bonus writes into its records. It has to be in place before Start,
        // as do the records.
        game.PutSetting("level_up_rewards_set_id", 9);
        game.PutRecords(Gems("few", 1), Gems("many", 100));
        // Put in descending order, so the lookup cannot rely on the order of the records.
        game.PutRecords(Bonus(maxLevel: 7, "many"), Bonus(maxLevel: 6, "few"));
        game.PutRecords(
            new RDLevelGate
            {
                reference = "gate",
                unlockLevel = 8,
                announcementTicket = "news",
            }
        );
        game.Start();

        Assert.Empty(game.Root.levelBonuses.GrantBonusesBetweenLevels(5, 5));
        // Passes levels 6, 7 and 8. Level 6 pays 1 gem, level 7 pays 100, and level 8, above every
        // MaxLevel, pays the highest record's 100 again: 201 in all. The gate at 8 adds its
        // ticket.
        game.Root.levelBonuses.GrantBonusesBetweenLevels(5, 8);

        Assert.Equal(201, game.Holds("gem"));
        Assert.Equal(1, game.Holds("news"));
    }

    [Fact]
    public void On_a_level_up_Sunday_each_level_pays_its_bonus_twice_over()
    {
        // The shipped booster runs one Sunday in four; this is one of them.
        using var world = new TestWorld(new DateTimeOffset(2027, 4, 4, 12, 0, 0, TimeSpan.Zero));
        using var game = GameDriver.Boot(new DriverOptions { World = world });
        game.OpenLobbyAtLevel(2);
        var before = game.Cherries();
        // One level is passed, so 25 cherries doubled make 50.
        game.Root.levelBonuses.GrantBonusesBetweenLevels(2, 3);
        // Levels up to 5 pay 25 cherries.
        Assert.Equal(before + 50, game.Cherries());

        game.TapEventIcon("level_up_sunday");
        game.WaitForText("twice over");

        // A day later it is Monday, and the scale must fall back to 1.
        game.Skip(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.Root.m_boosterEvents.GetScale(RDBoosterEvent.BoostType.LevelUp) == 1, timeout: 10);
    }

    private static RDRewardGroup Gems(string reference, int quantity) =>
        new() { reference = reference, Rewards = [new("gem", quantity)] };

    private static RDLevelBonus Bonus(int maxLevel, string group) =>
        new()
        {
            reference = group,
            setID = 9,
            MaxLevel = maxLevel,
            RewardGroups = [group],
        };
}
