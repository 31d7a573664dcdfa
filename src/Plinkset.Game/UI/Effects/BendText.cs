namespace Plinkset.Game.UI.Effects;

/// <summary>Sets the letters of its node's label along a curve.</summary>
public sealed class BendText : MeshEffect
{
    /// <summary>The lift from the left end (0) to the right (1); an arch unless it is replaced.</summary>
    public Key[] m_Bend { get; init; } =
    [(0, 0), (0.25f, 0.75f, Ease.Linear), (0.5f, 1, Ease.Out), (0.75f, 0.75f, Ease.In), (1, 0, Ease.Linear)];

    /// <summary>The units that a lift of 1 stands for.</summary>
    public float amount { get; init; }

    /// <summary>The tilt at the right end in radians, anticlockwise; the left end has its opposite.</summary>
    public float angleDeviation { get; init; }

    public override void ModifyMesh(VertexMesh mesh)
    {
        for (var i = 0; i < mesh.QuadCount; i++)
        {
            var center = Letters.CenterOf(mesh.Quad(i));
            var along = Maths.InverseLerp(Node.Rect.Left, Node.Rect.Right, center.X);
            var tilt = Matrix3x2.CreateRotation((2 * along - 1) * angleDeviation, center);
            Letters.Transform(
                mesh.Quad(i),
                tilt * Matrix3x2.CreateTranslation(0, Key.Evaluate(m_Bend, along) * amount)
            );
        }
    }
}
