namespace Plinkset.Game.UI.Effects;

/// <summary>Darkens all round a hole, as a spotlight on what a tutorial speaks of.</summary>
public static class InvertedMask
{
    /// <summary>The node is the hole; the pointer passes only there.</summary>
    /// <param name="reach">How far the dark extends on each side.</param>
    public static Node Build(float width, float height, float radius = 18, float reach = 3000) =>
        Ui.Box(width, height, Kit.Dim().Fill(-reach)).With(new Mask { Inverted = true, Radius = radius }).Floating();
}
