namespace Plinkset.Game.UI.Effects;

/// <summary>Moves the quads of a label's mesh.</summary>
internal static class Letters
{
    /// <summary>Midway between the two corners that the quad's triangles share.</summary>
    public static Vector2 CenterOf(ReadOnlySpan<Vertex> letter) => (letter[0].Position + letter[2].Position) / 2;

    public static void Transform(Span<Vertex> letter, Matrix3x2 matrix)
    {
        foreach (ref var vertex in letter)
            vertex.Position = Vector2.Transform(vertex.Position, matrix);
    }
}
