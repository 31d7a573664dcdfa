/*
 * Plays rounds that are rigged to earn a wheel spin and checks the meter, the wheel scene, the
 * reward view and sharing. The outcomes passed to StartJackpotRound or PlayToWheel set the kind of
 * wedge for the wheels in turn, and a wheel without one has nothing to land on. The prize is
 * settled with the round and the wheel only shows it, which is why the first test compares the
 * spin with the round's summary. Some tests find or build a view and drive it directly instead of
 * playing on.
 */
using Plinkset.Testing.Rounds;
using static Plinkset.Game.Minigames.Jackpots.JackpotV3Set.GenericWedge;

namespace Plinkset.Game.Tests.Minigames.Jackpots.Screens;

public sealed class JackpotWheelTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(WedgeType.Cherry)]
    [InlineData(WedgeType.Upgrade, WedgeType.Upgrade, WedgeType.Jackpot)]
    public void A_full_meter_opens_the_wheel_which_stops_on_what_was_paid(params WedgeType[] outcomes)
    {
        var screen = m_game.StartJackpotRound(outcomes);
        var meter = screen.Node.Find<JackpotGameSceneBacklight>()!;
        m_game.PlayCalls(screen);
        m_game.Wait(2);
        m_game.FinishRound(screen);
        var summary = screen.m_gameController.m_gameSummaryData;
        Assert.Equal(summary.m_jackpotV3EnergyEarned, meter.m_jackpotTilesDaubed);
        // Read after the round and before the spin, when the prize is already in the balance. The
        // same amount after Collect shows that it isn't paid a second time.
        var paid = m_game.Holds(ItemConstants.Tokens);

        var landed = m_game.SpinJackpotWheels();
        Assert.Equal(outcomes, landed.Select(wedge => wedge.m_wedgeType));
        // Upgrades only lead on to the next wheel, so the last wedge is the one that must match
        // the summary.
        Assert.Equal(summary.m_jackpotV3CherriesWon, landed[^1].m_cherriesWon);
        m_game.WaitForText($"{summary.m_jackpotV3CherriesWon:n0}");
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.SceneName != FlowScenes.JackpotWheel);
        Assert.Equal(paid, m_game.Holds(ItemConstants.Tokens));
        m_game.WaitForSummary();
    }

    [Fact]
    public void Energy_fills_a_hidden_meter_at_once_and_a_shown_one_when_it_lands()
    {
        var screen = m_game.StartJackpotRound(WedgeType.Cherry);
        // A separate slot lets the test hide this meter without hiding the rest of the screen.
        var slot = screen.Node.AddChild(new Node("Slot"));
        var meter = slot.AddChild(JackpotGameSceneBacklight.Build(screen.CardArea)).Get<JackpotGameSceneBacklight>()!;

        Reward().AnimateJackpotEnergyReward(screen.Node, 2);
        // The energy is still on its way; the 2 count only once it has landed.
        Assert.Equal(0, meter.m_jackpotTilesDaubed);
        m_game.Wait(2);
        Assert.Equal(2, meter.m_jackpotTilesDaubed);

        slot.Active = false;
        Reward().AnimateJackpotEnergyReward(screen.Node, 3);
        // A hidden meter takes the energy without waiting for a flight, so 2 + 3 = 5 holds
        // straight after the call.
        Assert.Equal(5, meter.m_jackpotTilesDaubed);

        RewardView Reward()
        {
            // Each call builds a new reward view and points it at the test's meter, so the two
            // animations don't share a view.
            var reward = screen.Node.AddChild(RewardView.Build()).Get<RewardView>()!;
            reward.m_jackpotSign = meter;
            return reward;
        }
    }

    [Fact]
    public void A_toaster_shows_on_the_wheel_scene_while_it_plays()
    {
        m_game.PlayToWheel(WedgeType.Cherry);
        m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "on the wheel");
        m_game.Wait(2);
        Assert.True(m_game.Shows("Epic Jackpot!"));
    }

    [Fact]
    public void A_jackpot_is_shared_once_after_connecting()
    {
        // The override goes in before Reload and the round, so that it is there when the share
        // screen is built.
        m_game.PutSetting("jackpot_win_sharable_action_override_title", "Top of the wheel!");
        m_game.Reload();
        m_game.PlayToWheel(WedgeType.Jackpot);
        m_game.SpinJackpotWheels();

        m_game.Tap("Share");
        m_game.TapNamed("Connect");

        m_game.WaitForText("https://plinkset.example/share/jackpot");
        // The title is the setting's; the description falls back to the shipped one.
        Assert.True(m_game.Shows("Top of the wheel!"));
        Assert.True(m_game.Shows("Jackpots are the biggest wins in Plinkset"));
        m_game.Tap("OK");
        m_game.WaitUntil(() => m_game.CanTap("Collect"));
        // Collect comes back after sharing but Share doesn't, so the same win can't be shared
        // again.
        Assert.False(m_game.CanTap("Share"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_without_a_prize_still_leads_on(bool landsOnKey)
    {
        // An empty list leaves the wedges of the wheels with a weight of 0. Upgrade alone lets the
        // first wheel land on its key and leaves the next without a prize.
        m_game.FinishRound(m_game.StartJackpotRound(landsOnKey ? [WedgeType.Upgrade] : []));
        if (landsOnKey)
            Assert.Single(m_game.SpinJackpotWheels());
        // Either scene will do, as both show that the flow has left the wheel behind.
        m_game.WaitUntil(() => m_game.SceneName is FlowScenes.Celebration or FlowScenes.Summary);
    }

    /// <summary>
    /// 9 is cast to the enum to stand for a kind that the view doesn't know.
    /// </summary>
    [Theory]
    [InlineData(JackpotV3Type.Epic, true)]
    [InlineData((JackpotV3Type)9, false)]
    public void A_jackpot_of_an_unknown_kind_has_neither_title_nor_fireworks(JackpotV3Type kind, bool isKnown)
    {
        m_game.PlayToWheel(WedgeType.Jackpot);
        // Still hidden: it shows only after the spin.
        var view = m_game.Host.Scenes.Root.FindAll<JackpotWheelRewardView>().Single();
        // Counted before Setup, so that only the emitters it adds are compared with 6.
        var emitters = view.Node.FindAll<ParticleEmitter>().Count();

        view.Setup(kind, 100);

        var ribbons = view.Node.SelfAndDescendants().Count(node => node.Name == nameof(Kit.Ribbon));
        Assert.Equal(isKnown ? 1 : 0, ribbons);
        Assert.Equal(isKnown ? 6 : 0, view.Node.FindAll<ParticleEmitter>().Count() - emitters);
    }

    // Energy in arrivals; the meter cheers only when it lands on the mark, and falls silent past it.
    [Theory]
    [InlineData(new[] { 3, 4 }, true)]
    [InlineData(new[] { 6, 2 }, false)]
    public void The_meter_cheers_when_it_reaches_the_mark_exactly(int[] arrivals, bool cheers)
    {
        var meter = m_game.StartJackpotRound(WedgeType.Cherry).Node.Find<JackpotGameSceneBacklight>()!;
        // The last arrival is held back so that the sounds checked are its own: 3 + 4 lands on 7
        // and cheers, while 6 + 2 goes from below the mark to 8 and stays silent.
        foreach (var energy in arrivals[..^1])
            meter.UpdateFill(energy);
        m_game.Wait(0.2f);
        // Voices already present are left out by name, so a sound from the start of the round or
        // an earlier arrival doesn't count.
        var before = m_game.Host.Mixer.Voices.Select(voice => voice.Name).ToHashSet();
        bool Hears(PXSoundEvents.EventKey key) =>
            m_game.Host.Mixer.Voices.Any(voice => !before.Contains(voice.Name) && voice.Name.Contains($"/{key}/"));
        meter.UpdateFill(arrivals[^1]);
        Assert.Equal(cheers, Hears(PXSoundEvents.EventKey.JackpotMeterFill));
        Assert.Equal(cheers, Hears(PXSoundEvents.EventKey.JackpotMeterEarned));
    }
}
