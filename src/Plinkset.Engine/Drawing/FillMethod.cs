namespace Plinkset.Engine.Drawing;

/// <summary>The way in which an image appears as its fill amount grows. Radial fills start at the top.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,

    /// <summary>The picture itself is laid out narrower, so that a bar keeps its round end.</summary>
    Widen,
}
