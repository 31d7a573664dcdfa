/*
 * Builds a stage's postcard inside a box and moves that same node to a full-screen overlay and
 * back. Setup creates the postcard, and the other public calls do nothing while there is none.
 * SetFullscreen picks Enter or Leave, and both pass their end values to Move, which dims, scales
 * and moves together and clears isAnimating once that is over. inFullScreen changes at the start
 * of a move, so CoversWindow also needs isAnimating to stay true on the way back.
 */
using Plinkset.Game.Progression.Postcards.Screens.HighStakes;

namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>Holds a room's postcard in a window, and lets it fill the screen.</summary>
public sealed class PostcardVisualizationController : Behaviour
{
    public const string fallbackPostcardView = "Prefabs/Puzzles/Postcard_Illustration";
    private const float FullscreenAnimationDuration = 0.4f;

    private Node PostcardParent = null!;
    private Node? fullscreenOverlay;
    private bool isAnimating;

    public PostcardView? postcard { get; private set; }
    public bool inFullScreen { get; private set; }

    /// <summary>Also on the way there and back.</summary>
    public bool CoversWindow => inFullScreen || isAnimating;

    public static Node Build()
    {
        var view = new PostcardVisualizationController();
        return Ui.Box(PostcardView.Width, PostcardView.Height).Into(out view.PostcardParent).With(view);
    }

    /// <param name="pieces">The add button of the window, which updates this postcard as pieces go in.</param>
    public void Setup(Stage stage, Action? onPiecesAdded = null, AddPiecesController? pieces = null)
    {
        postcard = PostcardView.Create(stage, PostcardParent);
        if (postcard is null)
            return;
        if (pieces is not null)
            pieces.postcard = postcard;
        postcard.Setup(stage, onPiecesAdded, isSmallView: false);
    }

    public void UpdatePuzzleTextures() => postcard?.UpdatePuzzleTextures();

    public void SetPieces(int numPieces) => postcard?.SetPieces(numPieces, animated: false, checkForCompletion: true);

    public void SetFullscreen(bool fullscreen)
    {
        // A request made during a move is dropped, not queued, so a tap on the overlay before the
        // postcard has arrived has no effect.
        if (isAnimating || fullscreen == inFullScreen || postcard is null)
            return;
        (isAnimating, inFullScreen) = (true, fullscreen);
        if (fullscreen)
            Enter(postcard);
        else
            Leave(postcard.Node);
    }

    protected override void OnDestroy()
    {
        // The overlay is a child of the canvas, not of this node, so it has to be destroyed here
        // along with the postcard it may be holding.
        fullscreenOverlay?.Destroy();
        postcard?.Node.Destroy();
    }

    /// <summary>
    /// The box's width in the world against the postcard's 540: a box 270 wide gives 0.5. Enter
    /// starts from this scale and Leave returns to it.
    /// </summary>
    private float ScaleInWindow => PostcardParent.WorldRect.Width / PostcardView.Width;

    private void Enter(PostcardView view)
    {
        var canvas = CasualSceneManager.GetCanvas();
        fullscreenOverlay = canvas.AddChild(
            Ui.Page(Ui.Of(new Solid { Color = PXColor.BlackTranslucent }).Fill().Faded(0))
                .Floating()
                .With(new PXUIButton(() => SetFullscreen(false)))
        );
        view.Node.SetParent(fullscreenOverlay, keepWorldPosition: true);
        view.Node.Scaled(ScaleInWindow);
        // The smaller ratio keeps the whole postcard on screen: 1080 by 600 against 540 by 360
        // gives 2 and about 1.67, so 1.67 is used.
        var fit = Screen.Size / view.PostcardSize();
        Move(view.Node, Vector2.Zero, MathF.Min(fit.X, fit.Y), dimming: 1, onArrived: null);
    }

    private void Leave(Node view) =>
        Move(
            view,
            fullscreenOverlay!.ToLocal(PostcardParent.WorldRect.Center),
            ScaleInWindow,
            dimming: 0,
            onArrived: () =>
            {
                // The postcard has to leave the overlay before the overlay is destroyed. Under its
                // box again it takes the box's scale, so its own goes back to 1.
                view.SetParent(PostcardParent);
                view.Scaled(1).Position = Vector2.Zero;
                fullscreenOverlay.Destroy();
            }
        );

    private void Move(Node view, Vector2 to, float scale, float dimming, Action? onArrived)
    {
        var anim = TovanAnim.Get();
        anim.Fade(fullscreenOverlay!.Children[0], dimming, FullscreenAnimationDuration);
        anim.Scale(view, view.Scale, new Vector2(scale), FullscreenAnimationDuration);
        anim.TranslateTo(view, to, FullscreenAnimationDuration, () => Invoke(Arrive, 0));

        // A frame later, when both tweens have let go of the view.
        void Arrive()
        {
            isAnimating = false;
            onArrived?.Invoke();
        }
    }
}
