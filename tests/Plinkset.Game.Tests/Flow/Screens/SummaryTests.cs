/*
 * Exercises the screens that follow a round: celebration, summary, level-up and the star
 * collection. xUnit creates a new instance for each case, so each one starts from its own booted
 * game, which Dispose ends. Some tests play a round up to a chosen scene, act by taps or the back
 * button, and compare what the player holds with what the labels say. Others build a single view
 * in the active scene, set it up, let time pass and read its texts or scale. Wealth, GainsSince
 * and ShownTotals share one order (tokens, cash, xp), and the comparisons between them depend on
 * it.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Flow.Screens.Celebration;
using Plinkset.Game.Flow.Screens.Fishing;
using Plinkset.Game.Flow.Screens.Summary;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow.Screens;

public sealed class SummaryTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_round_played_by_taps_leads_through_celebration_and_summary_back_to_the_bets()
    {
        // The setting goes in before the reload, so the round is played under the new value; the
        // test needs the round to lead to the celebration.
        m_game.PutSetting("celebration_tier1", 0);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(30);
        m_game.OpenBetSelect();
        m_game.StartRoundByTaps(2);
        var screen = m_game.WaitForRound();
        // Taken once the round is running, when the bet has been paid. An earlier reading would
        // count the bet against the winnings and no longer match the totals.
        var before = Wealth();
        m_game.FinishRound(screen);

        m_game.WaitForScene(FlowScenes.Celebration);
        m_game.Tap("Continue", timeout: 40);
        m_game.WaitForSummary();
        // GainsSince drops whatever did not grow, so a currency without a gain must be absent from
        // the labels too, not shown as 0.
        Assert.Equal(GainsSince(before), ShownTotals());

        m_game.Tap("Continue");
        // The condition acts as well as tests: each poll presses back again until the scene has
        // changed, so a press that the summary swallows does not stall the test.
        m_game.WaitUntil(() =>
        {
            m_game.PressBack();
            return m_game.SceneName != FlowScenes.Summary;
        });
        // A well-paid round may be followed by the risk game or a minigame.
        m_game.LeaveRoundScreens();
        m_game.WaitFor<BetSelectReworkSceneController>();
    }

    [Theory]
    [InlineData("stage1")]
    [InlineData("stage3")]
    [InlineData("stage4")]
    [InlineData("stage5")]
    [InlineData("stage6")]
    [InlineData("stage7")]
    [InlineData("stage9")]
    [InlineData("stage10")]
    [InlineData("stage17")]
    public void The_totals_are_what_the_inventory_gained_and_the_header_catches_up(string room)
    {
        // Level and tokens are given before the round, so they belong to the previous holdings and
        // not to the gains.
        m_game.ReachLevel(30);
        m_game.Give("tokens", 50_000);
        var summary = m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, new(room, 4) { AutoDaub = true });
        var window = m_game.WaitFor<DetailedGameSummaryView>();
        // The summary's own record of the holdings, in the order of Wealth. The header has
        // counters for the first two only, hence the slices that leave out the experience.
        int[] before = [summary.previousTokens, summary.previousCash, summary.previousXp];
        Assert.Equal(before[..2], Header());

        // Pressed as soon as the window exists, this must not start to close it; in the next test
        // the same press, a second and a half later, does.
        m_game.PressBack();
        Assert.False(window.isHiding);
        m_game.WaitForSummary();

        Assert.Equal(GainsSince(before), ShownTotals());
        Assert.Equal(Wealth()[..2], Header());

        // Searches the window anew on each use, so the second comparison reads the counters as
        // they stand after the count and not a stored copy.
        IEnumerable<int> Header() => window.Node.FindAll<ManualHudItemView>().Select(counter => counter.currentValue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Continue_answers_within_a_second_and_a_half_and_the_daub_card_counts_its_one_reward(int bingos)
    {
        var summary = m_game.PlayRoundThen(
            eGameFlowID.GameSummaryScene,
            new("stage1", 4) { AutoDaub = true },
            config => config.Plan(bingos)
        );
        var window = m_game.WaitFor<DetailedGameSummaryView>();
        // The wait is the limit itself: if the window took longer to accept the press, isHiding
        // would still be false below.
        m_game.Wait(1.5f);
        m_game.PressBack();
        Assert.True(window.isHiding);

        // Flattens the rewards, which the summary keeps in a list per kind, and groups them into
        // entries again. Single also fails if the daubs were spread over two entries.
        var daubs = new SummaryRewards(summary.m_gameRewards.Values.SelectMany(rewards => rewards))
            .GetEntries()
            .Single(entry => entry.Look.Kind == EPXRewardType.DaubTile);
        // Gives the next check its meaning: with several paid daubs, a count of 1 can only be the
        // number of rewards. The title is the plural form in spite of that 1.
        Assert.True(summary.NonFreeDaubs > 1);
        Assert.Equal((1, daubs.Look.m_summaryNamePlural), (daubs.Count, daubs.Title));
        Assert.Equal(bingos == 0, m_game.Shows("No bingo this round"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rounds_level_up_bonus_is_paid_once_even_if_the_game_is_closed_on_the_summary(bool continues)
    {
        // Adds one point less than level 2 takes, so that the experience of the round itself
        // carries the player over the threshold.
        m_game.Give("xp", m_game.Root.levelRequirements.GetXPForLevel(2) - 1);
        m_game.PlayRoundThen(eGameFlowID.GameSummaryScene);
        m_game.WaitForSummary();
        // Read with the summary already up, when the round's own cash is in, so the difference at
        // the end is the bonus alone.
        var before = m_game.Holds("cash");
        // The two cases close the game at different moments: on the summary itself, or after
        // Continue, while the level-up animation is there.
        if (continues)
        {
            m_game.Tap("Continue");
            m_game.WaitFor<LevelUpAnimation>();
        }

        // The first restart shows whether the bonus survives the closing, the second whether a
        // further start pays it again.
        m_game.Restart();
        m_game.Restart();

        // The expected amount comes from the game's data, not from a literal. Single requires
        // exactly one cash line across the groups of level 2.
        var groups = m_game.Root.levelBonuses.BonusesForLevel(2, 1)!.RewardGroups!;
        var bonus = groups.SelectMany(group => m_game.Root.m_rewardGroups.Get(group)!.Rewards);
        Assert.Equal(bonus.Single(line => line.ItemName == "cash").QuantityMin, m_game.Holds("cash") - before);
    }

    [Fact]
    public void A_double_click_leaves_the_celebration_once_and_three_levels_pay_three_bonuses()
    {
        m_game.PutSetting("celebration_tier1", 0);
        m_game.Reload();
        var summary = m_game.PlayRoundThen(eGameFlowID.EndRoundCelebration);
        // The levels are added while the celebration is up, after the summary has noted its
        // previous level. From level 1 the player goes to 4, and the summary still holds 1.
        var level = summary.previousLevel + 3;
        m_game.ReachLevel(level);
        var tally = m_game.WaitFor<CelebrationRewardTallyView>();
        // Two presses with no frame between them. If both counted, the flow could run past the
        // summary that is awaited next.
        tally.OnButtonPressed();
        tally.OnButtonPressed();

        var window = m_game.WaitForSummary();
        m_game.Wait(3);
        Assert.Contains($"{level}", TextsOf(window.Node.Find<DetailedGameSummaryXpBar>()!));
        // The panel stays on the level in which the round began, filled, however many levels followed.
        var panel = TextsOf(window.Node.Find<DetailedGameSummaryViewPlayerXp>()!);
        Assert.Contains($"{summary.previousLevel + 1}", panel);
        Assert.DoesNotContain($"{level}", panel);
        // Read on the summary but before Continue, so that the difference covers the three bonuses
        // and none of the round's winnings.
        var (tokens, cash) = (m_game.Holds("tokens"), m_game.Holds("cash"));
        m_game.Tap("Continue");
        m_game.Tap(m_game.WaitFor<LevelUpAnimation>());
        // Each poll also taps the screen, which moves the level-up along until the text with the
        // earnings appears.
        m_game.WaitUntil(() =>
        {
            m_game.TapAt(default);
            return m_game.Shows("You have earned");
        });

        Assert.Equal(
            (BonusOf("tokens"), BonusOf("cash")),
            (m_game.Holds("tokens") - tokens, m_game.Holds("cash") - cash)
        );
        m_game.WaitForText($"{BonusOf("tokens"):n0}");

        // Adds up one item over the levels gained. For a level of 4 the range starts at 2 and
        // yields 2, 3 and 4, leaving out the starting level 1. An item without a line in the
        // groups gives 0.
        int BonusOf(string item) =>
            Enumerable
                .Range(level - 2, 3)
                .SelectMany(reached => m_game.Root.levelBonuses.BonusesForLevel(reached, 1)!.RewardGroups!)
                .SelectMany(group => m_game.Root.m_rewardGroups.Get(group)!.GetRewards())
                .Where(line => line.ItemName == item)
                .Sum(line => line.QuantityMin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_replay_countdown_closes_the_summary_and_a_stop_only_ends_the_replays(bool stops)
    {
        var summary = m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, adjust: config => config.m_autoReplay = true);
        var window = m_game.WaitForSummary();
        // While replays are on, the summary offers no Continue; the button appears as soon as Stop
        // is tapped.
        Assert.False(m_game.Shows("Continue"));
        if (stops)
        {
            m_game.Tap("Stop");
            Assert.True(m_game.Shows("Continue"));
        }

        // Long enough for the window to close by itself in both cases, also after a stop and
        // without a tap on Continue. Only the flag in the last config tells the two cases apart.
        m_game.Wait(6);

        Assert.False(window.Exists);
        Assert.Equal(!stops, summary.m_lastGameConfig.m_autoReplay);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(2.5f, 1)]
    [InlineData(4, 2)]
    public void The_celebration_grows_with_the_return(float ratio, int tier)
    {
        // No round is played: the summary is made from a default choice and given a single reward.
        // At a cost of 100, a ratio of 2.5 becomes 250 tokens, and the cast drops any fraction.
        var summary = new PXGameSummaryData(new RoundChoice().ApplyTo(m_game.Root));
        summary.AddReward(
            new(
                new Reward("tokens", (int)(summary.m_lastGameConfig.TotalCurrencyCost() * ratio)),
                EPXRewardType.SingleBingo
            ),
            false
        );

        // The controller gets no argument and no scene, so the summary has to be in the root
        // before the tier is asked for.
        m_game.Root.m_GameSummaryData = summary;

        Assert.Equal(tier, new EndRoundCelebrationSceneController().GetCelebrationTier());
    }

    [Fact]
    public void The_tally_counts_the_best_bingos_first_and_each_medal_once()
    {
        var summary = new PXGameSummaryData(new RoundChoice().ApplyTo(m_game.Root));
        // Cast to the enum by number, so renumbering EPXRewardType would change what this test
        // feeds in. Kinds 105 and 109 repeat on purpose, to show how duplicates are counted.
        int[] kinds = [105, 105, 105, 106, 128, 130, 133, 109, 109];
        summary.AddRewards(
            kinds.Select(kind => new PXCardCellReward(new Reward("tokens", 10), (EPXRewardType)kind)),
            false
        );

        m_game.Root.m_GameSummaryData = summary;
        m_game.Root.m_sceneManager.LoadScene(FlowScenes.Celebration);
        var tally = m_game.WaitFor<CelebrationRewardTallyView>();
        // The view can be found before its categories are filled, and an empty list would fail the
        // comparison.
        m_game.WaitUntil(() => tally.Categories.Count > 0);

        // The last category is the sum of the tokens: nine rewards of 10 make 90, so the repeated
        // medal still pays twice. Joining the quantities in sequence checks their order as well.
        Assert.Equal(
            ["1 3", "1 3", "90"],
            tally.Categories.Select(category => string.Join(' ', category.Select(reward => reward.Quantity)))
        );
    }

    [Fact]
    public void Tiles_of_one_name_share_an_entry_and_hidden_rewards_still_count()
    {
        var rewards = new SummaryRewards([
            new(new Reward("cash", 5), EPXRewardType.StageTile),
            new(new Reward("cash", 7), EPXRewardType.PowerupTile),
            new(new Reward("cash", 100), EPXRewardType.Generic),
            new(new Reward("xp", 0), EPXRewardType.DaubTile),
            new(new Reward("tokens", 1), EPXRewardType.MegaBingo),
            new(new Reward("tokens", 3), EPXRewardType.BingoMedal4),
            new(new Reward("tokens", 3), EPXRewardType.BingoMedal4),
        ]);

        // The two cash tiles merge into one entry under the first kind, with a count of 2 and 5 +
        // 7 = 12. The two medals also merge, but count as 1 while their tokens add up to 6. The
        // generic reward and the daub that paid 0 get no entry.
        Assert.Equal(
            [(EPXRewardType.BingoMedal4, 1, 6), (EPXRewardType.MegaBingo, 1, 1), (EPXRewardType.StageTile, 2, 12)],
            rewards.GetEntries().Select(entry => (entry.Look.Kind, entry.Count, entry.Winnings[0].QuantityMin))
        );
        Assert.Equal(["Mega Bingo", "Coin Tiles"], rewards.GetEntries().Skip(1).Select(entry => entry.Title));
        // The total includes the generic reward that has no entry: 5 + 7 + 100 = 112.
        Assert.Equal(112, rewards.TotalOf("cash"));
    }

    [Fact]
    public void The_daub_card_and_points_added_beside_it_each_count_their_rewards_and_a_collection_its_points()
    {
        var rewards = new SummaryRewards([
            new(new Reward("xp", 40), EPXRewardType.DaubTile),
            new(new Reward("Gathering Points", 12), "", "Gathering", "Gathering", "", "", EPXRewardType.DaubTile),
            new(new Reward("fish", 3), "", "Fish", "Fish", "", "icon/fish", EPXRewardType.CollectionTile),
            new(new Reward("fish", 4), "", "Fish", "Fish", "", "icon/fish", EPXRewardType.CollectionTile),
        ]);

        // The points have the daub's kind but a name of their own, so they form a second entry.
        // Both count rewards, not amounts (1 each, not 40 and 12), while the collection adds its
        // quantities, 3 + 4 = 7.
        Assert.Equal([1, 1, 7], rewards.GetEntries().Select(entry => entry.Count));
    }

    [Theory]
    [InlineData(5, 8, "8/12", false)]
    // Every text keeps the span of the tier that the bar was set up in.
    [InlineData(5, 14, "2/12", true)]
    [InlineData(5, 50, "22/12", true)]
    [InlineData(30, 45, "17/17", true)]
    public void The_star_bar_ends_on_the_stars_past_the_tier_it_has_reached(
        int from,
        int to,
        string text,
        bool isMilestone
    )
    {
        var bar = Host
            .Current.Scenes.Active.AddChild(GameSummaryViewSpecialProgress.Build())
            .Get<GameSummaryViewSpecialProgress>()!;
        var room = m_game.RoomOf(RDMode.GameMode.SpecialObject);
        var stars = room.m_specialStageConfig!;
        // The starting stars fix the tier and its span, so this has to come before the target is
        // set.
        bar.SetPrize(from, stars.GetRewardLevelForStarCount(from), room);

        // The call inside the assertion also sets the target of the animation; it is a needed step
        // and not only a check.
        Assert.Equal(isMilestone, bar.AnimateToTarget(to, stars.GetRewardLevelForStarCount(to)));
        bar.StartAnimating();
        m_game.Wait(2.5f);
        // The first number is the target less the start of the tier reached: 14 - 12 = 2, 50 - 28
        // = 22 and 45 - 28 = 17. It may therefore be larger than the second.
        Assert.Contains(text, TextsOf(bar));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(2, 7, true)]
    public void The_experience_panel_counts_through_the_starting_level_and_glows_once_it_is_completed(
        int levelsGained,
        int beyond,
        bool glows
    )
    {
        var (curve, user) = (m_game.Root.levelRequirements, m_game.Root.userController);
        var (level, xp) = (user.Level, user.Xp);
        // Experience is a running total, so the length of a level is the difference between two
        // thresholds.
        var span = curve.GetXPForLevel(level + 1) - curve.GetXPForLevel(level);
        var panel = m_game
            .Host.Scenes.Active.AddChild(DetailedGameSummaryViewPlayerXp.Build())
            .Get<DetailedGameSummaryViewPlayerXp>()!;
        panel.Initialize(null);
        panel.Setup(level, xp, m_game.Root);
        // Given after Setup, so that the panel still starts from the old experience. The amount is
        // the threshold of the level reached, plus the surplus, less what the player already
        // holds.
        if (levelsGained > 0)
            m_game.Give("xp", curve.GetXPForLevel(level + levelsGained) + beyond - xp);

        // The count starts once the panel has shown.
        panel.Show();
        Assert.Contains($"{xp - curve.GetXPForLevel(level)}/{span}", TextsOf(panel));
        // Runs five seconds of frames. The panel is ticked by hand after each step of the game.
        for (var frame = 0; frame < 5 / GameDriver.FrameSeconds; frame++)
        {
            m_game.Step();
            panel.Tick();
        }

        var texts = TextsOf(panel);
        // A completed level ends full, whatever lies beyond it: two levels and 7 points more still
        // give span/span. Without a gain the number stays where it began.
        var end = glows ? span : xp - curve.GetXPForLevel(level);
        // The filter takes out the level-up text, which only some cases show and which is checked
        // separately below.
        Assert.Equal([$"{level}", $"{end}/{span}", $"{level + 1}"], texts.Where(text => !text.Contains('!')));
        Assert.Equal(glows, texts.Contains("LEVEL UP!"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 7)]
    public void The_header_bar_fills_over_each_level_gained_and_never_ends_a_level_up_empty(
        int levelsGained,
        int beyond
    )
    {
        const int Level = 5;
        var curve = m_game.Root.levelRequirements;
        var bar = m_game.Host.Scenes.Active.AddChild(DetailedGameSummaryXpBar.Build()).Get<DetailedGameSummaryXpBar>()!;
        // The first call places the bar without animating; the second one starts the run that the
        // wait covers.
        bar.SetValue(curve.GetXPForLevel(Level), false);

        bar.SetValue(curve.GetXPForLevel(Level + levelsGained) + beyond, true);
        m_game.Wait(3);

        // The span of the level reached, not of the starting one: 7 points into a level of 100
        // would fill 0.07.
        var span = curve.GetXPForLevel(Level + levelsGained + 1) - curve.GetXPForLevel(Level + levelsGained);
        // Unchanged, the bar stays as it was; reaching a threshold exactly, it ends at a sliver of the new level.
        var fill =
            levelsGained == 0 ? 0
            : beyond == 0 ? 0.01f
            : (float)beyond / span;
        Assert.Equal(fill, bar.startCutoff, 3);
        Assert.Contains($"{Level + levelsGained}", TextsOf(bar));
    }

    [Fact]
    public void A_fish_bounces_only_the_stars_that_the_round_added()
    {
        var stars = m_game.Host.Scenes.Active.AddChild(FishStarController.Build()).Get<FishStarController>()!;
        stars.SetStars(4, hidden: false);
        stars.SetStarsAsNew(2);

        m_game.Wait(0.2f);

        // Read 0.2 seconds in, while the bounce still enlarges its stars. Of four lit stars the
        // last two are new, so the third and fourth have grown; the fifth is not lit.
        var grown = stars.Node.FindAll<Image>().Select(star => star.Node.Scale.X > 1).ToList();
        Assert.Equal([false, false, true, true, false], grown);
    }

    [Fact]
    public void A_star_tier_is_paid_once_by_its_button_and_the_collection_follows()
    {
        m_game.ReachLevel(30);
        var room = m_game.RoomOf(RDMode.GameMode.SpecialObject);
        m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, new(room.reference, 1));
        SummaryShots.Catch(m_game, room, fish: 4, stars: 5);
        var prize = room.m_specialStageConfig!.GetStarTiers()[0].m_tierPayoutItem!.reference!;
        // Giving the negative of the holding brings it to zero, so each count below is what the
        // milestone paid.
        m_game.Give(prize, -m_game.Holds(prize));
        var milestone = m_game.WaitFor<GoneFishingMilestoneRedeemView>();
        m_game.Wait(1);
        Assert.Equal(0, m_game.Holds(prize));

        // Neither showing the window nor closing it pays the prize; only Collect does.
        m_game.TapNamed("Close");
        m_game.Wait(1);
        Assert.Equal(0, m_game.Holds(prize));

        // Opens the window twice for the same tier. The first Collect brings the holding to 1 and
        // the second must leave it there, so both passes expect 1.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var again = WindowController.InstantiateWindowController<GoneFishingMilestoneRedeemView>(
                GoneFishingMilestoneRedeemView.PrefabPath
            )!;
            again.Setup(room, true);
            again.Show();
            m_game.Wait(1);
            m_game.Tap("Collect");
            m_game.Wait(1);
            Assert.Equal(1, m_game.Holds(prize));
        }

        m_game.Tap("Continue");
        var collection = m_game.WaitFor<GoneFishingCollectionView>();
        // The collection shows a question mark for each fish that the player does not hold, so the
        // expected number follows from the inventory.
        Assert.Equal(
            room.m_specialStageConfig.GetAllItems().Count(fish => m_game.Holds(fish.m_reference) == 0),
            TextsOf(collection).Count(text => text == "?")
        );
    }

    [Fact]
    public void The_tally_waits_at_a_picture_that_does_not_load()
    {
        // Paths are looked up, and reported, in lower case.
        m_game.ExpectError("sprites/nowhere");
        var view = m_game.Host.Scenes.Active.AddChild(CelebrationBigRewardAnimView.Build());
        var big = view.Get<CelebrationBigRewardAnimView>()!;

        big.Play("Sprites/Nowhere", 3);

        // Only a button of the tally leaves it then.
        m_game.Wait(3);
        Assert.False(big.m_hasStarted);
    }

    [Fact]
    public void A_panel_fills_its_slots_with_the_pictures_that_load_and_drops_the_rest()
    {
        m_game.ExpectError("sprites/nowhere");
        // One path that fails and five that load, so there is one picture more than the four slots
        // even after the loss.
        string[] paths =
        [
            "Sprites/Nowhere",
            CurrencyArt.CherryHeap,
            CurrencyArt.CoinHeap,
            CurrencyArt.CherryHeap,
            CurrencyArt.CoinHeap,
            CurrencyArt.CherryHeap,
        ];

        var panel = m_game.Host.Scenes.Active.AddChild(CelebrationPanelItem.Build("PX#Bingos"));
        panel.Get<CelebrationPanelItem>()!.Setup(null, paths, 6);
        m_game.Wait(0.5f);

        // The picture that failed leaves no gap, and the four slots take the first four that arrived.
        var slots = panel.FindAll<Image>().ToList();
        Assert.Equal(4, slots.Count);
        Assert.All(slots, image => Assert.True(image.Node.Active && image.Sprite is not null));
    }

    [Fact]
    public void The_panel_reveals_half_a_second_after_it_shows_and_the_totals_then_count_what_it_holds()
    {
        var scene = m_game.Host.Scenes.Active;
        var totals = scene.AddChild(DetailedGameSummaryViewTotals.Build()).Get<DetailedGameSummaryViewTotals>()!;
        var panel = scene.AddChild(DetailedGameSummaryViewIconPanel.Build()).Get<DetailedGameSummaryViewIconPanel>()!;
        panel.AddRewards(
            new()
            {
                [EPXRewardType.StageTile] = [new(new Reward("cash", 500), EPXRewardType.StageTile)],
                [EPXRewardType.Generic] = [new(new Reward("xp", 30), EPXRewardType.Generic)],
                [EPXRewardType.DaubTile] = [new(new Reward("tokens", 0), EPXRewardType.DaubTile)],
            }
        );
        var (revealed, tallied) = (false, false);
        // The two callbacks mark the stages: the first runs when the rewards are revealed, the
        // second when the totals have counted them.
        panel.Show(Vector2.Zero, false, totals, () => revealed = true, () => tallied = true);

        // The waits add up to 0.4, 0.6 and 1.2 seconds, which brackets the reveal between the
        // first two and the tally between the last two.
        m_game.Wait(0.4f);
        Assert.False(revealed);
        m_game.Wait(0.2f);
        Assert.True(revealed);
        Assert.False(tallied);
        m_game.Wait(0.6f);
        Assert.True(tallied);
        // The hidden experience counts; the cherry card paid nothing and its row stays away.
        Assert.Equal(["500", "30"], TextsOf(totals).Skip(1));
        Assert.Equal(-1, DetailedGameSummaryViewIconPanel.GetMaxRewardCount(EPXRewardType.StageTile));
        Assert.Equal(1, DetailedGameSummaryViewIconPanel.GetMaxRewardCount(EPXRewardType.BingoMedal10));

        var again = false;
        // With nothing to count the callback must come within one frame; a tally that waited for
        // an animation would hold up the flow.
        totals.TallyRewards(0, 0, 0, () => again = true);
        m_game.Step();
        Assert.True(again);
    }

    /// <summary>
    /// Lists the labels in the order in which they are found. Hidden ones are left out unless the
    /// view is a window controller, for which they are included, so a match in a window does not
    /// prove that the text is visible.
    /// </summary>
    private static List<string> TextsOf(Behaviour view) =>
        [
            .. view
                .Node.FindAll<Label>()
                .Where(label => label.Node.IsActiveInTree || view is WindowController)
                .Select(label => label.Text),
        ];

    private int[] Wealth() => [m_game.Holds("tokens"), m_game.Holds("cash"), m_game.Holds("xp")];

    /// <summary>
    /// Pairs each holding with its earlier value and keeps the increases, formatted like the
    /// labels: from 100, 50 and 10 to 1600, 50 and 40 it gives 1,500 and 30 where the culture
    /// groups by comma.
    /// </summary>
    private IEnumerable<string> GainsSince(int[] before) =>
        Wealth().Zip(before, (now, then) => now - then).Where(gain => gain > 0).Select(gain => $"{gain:n0}");

    /// <summary>
    /// The first label of the totals is not an amount, so it is skipped.
    /// </summary>
    private IEnumerable<string> ShownTotals() => TextsOf(m_game.Find<DetailedGameSummaryViewTotals>()!).Skip(1);
}
