namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>A character beside a cream bubble that grows downwards with its words.</summary>
    public static Node Speech(string? speaker, string text = "", float width = 380)
    {
        var paper = new Plate(Palette.Cream)
        {
            Radius = 20,
            Edge = Palette.GoldTop,
            EdgeBottom = Palette.GoldBottom,
            EdgeWidth = 4,
            Shadow = 5,
        };
        var bubble = Ui.Column(Space.None, Text(text, TextStyles.Strong with { Size = 22, Color = Palette.Ink }))
            .Padded(Space.Large, Space.Medium)
            .AtLeast(0, 84)
            .Wide(width)
            .OnSurface(paper);

        // The tail is a turned square: its rim lies behind the bubble, its inside over the bubble's own rim.
        var rim = Shape(new Plate(Color.Lerp(Palette.GoldTop, Palette.GoldBottom, 0.5f)) { Radius = 4 }).Sized(28);
        var inside = Shape(new Plate(Palette.Cream) { Radius = 2 }).Sized(22);
        return Ui.Row(
                Space.Large,
                Medallion(speaker, ButtonColor.Blue, 104).Bobbing(4),
                Ui.Layers(rim.Rotated(45).On(Anchor.Left, 3), bubble, inside.Rotated(45).On(Anchor.Left, 4.5f))
            )
            .Named(nameof(Speech));
    }
}
