/*
 * Runs a themed spin sale from loading to the change of level. Initialize takes the sale from the
 * scene, creates the theme's view and opens it, sometimes after a story. A successful purchase
 * stores its rewards through TakeRewards and starts the view's pull animation; the view later
 * calls ShowSpinRewards, which resets the round and, outside auto-spin, has the rewards claimed. A
 * claim may lead on to the level's bonus and TriggerNextTier. These steps share the reward lists,
 * the rollover flag and the spin flags, so their order matters.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens.Feedback;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>Loads the sale's themed screen and runs its steps: buying, spinning, moving, paying and the next level.</summary>
public sealed class GamifiedSaleViewController : CasualViewController
{
    private GamifiedSaleViewBase? m_gamifiedSaleView;
    private GamifiedSale? m_gamifiedSale;
    private GamifiedSaleSceneController m_gamifiedSaleSceneController = null!;
    /// <summary>
    /// Holds the rollover answer of the latest payout until TriggerNextTier clears it or another
    /// payout replaces it.
    /// </summary>
    private bool m_tierRolloverPending;
    private int m_progressionCount;
    /// <summary>
    /// Collects the rewards of successive automatic spins and is emptied when the reward screen is
    /// made.
    /// </summary>
    private readonly List<FinalizedReward> m_spinRewards = [];
    private List<FinalizedReward> m_bonusRewards = [];
    private GenericWindowView? m_transactionWindow;
    private bool m_isFirstVisit;
    /// <summary>
    /// True while a head-start walk runs, so that the ShowSpinRewards call ending it claims
    /// nothing.
    /// </summary>
    private bool m_isHeadStartActive;
    private bool m_isAutoSpinning;
    private bool m_autoSpinActive;
    /// <summary>
    /// True from the request for a free spin until ShowSpinRewards or a failed answer; the view's
    /// OnUpdate starts no automatic spin meanwhile.
    /// </summary>
    private bool m_isReelSpinning;
    private GamifiedSaleStoryView m_StoryPanel = null!;
    private Image m_UrlImage = null!;
    private readonly TovanImageCacher m_imageCacher = new();

    public static Node Build()
    {
        var controller = new GamifiedSaleViewController();
        var page = Ui.Page(GamifiedSaleStoryView.Build().Into(out controller.m_StoryPanel)).With(controller);
        controller.m_UrlImage = controller.m_StoryPanel.Picture;
        return page;
    }

    public GamifiedSale? Sale => m_gamifiedSale;

    public GamifiedSaleViewBase? View => m_gamifiedSaleView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // Without a sale nothing is loaded and m_gamifiedSale stays null; the queries below then
        // fall back to defaults, such as a completed tutorial.
        if (parentController is not GamifiedSaleSceneController { Sale: { } sale } scene)
            return;
        m_gamifiedSale = sale;
        m_gamifiedSaleSceneController = scene;
        // Kept in a field because both the choice of a story and the later ActivateHeadStart,
        // called once the view has been shown, depend on it.
        m_isFirstVisit = sale.IsFirstVisit();
        sale.RollHeadStart();
        if (Templates.Create(sale.PrefabPath) is not { } node)
        {
            Log.Error("GamifiedSale: no screen at " + sale.PrefabPath);
            return;
        }
        if (node.Get<GamifiedSaleViewBase>() is not { } view)
        {
            Log.Error("GamifiedSale: the screen at " + sale.PrefabPath + " is no sale view");
            node.Destroy();
            return;
        }
        // The node is attached before the view is initialized, since the view finds this
        // controller by searching upwards.
        Node.AddChild(node);
        m_gamifiedSaleView = view;
        LoadGamifiedSaleView(view, sale);
    }

    /// <summary>The screen is set up at once, under the story when there is one to tell first.</summary>
    private void LoadGamifiedSaleView(GamifiedSaleViewBase view, GamifiedSale sale)
    {
        m_StoryPanel.Node.Active = false;
        view.Initialize(this, null, false);
        view.Setup(sale);
        // The story needs a finished tutorial, a first visit and a non-empty path. A player whose
        // tutorial is still open goes straight to the sale, where the tutorial starts.
        if (IsTutorialComplete() && m_isFirstVisit && sale.GetStoryPopupURL() is { Length: > 0 } story)
        {
            view.Node.Active = false;
            ShowStory(story, () => ShowSaleView(view));
            return;
        }
        ShowSaleView(view);
    }

    private void ShowSaleView(GamifiedSaleViewBase view)
    {
        // This can run from the story's closing callback, when the controller may already be gone.
        if (!Exists)
            return;
        view.Node.Active = true;
        ActivateView(view, setPrevious: false);
    }

    /// <summary>A web picture is fetched; a path of the game's own art is drawn at once. Without one the sale opens.</summary>
    private void ShowStory(string path, Action showSale)
    {
        void Tell(bool success, Sprite? picture)
        {
            // A download can end after the player has left, and nothing may be shown then.
            if (!Exists)
                return;
            if (!success || picture is null)
            {
                showSale();
                return;
            }
            m_UrlImage.Sprite = picture;
            m_StoryPanel.Node.Active = true;
            m_StoryPanel.Initialize(this, null, false);
            // Set before Show, so that the story already knows how to open the sale whenever it is
            // hidden; without it the sale view would stay inactive.
            m_StoryPanel.SetOnHide(showSale);
            m_StoryPanel.Show();
        }
        // Parsing as an absolute address is not enough, as a file address parses too; only the two
        // web schemes are downloaded and the rest goes to Art.Load.
        if (Uri.TryCreate(path, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            m_imageCacher.DownloadImage(path, Tell);
        else if (Art.Load(path) is { } picture)
            Tell(true, picture);
        else
            Tell(false, null);
    }

    protected override void OnDestroy() => m_imageCacher.Dispose();

    /// <summary>
    /// No sale counts as a completed tutorial, so none is started for it.
    /// </summary>
    public bool IsTutorialComplete() => m_gamifiedSale?.IsTutorialComplete() ?? true;

    public void StartTutorial() => m_gamifiedSale?.StartTutorial();

    public void EndTutorial() => m_gamifiedSale?.EndTutorial();

    public int GetFakeHeadStart() => m_gamifiedSale?.GetFakeHeadStart() ?? 0;

    /// <summary>What the level's bonus shows: its first reward under its grant rule.</summary>
    public Reward? GetVisualizerBonus() =>
        m_gamifiedSale?.GetCurrentBonusReward().TryGetRewards(Plinkset.Get().m_inventory).FirstOrDefault();

    public bool IsTierRolloverPending() => m_tierRolloverPending;

    public int GetCurrentTotalProgression() => m_progressionCount;

    public bool GetAutoSpinActive() => m_autoSpinActive;

    public bool GetIsReelSpinning() => m_isReelSpinning;

    public void SetAutoSpin(bool active)
    {
        m_autoSpinActive = m_isAutoSpinning = active;
        if (active)
            m_gamifiedSale?.StartAutoSpin();
        else
            m_gamifiedSale?.StopAutoSpin();
    }

    public void IncrementProgressionCount(int nodeCount)
    {
        // Steps add up and the view receives the total: moves of 2 and then 3 make it show 2 and
        // then 5. ShowSpinRewards sets the count back to 0.
        m_progressionCount += nodeCount;
        m_gamifiedSaleView?.UpdateHeadStartDisplay(m_progressionCount);
    }

    public void HandleBackButtonPress() => m_gamifiedSaleSceneController.HandleBackButtonPress();

    public void DisableSceneBackground() => m_gamifiedSaleSceneController.m_Background?.Node.Active = false;

    public void SetSceneHideDelay(float delayDuration) => m_gamifiedSaleSceneController.SceneHideDelay = delayDuration;

    /// <summary>Where the token starts: the finished state, the saved node, or a head start to walk.</summary>
    public void ActivateHeadStart(bool isNextTier)
    {
        if (m_gamifiedSale is not { } sale || m_gamifiedSaleView is not { } view)
            return;
        var roll = sale.GetFakeHeadStart();
        // The cases are tested in this order: a finished sale wins over everything, then a return
        // visit uses the saved position, and only a first visit or a new level walks the head
        // start.
        if (sale.IsComplete())
        {
            view.ShowCompletedState(true);
            return;
        }
        if (!isNextTier && !m_isFirstVisit)
        {
            view.StartAtSavedPosition();
            return;
        }
        view.StartWithHeadStart(m_isFirstVisit, roll);
        // Cleared only after the view has been given its value. A later call then takes the saved
        // position unless it is for the next level.
        m_isFirstVisit = false;
        m_isHeadStartActive = true;
    }

    public void PurchaseSpinIAP(int iapIndex)
    {
        // An index outside 0 to Count - 1 is dropped before the store is asked.
        if (m_gamifiedSale is not { } sale || iapIndex < 0 || iapIndex >= sale.m_purchaseOptions.Count)
            return;
        var option = sale.m_purchaseOptions[iapIndex];
        // Shared with the callback, which may run before PurchaseSpinIAP returns and so before
        // started has a value.
        var answered = false;
        var started = sale.PurchaseSpinIAP(
            option,
            (result, spins, bonus, payout) =>
            {
                answered = true;
                OnSpinPurchased(option, result, spins, bonus, payout);
            }
        );
        // A store that refuses at once has answered already; a waiting window then would never close.
        if (started && !answered)
            m_transactionWindow = GenericWindowView.ShowTransactionStarted();
    }

    private void OnSpinPurchased(
        GamifiedSale.PurchaseOption option,
        TovanPurchaseResult result,
        List<FinalizedReward>? spins,
        List<FinalizedReward>? bonus,
        GamifiedSale.PayoutResult? payout
    )
    {
        // The waiting window is closed before Exists is checked, so a late answer still removes it
        // when this screen has gone.
        m_transactionWindow?.HideIfOpen();
        m_transactionWindow = null;
        if (!Exists)
            return;
        if (result != TovanPurchaseResult.Success || payout is null)
        {
            GenericWindowView.ShowTransactionFailed(result);
            m_gamifiedSaleView?.ResetForNextSpin();
            return;
        }
        TakeRewards(spins, bonus, payout);
        OnPurchaseComplete(option, payout);
    }

    public void PurchaseFreeSpin()
    {
        if (m_gamifiedSale is not { } sale)
            return;
        // Raised before the request because the answer may come at once; raised afterwards, it
        // would overwrite the false set by a refusal and hold up automatic spins.
        m_isReelSpinning = true;
        // The callback reads this variable, so PurchaseFreeSpin has to assign it before answering;
        // a null option is treated as a failed spin.
        GamifiedSale.PurchaseOption? option = null;
        sale.PurchaseFreeSpin(
            out option,
            (result, spins, bonus, payout) =>
            {
                // Anything but a spin leaves the reel ready again, and stops an auto-spin that would wait for it.
                if (result != TovanPurchaseResult.Success || payout is null || option is null)
                {
                    m_isReelSpinning = false;
                    SetAutoSpin(false);
                    m_gamifiedSaleView?.ResetForNextSpin();
                    return;
                }
                TakeRewards(spins, bonus, payout);
                OnPurchaseComplete(option, payout);
            }
        );
    }

    private void TakeRewards(
        List<FinalizedReward>? spins,
        List<FinalizedReward>? bonus,
        GamifiedSale.PayoutResult payout
    )
    {
        // Spin rewards are appended, since those of earlier automatic spins may still be waiting,
        // while the bonus and the rollover flag are replaced by each payout.
        m_spinRewards.AddRange(spins ?? []);
        m_bonusRewards = bonus ?? [];
        m_tierRolloverPending = payout.adventureLevelRollover;
    }

    private void OnPurchaseComplete(GamifiedSale.PurchaseOption option, GamifiedSale.PayoutResult payout) =>
        m_gamifiedSaleView?.StartPrizePullAnimation(payout.pulledRewards, option.m_prizeMultiplier);

    /// <summary>Once the token has moved: one reward screen for everything since the last, unless auto-spin goes on.</summary>
    public void ShowSpinRewards()
    {
        // Auto-spin ends here on a level change or when no free spin is left, before the test
        // below, so that the gathered rewards are shown in this same call. A missing sale gives
        // null, which also counts as none left.
        if (m_autoSpinActive && (m_tierRolloverPending || m_gamifiedSale?.GetNumberOfFreeSpins() is not > 0))
            SetAutoSpin(false);
        // While auto-spin runs nothing is claimed: the rewards wait for one screen when it stops.
        if (!m_isHeadStartActive && !m_isAutoSpinning)
        {
            // With nothing to show, the claim step still runs, because the tutorial and the
            // level's bonus wait for it.
            if (m_spinRewards.Count == 0 || m_autoSpinActive)
                OnRewardClaim();
            else
            {
                // The window gets a copy of the list, since the original is cleared right after
                // while the window is still open.
                RewardScreenView.InstantiateWindowView([.. m_spinRewards], ScreenType.Default, OnRewardClaim).Show();
                m_isAutoSpinning = false;
                m_spinRewards.Clear();
            }
        }
        // The round is reset without waiting for the reward screen to close. During auto-spin this
        // is what lets the view's OnUpdate start the next spin, with the rewards kept for later.
        m_progressionCount = 0;
        m_gamifiedSaleView?.ResetForNextSpin();
        m_isReelSpinning = false;
        m_isHeadStartActive = false;
    }

    private void OnRewardClaim()
    {
        m_gamifiedSaleView?.OnRewardClaim();
        // The level's bonus comes after the spin's own rewards, on a second screen whose callback
        // starts the next level.
        if (m_tierRolloverPending && m_bonusRewards.Count > 0)
            RewardScreenView.InstantiateWindowView(m_bonusRewards, ScreenType.Default, TriggerNextTier).Show();
    }

    private void TriggerNextTier()
    {
        // Both are cleared before the view is told, so a theme that asks IsTierRolloverPending
        // while it builds the next level gets false.
        m_tierRolloverPending = false;
        m_bonusRewards = [];
        // A missing sale gives null, which differs from false and so counts as complete.
        if (m_gamifiedSale?.IsComplete() != false)
            m_gamifiedSaleView?.ShowCompletedState(false);
        else
        {
            m_progressionCount = 0;
            m_gamifiedSaleView?.NextTierTriggered();
        }
        PromptForSharing();
    }

    private void PromptForSharing()
    {
        var game = Plinkset.Get();
        // Sharing is offered only if a level-up action exists, Facebook is connected and the game
        // is online with a valid time; otherwise the prompt is skipped silently.
        if (
            game.sharableActions.GetForType(RDSharableAction.ShareType.GamifiedSaleLevelUp) is not { } sharable
            || !game.IsFacebookConnected()
            || !game.IsOnlineAndTimeValid()
        )
            return;
        var window = WindowController.InstantiateWindowController<ShareWindowView>(ShareWindowView.PrefabPath)!;
        window.Setup(sharable);
        window.Show();
    }

    public void ShowPrizeList()
    {
        if (m_gamifiedSale is not { } sale)
            return;
        var popup = WindowController.InstantiateWindowController<GamifiedSalePrizeListPopup>(
            GamifiedSalePrizeListPopup.PrefabPath
        );
        // The popup is filled before it is shown, and if none could be created both calls are
        // skipped.
        popup?.Setup(sale.GetUniquePotentialPrizes());
        popup?.Show();
    }
}
