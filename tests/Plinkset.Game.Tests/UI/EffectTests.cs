/*
 * Checks the visual effects of the game's UI by running them in a driven scene: particles, text
 * reveals, shines, curves, gradients, meshes, sprite clips, movers and reward flights. A typical
 * test mounts a widget with `Put`, moves game time on with `Driver.Wait` or `Driver.Step`, then
 * reads the widget's nodes, colours or mesh. Callbacks made by `Note` leave their text in `Calls`,
 * which shows both whether and in what order they ran. Waits add up within a test, so changing one
 * shifts the later checks too.
 */
using Plinkset.Game.UI.Curves;
using Plinkset.Game.UI.Meshes;

namespace Plinkset.Game.Tests.UI;

/// <summary>
/// xUnit builds a new instance for each test case, so a count or an entry in `Calls` cannot carry
/// over from another test. `Put&lt;T&gt;` hands back the widget of type T on the mounted node,
/// which is what the tests then drive.
/// </summary>
public sealed class EffectTests : WidgetBench
{
    [Fact]
    public void Particles_come_at_their_rate_for_their_duration_and_take_their_node_with_them()
    {
        // A lifetime range of 2 to 2 takes chance out of the count: nothing born here can have
        // expired at the 1 s check. The second check comes at 1 + 1.2 = 2.2 s, when even the
        // system itself must be gone because `autoDestroy` is set.
        var system = Put<PXParticleSystem>(
            Ui.Of(new PXParticleSystem { autoDestroy = true, startLifetimeRange = new(2, 2) })
        );
        Driver.Wait(1);
        Assert.Equal(5, system.liveParticles.Length);
        Driver.Wait(1.2f);
        Assert.False(system.Exists);
    }

    /// <summary>
    /// The near and far targets share one time limit, so travel time may not grow freely with
    /// distance. The check at 0.3 s proves that particles were really born; without it, a stream
    /// that emitted nothing would pass the check for zero at 2 s.
    /// </summary>
    [Theory]
    [InlineData(80)]
    [InlineData(1100)]
    public void A_stream_is_swallowed_by_its_target_well_within_its_life(float distance)
    {
        var stream = Put<PXParticleWell>(PXParticleWell.Build());
        stream.target = new Vector2(distance, 0);
        Driver.Wait(0.3f);
        Assert.False(stream.liveParticles.IsEmpty);
        Driver.Wait(1.7f);
        Assert.Equal(0, stream.liveParticles.Length);
    }

    /// <summary>
    /// At 2 births a second for 1 s, births fall due at 0.5 s and 1.0 s. The plain system makes
    /// both, while the well has already stopped at the second and makes one. The lifetime of 3 s
    /// keeps them alive for the count at 1.5 s, and the target 5000 away keeps the well from
    /// swallowing its particle before then.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_well_stops_before_the_birth_that_falls_due_at_the_end_of_its_duration(bool isWell, int born)
    {
        PXParticleSystem system = isWell
            ? new PXParticleWell { target = new Vector2(5000, 0) }
            : new PXParticleSystem();
        (system.emissionRate, system.duration, system.startLifetimeRange) = (2, 1, new(3, 3));
        Put<PXParticleSystem>(Ui.Of(system));
        Driver.Wait(1.5f);
        Assert.Equal(born, system.liveParticles.Length);
    }

    /// <summary>
    /// With a rate of zero no particle ever arrives or dies, so stopping cannot depend on one doing
    /// so. The well must still be emitting at 0.3 s and have stopped by 0.7 s on time alone.
    /// </summary>
    [Fact]
    public void A_well_without_a_live_particle_still_stops()
    {
        var stream = Put<PXParticleWell>(Ui.Of(new PXParticleWell { emissionRate = 0 }));
        Driver.Wait(0.3f);
        Assert.True(stream.Emitting);
        Driver.Wait(0.4f);
        Assert.False(stream.Emitting);
    }

