/*
 * Covers advertising from the network providers up to the offer shown after a round. The tests
 * drive placements, the ad controller or the game flow, let the game's time run, and compare the
 * outcomes passed to callbacks with the views left. LocalAds simulates the networks with an
 * adjustable supply, while ThrowingShowSdk covers a showing that throws. PostRoundAd brings a game
 * to the offer after a round and serves both as a shot and as the setup of two tests.
 */
using Plinkset.Game.Flow.Steps;
using Plinkset.StandIns.Ads;
using Plinkset.Testing.Rounds;
using static Plinkset.Game.Core.Support.AdController;
using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Tests.Platform;

public sealed class AdTests
{
    /// <summary>
    /// This placement allows five views a day, the figure that the tests below count down from.
    /// </summary>
    private const string Placement = "post_round_video";

    [Theory]
    [InlineData("mediation", AdSupply.Plenty, false, AdShowState.Finished, 1)]
    [InlineData("mediation", AdSupply.Plenty, true, AdShowState.Skipped, 0)]
    [InlineData("mediation", AdSupply.Broken, false, AdShowState.Failed, 0)]
    [InlineData("mediation", AdSupply.NoFill, false, AdShowState.Failed, 0)]
    [InlineData("engine_ads", AdSupply.Plenty, false, AdShowState.Finished, 1)]
    [InlineData("engine_ads", AdSupply.Plenty, true, AdShowState.Skipped, 0)]
    [InlineData("engine_ads", AdSupply.Broken, false, AdShowState.Failed, 0)]
    [InlineData("none", AdSupply.Plenty, false, AdShowState.Failed, 0)]
    public void A_video_completes_once_and_uses_a_view_only_when_watched(
        string provider,
        AdSupply supply,
        bool skips,
        AdShowState outcome,
        int views
    )
    {
        using var game = new GameDriver();
        // The provider is chosen by a setting, so it is put in place before the game starts.
        game.PutSetting("ad_provider_8_1_0", provider);
        game.Start();
        game.Wait(1);
        ((LocalAds)game.Services.MediationAds).Supply = supply;
        var placement = game.Root.m_adConfigs.Get(Placement)!;
        var outcomes = new List<AdShowState>();

        placement.DisplayAd(isInterstitial: false, outcomes.Add);
        if (skips)
            game.Tap("Skip");
        // Waiting a second longer than the card lasts would also catch an outcome reported twice.
        game.Wait(AdCard.Seconds + 1);

        Assert.Equal([outcome], outcomes);
        // A finished video leaves 5 - 1 = 4 views; a skipped or failed one leaves all five.
        Assert.Equal(5 - views, placement.GetNumberOfViewsLeft());
    }

    // Unlike a rewarded video, the round's interstitial counts a showing that failed against its daily cap. The
    // network does not answer for it: the next request ends it.
    [Fact]
    public void An_interstitial_that_fails_still_uses_a_view_once_the_next_request_ends_it()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        game.Wait(1);
        ((LocalAds)game.Services.MediationAds).Supply = AdSupply.Broken;
        var placement = game.Root.m_adConfigs.Get("round_interstitial")!;
        // Both conditions are checked first, so that a later failure comes from the broken supply
        // and not from a level or a cap that forbids the ad.
        Assert.True(placement.CanDisplayAds(WatchType.Interstitial) && game.Root.CanShowInterstitials());
        var outcomes = new List<string>();

        placement.DisplayAd(isInterstitial: true, state => outcomes.Add($"first {state}"));
        game.Wait(AdCard.Seconds + 1);

        Assert.Empty(outcomes);
        // Four views are left while the first showing has no outcome yet.
        Assert.Equal(4, placement.GetNumberOfViewsLeft());

        placement.DisplayAd(isInterstitial: true, state => outcomes.Add($"second {state}"));

