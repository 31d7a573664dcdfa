namespace Plinkset.Game.Tests.UI;

public sealed class SceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly BareScene m_scene;

    public SceneTests() => m_scene = BareScene.Enter(m_game, []);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_scene_change_hides_the_items_then_the_view_and_hands_over_background_and_parameters()
    {
        var background = Art.Load("icon/cherries");
        m_scene.SetActiveBackground(background);

        Assert.True(m_scene.GoToScene("Replaced"));
        Assert.True(m_scene.GoToScene(BareScene.SceneName, null, new() { ["room"] = 7 }));
        m_game.WaitUntil(() => m_scene.Item.m_currentState == ViewState.Inactive);
        Assert.Equal(Vector2.Zero, m_scene.View.Node.Position);
        m_game.WaitUntil(() => m_scene.View.m_currentState == ViewState.Inactive);
        Assert.True(m_scene.Exists);
        m_game.WaitUntil(m_game.Root.m_sceneManager.IsSceneLoading);
        Assert.False(m_scene.GoToScene("Refused"));
        m_game.WaitUntil(() => !m_scene.Exists);

        var next = m_game.WaitFor<BareScene>();
        Assert.Same(background, next.GetActiveBackground());
        Assert.Equal(7, next.Parameter<int>("room"));
    }

    [Fact]
    public void A_view_that_is_hidden_while_it_shows_stays_hidden()
    {
        var view = m_scene.Node.AddChild(new Node()).Add(new CasualViewBase { StartPosition = Offscreen.Top });
        view.Initialize();
        view.Show();
        m_game.Wait(0.3f);

        view.Hide();
        m_game.Wait(2);

        Assert.Equal((ViewState.Inactive, Vector2.Zero), (view.m_currentState, view.Node.Position));
    }

    [Fact]
    public void A_second_transition_in_runs_each_completion_once()
    {
        var calls = new List<string>();
        var view = m_scene.Node.AddChild(new Node()).Add(new TransitionView(Offscreen.Top));

        Assert.Equal(0.5f, view.TransitionIn(true, () => calls.Add("first")));
        Assert.Equal(0, view.TransitionIn(true, () => calls.Add("second")));
        m_game.Wait(1);

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(Vector2.Zero, view.Node.Position);
    }

    [Fact]
    public void An_animated_view_finishes_with_its_clips()
    {
        var (view, node) = (new CasualViewAnimated(), new Node());
        view.Animating(
            node,
            new Clip("in", 0.5f).Scale(node, (0, 0), (0.5f, 1)),
            new Clip("out", 0.5f).Scale(node, (0, 1), (0.5f, 0))
        );
        m_scene.Node.AddChild(node);
        view.Initialize(null);

        view.Show();
        m_game.Wait(0.4f);
        Assert.Equal(ViewState.Showing, view.m_currentState);
        m_game.WaitUntil(() => view.m_currentState == ViewState.Visible, timeout: 0.3f);
        view.Hide();
        m_game.Wait(0.4f);
        Assert.True(node.Active);
        m_game.WaitUntil(() => !node.Active, timeout: 0.3f);
    }
}
