/*
 * Shows where to press with a hand and a ring that tap in a loop. InstantiatePointer creates the
 * node from the template, whose shapes and clips come from Build, and then places it. The clip
 * machine plays enter once, repeats tap, and goes on to exit when Cleanup raises the flag. Cleanup
 * has to be the last call, as the node is destroyed shortly after it.
 */
namespace Plinkset.Game.UI.Tutorials;

/// <summary>A tapping hand. Unturned it points up, with its fingertip on the node's position.</summary>
public sealed partial class TutorialPointerView : Behaviour
{
    public const string TemplatePath = "Prefabs/Tutorial/TutorialPointerView";

    /// <summary>
    /// Enter and exit last 0.25 s each, so 0.5 s leaves room for both when a hand is cleaned up
    /// just after it appeared.
    /// </summary>
    private const float CLEANUP_DELAY = 0.5f;
    /// <summary>
    /// Names both the flag and the clip that the flag leads to.
    /// </summary>
    private const string ExitFlag = "exit";

    private ClipMachine m_animator = null!;

    /// <param name="anchoredPosition">From the middle of the parent.</param>
    public static TutorialPointerView InstantiatePointer(
        Node parentTransform,
        Vector2 anchoredPosition = default,
        float rotation = 0,
        float scaleX = 1,
        float scaleY = 1
    )
    {
        var pointer = Templates.Create<TutorialPointerView>(TemplatePath, parentTransform)!;
        (pointer.Node.Position, pointer.Node.Rotation, pointer.Node.Scale) = (
            anchoredPosition,
            rotation,
            new Vector2(scaleX, scaleY)
        );
        return pointer;
    }

    /// <summary>Fades the hand away and destroys it.</summary>
    public void Cleanup()
    {
        m_animator.SetBool(ExitFlag, true);
        Invoke(Node.Destroy, CLEANUP_DELAY);
    }

    [Template(TemplatePath)]
    private static Node Build(TutorialPointerView view)
    {
        var ring = Kit.Shape(
                new Plate(Palette.GoldTop.WithAlpha(0.35f))
                {
                    Radius = Plate.Round,
                    Edge = Color.White,
                    EdgeWidth = 4,
                }
            )
            .Sized(76);
        var hand = Kit.Icon("icon/backhand-index-pointing-up shadow", 92).Moved(4, -44);
        var all = Ui.Layers(ring, hand);
        // Within each second of tap, the hand is up at 0.3 s, rests until 0.45 s and sinks back,
        // while the ring grows from 0.3 s and has faded out at 1 s.
        view.m_animator = new ClipMachine(
            new Clip("enter", 0.25f)
                .Fade(all, (0, 0), (0.25f, 1))
                .MoveY(hand, (0, -50), (0.25f, -22, Ease.Out))
                .Scale(ring, (0, 0)),
            new Clip("tap", 1)
                .MoveY(hand, (0, -22), (0.3f, 0, Ease.In), (0.45f, 0), (1, -22))
                .Scale(ring, (0.3f, 0), (0.9f, 1, Ease.Out))
                .Fade(ring, (0.55f, 1), (1, 0))
                .Looping(),
            new Clip(ExitFlag, 0.25f).Fade(all, (0, 1), (0.25f, 0))
        )
            .Then("enter", "tap")
            .When(ExitFlag, true, "tap", ExitFlag);
        return Ui.Box(0, 0, all).Floating().With(view.m_animator);
    }
}
