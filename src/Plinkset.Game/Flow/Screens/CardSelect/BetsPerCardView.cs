/*
 * Draws the bet controls and passes presses on the plus and minus buttons to the
 * BaseCardSelectView, which owns the bet. Build wires the nodes, Setup binds them to a room, and
 * Refresh is called after a change to note where the fill stands and where it must go. Tick then
 * moves the bar and the gauge between those two values, using the time since that change. The bet
 * itself is read from the card view's game config and is not stored here.
 */
namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>The card-select window's bet, as a figure or a bar, with a gauge that shows for a moment after a change.</summary>
public sealed class BetsPerCardView : Behaviour
{
    private const float m_XPFillDuration = 1;
    private const float m_XPGaugeVisibilityDuration = 2;
    private const float m_betGradientDuration = 1;

    private BaseCardSelectView m_cardView = null!;
    private PXUIButton decrementer = null!;
    private PXUIButton incrementer = null!;
    private PXText betPerCardCount = null!;
    private PXDynamicImage betCurrencyImage = null!;
    private Meter betGradient = null!;
    private Meter m_XPFill = null!;
    private Node m_lockParent = null!;
    private float m_previousFill;
    private float m_targetFill;
    private float m_sinceChange;

    /// <summary>
    /// Looked up afresh on each read. The padlock and the greying follow it only in Setup, the
    /// buttons in Refresh, so an unlock in between needs both calls.
    /// </summary>
    private static bool IsUnlocked => Plinkset.Get().stages.IsBetScalingUnlocked();

    public static Node Build()
    {
        var view = new BetsPerCardView();
        var bet = Ui.Row(
            Space.Small,
            Kit.IconButton(Signs.Minus, ButtonColor.Blue, view.OnDecrementButtonClicked).Into(out view.decrementer),
            Kit.Icon(size: 40).Into(out view.betCurrencyImage),
            Kit.Heading(size: 34).Wide(110).Into(out view.betPerCardCount),
            Kit.ProgressBar(110).Into(out view.betGradient),
            Kit.IconButton(Signs.Plus, ButtonColor.Blue, view.OnIncrementButtonClicked)
                .Named("RaiseBet")
                .Into(out view.incrementer)
        );
        return Kit.Card(
                Kit.Tag("PX#BET PER CARD"),
                bet,
                Kit.ProgressBar(160, ButtonColor.Blue, "icon/star", 16).On(Anchor.Bottom).Into(out view.m_XPFill),
                Kit.Pressable(Ui.Page(Kit.Icon("icon/locked", 56)), OnLockedButtonClick)
                    .Fill()
                    .Floating()
                    .Into(out view.m_lockParent)
            )
            .With(view);
    }

    /// <summary>
    /// Has to run before Refresh or a button press, which use m_cardView. Follow it with Refresh
    /// before the next Tick, since Tick writes the bar from the two fill fields and these are set
    /// only there.
    /// </summary>
    public void Setup(BaseCardSelectView cardView)
    {
        m_cardView = cardView;
        var usesBar = cardView.m_gameConfig.ShouldUseBetCardBar();
        Node.Active = cardView.m_stageData.DoesStageUseBetScaling();
        Node.GetOrAdd<Group>().Desaturation = IsUnlocked ? 0 : 1;
        m_lockParent.Active = !IsUnlocked;
        betCurrencyImage.SetBaseSprite(
            Plinkset.Get().m_items.Get(cardView.m_stageData.m_betPerCardCurrency).SmallImage
        );
        betCurrencyImage.image?.Alpha = usesBar ? 0.5f : 1;
        (betGradient.Node.Active, betPerCardCount.Node.Active) = (usesBar, !usesBar);
        betGradient.Fraction = cardView.m_gameConfig.PercentOfMaxBetTier();
    }

    /// <summary>
    /// Takes the fill now on screen as the new start, so a change in mid-move does not jump.
    /// Halfway from 0.2 to 0.4 the bar stands at 0.3, and a further raise to 0.6 runs from 0.3.
    /// </summary>
    public void Refresh()
    {
        var (config, stage) = (m_cardView.m_gameConfig, m_cardView.m_stageData);
        (m_previousFill, m_targetFill, m_sinceChange) = (betGradient.Fraction, config.PercentOfMaxBetTier(), 0);
        betPerCardCount.SetFigure($"{config.CalculateCurrentBetPerCard()}");
        var canChange = IsUnlocked && !stage.IsFreePlay();
        // Tiers run from 0 up to and including betPerCardIncrements: with 4 increments, plus goes
        // dead at tier 4 and minus at tier 0. Free play or the lock turns off both.
        incrementer.Interactable = canChange && config.m_currentBetTier < stage.betPerCardIncrements;
        decrementer.Interactable = canChange && config.m_currentBetTier > 0;
    }

    // The window redraws its panels, this bar among them, whenever a choice changes.
    public void OnIncrementButtonClicked() => m_cardView.IncrementBet();

    public void OnDecrementButtonClicked() => m_cardView.DecrementBet();

    protected override void OnUpdate() => Tick();

    public void Tick()
    {
        m_sinceChange += Clock.Delta;
        // The fill arrives after one second and the gauge stays for one more, so the player can
        // read the result before it goes.
        m_XPFill.Node.Active = m_sinceChange < m_XPGaugeVisibilityDuration;
        m_XPFill.Fraction = float.Lerp(m_previousFill, m_targetFill, Maths.Clamp01(m_sinceChange / m_XPFillDuration));
        betGradient.Fraction = float.Lerp(
            m_previousFill,
            m_targetFill,
            Maths.Clamp01(m_sinceChange / m_betGradientDuration)
        );
    }

    public static void OnLockedButtonClick() =>
        GenericWindowView
            .Create(
                "Sorry, you haven’t unlocked bet scaling yet!\nKeep playing to unlock it.",
                "Sprites/Dialogs/Modals/uhOh"
            )
            .Show();
}
