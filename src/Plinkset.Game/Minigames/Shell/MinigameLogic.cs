/*
 * Holds the price, prize scale and running state of the games in one minigame scene. The
 * constructor fixes a base cost from the held tickets or the stage bet, and SetBetTier scales
 * price and payouts from it. A caller rolls an index, takes that line from GetAllPayoutRewards and
 * passes it to StartRound, which charges, grants and marks the game as running until OnRoundEnded.
 * PurchaseReplay re-bases cost and prizes on the replay's bet and makes StartRound skip the
 * charge.
 */
namespace Plinkset.Game.Minigames.Shell;

/// <summary>
/// Prices, pays for and decides one minigame scene's games. A game's prize is drawn and granted when it starts, so the
/// screens only act out what has already been paid.
/// </summary>
public sealed partial class MinigameLogic
{
    private const string EventName = "minigame";

    private readonly Minigame m_minigame;
    private readonly RewardGroup m_rewards;
    private readonly RewardGroup m_jackpots;
    private readonly CasualGame m_game;
    private readonly Rng m_rng;
    private float m_rewardScalar;
    private float m_baseCost;
    /// <summary>
    /// Counted once in the constructor, before CalculateBaseCost reads it, since PayWithTickets
    /// empties the inventory while prices and prizes still depend on this number. It stays 0
    /// without a ticket.
    /// </summary>
    private readonly int m_originalTicketCount;
    private int m_numPlays;
    private bool m_isGameStarted;
    private float m_betTierScalar = 1;
    private bool m_isIAPReplay;

    public MinigameLogic(
        Minigame minigame,
        EventTicket? ticket,
        int betPerCard,
        CasualSceneController parentSceneController
    )
    {
        m_minigame = minigame;
        m_eventTicket = ticket;
        m_parentSceneController = parentSceneController;
        m_game = CasualGame.Get();
        // Its own generator, so that the jackpot roll does not shift the draws that the boxes are dealt from.
        m_rng = new Rng(Rng.Game.Range(int.MinValue, int.MaxValue));
        if (ticket is not null)
            m_originalTicketCount = m_game.m_inventory.QuantityOfItem(ticket.TicketReference);
        m_baseCost = CalculateBaseCost(betPerCard);
        m_rewardScalar = m_baseCost * minigame.RewardScale;
        m_rewards = minigame.GetPayoutRewardGroup(1);
        m_jackpots = minigame.GetJackpotRewardGroup(1);
    }

    public EventTicket? m_eventTicket { get; set; }
    public bool m_isPaidGame { get; private set; }
    public CasualSceneController m_parentSceneController { get; }
    public List<FinalizedReward> m_finalizedRewards { get; private set; } = [];

    public int BetTierCount => m_minigame.BetTierCount;
    public string CostType => m_minigame.CostType;
    public string Reference => m_minigame.Reference;
    public string HeaderText => m_minigame.HeaderText;

    public float CalculateBaseCost(float cherryValue) =>
        m_eventTicket is not null ? m_originalTicketCount : MathF.Max(m_minigame.CostScalar * cherryValue, 1);

    /// <summary>
    /// Halves round to the even number and the price never drops below 1: a base of 10 at tier 1 of
    /// 4 gives 2.5 and costs 2, at tier 3 it gives 7.5 and costs 8.
    /// </summary>
    public int GetCost() => Math.Max(1, (int)MathF.Round(m_baseCost * m_betTierScalar, MidpointRounding.ToEven));

    public void SetBetTier(int tier)
    {
        var count = BetTierCount;
        // Stops before Math.Clamp, which throws when its lower bound of 1 exceeds the count; the
        // full base price then stands.
        if (count <= 0)
        {
            Log.Error($"Minigame {Reference} has 0 BetTiers - aborting");
            m_betTierScalar = 1;
            return;
        }
        // The top tier is the full base and lower ones are even fractions of it: tier 2 of 5 gives
        // 0.4. A tier out of range is pulled to the nearest end.
        m_betTierScalar = 1f / count * Math.Clamp(tier, 1, count);
    }

    public bool CanPlayWithTickets() =>
        m_eventTicket is not null && m_game.m_inventory.QuantityOfItem(m_eventTicket.TicketReference) >= 1;

    /// <summary>
    /// Tickets go first: while one is held, currency is refused even with plays left.
    /// </summary>
    public bool CanPlayWithCurrency() => !CanPlayWithTickets() && m_numPlays < m_minigame.MaxPlays;

