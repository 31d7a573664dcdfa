/*
 * Starts tweens in one call. Nearly all methods pass their arguments to the matching Generate
 * method and give the result to AddAnimation, whose tween they return so that the caller can pause
 * or chain on to it. Translate and Scale also write the start value to the node at once, and so do
 * the calls that go through Translate. The others leave the first write to the tween. Starts that
 * are not given are read during the call, before any delay has passed.
 */
namespace Plinkset.Game.UI.Tweens;

// These build a tween and start it. "Translate" moves Node.LocalPosition, "AnchoredTranslate" Node.Position.
public sealed partial class TovanAnim
{
    public TovanAnimBase Translate(
        Node node,
        Vector2 from,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        // With a start delay the node would otherwise be seen at its old place until the tween
        // begins. AnimateRewardText counts on this for labels that wait their turn.
        node.LocalPosition = from;
        return AddAnimation(GenerateTranslate(node, from, to, duration, onComplete, startDelay, curveType, onStart));
    }

    /// <summary>
    /// The start is the place at the call, so a move made by other code during the delay is lost
    /// when the tween begins.
    /// </summary>
    public TovanAnimBase TranslateTo(
        Node node,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Translate(node, node.LocalPosition, to, duration, onComplete, startDelay, curveType, onStart);

    /// <summary>
    /// The destination is read before Translate moves the node. A node at 100 with a from of 0
    /// jumps to 0 and returns to 100. Called again midway, it would take the midway place as its
    /// destination.
    /// </summary>
    public TovanAnimBase TranslateFrom(
        Node node,
        Vector2 from,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Translate(node, from, node.LocalPosition, duration, onComplete, startDelay, curveType, onStart);

    /// <summary>
    /// Time is counted by points, not by the gaps between them: four points at 0.5 s take 2 s. The
    /// points are copied into an array, so later changes to the list have no effect.
    /// </summary>
    public TovanAnimBase TranslatePath(
        Node node,
        IReadOnlyList<Vector2> points,
        float durationOfEach,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) =>
        AddAnimation(
            GenerateTranslate(
                node,
                [.. points],
                points.Count * durationOfEach,
                onComplete,
                startDelay,
                curveType,
                onStart
            )
        );

    /// <param name="durationOfEach">Despite its name, the length of the whole path.</param>
    public TovanAnimBase AnchoredTranslatePath(
        Node node,
        IReadOnlyList<Vector2> points,
        float durationOfEach,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) =>
        AddAnimation(
            GenerateAnchoredTranslate(node, [.. points], durationOfEach, onComplete, startDelay, curveType, onStart)
        );

    /// <summary>
    /// The curve leaves start towards control and arrives at end. It is pulled towards control but
    /// in general does not pass through it. The node is not put on start before the tween does so.
    /// </summary>
    public TovanAnimBase TranslatePathBezier(
        Node node,
        Vector2 start,
        Vector2 control,
        Vector2 end,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) =>
        AddAnimation(
            GenerateTranslate(
                node,
                [start, control, end],
                duration,
                onComplete,
                startDelay,
                curveType,
                onStart,
                TovanAnimTraversalType.Bezier
            )
        );

    /// <summary>
    /// Nothing is written here, as the start is the position that the node already has.
    /// </summary>
    public TovanAnimBase AnchoredTranslate(
        Node node,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => AddAnimation(GenerateAnchoredTranslate(node, to, duration, onComplete, startDelay, curveType, onStart));

    public TovanAnimBase Scale(
        Node node,
        Vector2 from,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        // Shows the starting size during a delay too, as Translate does for the position.
        node.Scale = from;
        return AddAnimation(GenerateScale(node, from, to, duration, onComplete, startDelay, curveType, onStart));
    }

    /// <summary>Turns by an angle, from wherever the node is.</summary>
    public TovanAnimBase Rotate(
        Node node,
        float degrees,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        // Wrapping keeps the angle from growing over many turns. A node at 730 counts as 10, and
        // turning it by 90 ends at 100. A negative amount turns it the other way.
        var from = Maths.Repeat(node.Rotation, 360);
        return AddAnimation(
            GenerateRotate(node, from, from + degrees, duration, onComplete, startDelay, curveType, onStart)
        );
    }

    /// <summary>Despite its name the angle is added, as in <see cref="Rotate"/>.</summary>
    public TovanAnimBase RotateTo(
        Node node,
        float degrees,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Rotate(node, degrees, duration, onComplete, startDelay, curveType, onStart);

    /// <summary>
    /// Takes onComplete before onStart like its neighbours, and swaps them for
    /// GenerateFloatAnimation, which expects the reverse. The value goes to onUpdate alone, so a
    /// null there leaves a plain timer with callbacks.
    /// </summary>
    public TovanAnimBase AnimateFloat(
        float start,
        float end,
        float duration,
        Action<float>? onUpdate,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) =>
        AddAnimation(
            GenerateFloatAnimation(start, end, duration, onUpdate, onStart, onComplete, startDelay, curveType)
        );

    /// <summary>
    /// The start colour is fixed at the call. If the image is recoloured during the delay, the
    /// tween still begins from the old colour.
    /// </summary>
    public TovanAnimBase ChangeColor(
        Graphic? image,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => AddAnimation(GenerateChangeColor(image, to, duration, onComplete, startDelay, curveType, onStart));

    /// <summary>
    /// Unlike Scale, this does not write from to the image at once. Set the colour beforehand if it
    /// has to show during a delay.
    /// </summary>
    public TovanAnimBase ChangeColor(
        Graphic? image,
        Color from,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => AddAnimation(GenerateChangeColor(image, from, to, duration, onComplete, startDelay, curveType, onStart));

    /// <summary>
    /// The start is the text's colour at the call, so reset a faded text first, as
    /// AnimateRewardText does with white.
    /// </summary>
    public TovanAnimBase ChangeColor(
        Label? text,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => AddAnimation(GenerateChangeColor(text, to, duration, onComplete, startDelay, curveType, onStart));

    /// <summary>
    /// The outline is not coloured here before the tween runs, so the same care with a delay
    /// applies as for images.
    /// </summary>
    public TovanAnimBase ChangeColor(
        TextOutline? outlined,
        Color from,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => AddAnimation(GenerateChangeColor(outlined, from, to, duration, onComplete, startDelay, curveType, onStart));

    /// <summary>
    /// Runs to the given fill and takes no start value. The image's colour stays free for another
    /// tween.
    /// </summary>
    public TovanAnimBase FillImage(
        Image? image,
        float fill,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => AddAnimation(GenerateFillImage(image, fill, duration, onComplete, startDelay, curveType, onStart));

    /// <summary>Fades a node with all below it, from the alpha that it has now.</summary>
    public TovanAnimBase Fade(
        Node node,
        float alpha,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        // A node without a group gets one, and it stays on the node after the fade.
        var group = node.GetOrAdd<Group>();
        // The alpha is read now, before the delay. Fading out and in again midway therefore starts
        // from the alpha reached, without a jump.
        return AddAnimation(
            Finish(new TovanAnimFade(group, group.Alpha, alpha, duration, startDelay), curveType, onComplete, onStart)
        );
    }
}
