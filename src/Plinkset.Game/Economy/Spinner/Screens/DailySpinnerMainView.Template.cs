namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed partial class DailySpinnerMainView
{
    private DailySpinnerWheel m_freeWheel = null!;
    private DailySpinnerVIPDailyBonus m_vipDailyBonus = null!;
    private PXText m_spinTextLabel = null!;
    private PXText m_timerTextLabel = null!;
    private PXDynamicImage m_character = null!;
    private Button m_closeButton = null!;
    private Node m_spinButton = null!;
    private Node m_earnHint = null!;

    public static Node Build(Action onClose)
    {
        var view = new DailySpinnerMainView { StartPosition = Offscreen.Bottom, ShowAnimationDuration = 0.4f };
        var host = Ui.Column(
            Space.Large,
            Kit.Icon(IdleCharacter, 170).Swaying().Into(out view.m_character),
            DailySpinnerVIPDailyBonus.Build().Into(out view.m_vipDailyBonus)
        );
        var status = Kit.Frame(
                Kit.Heading(size: 30).Into(out view.m_spinTextLabel),
                Kit.Number(size: 38).Into(out view.m_timerTextLabel),
                Kit.Body("PX#Play a round of bingo to earn a free spin!").AtMostWide(180).Into(out view.m_earnHint),
                Kit.Button("PX#SPIN", ButtonColor.Green, view.DoFreeSpin, height: 68)
                    .Pulsing()
                    .Into(out view.m_spinButton)
            )
            .Wide(244);
        return Ui.Page(
                Kit.Sparkles(),
                Ui.Row(
                        Space.Large,
                        host.Wide(244),
                        DailySpinnerWheel.Build(view.DoFreeSpin).Into(out view.m_freeWheel),
                        status
                    )
                    .Padded(Space.Large, Space.Huge)
                    .ScaledToFit(),
                Kit.CloseButton(onClose).At(Anchor.TopRight, -Space.Large, -Space.Large).Into(out view.m_closeButton)
            )
            .With(view);
    }
}
