namespace Plinkset.Game.Core.Util;

public static class LayoutHelper
{
    public enum Layout
    {
        Phone,
        Tablet,
        Wide,
    }

    public static Layout GetScreenLayout()
    {
        var size = Screen.ViewPixelSize;
        return (Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y)) switch
        {
            >= 1.99f => Layout.Wide,
            > 1.45f => Layout.Phone,
            _ => Layout.Tablet,
        };
    }

    public static bool IsTablet() => GetScreenLayout() is Layout.Tablet;

    public static bool IsWide() => GetScreenLayout() is Layout.Wide;

    /// <summary>In pixels. A desktop types on its own keyboard, and no soft keyboard ever covers the window.</summary>
    public static float GetTouchKeyboardHeight() => 0;

    public static bool ShouldUseSingleFourCardView() =>
        Plinkset.Get().m_gameDataController.IsSingleFourCardViewEnabled();
}
