/*
 * Lays out the spinner scene in three columns: the host with the VIP bonus, the two wheels on top
 * of each other, and the status column with the spin and purchase controls. Build stores the
 * controls in the view's fields through Into and attaches the view to the finished page at the
 * end. It sets no live state: Setup, SetGolden and UpdateCountdown in the other half of the class
 * fill in texts and decide what is visible.
 */
namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed partial class DailySpinnerMainView
{
    private DailySpinnerWheel m_freeWheel = null!;
    private DailySpinnerWheel m_paidWheel = null!;
    private DailySpinnerVIPDailyBonus m_vipDailyBonus = null!;
    private PXText m_spinTextLabel = null!;
    private PXText m_timerTextLabel = null!;
    private PXDynamicImage m_character = null!;
    private Button m_closeButton = null!;
    private Node m_spinButton = null!;
    private Node m_earnHint = null!;
    /// <summary>
    /// Holds all the purchase controls; SetGolden shows it together with the golden wheel.
    /// </summary>
    private Node m_paidPanel = null!;
    private PXText m_multiplierText = null!;
    /// <summary>
    /// The purchase button itself, with the price as its label. UpdateCountdown hides the whole
    /// button through its node when no spin can be bought.
    /// </summary>
    private PXUIButton m_iapPriceText = null!;
    /// <summary>
    /// Takes the place of the purchase button during the free-spin cooldown when no more spins can
    /// be bought.
    /// </summary>
    private Node m_paidTimerContainer = null!;
    private PXText m_paidTimerTextLabel = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;

    public static Node Build(Action onClose)
    {
        var view = new DailySpinnerMainView { StartPosition = Offscreen.Bottom, ShowAnimationDuration = 0.4f };
        var host = Ui.Column(
            Space.Large,
            Kit.Icon(IdleCharacter, 170).Swaying().Into(out view.m_character),
            DailySpinnerVIPDailyBonus.Build().Into(out view.m_vipDailyBonus)
        );
        // The button's handler reads m_paidWheel through the view when clicked. The wheels are
        // created further down, so passing the wheel's method directly here would use a field that
        // is still null.
        var paid = Ui.Column(
                Space.Small,
                Ui.Row(
                    Space.Small,
                    Kit.Number(size: 40).Into(out view.m_multiplierText),
                    Kit.Caption("PX#prizes on the golden wheel").AtMostWide(120)
                ),
                Kit.Button("", ButtonColor.Green, () => view.m_paidWheel.SpinWheelButton(), height: 64)
                    .Named("BuySpin")
                    .Pulsing()
                    .Into(out view.m_iapPriceText),
                Ui.Row(Space.Tiny, Kit.Number(size: 24).Into(out view.m_paidTimerTextLabel))
                    .Into(out view.m_paidTimerContainer),
                StoreNotice.Build(out view.m_priceLabel, out view.m_notice)
            )
            .Into(out view.m_paidPanel);
        // The countdown, the hint and the spin button are all built here, and UpdateCountdown
        // chooses among them each time it runs.
        var status = Kit.Frame(
                Kit.Heading(size: 30).Into(out view.m_spinTextLabel),
                Kit.Number(size: 38).Into(out view.m_timerTextLabel),
                Kit.Body("PX#Play a round of bingo to earn a free spin!").AtMostWide(180).Into(out view.m_earnHint),
                Kit.Button("PX#SPIN", ButtonColor.Green, () => view.m_freeWheel.SpinWheelButton(), height: 68)
                    .Pulsing()
                    .Into(out view.m_spinButton),
                paid
            )
            .Wide(244);
        // Both wheels share one place in the middle column, so SetGolden must keep just one of
        // them active.
        return Ui.Page(
                Kit.Sparkles(),
                Ui.Row(
                        Space.Large,
                        host.Wide(244),
                        Ui.Layers(
                            DailySpinnerWheel.Build().Into(out view.m_freeWheel),
                            DailySpinnerWheel.Build(isGolden: true).Into(out view.m_paidWheel)
                        ),
                        status
                    )
                    .Padded(Space.Large, Space.Huge)
                    .ScaledToFit(),
                Kit.CloseButton(onClose).At(Anchor.TopRight, -Space.Large, -Space.Large).Into(out view.m_closeButton)
            )
            .With(view);
    }
}
