namespace Plinkset.Engine.Layout;

/// <summary>How a node of its own size is scaled to its parent's rectangle, keeping its shape.</summary>
public enum ScaleMode
{
    None,

    /// <summary>Smaller when it would not fit, never larger.</summary>
    Shrink,

    /// <summary>As large as fits.</summary>
    Contain,

    /// <summary>Just large enough to leave no gap.</summary>
    Cover,
}
