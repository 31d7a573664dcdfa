/*
 * Joins the bet screen's widgets to the scene controller, which holds the choices. Build creates
 * the tree, and Setup must then supply the controllers before anything else is called. Widgets
 * report a choice to this view, which passes it to the scene and calls UpdateViews, and they read
 * the results back through the forwarding getters. Starting a round goes to the view controller
 * instead.
 */
using Plinkset.Game.Flow.Screens.BetSelect.Payouts;
using Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>Lays out the widgets of the bet screen, and refreshes them all whenever a choice changes.</summary>
public sealed class BetSelectMainView : CasualView
{
    private BetSelectReworkViewController m_viewController = null!;
    private BetSelectReworkSceneController m_scene = null!;
    private BetMeterView m_betView = null!;
    private BingoInfoView m_bingoHeaderView = null!;
    private SpecialPayoutInfoView m_specialHeaderView = null!;
    private SpecialPayoutInfoView m_newSpecialHeaderView = null!;
    private AutoDaubView m_autoDaubView = null!;
    private CardSelectView m_cardSelectView = null!;
    private BetSelectSidePanelController m_sidePanelController = null!;

    /// <summary>
    /// Picks by the same two tests that Setup uses to activate a header, so it returns the one on
    /// show. It reads the scene and therefore needs Setup to have run.
    /// </summary>
    public Node Header =>
        !m_scene.IsSpecialStage() ? m_bingoHeaderView.Node
        : m_scene.IsHiddenObjectBetSelect() ? m_newSpecialHeaderView.Node
        : m_specialHeaderView.Node;

    public BetSelectReworkSceneController Scene => m_scene;

    public Node BetMeter => m_betView.Node;

    public CardSelectView Cards => m_cardSelectView;

    public static Node Build()
    {
        var view = new BetSelectMainView { StartPosition = Offscreen.Bottom, ShowAnimationDuration = 0.35f };
        // All three headers are built here, since the kind of room is not known until Setup, which
        // leaves one of them active.
        var choices = Ui.Column(
            Space.Medium,
            BingoInfoView.Build().Into(out view.m_bingoHeaderView),
            SpecialPayoutInfoView.Build().Into(out view.m_specialHeaderView),
            SpecialPayoutInfoView.Build(compact: true).Into(out view.m_newSpecialHeaderView),
            Ui.Row(
                    Space.Medium,
                    BetMeterView.Build().Growing().Into(out view.m_betView),
                    AutoDaubView.Build().Into(out view.m_autoDaubView)
                )
                .FillWidth(),
            CardSelectView.Build().FillWidth().Growing().Into(out view.m_cardSelectView)
        );
        var body = Ui.Row(
            Space.Medium,
            BetSelectSidePanelController.Build().FillHeight().Into(out view.m_sidePanelController),
            choices.Wide(860).FillHeight()
        );
        return Ui.Page(ScreenBody.Around(body)).With(view);
    }

    public void Setup(BetSelectReworkViewController viewController)
    {
        m_viewController = viewController;
        // Stored before any widget is set up, because their Setup methods call back into the
        // getters here. The view controller must already have its scene controller.
        var scene = m_scene = viewController.m_betSelectSceneController!;
        m_betView.Setup(this, IsJackpotReached(), scene.IsBetScalingUnlocked(), scene.DoesStageUseBetScaling());
        m_cardSelectView.Setup(
            this,
            scene.GetCardCosts(),
            scene.GetListOfCardOptions(),
            scene.IsImpulseStoreAvailable()
        );
        var isSpecial = scene.IsSpecialStage();
        m_bingoHeaderView.Node.Active = !isSpecial;
        m_specialHeaderView.Node.Active = isSpecial && !scene.IsHiddenObjectBetSelect();
        m_newSpecialHeaderView.Node.Active = isSpecial && scene.IsHiddenObjectBetSelect();
        // Both special headers are set up although one is hidden, because UpdateViews refreshes
        // the pair without asking which is active.
        if (isSpecial)
        {
            m_specialHeaderView.Setup(this);
            m_newSpecialHeaderView.Setup(this);
        }
        else
            m_bingoHeaderView.Setup(this);
        m_sidePanelController.Initialize(this);
        // A room with none of the panels gives the column's room to the choices.
        if (m_sidePanelController.HasPanels)
            m_sidePanelController.Show();
        // Comes after the other widgets: where auto-daub is mandatory but still off, this switches
        // it on and so calls UpdateViews, which refreshes the headers, the meter and the cards.
        m_autoDaubView.Setup(this, scene.ShouldShowAutodaub(), scene.IsAutodaubEnabled(), scene.IsMandatoryAutoDaub());
        // The meter decides in its own Setup whether it is visible, so this can only be asked
        // afterwards. A hidden meter leaves its part of the row to the switch.
        if (!m_betView.Node.Active)
            m_autoDaubView.Widen();
        // Needed even after the switch's Setup, which refreshes the views only if it changed the
        // state.
        UpdateViews();
    }

