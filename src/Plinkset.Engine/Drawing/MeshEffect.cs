using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>Moves or recolours the vertices of its node's graphic. A label has one quad for each visible letter.</summary>
public abstract class MeshEffect : Behaviour
{
    public abstract void ModifyMesh(VertexMesh mesh);

    /// <summary>Has <see cref="ModifyMesh"/> run again before the next draw.</summary>
    public void InvalidateMesh()
    {
        if (IsAttached)
            Node.Graphic?.InvalidateMesh();
    }

    protected sealed override void OnEnable() => Node.Graphic?.SetEffect(this, applies: true);

    protected sealed override void OnDisable() => Node.Graphic?.SetEffect(this, applies: false);
}
