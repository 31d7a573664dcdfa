namespace Plinkset.Game.UI.Views;

/// <summary>Offsets that take anything out of a window of any shape, for views and transitions to slide from.</summary>
public static class Offscreen
{
    public static readonly Vector2 Left = new(-1600, 0);
    public static readonly Vector2 Right = -Left;
    public static readonly Vector2 Top = new(0, 900);
    public static readonly Vector2 Bottom = -Top;
}
