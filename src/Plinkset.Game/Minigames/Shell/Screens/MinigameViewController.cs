using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>
/// What every minigame's screen shares: the purchase popup with its bet tiers, and the life of one game: pay and
/// draw, act it out, show the prize, then the next game or away.
/// </summary>
public abstract class MinigameViewController : CasualViewController
{
    public const int STARTING_BET_TIER_INDEX = 1;

    protected Plinkset m_game = null!;
    protected MinigameLogic m_minigame = null!;
    protected MinigamePopup? m_minigamePopup;
    protected int m_rewardIndex;
    protected Reward? m_chosenReward;
    protected int m_numActions = 1;
    protected List<FinalizedReward>? m_finalizedRewards;
    protected int m_betTier = STARTING_BET_TIER_INDEX;
    protected bool m_isUpgraded;
    protected MinigameIAPReplayView? m_minigameReplayView;

    public MinigameLogic Logic => m_minigame;
    public int BetTier => m_betTier;

    public void Setup(MinigameLogic logic, Plinkset game)
    {
        m_minigame = logic;
        m_game = game;
        logic.SetBetTier(m_betTier);
    }

    public MinigameIAPReplayView? ReplayView => m_minigameReplayView;

    /// <summary>An override sets itself up first and calls this last, because a ticket game starts here at once.</summary>
    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_minigameReplayView ??= Node.Find<MinigameIAPReplayView>();
        m_minigameReplayView?.Initialize(this);
        RestartRoundWithPopup();
    }

    public virtual void OnBetTierChanged(int newTier) => m_minigamePopup?.OnBetTierChanged(newTier);

    public virtual void SetupChosenRewards()
    {
        // A drawn line outside the group has no place on the board: the first prize keeps board and grant in step.
        m_rewardIndex = Math.Max(0, m_minigame.RollRewardIndex());
        // No payouts: no game, rather than an index past the end.
        m_chosenReward = m_minigame.GetAllPayoutRewards().ElementAtOrDefault(m_rewardIndex);
        m_numActions = m_minigame.RollNumberOfActions();
    }

    /// <summary>An override calls this first, and starts its show only when it returned true.</summary>
    public virtual bool StartRound()
    {
        SetupChosenRewards();
        if (m_chosenReward is null || !m_minigame.StartRound(m_chosenReward, m_numActions, out m_finalizedRewards))
            return false;
        ClosePopup();
        LogMinigamePlayed(m_numActions, m_minigame.m_isPaidGame);
        return true;
    }

    /// <summary>The show is over.</summary>
    public void OnRoundEnded()
    {
        m_minigame.OnRoundEnded();
        if (m_finalizedRewards is { Count: > 0 } granted)
            RewardScreenView.InstantiateWindowView(granted, ScreenType.Default, CheckForRoundEndEvents).Show();
        else
            CheckForRoundEndEvents();
    }

    public void CheckForRoundEndEvents()
    {
        if (m_minigame.IsReplayable() && !m_isUpgraded && m_minigameReplayView is not null)
            ShowReplayView();
        else
            RestartRoundWithPopup();
    }

    public virtual void ShowReplayView()
    {
        // Without a product the store's own answer for an unknown id stands as the price, and buying then fails.
        var vendorId = m_minigame.GetReplayIAP()?.VendorID ?? "";
        m_minigameReplayView?.SetCostText(m_game.m_paymentProvider.GetFormattedPrice(vendorId));
        m_minigameReplayView?.Show();
    }

    public virtual void PurchaseReplay() =>
        m_minigame.PurchaseReplay(result =>
        {
            if (result == TovanPurchaseResult.Success)
                OnReplayPurchaseSuccess();
            else
                OnReplayPurchaseFail();
        });

    public virtual void OnReplayPurchaseSuccess()
    {
        m_isUpgraded = true;
        m_minigameReplayView?.OnReplayPurchaseSuccess();
        StartRound();
    }

    public virtual void OnReplayPurchaseFail() => m_minigameReplayView?.OnReplayPurchaseFail();

    /// <summary>While the curtain covers the board: an override turns to its upgraded look.</summary>
    public virtual void SwapAssetsForReplay() { }

    /// <summary>Once the curtain has gone: an override shows the offer, at once or after its own upgrade.</summary>
    public virtual void OnReplayTransitionComplete() { }

    public void RestartRoundWithPopup()
    {
        if (m_minigame.CanPlayWithTickets())
        {
            if (!StartRound())
                HandleBackButtonPress();
        }
        else if (m_minigame.CanPlayWithCurrency())
        {
            if (m_minigamePopup is null)
                OpenPopup();
        }
        else
            HandleBackButtonPress();
    }

    public void IncreaseBetTier()
    {
        if (m_betTier < m_minigame.BetTierCount)
            m_betTier++;
        m_minigame.SetBetTier(m_betTier);
        OnBetTierChanged(m_betTier);
    }

    public void DecreaseBetTier()
    {
        if (m_betTier > 1)
            m_betTier--;
        m_minigame.SetBetTier(m_betTier);
        OnBetTierChanged(m_betTier);
    }

    public void CancelMinigame()
    {
        ClosePopup();
        LogMinigameCancelled();
        HandleBackButtonPress();
    }

    /// <summary>The store on the tab of the missing currency; the popup stays open beneath it.</summary>
    public void ShowStore()
    {
        var tab = m_minigame.CostType switch
        {
            ItemConstants.Tokens => TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE,
            ItemConstants.Cash => TabbedStoreView.LEGACY_COIN_STORE_REFERENCE,
            _ => null,
        };
        if (tab is null)
            CancelMinigame();
        else if (m_game.m_casualStores.IsStoreUpgradeEnabled())
            UpgradedStoreView.ShowStore(m_game, tab, null, null);
        else
            UpdatedStoreView.ShowStore(m_game, tab, null, null);
    }

    public void HandleBackButtonPress() => GetSceneController().HandleBackButtonPress();

    /// <summary>A minigame whose loop has nothing left to play leaves as the back key would.</summary>
    public void OnGameLoopComplete() => HandleBackButtonPress();

    protected void LogMinigamePlayed(int numActions, bool isPaidGame) =>
        m_game.m_analyticsAV2.LogMinigamePlayed(
            m_minigame.Reference,
            numActions,
            m_minigame.GetCost(),
            m_minigame.CostType,
            isPaidGame,
            m_minigame.m_eventTicket?.TicketReference ?? ""
        );

    protected void LogMinigameCancelled() =>
        m_game.m_analyticsAV2.LogMinigameCancelled(
            m_minigame.Reference,
            m_minigame.GetCost(),
            m_minigame.CostType,
            m_minigame.m_eventTicket?.TicketReference ?? ""
        );

    private void OpenPopup()
    {
        m_minigamePopup = WindowController.InstantiateWindowController<MinigamePopup>(MinigamePopup.WindowPrefab);
        if (m_minigamePopup is null)
        {
            HandleBackButtonPress();
            return;
        }
        m_minigamePopup.Setup(m_minigame, this, m_betTier);
        m_minigamePopup.Show();
    }

    private void ClosePopup()
    {
        var popup = m_minigamePopup;
        m_minigamePopup = null;
        popup?.Close();
    }
}
