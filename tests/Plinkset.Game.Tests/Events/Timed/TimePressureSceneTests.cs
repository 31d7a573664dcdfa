/*
 * Plays the timed events through their scenes: tiers that fill with cherries, timers that run out,
 * the two ways on from a failed tier, the first-time guide, and the views of the heist and the
 * maze. Tests fetch the event with Timed, add points directly where a real round isn't needed, and
 * skip the clock to end a tier. Running brings an event to a given share of its tier and opens its
 * scene. Shown tells whether a button can really be tapped.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Timed;

public sealed class TimePressureSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// A button that is in the tree but covered or hidden doesn't count as shown.
    /// </summary>
    private bool Shown(string name) =>
        m_game.FindAll<PXUIButton>().Exists(button => button.Node.Name == name && m_game.IsReachable(button.Node));

    // The guide's bubble lets taps through to the layer that moves the tutorial on, once its pause is over.
    private void TapThroughGuide()
    {
        m_game.Wait(1);
        m_game.TapAt(m_game.Find<TutorialSpeechView>()!.Node.WorldRect.Center);
    }

    /// <summary>
    /// Single throws when the name is missing or there twice, so this needs a scene with exactly
    /// one such button.
    /// </summary>
    private PXUIButton Button(string name) => m_game.FindAll<PXUIButton>().Single(button => button.Node.Name == name);

    [Fact]
    public void Rounds_fill_the_first_tier_its_claim_pays_and_the_next_tier_starts_its_own_timer()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenTimed();
        m_game.TapNamed("StartEvent");
        m_game.WaitForText("Win 40 Cherries in Bingo Rounds");
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);

        var timed = m_game.Timed();
        var round = RoundPlayer.Start(m_game);
        var summary = round.Summary;
        round.PlayToExit();
        // Points stop at the tier's 40, however many cherries the round earned.
        Assert.Equal(Math.Min(40, summary.GetTotalCherriesEarned()), timed.GetPoints());
        // The round's cherries vary, so the rest of the tier is filled up in steps until it is
        // complete.
        while (!timed.IsTierComplete())
            timed.AddPoints(15, "stage1");
        var cash = m_game.Holds("cash");

        m_game.OpenTimed();
        m_game.WaitUntil(() => Shown("Claim"), 30);
        // The bar empties under Claim, and the prize cycles through its things in one place.
        var view = m_game.Find<TimePressureEventViewBase>()!;
        Assert.Equal(0, view.Node.Find<Meter>()!.Fraction);
        Assert.Single(view.Node.FindAll<ItemCycler>());
        m_game.TapNamed("Claim");
        m_game.WaitFor<RewardScreenView>();
        Assert.Equal(cash + 1000, m_game.Holds("cash"));
        m_game.Tap("Collect");

        m_game.WaitForText("Win 80 Cherries in Bingo Rounds");
        Assert.Contains(m_game.NodesShowing("2"), node => node.Name == "Tier");
        Assert.Equal((2, 0), (timed.GetCurrentTierNumber(), timed.GetPoints()));
        // The second tier has 90 minutes, counted from the claim. The range allows for the minute
        // at most that the scene has used since.
        Assert.InRange(timed.GetTierEndTime() - m_game.Root.GetTime(), 90 * 60 - 60, 90 * 60);

        timed.AddPoints(30, "stage1");
        m_game.Skip(TimeSpan.FromMinutes(91));
        // The price follows the points to be kept and not the tier: 30 of 80 cost 15 here, as do
        // 30 of 40 in the first tier.
        m_game.WaitForText("Keep progress! Pay 15", 30);
        Assert.True(m_game.Timed().FailedTier());
    }

    [Fact]
    public void When_the_timer_runs_out_the_popup_offers_to_keep_the_cherries_for_their_price()
    {
        m_game.OpenLobbyAtLevel(5);
        var timed = m_game.Timed();
        timed.StartEvent();
        timed.AddPoints(30, "stage1");
        // The first tier runs for an hour, so 61 minutes make it fail with 30 of its points in
        // hand.
        m_game.Skip(TimeSpan.FromMinutes(61));
        var cherries = m_game.Holds("tokens");

        m_game.OpenTimed();
        m_game.WaitForText("Keep progress! Pay 15", 30);
        Assert.True(Shown("TryAgain"));
        m_game.TapNamed("KeepProgress");

        // The buttons go once the payment is through, so the holdings are compared only after
        // that.
        m_game.WaitUntil(() => !Shown("KeepProgress"));
        Assert.Equal((cherries - 15, 30, false), (m_game.Holds("tokens"), timed.GetPoints(), timed.FailedTier()));
        // The tier has a full hour again, which reads 59 minutes as soon as a moment of it has
        // passed.
        m_game.WaitForText("59m");
    }

    [Fact]
    public void An_event_priced_in_coins_keeps_the_points_of_a_failed_tier_for_coins()
    {
        // The maze's slot opens two days after the start, and the wait gives its depot the frames
        // to notice it.
        m_game.OpenLobbyAtLevel(5);
        m_game.Skip(TimeSpan.FromDays(2));
        m_game.Wait(1);
        var timed = m_game.Timed("mouse_maze");
        timed.StartEvent();
        timed.AddPoints(30, "stage1");
        m_game.Skip(TimeSpan.FromMinutes(61));
        var (coins, cherries) = (m_game.Holds("cash"), m_game.Holds("tokens"));

        m_game.OpenTimed("mouse_maze");
        m_game.WaitForText("Keep progress! Pay 300", 30);
        m_game.TapNamed("KeepProgress");

        m_game.WaitUntil(() => !Shown("KeepProgress"));
        // The same 30 points cost 300 coins in this event, and the cherries must stay untouched.
        Assert.Equal((coins - 300, cherries, 30), (m_game.Holds("cash"), m_game.Holds("tokens"), timed.GetPoints()));
    }

    [Fact]
    public void Trying_again_starts_the_failed_tier_from_no_cherries_and_lifts_the_dropper_from_that_progress()
    {
        m_game.OpenLobbyAtLevel(5);
        var timed = m_game.Timed("night_heist");
        timed.StartEvent();
        // Half a tier lowers the dropper visibly before the failure, so the return to the top can
        // be told from never having moved.
        timed.AddPoints(timed.GetCurrentTierRequirement() / 2, "stage1");
        m_game.Skip(TimeSpan.FromMinutes(61));

        m_game.OpenTimed("night_heist");
        m_game.WaitUntil(() => Shown("TryAgain"), 30);
        var dropper = m_game.Find<DropperView>()!;
        Assert.True(dropper.GetDropperPercentage() > 0.3f);
        m_game.TapNamed("TryAgain");
        m_game.WaitUntil(() => !Shown("TryAgain"));
        Assert.Equal((0, 1, false), (timed.GetPoints(), timed.GetCurrentTierNumber(), timed.FailedTier()));

        // The lift starts from the tier's progress, none now, so the dropper is back at the top at once.
        m_game.Wait(0.2f);
        Assert.Equal(0, dropper.GetDropperPercentage(), 3);
    }

    /// <summary>
    /// Run in both orders, since the guide belongs to all these events together: whichever is
    /// started first teaches it, and the other then starts without it.
    /// </summary>
    [Theory]
    [InlineData("harvest_rush", "night_heist")]
    [InlineData("night_heist", "harvest_rush")]
    public void The_first_start_teaches_a_tier_with_its_cherries_as_a_gift_once_and_not_after_a_restart(
        string first,
        string other
    )
    {
        m_game.OpenLobbyAtLevel(5);
        // The guide runs only while this trait is false. The other tests start their events
        // without meeting it, so it has to be set back here.
        m_game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait(nameof(RDTimePressureEvent), false);
        var timed = m_game.Timed(first);
        m_game.OpenTimed(first);
        m_game.TapNamed("StartEvent");
        m_game.WaitForText("fill each tier before its timer runs out");
        // The gift fills the whole first tier of 40, so Claim comes without a round being played.
        Assert.Equal(40, timed.GetPoints());
        // Back and Help are locked while the guide speaks, so that the player can't leave it
        // halfway.
        Assert.False(Button("Back").Interactable);
        Assert.False(Button("Help").Interactable);

        TapThroughGuide();
        m_game.WaitForText("Here are the cherries for your first tier");
        // Asks only that Claim exists, not that it is Shown, because the guide may still lie over
        // it at this point.
        m_game.WaitUntil(() => m_game.FindAll<PXUIButton>().Exists(button => button.Node.Name == "Claim"), 30);
        TapThroughGuide();
        m_game.WaitForText("Tap Claim for its prize!");
        m_game.TapNamed("Claim");
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitForText("Each new tier asks for more cherries.");
        TapThroughGuide();
        // Back can be reached again only once the guide has gone, so this also waits for the lock
        // to be lifted.
        m_game.WaitUntil(() => !m_game.Shows("Each new tier asks for more cherries.") && Shown("Back"));
        Assert.True(timed.IsTutorialComplete());
        Assert.Equal(2, timed.GetCurrentTierNumber());

        // The restart shows that the mark is saved, and the other event, never started, already
        // counts as taught.
        m_game.Restart();
        m_game.ReachLevel(5);
        Assert.True(m_game.Timed(other).IsTutorialComplete());
        m_game.OpenTimed(other);
        m_game.TapNamed("StartEvent");
        m_game.WaitForText("Win 40 Cherries in Bingo Rounds");
        Assert.False(m_game.Shows("fill each tier before its timer runs out"));
        // The gift is part of the guide, so an event started without it begins at 0.
        Assert.Equal(0, m_game.Timed(other).GetPoints());
    }

    /// <summary>The heist runs on the first days of the week, the maze two days on.</summary>
    private TimePressureEvent Running(string reference, float share)
    {
        m_game.OpenLobbyAtLevel(5);
        if (reference == "mouse_maze")
        {
            m_game.Skip(TimeSpan.FromDays(2));
            // Each depot moves one event a frame, so the maze notices its slot within a few frames.
            m_game.Wait(1);
        }
        var timed = m_game.Timed(reference);
        timed.StartEvent();
        // Rounded up, so the points don't fall short of the share: 0.45 of a tier of 50 is 22.5
        // and gives 23.
        timed.AddPoints((int)MathF.Ceiling(timed.GetCurrentTierRequirement() * share), "stage1");
        m_game.OpenTimed(reference);
        return timed;
    }

    [Fact]
    public void A_heist_short_of_its_loot_stops_the_dropper_above_it_and_a_full_one_lifts_the_loot_to_its_claim()
    {
        Running("night_heist", 0.6f);
        // Time for the dropper to come down and stop; read earlier, it could still be on its way.
        m_game.Wait(8);
        var dropper = m_game.Find<DropperView>()!;
        // The dropper's depth follows the tier's share, so 0.6 of the points stops it near 0.6,
        // short of the loot.
        Assert.InRange(dropper.GetDropperPercentage(), 0.55f, 0.65f);
        Assert.False(dropper.IsHoldingItem);
        Assert.False(Shown("Claim"));

        m_game.Timed("night_heist").AddPoints(100, "stage1");
        // The scene is left and opened again so that it plays from the start with the full tier.
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.OpenTimed("night_heist");
        m_game.WaitUntil(() => Shown("Claim"), 30);
        Assert.Equal(HeistView.AnimationStates.CLOSING_SEQUENCE, m_game.Find<HeistView>()!.AnimationState);
    }

    /// <summary>
    /// The path counts 10 nodes for a full tier, and a part of a node isn't walked: 0.45 comes to
    /// 4.5 and stops at 4.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 4, false)]
    [InlineData(1, 10, true)]
    public void The_maze_mouse_walks_its_share_of_the_path_and_leaves_with_the_prize_of_a_full_tier(
        float share,
        int node,
        bool full
    )
    {
        Running("mouse_maze", share);
        var path = m_game.Find<MazeProgressPathView>()!;
        // The mouse also passes node 4 on its way to 10, so it has to be standing still as well.
        m_game.WaitUntil(() => path.CurrentNode == node && !path.IsCollectorMoving(), 30);
        if (full)
            m_game.WaitUntil(() => path.GetCollectorExited() && Shown("Claim"), 30);
        else
        {
            // A few more seconds show that the mouse stays where it is and doesn't go on to the
            // prize.
            m_game.Wait(3);
            Assert.False(path.HasReachedPrize() || Shown("Claim"));
        }
    }

    [Fact]
    public void An_unknown_event_leads_back_to_the_lobby()
    {
        m_game.OpenLobbyAtLevel(5);
        // Allowed before the scene is loaded, since the load is what logs the error.
        m_game.ExpectError("does not exist in refdata");
        m_game.Root.m_sceneManager.LoadScene(
            TimePressureEventSceneController.m_sceneName,
            null,
            new() { [TimePressureEventSceneController.PARAM_EVENT_REF] = "gone" }
        );
        // The scene does come up without its event, and then leads back to the lobby by itself.
        m_game.WaitForScene(TimePressureEventSceneController.m_sceneName);
        m_game.WaitForScene(LobbyController.defaultSceneName);
        Assert.Contains(
            m_game.Log.Entries,
            entry => entry.Message == "No TimePressureEvent with reference 'gone' exists"
        );
    }

    [Fact]
    public void The_lobby_icon_leads_into_the_event()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapEventIcon("harvest_rush");
        m_game.WaitFor<FarmingView>();
    }

    [Fact]
    public void Offline_the_event_opens_nothing_and_says_so_in_one_window_however_often_it_is_asked()
    {
        m_game.OpenLobbyAtLevel(5);
        var harvest = m_game.Root.Events.Get<TimePressureEvents>().Get("harvest_rush")!;
        // Losing the connection also makes this query fail, which has nothing to do with the
        // event.
        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        // The game notices the loss only after a while, and an event opened before that would
        // still be let in.
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        // Asked twice in a row on purpose: the second call must not put another window on top of
        // the first.
        m_game.Root.m_eventsNavigationController.OpenEvent(harvest, LobbyController.defaultSceneName);
        m_game.Root.m_eventsNavigationController.OpenEvent(harvest, LobbyController.defaultSceneName);
        m_game.WaitForText("You need an internet connection");
        // A moment longer, so that a second window or a late change of scene would have time to
        // appear.
        m_game.Wait(1);
        Assert.Single(m_game.FindAll<GenericWindowView>(), window => window.Exists);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
    }
}
