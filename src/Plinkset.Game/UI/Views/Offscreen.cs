namespace Plinkset.Game.UI.Views;

/// <summary>Offsets that take anything out of a window of any shape, for views and transitions to slide from.</summary>
public static class Offscreen
{
    public static readonly Vector2 Left = new(-1600, 0);
    public static readonly Vector2 Right = -Left;
    public static readonly Vector2 Top = new(0, 900);
    public static readonly Vector2 Bottom = -Top;

    /// <summary>A full screen's usual way in and out: down from above, and back up a little faster.</summary>
    public static T SlidingFromTop<T>(this T view)
        where T : CasualViewBase
    {
        view.StartPosition = Top;
        view.HidePosition = Top;
        view.ShowAnimationDuration = 0.35f;
        view.HideAnimationDuration = 0.25f;
        return view;
    }
}
