/*
 * Draws a disc by joining neighbouring rim corners to the centre, one triangle for each side.
 * Setting m_sides asks for a new mesh, and PopulateMesh scales the corners to the node's
 * rectangle, so an oblong one gives an ellipse.
 */
namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>A filled circle, as a fan of triangles in its node's rectangle.</summary>
public sealed class SolidColourCircle : Graphic
{
    public int m_sides
    {
        get;
        set
        {
            // Keeps the whole-number division in Corner from dividing by zero or giving a step of
            // zero.
            field = Math.Clamp(value, 1, 360);
            InvalidateMesh();
        }
    } = 20;

    protected override void PopulateMesh(VertexMesh mesh)
    {
        var rect = Node.Rect;
        // The last side wraps round to corner 0 and closes the disc.
        for (var side = 0; side < m_sides; side++)
            mesh.AddTriangle(Corner(side), new(rect.Center, Color), Corner((side + 1) % m_sides));

        Vertex Corner(int index)
        {
            // The step is in whole degrees: 60 sides give 6.
            var angle = DegreeToRadian(index * (360 / m_sides));
            return new(rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rect.Size / 2, Color);
        }
    }

    public static float DegreeToRadian(float angle) => angle * MathF.PI / 180;
}