    /// <summary>
    /// The auto-daub switch is not refreshed here, as it calls this method itself and then updates
    /// its own visuals. Calling back into it would risk a loop.
    /// </summary>
    public void UpdateViews()
    {
        var isJackpotReached = m_scene.IsJackpotReached();
        if (m_scene.IsSpecialStage())
        {
            m_specialHeaderView.Refresh();
            m_newSpecialHeaderView.Refresh();
        }
        else
            m_bingoHeaderView.Refresh();
        m_betView.Refresh(isJackpotReached);
        // Costs are fetched anew each time, since both the bet and auto-daub move the card prices.
        m_cardSelectView.UpdateCosts(m_scene.GetCardCosts());
    }

    public void IncreaseBet()
    {
        // The scene changes first, so that the refresh reads the new tier. The range is not tested
        // here; the meter disables its buttons at either end.
        m_scene.IncreaseBet();
        UpdateViews();
    }

    public void DecreaseBet()
    {
        m_scene.DecreaseBet();
        UpdateViews();
    }

    /// <summary>The caller refreshes the views.</summary>
    public void SetAutoDaubState(bool state) => m_scene.SetAutoDaubState(state);

    public void OnAutoDaubChanged() => UpdateViews();

    /// <summary>
    /// Takes the number of cards, not a price.
    /// </summary>
    public void Play(int cards) => m_viewController.Play(cards);

    public void DisablePlayButtons() => m_cardSelectView.SetAllButtonStates(false);

    /// <summary>
    /// From here on the getters ask the scene at each call and keep no copy, so a widget sees a
    /// changed choice as soon as it is refreshed.
    /// </summary>
    public int GetBetTier() => m_scene.GetBetTier();

    public string GetSpecialCollectionPayoutImage() => m_scene.GetSpecialCollectionPayoutImage();

    public string GetSpecialCollectionBaitTitle() => m_scene.Room.GetSpecialCollectionBaitTitle();

    public IReadOnlyDictionary<
        RDSpecialStageBalanceData.BaitType,
        GameDataController.SpecialCollectionBaitDisplayInfo
    > GetSpecialCollectionBaitDisplayInfo() => m_scene.GetSpecialCollectionBaitDisplayInfo();

    public RDSpecialStageBalanceData.BaitType GetSpecialCollectionBaitUsed() => m_scene.GetSpecialCollectionBaitUsed();

    public bool IsHiddenObjectBetSelect() => m_scene.IsHiddenObjectBetSelect();

    public int GetMaxBetTier() => m_scene.GetMaxBetTier();

    /// <summary>
    /// The room's price at the tier now chosen, so it changes with each step of the bet; the meter
    /// prints it on its bar.
    /// </summary>
    public int GetCostPerCard() => m_scene.Room.GetCostPerCard(GetBetTier());

    public bool IsJackpotReached() => m_scene.IsJackpotReached();

    public int GetPuzzleTileCount() => m_scene.GetPuzzleTileCount();

    public bool IsPuzzleTilePanelEnabled() => m_scene.IsPuzzleTilePanelEnabled();

    public int GetMaxPuzzleProgress() => m_scene.GetMaxPuzzleProgress();

    public bool ArePuzzlesComplete() => m_scene.ArePuzzlesComplete();

    public bool GetAutoDaubState() => m_scene.GetAutoDaubState();

    public bool IsAutodaubFastCall() => m_scene.IsAutodaubFastCall();

    public Stage GetStageData() => m_scene.GetStageData();

    public RDMode.GameMode GetGameMode() => m_scene.GetGameMode();

    public bool IsFreeRound() => m_scene.IsFreeRound();

    public int GetCharge(int cards) => m_scene.GetCharge(cards);

    public bool IsJackpotV3Active() => m_scene.IsJackpotV3Active();

    public bool IsJackpotV3Eligible(int cost) => m_scene.IsJackpotV3Eligible(cost);

    public bool CanAffordBet(int cards) => m_scene.CanAffordBet(cards);

    public string GetCardCostCurrencyImagePath() => m_scene.GetCardCostCurrencyImagePath();

    /// <summary>
    /// A fraction rather than a number up to 100: the meter uses it directly as its fill and lights
    /// its glow at exactly 1.
    /// </summary>
    public float GetPercentageOfMaxBetTier() => m_scene.GetPercentageOfMaxBetTier();

    public bool IsMegaBingoUnlocked() => m_scene.IsMegaBingoUnlocked();

    public List<int> GetBingoPayouts() => m_scene.GetBingoPayouts();

    public TileDistributionData? GetElevatedPayoutData() => m_scene.GetElevatedPayoutData();

    public List<TileDistributionData> GetTileDistributionData() => m_scene.GetTileDistributionData();

    public void LogPayoutTapped() => m_scene.LogPayoutTapped();

    /// <summary>The button that a new player is pointed to.</summary>
    public Node? GetTutorialCardButtonTransform() =>
        (
            (m_scene.Game.m_customLobbyFTUE.IsFTUEFaceliftEnabled() ? null : m_cardSelectView.Find(cards: 4))
            ?? m_cardSelectView.GetLowestActiveCardOption()
        )
            ?.GetButton()
            .Node;
}
