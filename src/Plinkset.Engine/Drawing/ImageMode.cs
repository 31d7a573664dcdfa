namespace Plinkset.Engine.Drawing;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum ImageMode
{
    /// <summary>Keeps its proportions inside the rectangle. A sprite with a border is sliced instead.</summary>
    Fit,
    Stretch,

    /// <summary>Keeps its proportions, covers the rectangle and is cropped.</summary>
    Cover,
    Tiled,
}
