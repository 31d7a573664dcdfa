/*
 * Composes feedback effects from the tweens of TovanAnim. Most effects build their parts with the
 * Generate methods, join them in a chain or set a loop, and hand the result to AddAnimation, which
 * Sequence does for the two-part effects. The reward text and PausePulse use the calls that start
 * at once instead. Callers keep the returned tween if they want to stop it later, as PausePulse
 * needs the one from Pulse.
 */
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.UI.Tweens;

/// <summary>Ready-made feedback effects. Each is already running when it is returned.</summary>
public static class AnimationExtensions
{
    /// <summary>Floats a label up and fades it; labels with a higher index follow later and a little lower.</summary>
    public static void AnimateRewardText(
        this TovanAnim anim,
        Vector2 position,
        PXText? label,
        Color outlineColor,
        int offsetIndex,
        float animateTime,
        Action? onComplete = null
    )
    {
        if (label is null)
        {
            Log.Info("Trying to animate too many animatables!");
            return;
        }
        // A finished run leaves the label inactive and transparent, so both are undone before it
        // is used again.
        label.Node.Active = true;
        label.SetColor(Color.White);
        label.SetOutlineColor(outlineColor);

        // Y points up: it rises 40 units, and each later label sits 5 lower.
        var top = position - new Vector2(0, 5 * offsetIndex);
        // With a time of 1 s, the label at index 2 starts 0.9 s late and ends its rise 10 units
        // lower than the first.
        var delay = 0.45f * animateTime * offsetIndex;
        anim.Translate(label.Node, top - new Vector2(0, 40), top, animateTime, Finish, delay, EaseOutQuad);
        // The fade takes the last 15 percent of the rise: with a time of 1 s and no delay it runs
        // from 0.85 s to 1 s, ending together with the move.
        anim.ChangeColor(
            label.GetTextComponent(),
            new Color(0, 0, 0, 0),
            0.15f * animateTime,
            null,
            0.85f * animateTime + delay
        );

        void Finish()
        {
            label.Node.Active = false;
            onComplete?.Invoke();
        }
    }

    public static TovanAnimChain PopAndJiggle(
        this TovanAnim anim,
        Node node,
        float duration,
        Action? onComplete = null,
        float delay = 0
    )
    {
        // Each axis is raised to at least 0.0001, so a node scaled to zero starts and ends at that
        // tiny size.
        var rest = Vector2.Max(node.Scale, new Vector2(0.0001f));
        // Six poses make five equal steps, 0.2 s each for a duration of 1 s. The repeated pose is
        // a hold, and the last step returns to the starting scale.
        ReadOnlySpan<Vector2> poses = [rest, new(0.5f), new(0.7f), new(0.9f, 1.3f), new(0.9f, 1.3f), rest];
        var chain = new TovanAnimChain(0, delay);
        for (var i = 1; i < poses.Length; i++)
            chain.Append(anim.GenerateScale(node, poses[i - 1], poses[i], duration / (poses.Length - 1)));
        chain.SetOnComplete(onComplete);
        return anim.AddAnimation(chain);
    }

    /// <summary>Swells again and again, until it is paused or skipped.</summary>
    public static TovanAnimBase Pulse(this TovanAnim anim, Node node, float lengthOfAnimation, Vector2 endScale)
    {
        // The scale at the call is the start of the swell, so calling this on a node that is
        // already swollen makes that its low point.
        var pulse = anim.GenerateScale(node, node.Scale, endScale, lengthOfAnimation, curveType: EaseInOutQuad);
        pulse.Loop(true);
        return anim.AddAnimation(pulse);
    }

    /// <summary>
    /// Brings the node to a scale of 1 within a second, whatever scale it had before the pulse, and
    /// stops the pulse so that the two do not both write the scale.
    /// </summary>
    public static void PausePulse(this TovanAnim anim, Node node, TovanAnimBase pulse)
    {
        anim.Scale(node, node.Scale, Vector2.One, 1);
        pulse.Pause();
    }

    /// <summary>
    /// Goes to the peak and back. onStart belongs to the first half and onComplete to the second,
    /// so the latter comes after startDelay, startDuration and settleDuration together. The rest
    /// scale comes from the caller, so a new hit during an old one still settles correctly.
    /// </summary>
    public static TovanAnimChain BounceScale(
        this TovanAnim anim,
        Node node,
        Vector2 normalScale,
        Vector2 peakScale,
        float startDuration,
        float settleDuration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType upEase = Linear,
        TovanAnimEaseType settleEase = Linear,
        Action? onStart = null
    ) =>
        anim.Sequence(
            startDelay,
            anim.GenerateScale(node, normalScale, peakScale, startDuration, null, 0, upEase, onStart),
            anim.GenerateScale(node, peakScale, normalScale, settleDuration, onComplete, 0, settleEase)
        );

    /// <summary>
    /// Both angles are absolute, not offsets: 0 and 10 turn the node to 10 and back to 0. Callbacks
    /// are split over the halves as in BounceScale.
    /// </summary>
    public static TovanAnimChain TiltHit(
        this TovanAnim anim,
        Node node,
        float normalAngle,
        float targetAngle,
        float startDuration,
        float settleDuration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType startEase = Linear,
        TovanAnimEaseType settleEase = Linear,
        Action? onStart = null
    ) =>
        anim.Sequence(
            startDelay,
            anim.GenerateRotate(node, normalAngle, targetAngle, startDuration, null, 0, startEase, onStart),
            anim.GenerateRotate(node, targetAngle, normalAngle, settleDuration, onComplete, 0, settleEase)
        );

    /// <summary>
    /// Colours the graphic of this node alone, and ends on baseColor even if the graphic had
    /// another colour before.
    /// </summary>
    public static TovanAnimChain FadeInOut(
        this TovanAnim anim,
        Node node,
        Color baseColor,
        Color targetColor,
        float inDuration,
        float outDuration,
        Action? onComplete = null
    )
    {
        var chain = anim.Sequence(
            0,
            anim.GenerateChangeColor(node.Graphic, baseColor, targetColor, inDuration, curveType: EaseInQuad),
            anim.GenerateChangeColor(node.Graphic, targetColor, baseColor, outDuration, curveType: EaseOutQuad)
        );
        // Sequence has already added the chain, so the callback is attached to the running one and
        // covers both halves.
        chain.SetOnComplete(onComplete);
        return chain;
    }

    /// <summary>Runs built tweens one after the other.</summary>
    public static TovanAnimChain Sequence(
        this TovanAnim anim,
        float startDelay,
        params ReadOnlySpan<TovanAnimBase> steps
    ) => anim.AddAnimation(new TovanAnimChain(0, startDelay).Append(steps));
}
