/*
 * Checks the rules of totems without opening their scene: levels, prizes, cooldowns, generic
 * pieces and the weekly reset. A totem's progress is simply the number of its items that the
 * player holds, so the tests give items and then ask the totem. Boot starts the driver and enters
 * the lobby; it is a separate step so that a test can edit the records first.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TotemTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private Totem Owl => m_game.Root.m_totems.Get("totem_owl")!;

    private void Boot()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
    }

    /// <summary>
    /// The owl's levels take 10, 20 and 30 pieces. With 35 held, 10 and 20 are spent on two levels
    /// and 5 of the next 30 remain; with 99, all 60 are spent and 39 are left over, with nothing
    /// more required.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, 10, false)]
    [InlineData(35, 2, 5, 30, false)]
    [InlineData(99, 3, 39, 0, true)]
    public void A_totem_levels_up_through_its_bands_and_tops_out_at_the_last(
        int quantity,
        int level,
        int progress,
        int required,
        bool isMax
    )
    {
        Boot();
        m_game.Give("totem_owl", quantity);
        Assert.Equal(
            (level, progress, required, isMax, level == 0),
            (
                Owl.GetTotemLevel(),
                Owl.GetCurrentProgressToNextLevel(),
                Owl.GetRequiredProgressToNextLevel(),
                Owl.IsMaxLevel(),
                Owl.IsTotemLocked()
            )
        );
        // At the top level the requirement is 0, so the expected share is set to 0 and not
        // divided.
        Assert.Equal(required == 0 ? 0 : (float)progress / required, Owl.GetPercentageProgressToNextLevel(), 4);
    }

    [Fact]
    public void Summoning_pays_the_prize_scaled_by_the_level_then_the_totem_rests_for_its_cooldown()
    {
        Boot();
        m_game.Give("totem_owl", 35);
        var cash = m_game.Holds("cash");
        // -1 stands for a totem that has no rest to wait for.
        Assert.Equal(-1, Owl.GetActivationTime());
        Assert.Equal("Receive 750 Coins!", Owl.GetDescription());

        Assert.True(Owl.ActivateTotem(out var rewards));
        // The summon also pays six fox pieces along with the 750 coins.
        Assert.Equal((cash + 750, 6), (m_game.Holds("cash"), m_game.Holds("totem_fox")));
        Assert.NotEmpty(rewards!);

        var ready = m_game.Root.GetTime() + Owl.Cooldown;
        Assert.Equal((false, ready), (Owl.IsTotemActive(), Owl.GetActivationTime()));
        // A summon during the rest fails and hands back null, not an empty group.
        Assert.False(Owl.ActivateTotem(out var none));
        Assert.Null(none);

        // Lands on the activation second itself, which already counts as awake.
        m_game.Skip(TimeSpan.FromSeconds(ready - m_game.Root.GetTime()));
        Assert.True(Owl.IsTotemActive());
    }

    [Fact]
    public void A_generic_totem_piece_becomes_the_running_events_own_and_stops_dropping_once_that_totem_is_full()
    {
        Boot();
        m_game.Root.Transaction(RewardGroup.OfDrawn([new Reward(TotemEvents.GENERIC_TOTEM_2, 7)]), "test", "test");
        // The seven pieces arrive as bear pieces, and none stay behind under the generic name.
        Assert.Equal((7, 0), (m_game.Holds("totem_bear"), m_game.Holds(TotemEvents.GENERIC_TOTEM_2)));
        Assert.Equal("totem_eagle", m_game.Root.m_items.Get(TotemEvents.GENERIC_TOTEM_3).GetReference());

        var cache = m_game.Root.m_itemRewardCache;
        Assert.True(cache.CanAwardItem(TotemEvents.GENERIC_TOTEM_1, CanAwardItemFilter.ExcludeAll));
        m_game.Give("totem_owl", 99);
        // The cache is asked again only after ten minutes have gone by, so this test does not
        // promise that its answer changes at once.
        m_game.Skip(TimeSpan.FromMinutes(10));
        Assert.False(cache.CanAwardItem(TotemEvents.GENERIC_TOTEM_1, CanAwardItemFilter.ExcludeAll));
    }

    [Fact]
    public void A_new_week_empties_every_totem_and_forgets_its_rest()
    {
        Boot();
        m_game.Give("totem_owl", 35);
        m_game.Give("totem_fox", 12);
        Owl.ActivateTotem(out _);

        m_game.Skip(TimeSpan.FromDays(7));

        Assert.Equal((0, 0), (m_game.Holds("totem_owl"), m_game.Holds("totem_fox")));
        Assert.Equal(-1, Owl.GetActivationTime());
    }

    [Fact]
    public void A_totem_without_its_prize_group_pays_nothing_of_its_own()
    {
        // The record has to change before Boot, which starts the game.
        m_game.EditRecords<RDTotem>(records => records[0].rewards = "");
        Boot();
        var owl = Owl;
        Assert.Empty(owl.GetScaledRewards().GetRawRewards());
        Assert.Equal("", owl.GetDescription());
    }
}
