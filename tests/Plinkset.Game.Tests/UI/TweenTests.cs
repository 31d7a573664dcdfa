/*
 * Checks the easing functions and the tween runner, from single tweens to chains, skips, loops and
 * missing targets. Most tests add tweens to m_anim and advance it by hand through Run, in updates
 * of 0.25 seconds, then compare the values, the order of callbacks or the log. A tween completes
 * only once its time has been exceeded: one of a second shows its end value at the fourth update
 * and completes at the fifth.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver m_game = new();
    private readonly TovanAnim m_anim;
    private readonly List<string> m_calls = [];

    public TweenTests()
    {
        m_game.OpenHost();
        m_anim = new TovanAnim();
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The arguments are elapsed time, start, change and duration, so time 0 must give 3 and time 2
    /// of 2 must give 3 + 4 = 7. The enum's count member is tested too, and passes because it runs
    /// linearly.
    /// </summary>
    [Fact]
    public void Every_ease_but_the_punch_runs_from_start_to_end() =>
        Assert.All(
            Enum.GetValues<TovanAnimEaseType>().Except([TovanAnimEaseType.Punch]),
            type =>
            {
                Assert.Equal(3, TovanAnimEase.EaseForType(0, 3, 4, 2, type), 4);
                Assert.Equal(7, TovanAnimEase.EaseForType(2, 3, 4, 2, type), 4);
            }
        );

    /// <summary>
    /// The points are chosen where a curve shows its character. EaseOutQuad at 0.25 is 1 - 0.75 *
    /// 0.75 = 0.4375; the two BounceOut times are the low points between bounces; the back and
    /// elastic values lie above 1 because those curves overshoot.
    /// </summary>
    [Theory]
    [InlineData(TovanAnimEaseType.EaseOutQuad, 0.25f, 0.4375f)]
    [InlineData(TovanAnimEaseType.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(TovanAnimEaseType.BounceOut, 1.5f / 2.75f, 0.75f)]
    [InlineData(TovanAnimEaseType.BounceOut, 2.25f / 2.75f, 0.9375f)]
    [InlineData(TovanAnimEaseType.EaseOutBack, 0.5f, 1.0877f)]
    [InlineData(TovanAnimEaseType.EaseOutElastic, 0.15f, 1.3536f)]
    [InlineData(TovanAnimEaseType.EaseInOutElastic, 0.6125f, 1.1051f)]
    public void Eases_have_their_shapes(TovanAnimEaseType type, float time, float value) =>
        Assert.Equal(value, TovanAnimEase.EaseForType(time, 0, 1, 1, type), 3);

    [Fact]
    public void An_ease_outside_the_list_is_named_in_a_warning_and_runs_linearly()
    {
        var values = new List<float>();

        m_anim.AnimateFloat(0, 1, 1, values.Add, curveType: TovanAnimEaseType.count);
        Run(frames: 2);

        Assert.True(m_game.Log.Contains("No interpolation function provided! value==count"));
        Assert.Equal([0.25f, 0.5f], values);
    }

    /// <summary>
    /// Each of the two segments gets half the time, whatever its length: 0.25 is halfway from 0 to
    /// 10, and 0.75 halfway from 10 to 30. Times outside 0 to 1 stay at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 5)]
    [InlineData(0.75f, 20)]
    [InlineData(-0.6f, 0)]
    [InlineData(1.6f, 30)]
    public void A_path_of_several_segments_stops_at_its_ends(float time, float value) =>
        Assert.Equal(value, TovanAnimTraversal.LinearFloat([0, 10, 30], time));

    [Fact]
    public void Tweens_complete_newest_first_and_one_that_throws_is_dropped()
    {
        m_game.ExpectError("broken tween");
        m_anim.AnimateFloat(0, 1, 1, null, () => m_calls.Add("old"));
        m_anim.AnimateFloat(0, 1, 1, _ => throw new InvalidOperationException("broken tween"));
        m_anim.AnimateFloat(0, 1, 1, null, () => m_calls.Add("new"));

        // Four updates reach exactly one second, which is not yet past the end; the fifth
        // completes both surviving tweens.
        Run(frames: 4);
        Assert.Empty(m_calls);
        Run(frames: 1);

        Assert.Equal(["new", "old"], m_calls);
        Assert.Equal(0, m_anim.RunningCount);
    }

    [Fact]
    public void A_transform_that_takes_no_time_ends_at_its_path_start()
    {
        var node = new Node();

        m_anim.Scale(node, Vector2.One, new Vector2(3), 0);
        Run(frames: 1);

        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_frame_longer_than_a_tween_still_starts_it_before_it_completes()
    {
        // One update of 0.25 seconds passes the whole 0.1, so both callbacks fall in the same
        // update and their order matters.
        m_anim.AnimateFloat(0, 1, 0.1f, null, () => m_calls.Add("complete"), onStart: () => m_calls.Add("start"));

        Run(frames: 1);

        Assert.Equal(["start", "complete"], m_calls);
    }

    [Fact]
    public void Skipping_a_link_ends_the_whole_chain_in_its_end_state()
    {
        var node = new Node();
        var first = m_anim.GenerateRotate(node, 0, 90, 1, () => m_calls.Add("first"));
        var chain = m_anim.Sequence(0, first, m_anim.GenerateRotate(node, 90, 45, 1, () => m_calls.Add("second")));
        Run(frames: 1);

        // The skip comes during the first link, yet the second also runs its completion and leaves
        // the rotation at its own end, 45 rather than 90.
        first.SkipAnimation();
        Run(frames: 1);

        Assert.True(chain.IsComplete());
        Assert.Equal(["first", "second"], m_calls);
        Assert.Equal(45, node.Rotation);
    }

    [Fact]
    public void A_colour_tween_whose_image_goes_ends_as_a_skip_and_takes_its_chain_along()
    {
        var image = new Node().Add(new Image());
        var node = new Node();
        var fade = m_anim.GenerateChangeColor(image, Color.Clear, 1, () => m_calls.Add("faded"));
        var chain = m_anim.Sequence(0, fade, m_anim.GenerateRotate(node, 0, 90, 1));
        Run(frames: 1);

        image.Node.Destroy();
        m_game.Step();
        Run(frames: 1);

        // The lost image counts as a skip, so the rest of the chain jumps to its end, 90, and the
        // warning appears just once.
        Assert.True(fade.HasBeenSkipped());
        Assert.True(chain.IsComplete());
        Assert.Equal(["faded"], m_calls);
        Assert.Equal(90, node.Rotation);
        Assert.Single(m_game.Log.Entries, entry => entry.Message.StartsWith("TovanAnimImage trying to animate null"));
    }

    [Fact]
    public void A_colour_tween_on_a_labels_outline_leaves_the_text_its_own_colour()
    {
        var label = new Node().Add(new Label { Color = Color.White, OutlineColor = Color.Black });
        // TextOutline makes the outline the target of the tween, so label.Color must stay white
        // both halfway and at the end.
        m_anim.ChangeColor(new TextOutline(label), Color.Black, new Color(1, 0, 0, 1), 1);
        Run(frames: 2);
        Assert.Equal(
            (Color.White, Color.Lerp(Color.Black, new Color(1, 0, 0, 1), 0.5f)),
            (label.Color, label.OutlineColor)
        );

        Run(frames: 3);
        Assert.Equal((Color.White, new Color(1, 0, 0, 1)), (label.Color, label.OutlineColor));
    }

    [Fact]
    public void A_colour_tween_without_a_target_warns_when_set_up_and_again_when_it_ends()
    {
        // The cast picks the overload for labels, since a bare null would not say which is meant.
        m_anim.ChangeColor((Label?)null, Color.Clear, 1, () => m_calls.Add("done"));
        m_anim.FillImage(null, 1, 1);
        // An image tween told only its end colour has none to start from, so only its set-up warns.
        m_anim.ChangeColor((Graphic?)null, Color.Clear, 1);
        Run(frames: 1);

        // A single update of 0.25 seconds ends a tween set for a whole second, because there is
        // nothing to animate.
        Assert.Equal(["done"], m_calls);
        Assert.Equal(
            2,
            m_game.Log.Entries.Count(entry => entry.Message == "TovanAnimText trying to animate null Text: ")
        );
        Assert.Equal(
            2,
            m_game.Log.Entries.Count(entry => entry.Message.StartsWith("TovanAnimImage trying to animate null"))
        );
    }

    [Fact]
    public void A_delayed_tween_starts_once_and_a_looping_chain_replays_without_starting_again()
    {
        List<float> values = [];
        var delayed = m_anim.AnimateFloat(
            0,
            1,
            1,
            values.Add,
            () => m_calls.Add("done"),
            0.5f,
            onStart: () => m_calls.Add("start")
        );
        // Two updates use up the delay of 0.5, so the tween starts and reports 0. Four more bring
        // it to 1, and completion needs one beyond that.
        Run(frames: 2);
        Assert.Equal(["start"], m_calls);
        Assert.Equal([0f], values);

        Run(frames: 4);
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], values);
        Assert.Equal(["start"], m_calls);
        Run(frames: 1);
        Assert.Equal(["start", "done"], m_calls);
        Assert.True(delayed.IsComplete());

        m_calls.Clear();
        var node = new Node();
        var link = m_anim.GenerateRotate(node, 0, 90, 0.5f, null, onStart: () => m_calls.Add("link"));
        var loop = new TovanAnimChain().Append(link);
        loop.Loop(true);
        m_anim.AddAnimation(loop);
        // Nine updates make 2.25 seconds, several rounds of a 0.5 second link, yet its onStart
        // runs only in the first.
        Run(frames: 9);

        Assert.Equal(["link"], m_calls);
        Assert.False(loop.IsComplete());
        loop.SkipAnimation();
        Assert.Equal(90, node.Rotation);
    }

    [Fact]
    public void Paths_last_by_their_points_and_punches_and_fills_end_where_they_should()
    {
        var (walker, glider, puncher) = (new Node(), new Node(), new Node());
        Vector2[] path = [new(0, 0), new(10, 0), new(30, 0)];
        m_anim.TranslatePath(walker, path, 1);
        m_anim.AnchoredTranslatePath(glider, path, 1);
        m_anim.Scale(puncher, Vector2.One, new Vector2(1.2f), 1, curveType: TovanAnimEaseType.Punch);
        Run(frames: 5);

        // The time given to AnchoredTranslatePath is for the whole path, so the glider has
        // arrived. For TranslatePath it counts once per point: three points take 3 seconds, and
        // 1.5 of them is halfway, at the middle point.
        Assert.Equal(new Vector2(30, 0), glider.Position);
        Run(frames: 1);
        Assert.Equal(new Vector2(10, 0), walker.LocalPosition);
        // A punch returns to its start, so the scale ends at 1 and not at 1.2.
        Assert.Equal(Vector2.One, puncher.Scale);

        var image = new Node().Add(new Image { FillAmount = 0 });
        var fill = m_anim.FillImage(image, 1, 1);
        Run(frames: 2);
        fill.SkipAnimation();
        Assert.Equal(1, image.FillAmount);
    }

    /// <summary>
    /// Sums of 0.25 are exact in binary, which lets the tests compare times and values without a
    /// tolerance.
    /// </summary>
    private void Run(int frames)
    {
        while (frames-- > 0)
            m_anim.Update(0.25f);
    }
}