    /// <summary>Charges for a game and grants its prize at once.</summary>
    /// <param name="numActions">Only for the screens; the logic does not count moves.</param>
    public bool StartRound(Reward chosenReward, int numActions, out List<FinalizedReward>? finalizedRewards)
    {
        finalizedRewards = null;
        if (m_isGameStarted)
        {
            Log.Error("A game is already in progress!");
            return false;
        }
        // A bought replay has been paid for already.
        if (!m_isIAPReplay)
        {
            var withTickets = CanPlayWithTickets();
            m_isPaidGame = !withTickets;
            // Payment comes before the grant, so a failed charge leaves no prize, no play counted
            // and no game running.
            if (!(withTickets ? PayWithTickets() : PayWithCurrency()))
                return false;
        }

        finalizedRewards = PerformRewardTransaction(chosenReward);
        m_isGameStarted = true;
        m_numPlays++;
        return true;
    }

    public void OnRoundEnded() => m_isGameStarted = false;

    public bool IsGameStarted() => m_isGameStarted;

    /// <summary>
    /// The view controller uses an index rolled on the unscaled group to look up a line here, so
    /// both must keep the same order. With a base of 10, a RewardScale of 2 and tier 2 of 4, the
    /// lines are scaled by 10.
    /// </summary>
    public List<Reward> GetAllPayoutRewards() => m_rewards.CreateScaledClone(m_betTierScalar * m_rewardScalar).Rewards;

    public List<Reward> GetAllJackpotRewards() => m_jackpots.CreateScaledClone(1).Rewards;

    public List<Reward> GetAllPossibleRewards() => [.. GetAllPayoutRewards(), .. GetAllJackpotRewards()];

    public bool IsReplayable() => m_minigame.IsReplayable();

    public List<string> GetRulesText() => m_minigame.GetRulesText();

    public bool IsIAPReplay => m_isIAPReplay;

    public IAPProduct? GetReplayIAP() => m_minigame.GetReplayIAP(GetCost());

    /// <summary>What the upgraded game would pay, priced from the replay tier's bet.</summary>
    public List<Reward> GetReplayPayoutRewards()
    {
        // A ticket game ignores this bet, as CalculateBaseCost returns the ticket count; a cost
        // without a price tier counts as a bet of 1.
        var bet = m_minigame.GetPriceTier(GetCost())?.betOverride ?? 1;
        return m_rewards.CreateScaledClone(CalculateBaseCost(bet) * m_minigame.RewardScale * m_betTierScalar).Rewards;
    }

    public void PurchaseReplay(Action<TovanPurchaseResult>? onComplete)
    {
        // Taken before the purchase, because GetCost changes once the callback re-bases the cost.
        var spend = GetCost();
        m_minigame.PurchaseReplay(
            spend,
            result =>
            {
                if (result == TovanPurchaseResult.Success)
                {
                    // The state changes before onComplete runs, since the view controller starts
                    // the upgraded game from there and that game must find itself paid for and
                    // priced.
                    m_isIAPReplay = true;
                    m_baseCost = CalculateBaseCost(m_minigame.GetPriceTier(spend)?.betOverride ?? 1);
                    m_rewardScalar = m_baseCost * m_minigame.RewardScale;
                }
                onComplete?.Invoke(result);
            }
        );
    }

    public string GetLoggingSource() =>
        m_isIAPReplay && GetReplayIAP() is { } product
            ? $"{Reference}_gold_{product.GetCurrencyCost().ToString(System.Globalization.CultureInfo.InvariantCulture)}"
            : Reference;

    private bool PayWithCurrency()
    {
        var cost = GetCost();
        if (m_game.m_inventory.QuantityOfItem(CostType) < cost)
            return false;
        m_game.m_inventory.Transaction(
            new Dictionary<string, int> { [CostType] = -cost },
            EventName,
            GetLoggingSource()
        );
        return true;
    }

    // Every held ticket goes into one game, which is why the ticket count is the base cost.
    private bool PayWithTickets()
    {
        if (m_eventTicket is null)
            return false;
        var held = m_game.m_inventory.QuantityOfItem(m_eventTicket.TicketReference);
        if (held < 1)
            return false;
        m_game.m_inventory.Transaction(
            new Dictionary<string, int> { [m_eventTicket.TicketReference] = -held },
            EventName,
            Reference
        );
        return true;
    }

    private List<FinalizedReward> PerformRewardTransaction(Reward reward)
    {
        // The group holds just the chosen line, so what is granted is the prize the screen already
        // picked, not a second draw.
        var group = new RewardGroup(RDRewardGroup.GrantMethod.All);
        group.AddReward(reward);
        m_game.Transaction(group, EventName, GetLoggingSource(), out var granted);
        m_finalizedRewards = granted;
        // Goals count the chosen line's QuantityMin when it is hard currency, and 0 for other
        // prizes.
        var cherries = reward.ItemName == m_game.HardCurrencyName() ? reward.QuantityMin : 0;
        m_game.m_goalEvents.SignalGoals(new MinigameFinishedSignal(Reference, cherries));
        return granted;
    }
}
