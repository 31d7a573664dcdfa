/*
 * Recomputes four corner colours from the scene clock on each update, then has the gradient
 * rebuild its mesh to show them.
 */
namespace Plinkset.Game.UI.Effects;

/// <summary>Keeps the corners of a gradient drifting through yellow, magenta and cyan.</summary>
public sealed class GradientImageAnimator(GradientImage mGrad) : Behaviour
{
    private static readonly Color s_yellow = Color.FromBytes(255, 235, 4);
    private static readonly Color s_cyan = new(0, 1, 1);

    protected override void OnUpdate()
    {
        mGrad.TopLeft = Drift(s_yellow, PXColor.Magenta, 1);
        mGrad.TopRight = Drift(PXColor.Magenta, s_cyan, 0.5f);
        mGrad.BottomLeft = Drift(s_cyan, s_yellow, 0.25f);
        mGrad.BottomRight = Drift(s_yellow, s_cyan, 0.12f);
        mGrad.UpdateGradient();
    }

    /// <summary>
    /// A negative sine clamps to 0, so at rate 1 the corner rests on its first colour from 3.14 to
    /// 6.28.
    /// </summary>
    private static Color Drift(Color from, Color to, float rate) =>
        VertexColors.To8Bit(Color.Lerp(from, to, Maths.Clamp01(MathF.Sin(rate * Clock.SinceSceneLoad))));
}
