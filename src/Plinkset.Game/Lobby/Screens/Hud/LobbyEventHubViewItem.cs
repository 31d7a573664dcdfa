namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The one button that stands in for all event icons while the event hub is switched on.</summary>
public sealed class LobbyEventHubViewItem(LobbyView lobbyView) : Behaviour
{
    private const float ShineSeconds = 2.5f;

    public static Node Build(LobbyView lobbyView)
    {
        var view = new LobbyEventHubViewItem(lobbyView);
        // The medallion and its label glint in turn rather than together.
        var face = Ui.Column(
            -Space.Medium,
            Ui.Layers(
                Kit.Sunburst(130),
                Kit.Medallion("Sprites/Lobby/eventHub", ButtonColor.Purple, 92).Shining(ShineSeconds)
            ),
            Kit.Chip("PX#Events").Shining(ShineSeconds, delay: ShineSeconds / 2)
        );
        return Kit.Pressable(face, view.OnClick).At(Anchor.Top, 0, -Space.Large).With(view);
    }

    public void OnClick()
    {
        if (OfflineWarningHelper.RequireOnline())
            lobbyView.OnEventHubButtonClick();
    }
}
