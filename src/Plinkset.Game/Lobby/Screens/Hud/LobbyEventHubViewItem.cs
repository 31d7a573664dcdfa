namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The one button that stands in for all event icons while the event hub is switched on.</summary>
public sealed class LobbyEventHubViewItem(LobbyView lobbyView) : Behaviour
{
    private const float m_parentWidthPercentage = 1;
    private const float ShineSeconds = 2.5f;

    private readonly List<(ImageShineEffect Shine, float Delay)> m_shineEffects = [];

    public static Node Build(LobbyView lobbyView)
    {
        var view = new LobbyEventHubViewItem(lobbyView);
        var medallion = Kit.Medallion("Sprites/Lobby/eventHub", ButtonColor.Purple, 92);
        var label = Kit.Chip("PX#Events");
        // The medallion and its label glint in turn rather than together.
        view.Shine(medallion, 0);
        view.Shine(label, ShineSeconds / 2);
        var face = Ui.Column(-Space.Medium, Ui.Layers(Kit.Sunburst(130), medallion), label);
        return Kit.Pressable(face, view.OnClick).At(Anchor.Top, 0, -Space.Large).With(view);
    }

    public void OnClick()
    {
        if (OfflineWarningHelper.RequireOnline())
            lobbyView.OnEventHubButtonClick();
    }

    protected override void OnStart()
    {
        // As wide as the rail that holds it, so that the whole rail answers a tap.
        if (Node.Parent is { } rail)
            Node.Wide(rail.Rect.Size.X * m_parentWidthPercentage);
        foreach (var (shine, delay) in m_shineEffects)
        {
            shine.Initialize();
            shine.Play(delay);
        }
    }

    private void Shine(Node node, float delay) =>
        m_shineEffects.Add(
            (node.Find<Graphic>()!.Node.Add(new ImageShineEffect { m_intervalDuration = ShineSeconds }), delay)
        );
}
