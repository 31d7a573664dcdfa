/*
 * Build lays out a page with a drawn curve, one ball that follows it, another that bounces, and an
 * icon for the selectable tweens. The drop-down stores its choice in CurrentAnimTest and the
 * button runs animateObject, which picks the matching test method. Those tests go through this
 * scene's own controller, initialised in OnStart and stepped in OnUpdate, whereas the two balls
 * use the one from TovanAnim.Get().
 */
namespace Plinkset.Game.Platform.Developer;

/// <summary>Plays a chosen tween on an object, with a tween controller of its own.</summary>
public sealed class AnimTestScene : Behaviour
{
    private const float Duration = 1;

    private static readonly Vector2 s_up = new(0, 100);
    private static readonly Vector2 s_across = new(100, 100);

    private readonly TovanAnim m_tovanAnim = new();
    private Node m_animatable = null!;

#pragma warning disable CS8981
    /// <summary>
    /// The drop-down lists these names and casts the chosen index straight back, so the values must
    /// run from zero without gaps: index 3 is TranslateTo.
    /// </summary>
    public enum animtests
#pragma warning restore CS8981
    {
        ScaleTest,
        RotationTest,
        RotateTo,
        TranslateTo,
        TranslateFrom,
        AnchoredTranslatePath,
        TranslatePath,
        Translate,
        AnchoredTranslate,
        TranslatePAthBezier,
    }

    public animtests CurrentAnimTest { get; set; }

    public Node animatable => m_animatable;

    public static Node Build()
    {
        var view = new AnimTestScene();
        // Start, control point and end, in the order that both the drawn path and the ball
        // following it index them. The same nodes are added to the page, so they are visible as
        // dots.
        Node[] points = [Point(220, -80), Point(260, 170), Point(440, 60)];
        var path = new AnimTestPathObject
        {
            TestPath = points,
            traversalType = TovanAnimTraversalType.Bezier,
            DrawBuilder = true,
            subLineTrack = 0.5f,
        };
        return Ui.Page([
                Ui.Of(path).Fill(),
                .. points,
                Kit.Ball("I", ButtonColor.Amber).With(new AnimTestPathVis(path)),
                Kit.Ball("B", ButtonColor.Red).Moved(-360, -80).With(new AnimTestObject()),
                Kit.Icon("icon/cherries", 96).Into(out view.m_animatable),
                Kit.Panel(
                        Ui.Row(
                            Space.Medium,
                            Kit.DropDown(
                                Enum.GetNames<animtests>(),
                                index => view.CurrentAnimTest = (animtests)index,
                                300
                            ),
                            Kit.Button("Animate", ButtonColor.Green, view.animateObject)
                        )
                    )
                    .At(Anchor.Bottom, 0, Space.Large),
            ])
            .With(view);

        static Node Point(float x, float y) => Kit.Shape(Looks.Ball(ButtonColor.Blue)).Sized(18).Moved(x, y);
    }

    public void animateObject()
    {
        Action test = CurrentAnimTest switch
        {
            animtests.ScaleTest => ScaleTest,
            animtests.RotationTest => RotateTest,
            animtests.RotateTo => RotateToTest,
            animtests.TranslateTo => TranslateToTest,
            animtests.TranslateFrom => TranslateFromTest,
            animtests.TranslatePath => TranslatePathTest,
            animtests.TranslatePAthBezier => TranslatePathBezierTest,
            _ => () => { },
        };
        // The choice is read at the press, so changing the drop-down alone starts nothing.
        test();
    }

    public void ScaleTest() => m_tovanAnim.Scale(animatable, Vector2.One, new Vector2(2), Duration);

    public void RotateTest() => m_tovanAnim.Rotate(animatable, 45, Duration);

    public void RotateToTest() => m_tovanAnim.RotateTo(animatable, 45, Duration);

    public void TranslateToTest() => m_tovanAnim.TranslateTo(animatable, s_across, Duration);

    public void TranslateFromTest() => m_tovanAnim.TranslateFrom(animatable, s_across, Duration);

    public void TranslatePathTest()
    {
        // The points are relative to where the icon is now, so repeated presses carry it onwards:
        // from (0,0) the path is (0,0), (0,100), (100,100), and a press made there starts at
        // (100,100) and leads to (200,200).
        var from = animatable.LocalPosition;
        m_tovanAnim.TranslatePath(animatable, [from, from + s_up, from + s_across], Duration);
    }

    public void TranslatePathBezierTest()
    {
        // The same three points as in TranslatePathTest, but here the middle one is the control
        // point that bends the curve.
        var from = animatable.LocalPosition;
        m_tovanAnim.TranslatePathBezier(animatable, from, from + s_up, from + s_across, Duration);
    }

    protected override void OnStart() => m_tovanAnim.Initialize();

    /// <summary>
    /// The controller belongs to this scene alone, so its tweens advance only through this call, by
    /// the frame's clock delta.
    /// </summary>
    protected override void OnUpdate() => m_tovanAnim.Update(Clock.Delta);
}
