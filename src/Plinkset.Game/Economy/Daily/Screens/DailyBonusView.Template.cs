namespace Plinkset.Game.Economy.Daily.Screens;

public sealed partial class DailyBonusView
{
    private CherryJar m_jar = null!;
    private PXText countdownLabel = null!;
    private PXText bonusAvailableLabel = null!;
    private Node fullLabel = null!;
    private Node iconFree = null!;
    private Node TooltipObject = null!;

    public static Node Build()
    {
        var view = new DailyBonusView();
        var face = Ui.Box(
                196,
                72,
                CherryJar.Build().At(Anchor.Left, 8, 6).Into(out view.m_jar),
                Ui.Column(
                        Space.None,
                        Kit.Number(size: 26).Into(out view.bonusAvailableLabel),
                        Kit.Tag().Into(out view.countdownLabel),
                        Kit.Chip("PX#FULL!").Hidden().Into(out view.fullLabel),
                        Kit.Chip("PX#FREE", ButtonColor.Green).Pulsing().Hidden().Into(out view.iconFree)
                    )
                    .On(Anchor.Right, -64, 2),
                Kit.Chip(tapText, ButtonColor.Amber)
                    .On(Anchor.Top, 24, 10)
                    .Bobbing(4, 1.2f)
                    .Hidden()
                    .Into(out view.TooltipObject)
            )
            .OnSurface(Looks.Panel);
        return Kit.Pressable(face, view.OnClick).Named(nameof(DailyBonusView)).With(view);
    }
}
