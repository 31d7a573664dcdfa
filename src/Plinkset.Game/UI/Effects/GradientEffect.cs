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

    // Where in each quad's six vertices the edge of colour one lies.
    private static readonly int[] m_TextTop = [0, 1, 5];
    private static readonly int[] m_ImageLeft = [0, 1, 5];
    private static readonly int[] m_ImageTop = [1, 2, 3];

    private bool IsVertical => m_Orientation == GradientOrientations.Vertical;

    public void RefreshGradient() => InvalidateMesh();

    public override void ModifyMesh(VertexMesh mesh)
    {
        if (useObjectSpace)
        {
            if (m_Orientation is not (GradientOrientations.Horizontal or GradientOrientations.Vertical))
                return;
            var rect = Node.Rect;
            foreach (ref var vertex in mesh.Vertices)
            {
                var along = IsVertical
                    ? Maths.InverseLerp(rect.Bottom, rect.Top, vertex.Position.Y)
                    : Maths.InverseLerp(rect.Left, rect.Right, vertex.Position.X);
                vertex.Color = VertexColors.Blend(m_ColorTwo, m_ColorOne, along);
            }

            return;
        }

        var m_use =
            isText ? m_TextTop
            : IsVertical ? m_ImageTop
            : m_ImageLeft;
        var (one, two) = (VertexColors.To8Bit(m_ColorOne), VertexColors.To8Bit(m_ColorTwo));
        for (var i = 0; i < mesh.QuadCount * 6; i++)
            mesh.Vertices[i].Color = m_use.Contains(i % 6) ? one : two;
    }
}
