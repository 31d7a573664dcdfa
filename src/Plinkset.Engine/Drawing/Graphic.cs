using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>What a node draws. A node has at most one.</summary>
public abstract class Graphic : Behaviour
{
    private List<MeshEffect>? m_effects;
    private VertexMesh? m_mesh;
    private Rect m_meshRect;
    private Color m_meshColor;
    private bool m_meshIsStale = true;

    /// <summary>Multiplies a picture; for a label, the colour of its letters.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Desaturation { get; set; }

    public Blend Blend { get; set; }

    public Material? Material { get; set; }

    /// <summary>Whether the node's rectangle keeps the pointer from what lies beneath it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Lets the renderer leave out what is drawn before the graphic and lies wholly under its opaque part. For a few
    /// large panels, such as a window's frame: every picture drawn before one is checked against it.
    /// </summary>
    public bool Covers { get; set; }

    /// <summary>The part of the node's rectangle that the graphic paints fully opaque; null where it cannot say.</summary>
    protected internal virtual Rect? OpaqueArea => null;

    /// <summary>The graphic as triangles, after its mesh effects.</summary>
    public VertexMesh Mesh
    {
        get
        {
            m_mesh ??= new VertexMesh();
            if (!m_meshIsStale && m_meshRect == Node.Rect && m_meshColor == Color)
                return m_mesh;

            (m_meshIsStale, m_meshRect, m_meshColor) = (false, Node.Rect, Color);
            m_mesh.Clear();
            PopulateMesh(m_mesh);
            for (var i = 0; i < m_effects?.Count; i++)
                m_effects[i].ModifyMesh(m_mesh);
            return m_mesh;
        }
    }

    protected bool HasMeshEffects => m_effects is { Count: > 0 };

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void InvalidateMesh() => m_meshIsStale = true;

    /// <summary>Draws in the node's own space. Unless overridden, draws <see cref="Mesh"/>.</summary>
    protected internal virtual void Draw(DrawContext context) => context.DrawMesh(Mesh);

    /// <summary>Fills an empty mesh; by default with the node's rectangle in the graphic's colour.</summary>
    protected virtual void PopulateMesh(VertexMesh mesh) => mesh.AddRect(Node.Rect, Color);

    internal void SetEffect(MeshEffect effect, bool applies)
    {
        m_effects ??= [];
        m_effects.Remove(effect);
        if (applies)
            m_effects.Add(effect);
        InvalidateMesh();
    }
}
