/*
 * Throws piece icons from the add button to the postcard, with sounds and a starburst.
 * AnimatePieces jiggles the button's piece, caps the number thrown and calls StartAnimations,
 * which spaces out the calls to Throw. PathAnimator supplies the flight, for which PrepareObject
 * makes the icon. It only shows the move: the room's own counts are not changed here.
 */
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>Throws pieces from the add button to the postcard.</summary>
public sealed class PuzzlePieceAnimator(Node puzzlePiece, Node target) : PathAnimator
{
    private const float PuzzlePieceFlyDuration = 1.15f;
    private const float PuzzleJiggleDuration = 0.8f;
    private const float LaunchSeconds = 0.55f;
    private const string postcardAddSoundPath = "Audio/Menu/postcardAdd";
    private const string postcardAddFullSoundPath = "Audio/Menu/postcardAddFull";

    /// <summary>
    /// The furthest a landing point may stray from the target, across and along the height, in
    /// either direction.
    /// </summary>
    private static readonly Vector2 randomRange = new(200, 120);
    /// <summary>
    /// Offset of the path's middle point from the start, which bends the flight into an arc.
    /// </summary>
    private static readonly Vector2 handle = new(-120, 380);

    // Looked up once for every animator: the sound files do not change while the game runs.
    private static List<string>? swooshSoundPaths;
    private static List<string>? postcardLandSoundPaths;

    private StarburstHelper starburst = null!;
    private Vector2 m_start;
    private Vector2 basePuzzlePieceScale = Vector2.One;

    /// <summary>The last pieces have gone, so the piece by the button goes once it has jiggled.</summary>
    public bool HidePuzzlePieceAfterJiggle { get; set; }

    /// <summary>The room whose postcard the pieces go into.</summary>
    public Stage? stage { get; set; }

    public static Node Build(Node puzzlePiece, Node target)
    {
        var view = new PuzzlePieceAnimator(puzzlePiece, target)
        {
            durationOfEachAnimation = PuzzlePieceFlyDuration,
            easingType = TovanAnimEaseType.EaseInOutQuad,
        };
        return Ui.Box(0, 0, StarburstHelper.Build().Into(out view.starburst)).With(view);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Remembers the scale at rest, to which AnimatePieces returns the piece before a new
        // jiggle.
        basePuzzlePieceScale = puzzlePiece.Scale;
        var resources = Plinkset.Get().Resources;
        swooshSoundPaths ??= [.. resources.GetAssetPathsMatching("Audio/Menu/swoosh")];
        postcardLandSoundPaths ??= [.. resources.GetAssetPathsMatching("Audio/Menu/postcardLand")];
    }

    public void AnimatePieces(int totalPieces, bool finalAdd)
    {
        if (totalPieces <= 0)
            return;
        // Converted to this node's space, because the thrown icons are its children.
        m_start = Node.ToLocal(puzzlePiece.WorldPosition);
        HidePuzzlePieceAfterJiggle = finalAdd;
        // A jiggle may still be running from an earlier call, and starting from its scale would
        // let the size drift.
        puzzlePiece.Scale = basePuzzlePieceScale;
        TovanAnim.Get().PopAndJiggle(puzzlePiece, PuzzleJiggleDuration);
        Invoke(JiggleComplete, PuzzleJiggleDuration);
        // Many pieces are shown by a limited number of icons; the count is at least one here, so
        // StartAnimations can divide by it.
        numberOfAnimations = Math.Min(totalPieces, PostcardWindow.MostFlyingPieces);
        StartAnimations(PlaySturburstAnimation);
    }

    /// <summary>Whether the pieces on the postcard fill it, for the sound of the last one landing.</summary>
    public static bool HasMergedEnoughToRedeemPostcard(Stage room) =>
        room.GetMaximumAvailablePuzzles() != 0
        && !room.ArePuzzlesCompleted()
        && room.ActiveMergedPostcardPieces() >= room.CurrentPuzzleRequiredPieces();

    /// <summary>
    /// Runs when the jiggle ends. The flag is cleared as it is used, so a further call does nothing
    /// until AnimatePieces sets it again.
    /// </summary>
    public void JiggleComplete()
    {
        if (!HidePuzzlePieceAfterJiggle)
            return;
        HidePuzzlePieceAfterJiggle = false;
        puzzlePiece.Active = false;
    }

    public override void StartAnimations(Action? onFinish = null)
    {
        // The launches share 0.55 s however many there are: 5 pieces leave 0.11 s apart, the last
        // at 0.44 s, and it lands at about 1.59 s.
        durationBetweenStartOfAnimations = LaunchSeconds / numberOfAnimations;
        for (var i = 0; i < numberOfAnimations; i++)
            Invoke(Throw, durationBetweenStartOfAnimations * i);
        // Runs after one flight time, 1.15 s, as the first piece arrives; a single piece gets no
        // finish call.
        if (numberOfAnimations > 1 && onFinish is not null)
            Invoke(onFinish, durationOfEachAnimation);
    }

    protected override Node PrepareObject() =>
        Node.AddChild(Kit.Icon(PostcardArt.Piece, 76).Scaled(0.72f).Moved(m_start.X, m_start.Y).Spinning(1.5f));

    /// <summary>
    /// The lists are null until OnStart has run, and an empty list stands in for them.
    /// </summary>
    private static void PlayOneOf(List<string>? sounds) => Plinkset.Get().audioManager.PlayRandomSound(sounds ?? []);

    private void Throw()
    {
        // Each throw draws its own offset. The landing point takes all of it and the middle point
        // half: with (100, 60) the path bends through start + (-70, 410) and ends at target +
        // (100, 60).
        var offset = randomRange * new Vector2(Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f));
        PlayOneOf(swooshSoundPaths);
        StartAnimationBezier(
            [m_start, m_start + handle + offset / 2, Node.ToLocal(target.WorldPosition) + offset],
            () => PlayOneOf(postcardLandSoundPaths)
        );
    }

    private void PlaySturburstAnimation()
    {
        // This runs on a delay, by which time the node may be gone.
        if (!Exists)
            return;
        Sfx.Play(
            stage is not null && HasMergedEnoughToRedeemPostcard(stage)
                ? postcardAddFullSoundPath
                : postcardAddSoundPath
        );
        starburst.play();
        starburst.Node.WorldPosition = target.WorldPosition;
    }
}
