/*
 * Checks the figure that walks across a tower floor: which clips it plays, where it stops and when
 * it reports that it is done. The constructor puts one figure on the lobby's canvas for each test,
 * and Walk moves it along a 300-unit line while noting the clips in m_played.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TowerFigureTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly TowerProgressIndicatorView m_figure;
    private readonly ClipPlayer m_clips;
    private readonly List<string> m_played = [];
    private readonly Vector2 m_start = new(0, 0);
    private readonly Vector2 m_end = new(300, 0);

    public TowerFigureTests()
    {
        m_game.OpenLobby();
        var node = CasualSceneManager.GetCanvas().AddChild(TowerProgressIndicatorView.Build().At(Anchor.Center));
        m_figure = node.Get<TowerProgressIndicatorView>()!;
        m_clips = node.Get<ClipPlayer>()!;
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Steps the game until the callback comes, for at most 600 frames, and returns whether it
    /// came. A clip is noted only when its name differs from the last one noted, so a clip that
    /// lasts many frames appears once.
    /// </summary>
    private bool Walk(float progress)
    {
        var done = false;
        m_figure.StartAddProgress(m_start, m_end, progress, () => done = true);
        for (var frame = 0; frame < 600 && !done; frame++)
        {
            // Read before the step, so the clip that the call itself started is not missed.
            if (m_clips.Current?.Name is { } name && (m_played.Count == 0 || m_played[^1] != name))
                m_played.Add(name);
            m_game.Step();
        }
        // The step that completes the walk can also change the clip, and the loop ends before
        // reading it. This needs at least one name noted in the loop.
        if (m_clips.Current?.Name is { } last && m_played[^1] != last)
            m_played.Add(last);
        return done;
    }

    [Fact]
    public void A_walk_to_nothing_enters_and_idles_where_it_started()
    {
        Assert.True(Walk(0));
        Assert.Equal(["In", "Idle"], m_played);
        Assert.Equal(m_start.X, m_figure.Node.Position.X);
    }

    [Fact]
    public void A_walk_across_the_floor_hops_to_its_end_and_leaves_before_it_completes()
    {
        Assert.True(Walk(1));
        Assert.Equal(["In", "Hop", "Out"], m_played);
        Assert.False(m_game.Log.Contains("ended early"));
        Assert.Equal(m_end.X, m_figure.Node.Position.X, 1);

        // Standing where that walk ended, the next one has nothing left to do.
        var done = false;
        m_figure.StartAddProgress(m_start, m_end, 1, () => done = true);
        // No frame has been stepped since the call, so the callback must have run inside it.
        Assert.True(done);
        Assert.True(m_game.Log.Contains("ended early"));
        Assert.Equal(m_end.X, m_figure.Node.Position.X, 1);
    }

    [Fact]
    public void A_part_walk_stops_at_its_share_of_the_floor_and_idles()
    {
        Assert.True(Walk(0.5f));
        Assert.Equal(["In", "Hop", "Idle"], m_played);
        // Half of the way from 0 to 300.
        Assert.Equal(150, m_figure.Node.Position.X, 1);
    }
}
