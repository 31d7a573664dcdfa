/*
 * Keeps the game's account and decides its bets. Initialize takes the round's cherries as the
 * opening amount and starts the board, which then asks for wagers, winnings and results by tier
 * number. Winnings are worked out afresh from the opening amount, while m_lastWin remembers how
 * much of them has been booked, so PlayRound can book just the difference. Bets are expected in
 * tier order, from 0 up.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>The money of the risk game: each bet is credited or taken back the moment it is decided.</summary>
public sealed class RiskGameViewController : CasualViewController
{
    private const string EventName = "risk_game";

    private RiskGameView? m_gameView;
    private RiskGameSceneController m_parentController = null!;
    private int m_originalWinnings;

    /// <summary>What has been credited so far, the round's cherries included.</summary>
    public int m_lastWin { get; private set; }

    /// <summary>
    /// Can be read once Initialize has found a game; before that the scene's value may be null.
    /// </summary>
    public RiskGame Data => m_parentController.m_riskGame!;

    public static Node Build()
    {
        var controller = new RiskGameViewController();
        return RiskGameView.Build(controller).Into(out controller.m_gameView).With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_parentController = (RiskGameSceneController)parentController;
        // The round's cherries count as credited from the start, so the first win adds what goes
        // beyond them. Without a summary both are 0, and every tier's winnings come to 0 too.
        m_originalWinnings = m_lastWin = m_parentController.m_gameSummary?.GetTotalCherriesEarned() ?? 0;
        if (m_gameView is null || m_parentController.m_riskGame is null)
        {
            Log.Error("RiskGameViewController::Initialize - no game view is defined");
            return;
        }
        m_gameView.Initialize(this, null, false);
        m_gameView.Setup(m_parentController.m_riskGame);
        m_gameView.Show();
    }

    /// <summary>
    /// Takes the shorter list, so each tier in play has both a multiplier and a chance: five
    /// multipliers and four chances make four tiers.
    /// </summary>
    public int TierCount => Math.Min(Data.TierPrizeMultipliers.Count, Data.TierWinChances.Count);

    /// <summary>The round's cherries times the multipliers of every tier up to this one.</summary>
    public int GetWinningsForRound(int tierNumber)
    {
        float winnings = m_originalWinnings;
        // The product is rounded once, at the end. From 25 with multipliers of 1.5 and 1.5, tier 0
        // gives 37.5, rounded to 38, and tier 1 gives 56.25, rounded to 56; multiplying the
        // rounded 38 would give 57.
        for (var tier = 0; tier <= tierNumber && tier < Data.TierPrizeMultipliers.Count; tier++)
            winnings *= Data.TierPrizeMultipliers[tier];
        return (int)MathF.Round(winnings, MidpointRounding.ToEven);
    }

    /// <summary>
    /// What is at stake is everything the tier before brought, not a separate bet.
    /// </summary>
    public int GetWagerForRound(int tierNumber) =>
        tierNumber == 0 ? m_originalWinnings : GetWinningsForRound(tierNumber - 1);

    public List<float> GetWinningsForTiers() =>
        [.. Enumerable.Range(0, TierCount).Select(tier => (float)GetWinningsForRound(tier))];

    /// <summary>Decides one bet and books it at once.</summary>
    /// <param name="finalRewards">What the end screen shows: the whole winnings after a won bet, else nothing.</param>
    public bool PlayRound(int tierNumber, out RewardGroup finalRewards) =>
        PlayRound(tierNumber, Rng.Game.Value(), out finalRewards);

    /// <summary>
    /// Taking the roll as an argument lets a caller fix the outcome. The tier must be below
    /// TierCount, as the chance is looked up without a check.
    /// </summary>
    public bool PlayRound(int tierNumber, float roll, out RewardGroup finalRewards)
    {
        var game = Plinkset.Get();
        finalRewards = new RewardGroup(RDRewardGroup.GrantMethod.All);
        // A roll equal to the chance still wins: at a chance of 0.4, a roll of 0.4 wins and 0.41
        // loses.
        if (roll <= Data.TierWinChances[tierNumber])
        {
            var winnings = GetWinningsForRound(tierNumber);
            // From 100 cherries with multipliers of 2 and 2, tier 0 credits 200 - 100 = 100 and
            // tier 1 credits 400 - 200 = 200; with the first 100 that makes the 400 shown as
            // winnings.
            var credit = winnings - m_lastWin;
            m_lastWin = winnings;
            game.Transaction(
                RewardGroup.Of(new Reward(ItemConstants.Tokens, credit)),
                EventName,
                "round_won",
                m_parentController.GetRoundID(),
                out _
            );
            finalRewards.AddReward(ItemConstants.Tokens, winnings);
            return true;
        }
        // A loss takes back the earlier wins and the round's cherries together: in that example,
        // losing on tier 1 removes 200.
        var stake = GetWagerForRound(tierNumber);
        m_lastWin = 0;
        game.m_inventory.Transaction(
            new Dictionary<string, int> { [ItemConstants.Tokens] = -stake },
            EventName,
            "round_lost",
            m_parentController.GetRoundID()
        );
        return false;
    }

    public void ExitGame() => m_parentController.HandleBackButtonPress();

    /// <summary>
    /// The keys are given in the order of the help window's rows, one for each picture.
    /// </summary>
    public void ShowHelpWindow() =>
        WindowController.ShowThen<RiskGameHelpWindow>(
            RiskGameHelpWindow.Prefab,
            window => window.Setup(["risk_game_help_line1", "risk_game_help_line2", "risk_game_help_line3"]),
            () => { }
        );
}
