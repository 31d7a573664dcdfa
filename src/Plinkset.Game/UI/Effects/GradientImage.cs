namespace Plinkset.Game.UI.Effects;

/// <summary>A rectangle with a colour at each corner.</summary>
public sealed class GradientImage : Graphic
{
    public Color BottomLeft { get; set; }
    public Color TopLeft { get; set; }
    public Color BottomRight { get; set; }
    public Color TopRight { get; set; }

    public void UpdateGradient() => InvalidateMesh();

    protected override void PopulateMesh(VertexMesh mesh) =>
        mesh.AddRect(Node.Rect, BottomLeft, TopLeft, TopRight, BottomRight);
}
