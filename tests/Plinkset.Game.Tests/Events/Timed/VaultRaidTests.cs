/*
 * Tests the vault raid from its payout rules up to its scene. The driver is already booted when a
 * test begins, so OpenRaid changes the records, reloads, reaches level 5 and returns the active
 * raid. Some tests then call Raid directly and read its result, while others reach the scene
 * through a round or the lobby and use its buttons. Tokens are the shared thread: at the threshold
 * a raid is due, and raiding spends them all.
 */
using Plinkset.Game.Events.Timed.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Timed;

public sealed class VaultRaidTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>The shipped raid, open all the time, with its balance changed as the case wants.</summary>
    private VaultRaidEvent OpenRaid(Action<RDVaultRaidEventData>? balance = null)
    {
        // Points the raids at a schedule that is always open, so the tests do not depend on the
        // weekday the game starts on.
        m_game.EditRecords<RDVaultRaidEvent>(records => records.ForEach(raid => raid.schedule = "rooms_always_open"));
        if (balance is not null)
            m_game.EditRecords<RDVaultRaidEventData>(records => records.ForEach(balance));
        m_game.Reload();
        m_game.ReachLevel(5);
        return m_game.Root.m_vaultRaidEvents.GetActiveEvent()!;
    }

    /// <summary>
    /// Equal weights, so no prize in the pool is favoured over another.
    /// </summary>
    private static RDVaultRaidEventData.VaultReward Prize(string group) => new() { rewardGroup = group, weight = 1 };

    [Theory]
    // Never a prize by chance: only the vault after two empty ones pays.
    [InlineData(0f, 2, "--P--")]
    // Always a prize, but each entry of the pool pays once a raid.
    [InlineData(1f, 2, "PPP--")]
    // No empty vault allowed: each pays, until the pool runs dry.
    [InlineData(0f, 0, "PPP--")]
    public void Vaults_pay_by_chance_with_at_most_so_many_empty_in_a_row_and_each_prize_once(
        float chance,
        int mostEmpty,
        string expected
    )
    {
        // Five vaults against a pool of three prizes, so the pool can run dry within one raid. In
        // the first case two vaults stay empty, the third is forced to pay, and the last two are
        // again within the limit of two.
        var raid = OpenRaid(data =>
        {
            data.chanceForPrize = chance;
            data.maximumEmptyRewards = mostEmpty;
            data.numberOfVaultsToOpen = 5;
            data.vaultRewards = [Prize("vault_coins_small"), Prize("vault_cherries_small"), Prize("vault_xp")];
        });
        m_game.Give(VaultRaidEvent.RaidToken, raid.RaidTokenThreshold);

        var result = raid.Raid()!;

        // A null entry is an empty vault, so the five vaults read as a string such as --P--.
        Assert.Equal(expected, string.Concat(result.Vaults.Select(vault => vault is null ? "-" : "P")));
        var paid = result
            .Vaults.OfType<List<FinalizedReward>>()
            .Select(rewards => rewards[0].sourceItem!.GetReference());
        // The prizes hold different items, so a repeated item reference would mean that an entry
        // had paid twice.
        Assert.Equal(paid.Count(), paid.Distinct().Count());
    }

    [Fact]
    public void A_raid_takes_every_token_held_and_scales_its_prizes_by_them()
    {
        var raid = OpenRaid(data =>
        {
            data.chanceForPrize = 1;
            data.numberOfVaultsToOpen = 1;
            data.vaultRewards = [Prize("vault_coins_small")];
        });
        // Without tokens a raid gives null and is not offered either.
        Assert.Null(raid.Raid());
        Assert.False(raid.ShouldShowVaultRaid(true));

        // Twice the threshold shows that the surplus is spent as well. The 3000 coins expected
        // below are 75 for each of 40 tokens, which rests on the shipped threshold of 20.
        m_game.Give(VaultRaidEvent.RaidToken, raid.RaidTokenThreshold * 2);
        var coins = m_game.Holds(ItemConstants.Cash);
        var result = raid.Raid()!;

        Assert.Equal(raid.RaidTokenThreshold * 2, result.TokensSpent);
        Assert.Equal(0, m_game.Holds(VaultRaidEvent.RaidToken));
        // The shipped group pays 75 coins for each token held.
        Assert.Equal(coins + 3000, m_game.Holds(ItemConstants.Cash));
        Assert.Null(raid.Raid());
    }

    [Fact]
    public void Tokens_won_in_a_round_open_the_vaults_after_it_and_collecting_moves_the_flow_on()
    {
        var raid = OpenRaid();
        m_game.OpenLobbyAtLevel(5);
        // The tokens are in hand before the round is played, so the raid is due when the flow goes
        // on after it.
        m_game.Give(VaultRaidEvent.RaidToken, raid.RaidTokenThreshold);
        m_game.PlayRoundThen(eGameFlowID.VaultRaid);

        m_game.WaitForScene(VaultRaidEventSceneController.SceneName);
        m_game.WaitForText("Midnight Vaults");
        Assert.Equal(raid.NumberOfVaults, m_game.FindAll<VaultView>().Count);
        var cash = m_game.Holds(ItemConstants.Cash);
        m_game.TapNamed("RaidButton");
        var scene = m_game.Find<VaultRaidEventSceneController>()!;
        m_game.WaitUntil(() => scene.IsRaidOver);
        Assert.Equal(0, m_game.Holds(VaultRaidEvent.RaidToken));
        // With the shipped balance the prizes come by chance and need not be coins, so the test
        // can only ask that no cash is lost.
        Assert.True(m_game.Holds(ItemConstants.Cash) >= cash);

        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.SceneName != VaultRaidEventSceneController.SceneName);
        // What follows the raid depends on the rest of the flow: either another step is current or
        // the player is back in the lobby.
        Assert.True(
            m_game.Root.GameFlow.CurrentGameFlowExists() || m_game.SceneName == LobbyController.defaultSceneName
        );
    }

    /// <summary>
    /// At 19 of 20 both numbers show; from 20 on the held count stands alone, with a comma between
    /// thousands.
    /// </summary>
    [Theory]
    [InlineData(0, 20, "0 / 20")]
    [InlineData(19, 20, "19 / 20")]
    [InlineData(20, 20, "20")]
    [InlineData(1260, 20, "1,260")]
    public void The_token_count_shows_progress_until_the_raid_is_due(int held, int threshold, string shown) =>
        Assert.Equal(shown, VaultRaidEventSceneController.TokenCount(held, threshold));

    [Fact]
    public void The_lobby_opens_a_raid_that_is_due_and_back_returns_there()
    {
        var raid = OpenRaid();
        m_game.OpenLobbyAtLevel(5);
        m_game.Give(VaultRaidEvent.RaidToken, raid.RaidTokenThreshold + 3);

        // Arriving in the lobby again, now with enough tokens, is what leads into the raid.
        m_game.OpenLobby();
        m_game.WaitForScene(VaultRaidEventSceneController.SceneName);
        // Tokens over the threshold go into the raid too, so the count stands alone once it is reached.
        m_game.WaitForText($"{raid.RaidTokenThreshold + 3}");
        Assert.False(m_game.Shows($"{raid.RaidTokenThreshold + 3} / {raid.RaidTokenThreshold}"));

        // Leaves without touching the raid button, so the tokens must all still be there.
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        // Nothing was raided, so the lobby offers the raid again at the next arrival.
        Assert.Equal(raid.RaidTokenThreshold + 3, m_game.Holds(VaultRaidEvent.RaidToken));
    }
}
