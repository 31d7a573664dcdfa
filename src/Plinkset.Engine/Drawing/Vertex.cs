namespace Plinkset.Engine.Drawing;

/// <param name="Position">In the node's own space.</param>
/// <param name="Uv">The point of the picture, from (0, 0) at its bottom left to (1, 1).</param>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);
