/*
 * Stacks a still background and three layers that scroll at different speeds, under a gold frame.
 * Setup gives the layers the stage's pictures, and each frame the total time is passed to all of
 * them, from which ParallaxImageView works out its own position.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>The landscape that rushes past behind the chase.</summary>
public sealed class MeterParallaxView : Behaviour
{
    private ParallaxImageView m_headerBG = null!;
    private ParallaxImageView m_parallaxFar = null!;
    private ParallaxImageView m_parallaxMid = null!;
    private ParallaxImageView m_parallaxNear = null!;
    /// <summary>
    /// Holds the running total of seconds, not the length of one frame.
    /// </summary>
    private float m_timeDelta;
    private PursuitMeterView m_parentView = null!;

    public static Node Build()
    {
        var view = new MeterParallaxView();
        return Ui.Page(
                Ui.Page(
                        ParallaxImageView.Build(0).Into(out view.m_headerBG),
                        ParallaxImageView.Build(0.03f).Into(out view.m_parallaxFar),
                        ParallaxImageView.Build(0.09f).Into(out view.m_parallaxMid),
                        ParallaxImageView.Build(0.2f).Into(out view.m_parallaxNear)
                    )
                    .Fill(2.5f)
                    .Clipped(),
                Kit.Shape(
                        new Plate(Color.Clear)
                        {
                            Radius = 9,
                            Edge = Palette.GoldTop,
                            EdgeBottom = Palette.GoldBottom,
                            EdgeWidth = 3.5f,
                        }
                    )
                    .Fill()
            )
            .With(view);
    }

    public void Setup(PursuitMeterView parentView, Stage stageData)
    {
        m_parentView = parentView;
        m_headerBG.Setup(stageData.pursuitMeterBackground);
        m_parallaxFar.Setup(stageData.pursuitParallaxFar);
        m_parallaxMid.Setup(stageData.pursuitParallaxMid);
        m_parallaxNear.Setup(stageData.pursuitParallaxNear);
    }

    /// <summary>
    /// Adds the frame's time first and then passes on the new total. The layers set their position
    /// from it rather than adding to it, so they cannot drift apart over time.
    /// </summary>
    protected override void OnUpdate() => ScrollTextures(m_timeDelta += Clock.Delta);

    /// <param name="time">Seconds since set-up.</param>
    public void ScrollTextures(float time)
    {
        // The background was built with speed 0 and stays in place. At 4 s the others stand at
        // 0.12, 0.36 and 0.8 of a tile, which is 48, 144 and 320 units to the left.
        m_headerBG.ScrollTexture(time);
        m_parallaxFar.ScrollTexture(time);
        m_parallaxMid.ScrollTexture(time);
        m_parallaxNear.ScrollTexture(time);
    }
}
