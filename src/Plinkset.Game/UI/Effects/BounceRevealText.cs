namespace Plinkset.Game.UI.Effects;

/// <summary>Lets each letter spring up from its own centre.</summary>
public sealed class BounceRevealText : RevealText
{
    public Key[] m_ScaleCurve { get; set; } = [(0, 0), (1, 1, Ease.Back)];

    protected override void ProcessCharacter(Span<Vertex> letter, float revealAmount) =>
        Letters.Transform(
            letter,
            Matrix3x2.CreateScale(Key.Evaluate(m_ScaleCurve, revealAmount), Letters.CenterOf(letter))
        );
}
