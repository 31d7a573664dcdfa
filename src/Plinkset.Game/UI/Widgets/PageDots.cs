namespace Plinkset.Game.UI.Widgets;

/// <summary>One dot for each page, the current one lit. A single page needs none.</summary>
public sealed class PageDots : Behaviour
{
    public static Node Build() => Ui.Row(Space.Small).With(new PageDots());

    public void Show(int page, int pages)
    {
        Node.Active = pages > 1;
        Node.DestroyChildren();
        for (var i = 0; i < pages; i++)
            Node.AddChild(
                Kit.Shape(Looks.Ball(i == page ? ButtonColor.Green : ButtonColor.Grey)).Sized(i == page ? 20 : 16)
            );
    }
}