    [Theory]
    [InlineData(false, "1 1 0 0")]
    [InlineData(true, "0 0 1 1")]
    public void Half_a_reveal_shows_half_the_letters(bool rightToLeft, string alphas)
    {
        var reveal = Put<RevealText>(Kit.Title("ABCD").With(new RevealText { m_rightToLeft = rightToLeft }));
        reveal.SetupReveal();
        reveal.UpdateReveal(0.5f);
        // Each letter is one quad, and the alpha of its first corner stands for the whole letter.
        // At progress 0.5, two of the four quads are opaque: the first two normally, the last two
        // when revealing from right to left.
        var mesh = reveal.Node.Graphic!.Mesh;
        Assert.Equal(alphas, string.Join(' ', Enumerable.Range(0, 4).Select(i => mesh.Quad(i)[0].Color.A)));
    }

    [Fact]
    public void A_shine_waits_is_widest_half_way_and_rests_at_the_end_once_stopped()
    {
        var shine = Put<ImageShineEffect>(Kit.Icon("icon/star").With(new ImageShineEffect()));
        shine.Play(2);
        // Looks the material up afresh on each call, because the effect puts different materials
        // on the graphic as it runs; one kept in a variable could be out of date.
        Material Shown() => shine.Node.Graphic!.Material!;
        // The delay is 2 s, so at 1.9 s the shine has not moved. At 1.9 + 0.67 = 2.57 s it is near
        // the middle of its sweep, and the tolerance of 0.04 allows for the frame not falling
        // exactly on the peak.
        Driver.Wait(1.9f);
        Assert.Equal(0, Shown().GetFloat("_ShineLocation"));
        Driver.Wait(0.67f);
        Assert.Equal(0.25f, Shown().GetFloat("_ShineWidth"), 0.04f);
        // Stopping does not cut the sweep short at once, so the test gives it 2 s to come to rest
        // at location 1.
        shine.Stop();
        Driver.Wait(2);
        Assert.Equal(1, Shown().GetFloat("_ShineLocation"));
    }

    [Fact]
    public void A_shine_tells_its_material_where_the_sprite_lies_in_its_sheet()
    {
        var sheet = Art.Load("icon/star columns=4 rows=2")!;
        var shine = Put<ImageShineEffect>(Kit.Icon("icon/star").With(new ImageShineEffect()));
        shine.Initialize();
        Vector4 Rect() => shine.Node.Graphic!.Material!.GetVector("_SpriteTextureRectInfo");
        Assert.Equal(new Vector4(0, 0, sheet.Size.X, sheet.Size.Y), Rect());
        shine.Play(0);
        Driver.Step();
        // Frame 5 of a sheet four columns wide lies in column 1 (5 % 4) and row 1 (5 / 4),
        // counting from zero. Its offset is therefore one cell along both axes, which makes the
        // first two numbers of the rectangle equal to the last two.
        shine.SetSprite(sheet.Frame(5));
        var cell = sheet.Size / new Vector2(4, 2);
        Assert.Equal(new Vector4(cell.X, cell.Y, cell.X, cell.Y), Rect());
        // The rectangle is read again after a step because the running shine may show another
        // material by then, and that one must carry the new sprite's rectangle as well.
        Driver.Step();
        Assert.Equal(new Vector4(cell.X, cell.Y, cell.X, cell.Y), Rect());
    }

    // A material whose values change builds a new shader when next drawn, so a loop must come back to the same ones.
    [Fact]
    public void A_looping_shine_sweeps_again_with_the_materials_of_its_first_sweep()
    {
        var shine = Put<ImageShineEffect>(Kit.Icon("icon/star").With(new ImageShineEffect()));
        shine.Play(0, startLoop: true);
        // Gathers the distinct materials shown over 120 frames. It steps the shared driver, so a
        // second call carries on where the first stopped instead of starting the shine again.
        HashSet<Material> Sweep()
        {
            var seen = new HashSet<Material>();
            for (var frame = 0; frame < 120; frame++)
            {
                Driver.Step();
                seen.Add(shine.Node.Graphic!.Material!);
            }
            return seen;
        }

        var first = Sweep();
        var locations = first.Select(material => material.GetFloat("_ShineLocation")).ToList();
        // Guards the comparison below: the first run must reach both ends of the sweep and show
        // more than 30 materials. Otherwise a shine that stood still would pass with a single
        // material.
        Assert.True(locations.Min() == 0 && locations.Max() == 1 && first.Count > 30, $"{first.Count} steps");
        // xUnit takes the expected superset first, so this fails if the second run shows any
        // material that the first did not.
        Assert.Subset(first, Sweep());
    }

