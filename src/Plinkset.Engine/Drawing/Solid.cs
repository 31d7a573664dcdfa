namespace Plinkset.Engine.Drawing;

/// <summary>The node's rectangle in one colour.</summary>
public sealed class Solid : Graphic
{
    protected internal override void Draw(DrawContext context)
    {
        if (HasMeshEffects)
            base.Draw(context);
        else
            context.DrawRect(Node.Rect, Color);
    }
}
