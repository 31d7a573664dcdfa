/*
 * Connects the box's widgets to the event and to the view controller. Setup must run first, since
 * it stores the controller through which the event is reached. A press locks the purchase buttons
 * and goes to the controller; the buttons come back through OnPurchasePrizeBoxFail or
 * OnRewardScreenClose, the latter also bringing the bonus bar and the changed prize tiles up to
 * date. Showing runs in two stages, with the prizes and the bonus first and the purchase cards one
 * after another when the screen has arrived.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The box: its prizes, the bonus for emptying it, the currency held and the ways to pull.</summary>
public sealed partial class BuyoutBoxEventMainView : CasualView
{
    private readonly List<BuyoutBoxEventIapView> m_iapViews = [];
    private BuyoutBoxEventViewController m_viewController = null!;

    public float m_iapViewShowInterval { get; set; } = 0.3f;

    public BuyoutBoxEventPrizePullView PullView => m_pullView;

    private BuyoutBoxEvent Event => m_viewController.GetActiveEvent();

    public void Setup()
    {
        // Under any other kind of controller nothing is set up and m_viewController stays unset,
        // so members that read Event cannot be used.
        if (m_parentController is not BuyoutBoxEventViewController viewController)
            return;
        m_viewController = viewController;
        m_prizePoolView.Initialize(this);
        m_prizePoolView.Setup(Event.GetAllPrizes());
        m_bonusRewardView.Initialize(this);
        m_bonusRewardView.Setup(
            Event.GetScaledCompletionReward(),
            GetTotalNumberOfPrizesCollected(),
            GetTotalNumberOfPrizes()
        );
        m_titleText.SetText(Event.DisplayName);
        m_hudTimer.Initialize(Event.End(), true, "Time Remaining", "");
        m_openBoxView.Initialize(this);
        m_openBoxView.Setup(BuyoutBoxEvents.GENERIC_CURRENCY, Event.PullCost);
        SetupIapViews();
        TowerStoreNotice.Fill(m_priceLabel, m_notice);
        // Has to follow SetupIapViews, because it goes through the pack views made there.
        SetPurchaseViewInteractableStates(true);
        m_viewController.SetPullView(m_pullView);
        if (m_BackgroundMaterial is not null)
            m_viewController.SetBackgroundMaterial(m_BackgroundMaterial);
    }

    public void SetupIapViews()
    {
        // The old cards and their list are cleared together, so a second call replaces the packs
        // instead of adding to them.
        m_iapViewContainer.DestroyChildren();
        m_iapViews.Clear();
        for (var i = 0; i < Event.m_purchaseOptions.Count; i++)
            CreateIapView(i, Event.m_purchaseOptions[i]);
    }

    public BuyoutBoxEventIapView CreateIapView(int index, BuyoutBoxEvent.PurchaseOption option)
    {
        var node = BuyoutBoxEventIapView
            .Build(out var view)
            .Named("IapView_" + (option.iapProduct?.Reference ?? index.AsString()));
        m_iapViewContainer.AddChild(node);
        view.Initialize(this);
        view.Setup(index, option);
        m_iapViews.Add(view);
        return view;
    }

    public void SetPurchaseViewInteractableStates(bool isInteractable)
    {
        // The single pull needs enough currency as well as a prize left. Packs are paid in the
        // store, so for them only the prizes left count.
        m_openBoxView.SetInteractableState(isInteractable && Event.CanPurchaseWithCurrency() && CanPullPrize(1));
        foreach (var view in m_iapViews)
            view.SetInteractableState(
                isInteractable && CanPullPrize(Event.m_purchaseOptions[view.PurchaseOptionIndex].pulls)
            );
    }

    /// <summary>
    /// A pack must fit in what is left of the box. With 20 prizes and 17 taken, a pack of 3 is
    /// allowed (20 &gt;= 20) and a pack of 5 is not (20 &gt;= 22).
    /// </summary>
    public bool CanPullPrize(int numberOfPulls) =>
        GetTotalNumberOfPrizes() >= GetTotalNumberOfPrizesCollected() + numberOfPulls;

    public void OnOpenPrizeBoxPress()
    {
        // Locked before the controller is called, so a second press cannot start another pull, and
        // an unlock made during the call is not undone afterwards.
        SetPurchaseViewInteractableStates(false);
        m_viewController.OnOpenPrizeBoxPress();
    }

    public void OnPurchaseButtonPress(int index)
    {
        SetPurchaseViewInteractableStates(false);
        m_viewController.OnPurchasePrizeBoxPress(index);
    }

    public void OnPurchasePrizeBoxFail() => SetPurchaseViewInteractableStates(true);

    public void OnRewardScreenClose(List<int> prizeIndicesToUpdate)
    {
        // The counts are read from the event again here, so the pulls must already be recorded
        // when the reward screen closes.
        m_bonusRewardView.UpdateCompletionProgress(GetTotalNumberOfPrizesCollected(), GetTotalNumberOfPrizes(), 0);
        m_prizePoolView.UpdatePrizePoolItems(prizeIndicesToUpdate);
        SetPurchaseViewInteractableStates(true);
    }

    public void SetupEventCurrencyVis(int quantity) =>
        m_eventCurrencyItemVis.SetupRewardItemView(BuyoutBoxEvents.GENERIC_CURRENCY, quantity, useLargeImage: true);

    /// <summary>
    /// Changes the amount and makes it bounce; the currency's picture is left as
    /// SetupEventCurrencyVis drew it.
    /// </summary>
    public void UpdateEventCurrencyVis(int quantity)
    {
        m_eventCurrencyItemVis.AmountText.SetText(TextHelper.AddThousandsSeperators(quantity), false);
        tovanAnim.Scale(
            m_eventCurrencyItemVis.AmountText.Node,
            new Vector2(1.3f),
            Vector2.One,
            0.35f,
            curveType: TovanAnimEaseType.BounceOut
        );
    }

    /// <summary>
    /// Gives null for an index outside the list, such as -1.
    /// </summary>
    public BuyoutBoxPrize? GetPrize(int prizeIndex) =>
        Event.GetAllPrizes() is var contents && prizeIndex >= 0 && prizeIndex < contents.Count
            ? contents[prizeIndex]
            : null;

    public int GetTotalNumberOfPrizesCollected() => Event.GetCollectedPrizeCount();

    public int GetTotalNumberOfPrizes() => Event.GetTotalPrizeCount();

    public void OnBackButtonPress() => m_viewController.OnBackButtonPress();

    public void OnHelpButtonPress() => m_viewController.OnHelpButtonPress();

    protected override void OnShowStart(Action? onShowComplete)
    {
        base.OnShowStart(onShowComplete);
        m_prizePoolView.UpdateContentLayout();
        m_prizePoolView.Show();
        m_bonusRewardView.Show();
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The cards appear 0.3 s apart by default: with two packs they start at 0 and 0.3 s, and
        // the currency card follows at 0.6 s. The bonus bar waits 1 s.
        for (var i = 0; i < m_iapViews.Count; i++)
        {
            m_iapViews[i].OnShowDelay = m_iapViewShowInterval * i;
            m_iapViews[i].Show();
        }
        m_openBoxView.OnShowDelay = m_iapViewShowInterval * m_iapViews.Count;
        m_openBoxView.Show();
        m_bonusRewardView.UpdateCompletionProgress(GetTotalNumberOfPrizesCollected(), GetTotalNumberOfPrizes(), 1);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        foreach (var view in m_iapViews)
            view.Hide();
        m_openBoxView.Hide();
        base.OnHideStart(onHideComplete);
    }
}
