namespace Plinkset.Engine.Layout;

/// <summary>Content with a natural size. It calls <c>Node.InvalidateLayout</c> when that changes.</summary>
public interface ILayoutItem
{
    /// <param name="maxWidth">The width to wrap at; may be infinite.</param>
    Vector2 PreferredSize(float maxWidth);
}
