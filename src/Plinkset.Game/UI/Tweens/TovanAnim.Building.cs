/*
 * Creates tweens for nodes, numbers, colours and fills. Each Generate method makes a tween of the
 * fitting type, gives it its target and values, and passes it through Finish for the ease and the
 * callbacks. Nothing moves until the result goes to AddAnimation or into a chain that does. The
 * methods that start tweens at once are built on these, so a change here reaches them too.
 */
namespace Plinkset.Game.UI.Tweens;

// These build a tween without starting it, for chains and loops. A start that is not given is read at the call.
public sealed partial class TovanAnim
{
    /// <summary>
    /// In a chain built up front, the start is where the node was when the chain was built, not
    /// where the step before leaves it. With a node at 0, a step to 100 followed by this one to 150
    /// would run its second part from 0. Use the overload with from for that.
    /// </summary>
    public TovanAnimBase GenerateTranslate(
        Node node,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Finish(Transform(node, duration, startDelay).TranslateLocal(to), curveType, onComplete, onStart);

    /// <summary>
    /// The node is not moved to from here; Translate does that itself before it starts the tween.
    /// </summary>
    public TovanAnimBase GenerateTranslate(
        Node node,
        Vector2 from,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Finish(Transform(node, duration, startDelay).TranslateLocal(from, to), curveType, onComplete, onStart);

    /// <summary>
    /// The duration covers the whole path, however many points it has. The traversal type decides
    /// whether the points are followed as a path or shape a Bezier curve.
    /// </summary>
    public TovanAnimBase GenerateTranslate(
        Node node,
        Vector2[] path,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null,
        TovanAnimTraversalType traversalType = default
    ) =>
        Finish(
            Transform(node, duration, startDelay).TranslateLocal(path, traversalType),
            curveType,
            onComplete,
            onStart
        );

    /// <summary>
    /// Starts from Node.Position as it is at the call, with the same consequence for chains as in
    /// GenerateTranslate.
    /// </summary>
    public TovanAnimBase GenerateAnchoredTranslate(
        Node node,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Finish(Transform(node, duration, startDelay).TranslateAnchored(to), curveType, onComplete, onStart);

    /// <summary>
    /// Here too the duration is that of the whole path, which AnchoredTranslatePath relies on.
    /// </summary>
    public TovanAnimBase GenerateAnchoredTranslate(
        Node node,
        Vector2[] path,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null,
        TovanAnimTraversalType traversalType = default
    ) =>
        Finish(
            Transform(node, duration, startDelay).TranslateAnchored(path, traversalType),
            curveType,
            onComplete,
            onStart
        );

    /// <summary>
    /// There is no overload that reads the start, so callers who want the current scale pass
    /// node.Scale, as Pulse does.
    /// </summary>
    public TovanAnimBase GenerateScale(
        Node node,
        Vector2 from,
        Vector2 to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Finish(Transform(node, duration, startDelay).ScaleLocal(from, to), curveType, onComplete, onStart);

    /// <summary>
    /// The angles are handed on without wrapping, so an end above 360 is possible: Rotate by 20
    /// from 350 asks for 370.
    /// </summary>
    public TovanAnimBase GenerateRotate(
        Node node,
        float from,
        float to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    ) => Finish(Transform(node, duration, startDelay).RotateLocal(from, to), curveType, onComplete, onStart);

    /// <summary>
    /// Mind the order: onStart comes before onComplete here, the other way round than in the other
    /// Generate methods. Both are of the same type, so swapped positional arguments compile without
    /// complaint.
    /// </summary>
    public TovanAnimBase GenerateFloatAnimation(
        float start,
        float end,
        float duration,
        Action<float>? onUpdate,
        Action? onStart = null,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default
    )
    {
        var tween = new TovanAnimFloat(duration, startDelay);
        tween.SetFloats(start, end, onUpdate);
        return Finish(tween, curveType, onComplete, onStart);
    }

    public TovanAnimBase GenerateChangeColor(
        Graphic? image,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        // Without an image there is no colour to start from, so the tween has nothing to colour at its end either.
        var tween = new TovanAnimImage(duration, startDelay);
        // The target has to be set before the colour, since SetColor with one colour reads the
        // start from the target and stores nothing when there is none.
        tween.SetImageTarget(image);
        tween.SetColor(to);
        return Finish(tween, curveType, onComplete, onStart);
    }

    /// <summary>
    /// With both colours given, the target's present colour plays no part, which suits a chain
    /// where an earlier step changes it.
    /// </summary>
    public TovanAnimBase GenerateChangeColor(
        Graphic? image,
        Color from,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        var tween = new TovanAnimImage(duration, startDelay);
        tween.SetImageTarget(image);
        tween.SetColor(from, to);
        return Finish(tween, curveType, onComplete, onStart);
    }

    public TovanAnimBase GenerateChangeColor(
        Label? text,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        var tween = new TovanAnimText(duration, startDelay);
        // Target first, as for images, because the start colour is read from the text.
        tween.SetTextTarget(text);
        tween.SetColor(to);
        return Finish(tween, curveType, onComplete, onStart);
    }

    /// <summary>
    /// An outline has no overload that reads its start colour, so both ends must be given.
    /// </summary>
    public TovanAnimBase GenerateChangeColor(
        TextOutline? outlined,
        Color from,
        Color to,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        var tween = new TovanAnimOutline(duration, startDelay);
        tween.SetOutlineTarget(outlined);
        tween.SetColor(from, to);
        return Finish(tween, curveType, onComplete, onStart);
    }

    public TovanAnimBase GenerateFillImage(
        Image? image,
        float fill,
        float duration,
        Action? onComplete = null,
        float startDelay = 0,
        TovanAnimEaseType curveType = default,
        Action? onStart = null
    )
    {
        var tween = new TovanAnimImage(duration, startDelay);
        tween.SetImageTarget(image);
        // No colour is set on this tween, so it changes the fill and leaves the image's colour
        // alone.
        tween.SetFill(fill);
        return Finish(tween, curveType, onComplete, onStart);
    }

    /// <summary>
    /// Binds a new tween to its node first, because the moves without a start read it from that
    /// node.
    /// </summary>
    private static TovanAnimTransform Transform(Node node, float duration, float startDelay) =>
        new TovanAnimTransform(duration, startDelay).SetTransform(node);

    /// <summary>
    /// The last step of each build, also used by Fade. It changes the tween it is given and returns
    /// that same one, and callbacks may be null.
    /// </summary>
    private static TovanAnimBase Finish(
        TovanAnimBase tween,
        TovanAnimEaseType curveType,
        Action? onComplete,
        Action? onStart
    )
    {
        tween.SetInterpolationMode(curveType);
        tween.SetOnComplete(onComplete);
        tween.SetOnStart(onStart);
        return tween;
    }
}
