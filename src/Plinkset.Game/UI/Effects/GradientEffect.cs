namespace Plinkset.Game.UI.Effects;

/// <summary>Colours a picture or text with two colours, quad by quad or across its whole rectangle.</summary>
public sealed class GradientEffect : MeshEffect
{
    public enum GradientOrientations
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The top or, across the rectangle, the right; of a picture's own quad the left.</summary>
    public Color m_ColorOne { get; set; } = Color.White;
    public Color m_ColorTwo { get; set; } = Color.White;
    public GradientOrientations m_Orientation { get; set; }
    public bool useObjectSpace { get; set; }

    /// <summary>The graphic is made of glyph quads, whose top edge takes colour one whatever the orientation.</summary>
    public bool isText { get; set; } = true;

    private bool IsVertical => m_Orientation == GradientOrientations.Vertical;

    public void RefreshGradient() => InvalidateMesh();

    public override void ModifyMesh(VertexMesh mesh)
    {
        if (useObjectSpace)
        {
            var rect = Node.Rect;
            foreach (ref var vertex in mesh.Vertices)
            {
                var along = IsVertical
                    ? Maths.InverseLerp(rect.Bottom, rect.Top, vertex.Position.Y)
                    : Maths.InverseLerp(rect.Left, rect.Right, vertex.Position.X);
                vertex.Color = Color.Lerp(m_ColorTwo, m_ColorOne, along);
            }

            return;
        }

        ReadOnlySpan<int> firstEdge =
            isText ? [0, 1, 5]
            : IsVertical ? [1, 2, 3]
            : [0, 1, 5];
        for (var i = 0; i < mesh.QuadCount * 6; i++)
            mesh.Vertices[i].Color = firstEdge.Contains(i % 6) ? m_ColorOne : m_ColorTwo;
    }
}
