namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>A titled count with a warning background, for its owner to write and switch on.</summary>
public sealed class BingosRemainingCounter : Behaviour
{
    public PXText count = null!;
    public PXText title = null!;
    public Node WarningBG = null!;

    public static Node Build()
    {
        var view = new BingosRemainingCounter();
        return Ui.Box(
                120,
                68,
                Kit.Shape(Looks.Glossy(ButtonColor.Red, 14)).Fill().Hidden().Into(out view.WarningBG),
                Ui.Column(-4, Kit.Tag("PX#Bingos Left").Into(out view.title), Kit.Number(size: 42).Into(out view.count))
            )
            .OnSurface(Looks.Well)
            .With(view);
    }
}
