/*
 * Hosts the end-of-round celebration and answers its questions from the game's summary of the last
 * round. The template builds two views, the opening and then the tally, under a view controller
 * that passes their calls on to this scene. Rewards are looked up by type and merged into one
 * reward with a quantity, and GoToNextFlowStep ends the celebration by completing its step of the
 * game flow.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>The scene that cheers a round which paid back a good share of its price, and says what it won.</summary>
public sealed partial class EndRoundCelebrationSceneController : PXSceneController
{
    public const string SCENE_NAME = FlowScenes.Celebration;

    private Plinkset? m_game;

    private Plinkset Root => m_game ??= Plinkset.Get();

    /// <summary>
    /// Reading this without a finished round throws, whereas Initialize reads the summary through a
    /// null check and so gets by without one.
    /// </summary>
    private PXGameSummaryData Summary =>
        Root.m_GameSummaryData ?? throw new InvalidOperationException("No round has ended to celebrate.");

    public override void Initialize()
    {
        base.Initialize();
        m_game = Plinkset.Get();
        Game.Resources.LoadSprite(
            Root.m_GameSummaryData?.m_lastGameConfig.StageData.BackgroundSpritePath,
            (_, sprite) => SetActiveBackground(sprite)
        );
    }

    /// <summary>
    /// Going back completes the step, just as the tally's buttons do.
    /// </summary>
    public override void HandleBackButtonPress() => GoToNextFlowStep();

    public void GoToNextFlowStep() => Root.GameFlow.CompleteStep(eGameFlowID.EndRoundCelebration);

    public OrderedDictionary<EPXRewardType, List<PXCardCellReward>> GetSummaryData() => Summary.m_gameRewards;

    /// <summary>0 to 2, by the cherries won for each one spent.</summary>
    public int GetCelebrationTier()
    {
        var settings = Root.m_gameSettings;
        var (bigWin, superWin, megaWin) = (
            settings.GetFloat("celebration_tier1", 0.8f),
            settings.GetFloat("celebration_tier2", 1),
            settings.GetFloat("celebration_tier3", 1.5f)
        );
        var ratio = (float)Summary.GetTotalCherriesEarned() / Summary.m_lastGameConfig.TotalCurrencyCost();
        // With the default thresholds a ratio of 0.9 gives 0, 1.2 gives 1 and 1.5 gives 2. A ratio
        // below the first threshold passes both tests and gets 0 from the last line.
        if (ratio >= bigWin && ratio < superWin)
            return 0;
        if (ratio >= superWin && ratio < megaWin)
            return 1;
        return ratio >= megaWin ? 2 : 0;
    }

    /// <summary>One reward standing for every one of a kind; a medal counts once however many cards won it.</summary>
    public PXCardCellReward? GetRewardForType(EPXRewardType categoryType, out int categoryQuantity)
    {
        // Asking for fourth place answers for all places from fourth to tenth.
        if (categoryType == EPXRewardType.BingoMedal4)
            return FlattenParticipationMedalRewards(out categoryQuantity);
        categoryQuantity = 0;
        // A missing type and an empty list are treated alike: null, with a quantity of 0.
        // Otherwise the first card serves as the template.
        if (!GetSummaryData().TryGetValue(categoryType, out var rewards) || rewards is not [var template, ..])
            return null;

        // The quantity is written to a clone, so that the template's own reward is not the one
        // changed.
        var reward = template.GetReward(0, true).Clone();
        // Three cards with the same medal count as 1, while three bingos of a kind count as 3. The
        // medal test must stay in front of the clamp, because the limit for other types is -1 and
        // Math.Clamp throws when the maximum is below the minimum.
        categoryQuantity = IsBingoMedal(template.Kind)
            ? Math.Clamp(rewards.Count, 0, GetMaxRewardCount(template.Kind))
            : rewards.Count;
        reward.QuantityMin = categoryQuantity;
        return categoryQuantity > 0 ? new PXCardCellReward(reward, template) : null;
    }

    /// <summary>The medals for fourth to tenth place as one reward: how many of those places the round took.</summary>
    public PXCardCellReward? FlattenParticipationMedalRewards(out int rewardQuantity)
    {
        (Reward reward, PXCardCellReward template)? last = null;
        rewardQuantity = 0;
        // Steps through the enum by number, so the values from BingoMedal4 to BingoMedal10 must
        // stay consecutive.
        for (var type = EPXRewardType.BingoMedal4; type <= EPXRewardType.BingoMedal10; type++)
        {
            if (!GetSummaryData().TryGetValue(type, out var rewards) || rewards is not [var template, ..])
                continue;
            // Overwritten at each place won, so the last one found lends its look. Two cards in
            // fifth place and one in eighth give a quantity of 2 and the look of the eighth.
            last = (template.GetReward(0, true).Clone(), template);
            rewardQuantity++;
        }
        if (last is not var (clone, medal))
            return null;
        clone.QuantityMin = rewardQuantity;
        return new PXCardCellReward(clone, medal);
    }

    public int GetRewardFromItemName(string itemName) => Summary.TotalOf(itemName);

    public static int GetMaxRewardCount(EPXRewardType type) => IsBingoMedal(type) ? 1 : -1;

    public static bool IsBingoMedal(EPXRewardType type) => RewardKinds.Medals.Contains(type);

    public static string GetCherryIconPath() => CurrencyArt.CherryHeap;

    public static string GetCoinIconPath() => CurrencyArt.CoinHeap;

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(EndRoundCelebrationSceneController view)
    {
        var screen = Ui.Page(
            CelebrationView.Build().Into(out CelebrationView cheer),
            CelebrationRewardTallyView.Build().Into(out CelebrationRewardTallyView tally)
        );
        // Sets the order of the two views; the controller below starts with the opening.
        cheer.m_nextView = tally;
        return Ui.Page(
            CasualSceneBackgroundController.Build(StackableViewController.DefaultBackgroundSprite),
            Kit.Dim().Colored(Color.Hex(0x2A0A6B).WithAlpha(0.74f)).FadingIn(),
            screen.With(new EndRoundCelebrationViewController { m_startingView = cheer })
        );
    }
}
