namespace Plinkset.Game.UI;

public static class TextStyles
{
    public static readonly TextStyle Heading = new(Font.Display, 26)
    {
        Outline = 0.1f,
        Shadow = 0.05f,
        OutlineColor = Palette.Ink,
    };

    public static readonly TextStyle Title = Heading with { Size = 38 };

    /// <summary>For a win: large and golden.</summary>
    public static readonly TextStyle Banner = Heading with
    {
        Size = 60,
        Shadow = 0.07f,
        Color = Color.Hex(0xFFF3A6),
        FootColor = Color.Hex(0xFFB21E),
    };

    /// <summary>For the names and counts on tiles, bars and badges.</summary>
    public static readonly TextStyle Tag = Heading with { Size = 18 };

    public static readonly TextStyle Body = new(Font.Body, 20) { Wraps = true };

    public static readonly TextStyle Strong = Body with { Font = Font.BodyBold };

    public static readonly TextStyle Caption = Strong with { Size = 16, Color = Palette.Lilac };

    /// <summary>For numbers on cream.</summary>
    public static readonly TextStyle Ink = new(Font.Display, 34) { Color = Palette.Ink };

    /// <summary>White with the darkest shade of the colour that it stands on as its outline.</summary>
    public static TextStyle On(ButtonColor color, float size) =>
        Heading with
        {
            Size = size,
            OutlineColor = Palette.Of(color).Lip,
        };
}