        // The first failed showing used up the loaded ad, so the second has none to show.
        Assert.Equal(["first Failed", "second Failed"], outcomes);
        // The second request brought two failures, and each took a view: 4 - 2 = 2.
        Assert.Equal(2, placement.GetNumberOfViewsLeft());
    }

    [Fact]
    public void A_second_request_ends_the_one_still_waiting_with_a_failure()
    {
        using var game = GameDriver.Boot();
        game.Wait(1);
        var placement = game.Root.m_adConfigs.Get(Placement)!;
        var outcomes = new List<string>();

        placement.DisplayAd(false, state => outcomes.Add($"first {state}"));
        game.Wait(1);
        // This comes while the first video is still playing. The wait after it outlasts the first
        // card, so a late outcome from that card would show up as a third entry.
        placement.DisplayAd(false, state => outcomes.Add($"second {state}"));
        game.Wait(AdCard.Seconds);

        // The second finds the rewarded ad used up by the first, which ends unpaid.
        Assert.Equal(["first Failed", "second Failed"], outcomes);
    }

    [Fact]
    public void A_watched_video_is_reported_at_its_start_and_its_end_under_one_request()
    {
        using var game = GameDriver.Boot();
        game.Wait(1);

        game.Root.m_adConfigs.Get(Placement)!.DisplayAd(isInterstitial: false, _ => { });
        game.Wait(AdCard.Seconds + 1);

        var reports = game.AnalyticsRecords().OfKind("AppAd");
        // Both reports have the same timeline value; what marks the end is the "view" status,
        // which the first one lacks.
        Assert.Equal(
            [("LoadStart", "Other", "rewarded", null), ("LoadStart", "Other", "rewarded", "view")],
            reports.Select(record =>
                (
                    record.Text("timeline"),
                    record.Text("placement"),
                    record.Text("customPlacement"),
                    record.Text("customData.status")
                )
            )
        );
        // The request's id ties the two reports together and is still the controller's current one
        // after the video has ended.
        Assert.Equal(game.Root.m_adController.adRequestID, reports[0].Text("customData.ad_id"));
        Assert.Equal(reports[0].Text("customData.ad_id"), reports[1].Text("customData.ad_id"));
    }

    [Fact]
    public void The_lobby_asks_again_for_an_ad_that_could_not_be_had()
    {
        using var game = new GameDriver();
        game.Launch();
        var ads = (LocalAds)game.Services.MediationAds;
        // The supply is cut before loading finishes, so that the game has no ad by the time it
        // reaches the lobby.
        ads.Supply = AdSupply.NoFill;
        game.FinishLoading();
        game.Wait(1);

        ads.Supply = AdSupply.Plenty;
        // Restoring the supply loads nothing by itself; opening the lobby is what prompts the new
        // request.
        game.OpenLobby();
        game.Wait(1);

        Assert.True(game.Root.m_adController.CanDisplayAds(WatchType.Video));
    }

    [Fact]
    public void Views_run_out_and_come_back_the_next_day()
    {
        using var game = GameDriver.Boot();
        for (var view = 0; view < 5; view++)
            game.Root.m_adConfigs.Get(Placement)!.IncrementAdsViewed();
        // Restarting before the check shows that the used views outlive the session.
        game.Restart();
        Assert.False(game.Root.m_adConfigs.Get(Placement)!.CanViewAd());

        game.Quit();
        // The clock moves while the game is shut, so the new day has to be noticed after the
        // start. The eleven seconds that follow give the game time to do so.
        game.World.Time.Advance(TimeSpan.FromHours(13));
        game.Start();
        game.Wait(11);

        Assert.Equal(5, game.Root.m_adConfigs.Get(Placement)!.GetNumberOfViewsLeft());
    }

    [Fact]
    public void A_placement_counts_from_minus_one_until_its_schedule_first_starts_the_count()
    {
        using var game = GameDriver.Boot();
        var now = game.World.Time.GetUtcNow();
        // A Monday noon, outside the weekend that the placement's count runs by.
        var monday = now.Date.AddDays(((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7 + 7).AddHours(12);
        // The sum lands seven to thirteen days ahead, so the clock moves forward whatever the
        // weekday. From a Wednesday it is (1 - 3 + 7) % 7 + 7 = 12 days.
        game.World.Time.Advance(monday - now);
        game.PutRecords(
            new RDAdConfig
            {
                reference = "weekend_video",
                resetSchedule = "events_weekend",
                viewsPerIteration = 2,
            }
        );
        game.Restart();
        game.Wait(11);
        var placement = game.Root.m_adConfigs.Get("weekend_video")!;

        // With -1 views counted, the placement has 2 - (-1) = 3 left. The first increment brings
        // the count to 0 and the views left to the configured two.
        Assert.Equal((-1, 3), (placement.GetNumberOfAdsViewed(), placement.GetNumberOfViewsLeft()));
        placement.IncrementAdsViewed();
        Assert.Equal(2, placement.GetNumberOfViewsLeft());

        // Four days after Monday noon is Friday noon.
        game.World.Time.Advance(TimeSpan.FromDays(4));
        game.Wait(11);
        Assert.Equal(0, placement.GetNumberOfAdsViewed());
    }

    [Theory]
    [InlineData("Claim", false, true)]
    [InlineData("Claim", true, false)]
    [InlineData("No thanks", false, false)]
    public void The_video_after_a_round_pays_what_it_shows_when_watched(string answer, bool skips, bool pays)
    {
        using var game = GameDriver.Boot();
        PostRoundAd(game);
        // The payout is read from the scene's own parameter, so the test compares what is shown
        // with what is paid without fixing an amount.
        var offered = game.WaitFor<PostRoundAdSceneController>()
            .Parameter<int>(PostRoundAdSceneController.PARAM_AD_PAYOUT);
        Assert.Contains($"{offered}", game.Texts);
        // Read after the round has paid out, so that the difference at the end is the ad's alone.
        var before = game.Root.userController.Tokens;

        game.Tap(answer);
        if (skips)
            game.Tap("Skip");
        game.WaitUntil(() => game.SceneName != FlowScenes.PostRoundAd);

        Assert.Equal(pays ? offered : 0, game.Root.userController.Tokens - before);
    }

    [Fact]
    public void The_offer_after_a_round_is_declined_once()
    {
        using var game = GameDriver.Boot();
        PostRoundAd(game);
        var step = new PostRoundAdGameFlowStep(eGameFlowID.PostRoundAdScene);
        Assert.False(step.ShouldSkip());

        var scene = game.WaitFor<PostRoundAdSceneController>();
        scene.HandleBackButtonPress();
        // The second press must not decline again or move the flow another step; the game still
        // arrives at bet selection.
        scene.HandleBackButtonPress();
        // What follows the ad (double or nothing, a tower's climb) depends on the round's seed and the events running.
        game.LeaveRoundScreens();
        game.WaitForBetSelect();
        Assert.True(game.Root.GameFlow.IsOnStep(eGameFlowID.CardSelectScreen));
    }

    /// <summary>
    /// The player is at level 5 and has played a round at bet tier 2. A gate at level 99 skips the
    /// offer, and so does a maximum of 1; a low gate with a high maximum lets it through.
    /// </summary>
    [Theory]
    [InlineData(99, 100_000, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 100_000, false)]
    public void No_offer_is_made_below_the_gate_or_for_more_than_the_level_allows(
        int gateLevel,
        float mostCherries,
        bool skipped
    )
    {
        using var game = new GameDriver();
        game.PutRecords(new RDLevelGate { reference = "postround_ads", unlockLevel = gateLevel });
        game.PutRecords(
            new RDScaleSet
            {
                reference = "post_round_ad_maximum",
                scaleSetEntries =
                [
                    new()
                    {
                        // One entry spans levels 1 to 9999, so the same maximum applies at the
                        // level used here.
                        lowerBound = 1,
                        upperBound = 9999,
                        scalar = mostCherries,
                    },
                ],
            }
        );
        game.Start();
        game.OpenLobbyAtLevel(5);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, new RoundChoice(BetTier: 2));
        game.WaitForSummary();
        // The last row shows that an offer is due at six rounds, so the rows that skip do so for
        // their gate or their maximum.
        game.Root.m_gameDataController.SetRoundsPlayed(6);

        Assert.Equal(skipped, new PostRoundAdGameFlowStep(eGameFlowID.PostRoundAdScene).ShouldSkip());
    }

    [Fact]
    public void Every_fourth_round_of_a_jackpot_room_ends_with_an_interstitial_that_takes_the_video_offers_place()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, new RoundChoice("stage2", BetTier: 2));
        game.WaitForSummary();
        // Twelve rounds are due both an interstitial and the offer of a video.
        game.Root.m_gameDataController.SetRoundsPlayed(12);

        // Twelve is a multiple of four, so asking for the offer's step brings up the interstitial
        // card. The scene and the step of the offer are both passed over.
        game.Root.GameFlow.GoToStep(eGameFlowID.PostRoundAdScene);
        game.WaitFor<AdCard>();
        Assert.NotEqual(FlowScenes.PostRoundAd, game.SceneName);
        Assert.False(game.Root.GameFlow.IsOnStep(eGameFlowID.PostRoundAdScene));
        game.Tap("Skip");
    }

    // L: loaded, N: no fill, T: timed out, S: show start, C: show complete, F: show failure.
    [Theory]
    [InlineData("", AdStockState.NotAvailable)]
    [InlineData("N", AdStockState.NoFill)]
    [InlineData("T", AdStockState.Undefined)]
    [InlineData("NL", AdStockState.Ready)]
    [InlineData("NLSC", AdStockState.NotAvailable)]
    [InlineData("F", AdStockState.Undefined)]
    [InlineData("FLC", AdStockState.Undefined)]
    [InlineData("FLSC", AdStockState.NotAvailable)]
    [InlineData("FN", AdStockState.NoFill)]
    public void The_engine_networks_placement_state_keeps_its_last_errors(string steps, AdStockState state)
    {
        const string Rewarded = "rewardedVideo";
        var provider = new EngineAdsController(new LocalAds(), "game") { bDebugAds = false };
        // "FLC" and "FLSC" differ by the show start alone, so it is the start that clears an
        // earlier show failure; a completion without it leaves the state Undefined. "FN" shows
        // that a no-fill outranks a show failure, and "NL" that a loaded ad ends the no-fill.
        foreach (var step in steps)
        {
            Action report = step switch
            {
                'L' => () => provider.OnAdLoaded(Rewarded),
                'N' => () => provider.OnFailedToLoad(Rewarded, IEngineAdsSdk.LoadError.NoFill, ""),
                'T' => () => provider.OnFailedToLoad(Rewarded, IEngineAdsSdk.LoadError.Timeout, ""),
                'S' => () => provider.OnShowStart(Rewarded),
                'C' => () => provider.OnShowComplete(Rewarded, IEngineAdsSdk.ShowCompletionState.Completed),
                _ => () => provider.OnShowFailure(Rewarded, IEngineAdsSdk.ShowError.NotReady, ""),
            };
            report();
        }

        Assert.Equal(state, provider.GetPlacementState(AdType.rewarded));
        Assert.Equal(state == AdStockState.Ready, provider.CanDisplayAds(WatchType.Video));
        // The reports name the rewarded unit, so the interstitial's state must stay as it began.
        Assert.Equal(AdStockState.NotAvailable, provider.GetPlacementState(AdType.interstitial));
    }

    [Fact]
    public void A_rewarded_ad_whose_showing_throws_still_waits_for_the_network_to_say_how_it_ended()
    {
        using var game = GameDriver.Boot();
        var sdk = new ThrowingShowSdk();
        var provider = new MediationAdsController(sdk, "game", "inter", "reward", game.Root.m_gameSettings, "key")
        {
            bDebugAds = false,
        };
        game.Root.m_adController.SetExternalProvider(provider);
        provider.OnAdLoaded("reward", "creative");
        var outcomes = new List<AdShowState>();
        // Matches the text of the exception thrown by ThrowingShowSdk.Show, which the game logs
        // instead of passing on.
        game.ExpectError("could not be reached");

        // The display counts as started even though Show threw, and no outcome is reported yet.
        // The later callbacks, first the reward and then the hiding, settle it as Finished.
        Assert.True(game.Root.m_adController.DisplayVideoAd(outcomes.Add, "cherries", 1, Placement));
        Assert.Empty(outcomes);

        provider.OnRewardReceived("reward");
        provider.OnAdHidden("reward");
        Assert.Equal([AdShowState.Finished], outcomes);
        Assert.Equal(2, sdk.Loads.Count(unit => unit == "reward"));
    }

    /// <summary>
    /// Claims to be initialised and ready, so the provider goes on to Show, which throws. Load
    /// merely records the unit and never reports back, so the test itself must call OnAdLoaded.
    /// </summary>
    private sealed class ThrowingShowSdk : IMediationSdk
    {
        public List<string> Loads { get; } = [];
        public bool IsInitialized => true;
        public IMediationSdk.IListener? Listener { get; set; }

        public void LimitDataUse() { }

        public void Initialize(string sdkKey, IReadOnlyList<string> units, string userId) { }

        public void Load(string unit) => Loads.Add(unit);

        public bool IsReady(string unit) => true;

        public void Show(string unit, string placement, bool isRewarded) =>
            throw new InvalidOperationException("The network's view could not be reached");
    }

    /// <summary>
    /// Plays a real round first, since the offer follows its summary. The number of rounds is set
    /// before the flow moves to the ad step, because that step depends on it to decide whether an
    /// offer is due.
    /// </summary>
    [Shot("post-round-ad")]
    internal static void PostRoundAd(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, new RoundChoice(BetTier: 2));
        game.WaitForSummary();
        game.Root.m_gameDataController.SetRoundsPlayed(6);
        game.Root.GameFlow.GoToStep(eGameFlowID.PostRoundAdScene);
        game.WaitForScene(FlowScenes.PostRoundAd);
        game.Wait(1);
    }

    /// <summary>
    /// Shows the card directly, without a placement or a provider, and discards its outcome.
    /// </summary>
    [Shot("ad-card")]
    internal static void Card(GameDriver game)
    {
        AdCard.Show(_ => { });
        game.Wait(2);
    }
}
