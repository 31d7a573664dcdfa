namespace Plinkset.Game.UI.Widgets;

/// <summary>One dot for each page, the current one lit. A single page needs none unless asked.</summary>
public sealed class PageDots : Behaviour
{
    public static Node Build() => Ui.Row(Space.Small).With(new PageDots());

    /// <param name="inactive">The colour of the other pages' dots; grey balls by default.</param>
    /// <param name="single">Whether one page shows its dot too.</param>
    public void Show(int page, int pages, Color? inactive = null, bool single = false)
    {
        Node.Active = pages > (single ? 0 : 1);
        Node.DestroyChildren();
        for (var i = 0; i < pages; i++)
            Node.AddChild(Dot(i == page, inactive));
    }

    private static Node Dot(bool isCurrent, Color? inactive) =>
        isCurrent ? Kit.Shape(Looks.Ball(ButtonColor.Green)).Sized(20)
        : inactive is { } color ? Kit.Shape(new Plate(color) { Radius = Plate.Round }).Sized(16)
        : Kit.Shape(Looks.Ball(ButtonColor.Grey)).Sized(16);
}
