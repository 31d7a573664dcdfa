/*
 * Shows one tier badge: a picture with a rank chip at its bottom edge. Build creates the node and
 * keeps the picture and chip in the behaviour, so Setup can fill them later and be called again
 * for another tier. Both fades run through UpdateAlpha, which fades the whole node, while Pulse
 * scales it and hands over to PulseBack.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>A tier's badge with its number.</summary>
public sealed class VipTierHeaderIcon : Behaviour
{
    private PXDynamicImage m_currentTierImage = null!;
    private PXText m_currentTierRankNumber = null!;

    public static Node Build(float size)
    {
        var view = new VipTierHeaderIcon();
        return Ui.Box(
                size,
                size,
                Kit.Icon(size: size).Into(out view.m_currentTierImage),
                Kit.Chip("", ButtonColor.Purple).On(Anchor.Bottom, 0, 2).Into(out view.m_currentTierRankNumber)
            )
            .With(view);
    }

    public void Setup(string? path, int rank)
    {
        m_currentTierImage.SetBaseSprite(path);
        m_currentTierRankNumber.SetText(rank.AsString(), false);
    }

    public void FadeIn(float time) => TovanAnim.Get().AnimateFloat(0, 1, time, UpdateAlpha);

    public void FadeOut(float time) => TovanAnim.Get().AnimateFloat(1, 0, time, UpdateAlpha);

    public void UpdateAlpha(float value) => Node.Faded(value);

    /// <summary>Swells for the first half of the time, then <see cref="PulseBack"/> settles it for the second.</summary>
    public void Pulse(float duration) =>
        TovanAnim.Get().Scale(Node, Vector2.One, new Vector2(1.5f), duration / 2, () => PulseBack(duration / 2));

    public void PulseBack(float duration)
    {
        // This runs as a callback half a pulse later, when the badge may already be gone.
        if (Exists)
            TovanAnim.Get().Scale(Node, Node.Scale, Vector2.One, duration);
    }
}