    [Fact]
    public void A_line_keeps_its_width_and_ends_at_its_visible_share()
    {
        // Positions are shares of the rectangle, which spans -100 to 100 at a size of 200. The
        // line runs along y = 0, and its vertices lie 2 above or below it for a width of 4. Half
        // of its length is visible, so it must end at x = 0.
        var line = new UILineRenderer
        {
            LinePositions = [new(0, 0.5f), new(0.5f, 0.5f), new(1, 0.5f)],
            m_VisibleFraction = 0.5f,
        };
        var vertices = Put<UILineRenderer>(Ui.Of(line).Sized(200)).Mesh.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.Equal(2, MathF.Abs(vertex.Position.Y), 0.001f));
        Assert.Equal(0, vertices.Max(vertex => vertex.Position.X), 0.001f);
    }

    /// <summary>
    /// Time wraps at 100 over the whole curve. Open, the three waypoints make two segments, so 50
    /// is the waypoint at 100, 25 is half way along the first segment, and -25 wraps to 75, half
    /// way between 100 and 300. Closed, a third segment leads back to the start: two thirds of the
    /// time reaches 300, and 100 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 100)]
    [InlineData(false, 25, 50)]
    [InlineData(false, -25, 200)]
    [InlineData(true, 200 / 3f, 300)]
    [InlineData(true, 100, 0)]
    public void A_curve_passes_its_waypoints_and_wraps_its_time(bool closed, float seconds, float x)
    {
        var curve = Put<BezierCurveManager>(
            Ui.Layers([
                    .. new[] { 0, 100, 300 }.Select(at => BezierWaypoint.Build(new Vector2(at, 0), new Vector2(20, 0))),
                ])
                .With(new BezierCurveManager { IsFullLoop = closed })
        );
        Assert.Equal(x, curve.GetPositionAtTime(seconds).X, 0.01f);
    }

    [Fact]
    public void A_curve_sets_up_its_points_under_its_second_child_where_they_were_given()
    {
        // The second child is moved by (40, 10) on purpose. If the points were placed relative to
        // it without allowing for that offset, their world positions would all be out by the same
        // amount and the last check would fail.
        var curve = Put<CubicBezierCurve>(
            Ui.Layers(Ui.Box(0, 0), Ui.Box(0, 0).Moved(40, 10)).With(new CubicBezierCurve())
        );
        curve.Positions = [new Vector2(100, 50), new Vector2(-30, 0)];
        curve.Setup();
        var points = curve.Node.Children[1].Children;
        Assert.Equal(curve.Positions, points.Select(point => point.WorldPosition));
    }

    /// <summary>
    /// The third case shows that for text the vertical setting runs the gradient from the left
    /// edge, not from the top.
    /// </summary>
    [Theory]
    [InlineData(false, GradientEffect.GradientOrientations.Vertical, "top")]
    [InlineData(false, GradientEffect.GradientOrientations.Horizontal, "left")]
    [InlineData(true, GradientEffect.GradientOrientations.Vertical, "left")]
    public void A_gradient_gives_colour_one_to_the_named_edge_of_each_quad(
        bool isText,
        GradientEffect.GradientOrientations orientation,
        string edge
    )
    {
        var effect = new GradientEffect
        {
            m_ColorOne = Color.White,
            m_ColorTwo = Color.Black,
            m_Orientation = orientation,
            isText = isText,
        };
        var image = Put<GradientImage>(Ui.Of(new GradientImage()).Sized(100).With(effect));
        var rect = image.Node.Rect;
        // The comparison works both ways: a vertex on the named edge must be white, and a vertex
        // off it must not be. A quad filled with one colour would fail.
        Assert.All(
            image.Mesh.Vertices.ToArray(),
            vertex =>
                Assert.Equal(
                    edge == "top" ? vertex.Position.Y == rect.Top : vertex.Position.X == rect.Left,
                    vertex.Color == Color.White
                )
        );
    }

    [Fact]
    public void A_gradient_across_a_rectangle_of_no_width_is_colour_two()
    {
        // In object space a vertex's place in the gradient is its share of the rectangle's width,
        // and a width of zero leaves nothing to divide by. The result must be a definite colour,
        // not one made from an undefined number.
        var effect = new GradientEffect
        {
            m_ColorOne = Color.White,
            m_ColorTwo = Color.Black,
            useObjectSpace = true,
        };
        var image = Put<GradientImage>(Ui.Of(new GradientImage()).Sized(0, 100).With(effect));
        Assert.All(image.Mesh.Vertices.ToArray(), vertex => Assert.Equal(Color.Black, vertex.Color));
    }

    [Fact]
    public void Gradient_colours_are_clamped_to_whole_levels_with_halves_to_even()
    {
        // Worked in levels of 255: 0.5 gives 127.5, which goes to the even 128, while 1.5 and -1
        // are clamped to 255 and 0. In the second colour, 1.5 and 2.5 both go to 2. Rounding
        // halves upwards would give 3 for the latter.
        var effect = new GradientEffect
        {
            m_ColorOne = new(0.5f, 1.5f, -1),
            m_ColorTwo = new(1.5f / 255, 2.5f / 255, 0),
            isText = false,
        };
        var image = Put<GradientImage>(Ui.Of(new GradientImage()).Sized(100).With(effect));
        Assert.Equal(
            [Color.FromBytes(128, 255, 0), Color.FromBytes(2, 2, 0)],
            image.Mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()
        );
    }

    [Fact]
    public void A_mesh_tints_its_colours_by_the_graphic_and_rounds_halves_to_even()
    {
        // Halving the red levels 255, 3 and 1 gives 127.5, 1.5 and 0.5, which go to the even
        // levels 128, 2 and 0. The fourth triangle index has no partners to form a triangle with,
        // and three vertices are still expected.
        var mesh = new UIMeshRenderer
        {
            m_LayoutPoints = [new(0, 0), new(1, 0), new(0, 1)],
            m_Colors = [Color.White, Color.FromBytes(3, 0, 0), Color.FromBytes(1, 0, 0)],
            m_Triangles = [0, 1, 2, 0],
            Color = new(0.5f, 0.5f, 0.5f),
        };
        var vertices = Put<UIMeshRenderer>(Ui.Of(mesh).Sized(100)).Mesh.Vertices.ToArray();
        Assert.Equal([128, 2, 0], vertices.Select(vertex => (int)MathF.Round(vertex.Color.R * 255)));
    }

    [Fact]
    public void A_distance_along_the_curve_lands_on_the_sample_after_the_time()
    {
        var curve = Put<BezierCurveManager>(
            Ui.Layers([
                    .. new[] { 0, 100, 300 }.Select(at => BezierWaypoint.Build(new Vector2(at, 0), new Vector2(0, 80))),
                ])
                .With(new BezierCurveManager { EnableDistanceCalculations = true })
        );
        Driver.Wait(0.1f);
        // Even a distance of zero from time zero does not return the start itself: the lookup
        // moves on to the point at 2 percent.
        Assert.Equal(curve.GetPositionAtPercent(0.02f), curve.GetPositionAtDistance(0, 0));
        // A negative time is not wrapped before the lookup, so it finds the start of the curve.
        Assert.Equal(curve.GetPositionAtPercent(0.01f), curve.GetPositionAtDistance(0, -25));
        // Measured along the handles, not straight between the waypoints.
        Assert.True(curve.bezier.MaxDistance > 320, $"{curve.bezier.MaxDistance}");
    }

    [Fact]
    public void A_sequence_plays_its_clips_in_turn_and_stays_on_one_that_loops()
    {
        var sequence = Put<AnimationSequencer>(
            Ui.Of(new AnimationSequencer(new Clip("a", 1), new Clip("b", 1).Looping(), new Clip("c", 1)))
        );
        sequence.InitializeAndPlay();
        Driver.Wait(0.9f);
        Assert.Equal(0, sequence.GetCurrentClipIndex());
        // At 4.9 s three clips of one second would all be over, so index 1 while still playing can
        // only mean that the looping clip holds the sequence.
        Driver.Wait(4);
        Assert.Equal((1, true), (sequence.GetCurrentClipIndex(), sequence.IsPlaying()));

        // An order it does not know plays nothing rather than claiming to play.
        sequence.Initialize((AnimationSequencer.SequenceTypes)3);
        sequence.Play();
        Assert.Equal((false, false), (sequence.IsInitialized(), sequence.IsPlaying()));
    }

    [Fact]
    public void A_sheet_clip_ends_on_its_last_frame_and_completes_once()
    {
        var sheet = Art.Load("icon/star columns=4 rows=2")!;
        var animator = Put<ImageSpriteSheetAnimator>(Kit.Icon().With(new ImageSpriteSheetAnimator()));
        // Three frames starting at frame 3 are 3, 4 and 5, which is why the animator must finish
        // on `sheet.Frame(5)`.
        Assert.True(animator.Initialize(sheet, [new(false, 3, 3, 10)]));
        animator.Play(0, Note("done"));
        // Only index 0 exists. The call must neither run its callback nor disturb the clip already
        // playing, so `Calls` ends up with "done" alone and the last frame is still reached.
        animator.Play(1, Note("no such clip"));
        Driver.Wait(1);
        Assert.Equal(["done"], Calls);
        Assert.Equal(sheet.Frame(5), animator.Node.Get<Image>()!.Sprite);
    }

    [Fact]
    public void A_scale_and_fade_leaves_its_faded_picture_in_place_and_takes_itself_off()
    {
        var effect = Put<ScaleAndFade>(Kit.Picture(null).Sized(40).With(new ScaleAndFade { m_endScale = Vector2.One }));
        // Both are fetched now because the effect removes itself when it finishes, while the node
        // and its picture stay and are inspected afterwards.
        var (node, image) = (effect.Node, effect.Node.Graphic!);
        Driver.Step();
        // The alpha is zero at the start as well as at the end, so the picture fades in before it
        // fades out.
        Assert.Equal(0, image.Alpha);

        Driver.Wait(2.2f);

        Assert.True(node.Exists);
        Assert.False(effect.Exists);
        Assert.Equal((Vector2.One, 0f), (node.Scale, image.Alpha));
    }

    [Fact]
    public void Movers_arrive_exactly()
    {
        var attractor = Put<AttractorMovement>(Ui.Of(new AttractorMovement()));
        // With `lockY` set the follower keeps its own height, so it ends at (300, 0) although its
        // target ends at (300, 100). The positions are compared without a tolerance: both movers
        // must land on the target, not merely close to it.
        var follower = Put<FollowRectTransformView>(Ui.Of(new FollowRectTransformView { lockY = true }));
        attractor.Go(attractor.Node, new Vector2(300, 100), Vector2.Zero, 30, 10, Note("arrived"));
        follower.SetTargetTransform(attractor.Node);
        Driver.Wait(8);

        Assert.Equal(["arrived"], Calls);
        Assert.Equal(
            (new Vector2(300, 100), new Vector2(300, 0)),
            (attractor.Node.LocalPosition, follower.Node.LocalPosition)
        );
    }

    [Fact]
    public void A_flip_swaps_the_buttons_while_flat_and_springs_back_to_rest()
    {
        var flipper = Put<ButtonFlipper>(ButtonFlipper.Build("PX#Pick", "PX#Sure", Note("confirmed")));
        var background = flipper.Node;
        Driver.Wait(0.1f);

        flipper.Select();
        // The swap is hidden by the squash. At 0.2 s the background is under half its height but
        // still carries the select button; by 0.35 s the confirm button has replaced it and the
        // height is growing again.
        Driver.Wait(0.2f);
        Assert.True(flipper.selectButton.Active);
        Assert.True(background.Scale.Y < 0.5f);

        Driver.Wait(0.15f);
        Assert.False(flipper.selectButton.Active);
        Assert.True(flipper.confirmButton.Active);
        // On its way back, neither flat nor at rest yet.
        Assert.InRange(background.Scale.Y, 0.01f, 0.99f);

        Driver.Wait(0.3f);
        Assert.Equal(Vector2.One, background.Scale);
        Assert.Equal(Vector2.Zero, background.Position);
    }

    [Fact]
    public void Flown_icons_and_floating_texts_leave_no_node_behind()
    {
        var scene = Driver.Host.Scenes.Active;
        var flights = Put<PathAnimator>(
            Ui.Of(
                new PathAnimator
                {
                    iconTemplate = () => Kit.Icon("icon/coin"),
                    points = [Vector2.Zero, Vector2.One],
                    numberOfAnimations = 3,
                }
            )
        );
        var before = scene.SelfAndDescendants();

        flights.StartAnimations(Note("flown"));
        AnimatedText.FloatAndFade(scene.AddChild(AnimatedText.TextObject("+5")), Vector2.One, 1);
        AnimatedTextReward.FloatAndFadeEngineGui(
            AnimatedTextReward.InstantiateAnimatedReward("icon/coin", "+7"),
            Vector2.One,
            1
        );
        Driver.Wait(0.5f);
        // Three coins come from `numberOfAnimations` and one from the reward; the floating text
        // brings no picture. Finding all four first proves that there was something to clean up.
        Assert.Equal(4, Driver.FindAll<Image>().Count(image => image.Sprite == Art.Load("icon/coin")));
        Driver.Wait(3);

        Assert.Equal(["flown"], Calls);
        Assert.Equal(before, scene.SelfAndDescendants());
    }

    /// <summary>
    /// The label is asked to go to y = 100 but settles at 90, so its place is lowered by 10. It is
    /// put 40 below that, at 50, as soon as the call returns and before any time has passed.
    /// </summary>
    [Fact]
    public void A_floating_reward_label_rises_forty_units_to_its_place_and_hides()
    {
        var label = Put<PXText>(Kit.Body("+5"));
        TovanAnim.Get().AnimateRewardText(new Vector2(0, 100), label, Color.Black, 2, 1, Note("done"));
        Assert.Equal(50, label.Node.LocalPosition.Y, 0.01f);
        Driver.Wait(0.9f + 1.1f);
        Assert.Equal(90, label.Node.LocalPosition.Y, 0.01f);
        Assert.Equal(["done"], Calls);
        Assert.False(label.Node.Active);
    }

    [Fact]
    public void Reward_labels_rise_one_after_another_each_a_little_lower_and_report_landing()
    {
        var streams = Put<ParticleGameViewController>(Ui.Page().With(new ParticleGameViewController()));
        var cell = CasualSceneManager.GetCanvas().AddChild(Ui.Box(40, 40));
        streams.Configure(cell, cell, () => { });
        for (var index = 0; index < 3; index++)
            streams.AnimateRewardText(cell, $"+{index} XP", Color.Black, index, Note($"landed {index}"));
        var labels = Enumerable
            .Range(0, 3)
            .Select(index => Driver.FindAll<Label>().Single(label => label.Text == $"+{index} XP"))
            .ToList();
        // Read before the first wait, so these are the heights the labels climb from.
        var starts = labels.Select(label => label.Node.LocalPosition.Y).ToList();
        // That is 0.7 s for one climb, two staggers of 0.3 s until the last label sets off, and
        // 0.1 s to spare: 1.4 s in all.
        Driver.Wait(0.7f + 0.3f * 2 + 0.1f);

        var ends = labels.Select(label => label.Node.LocalPosition.Y).ToList();
        Assert.Equal(["landed 0", "landed 1", "landed 2"], Calls);
        // Y points up: each label climbs 40, and each later one settles 5 below the one before.
        Assert.All(Enumerable.Range(0, 3), index => Assert.Equal(starts[index] + 40, ends[index], 0.01f));
        Assert.Equal([-5f, -5f], [ends[1] - ends[0], ends[2] - ends[1]]);
    }

    [Fact]
    public void Streams_and_flying_pictures_come_from_fixed_pools_and_a_stopped_stream_is_reused()
    {
        var streams = Put<ParticleGameViewController>(Ui.Page().With(new ParticleGameViewController()));
        var cell = CasualSceneManager.GetCanvas().AddChild(Ui.Box(40, 40));
        var started = 0;
        streams.Configure(cell, cell, () => started++);
        int Emitting() => Driver.FindAll<PXParticleWell>().Count(stream => stream.Emitting);

        // An amount of zero starts no stream and does not call the callback either.
        streams.SpawnRewardStream(null, 0, cell);
        Assert.Equal((0, 0), (started, Emitting()));
        for (var i = 0; i < 11; i++)
            streams.SpawnRewardStream(null, 1, cell);
        // The eleventh is refused, yet it still tells the screen a stream was asked for.
        Assert.Equal((11, 10), (started, Emitting()));
        // After 1.1 s the ten streams have stopped, so the next request is granted again and
        // exactly one is emitting.
        Driver.Wait(1.1f);
        streams.SpawnRewardStream(null, 1, cell);
        Assert.Equal(1, Emitting());

        // No time passes in this loop, so pictures 0 to 53 are still in flight and have reported
        // nothing. The 55th finds none free and reports its landing at once, so a caller waiting
        // for the callback is not left hanging.
        for (var i = 0; i < 55; i++)
            streams.AnimateObjectFromPowerupMeter(cell, null, Note($"landed {i}"));
        Assert.Equal(["landed 54"], Calls);
    }

    [Fact]
    public void A_cell_highlight_lights_holds_and_fades_over_its_duration()
    {
        var highlight = Put<CellBingoHighlight>(Ui.Box(80, 80, CellBingoHighlight.Build()));
        var glow = highlight.Node.Children.Select(child => child.Graphic!).ToList();
        // Rounded to two decimals so that the faint and the full layer can be compared with 0.45
        // and 1 exactly.
        float[] Alphas() => [.. glow.Select(image => MathF.Round(image.Color.A, 2))];
        float[] lit = [0.45f, 1];
        highlight.Setup(cardCellView: null!);
        highlight.AddHighlightAnimation(1.2f, 0);
        highlight.StartHighlightAnimations();

        Assert.All(Alphas(), alpha => Assert.Equal(0, alpha));
        // Lit after 0.57 s, held until 1.14 s, gone by 1.74 s.
        Driver.Wait(0.6f);
        Assert.Equal(lit, Alphas());
        Driver.Wait(0.5f);
        Assert.Equal(lit, Alphas());
        Driver.Wait(0.7f);
        Assert.All(Alphas(), alpha => Assert.Equal(0, alpha));
    }

    [Fact]
    public void Recipe_bowls_fill_in_groups_by_bingo_and_a_cleared_group_goes_back_to_the_pool()
    {
        var view = Put<AssemblyStageItemSocketsView>(AssemblyStageItemSocketsView.Build());
        view.Initialize();
        // A function and not a list, because groups are added as the test goes on. It also finds
        // inactive groups, which is why the later counts filter on `Active`.
        var groups = () => view.Node.FindAll<AssemblyStageItemSockets>().ToList();
        var cell = new Vector2(300, -200);

        // The first ingredient of the third recipe brings the second from the pool and makes a third.
        view.SocketItem(2, "icon/star", cell, Note("2"));
        Assert.Equal(3, groups().Count);
        // A group takes four ingredients. The fifth is dropped and its callback never runs, so
        // "0.4" is missing from the calls.
        for (var i = 0; i < 5; i++)
            view.SocketItem(0, "icon/star", cell, Note($"0.{i}"));
        Driver.Wait(1.1f);
        Assert.Equal(["2", "0.0", "0.1", "0.2", "0.3"], Calls);

        // There is no group 7, and asking to clear it must do nothing.
        view.ClearSockets(7);
        view.ClearSockets(0);
        // Until it has cleared, a group still catches what is on its way to it.
        view.ClearSockets(2);
        view.SocketItem(2, "icon/star", cell, Note("on its way"));
        Assert.Equal(3, groups().Count(group => group.Node.Active));
        Driver.Wait(0.12f);
        // Groups 0 and 2 have gone back to the pool and only the second recipe's group is left.
        Assert.Equal(1, groups().Count(group => group.Node.Active));
        // Clearing a group twice is harmless, and an ingredient sent to a cleared group is
        // dropped: "late" is never reported. `Calls[5..]` skips the five landings already checked.
        view.ClearSockets(0);
        view.SocketItem(0, "icon/star", cell, Note("late"));
        Driver.Wait(1.1f);
        Assert.Equal(["on its way"], Calls[5..]);
    }

    [Fact]
    public void Pinwheel_rays_turn_clockwise_at_their_speed_only_while_started()
    {
        var pinwheel = Put<PinwheelRotate>(Kit.Pinwheel(new PinwheelRotate { m_speed = 40 }, 200));
        var rays = pinwheel.Node;
        // Starting before `Initialize` turns nothing yet. After `Initialize` the rays turn without
        // a second call to start.
        pinwheel.StartRotation();
        Driver.Wait(0.5f);
        Assert.Equal(0, rays.Rotation);

        pinwheel.Initialize();
        Driver.Wait(1);
        // At a speed of 40 for one second the rays turn by about 40 degrees, and clockwise is
        // negative. The margin of 2 allows for whole frames.
        Assert.InRange(rays.Rotation, -42, -38);

        pinwheel.StopRotation();
        var stopped = rays.Rotation;
        Driver.Wait(0.5f);
        Assert.Equal(stopped, rays.Rotation);
    }
}
