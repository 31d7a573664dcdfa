namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The one button that stands in for all event icons while the event hub is switched on.</summary>
public sealed class LobbyEventHubViewItem(LobbyView lobbyView) : Behaviour
{
    public static Node Build(LobbyView lobbyView)
    {
        var view = new LobbyEventHubViewItem(lobbyView);
        var face = Ui.Column(
            -Space.Medium,
            Ui.Layers(Kit.Sunburst(130), Kit.Medallion("Sprites/Lobby/eventHub", ButtonColor.Purple, 92).Shining()),
            Kit.Chip("PX#Events")
        );
        return Kit.Pressable(face, view.OnClick).At(Anchor.Top, 0, -Space.Large).With(view);
    }

    public void OnClick()
    {
        if (OfflineWarningHelper.RequireOnline() && Plinkset.Get().lobbyController.AllowsNavigation())
            lobbyView.OnEventHubButtonClick();
    }
}
