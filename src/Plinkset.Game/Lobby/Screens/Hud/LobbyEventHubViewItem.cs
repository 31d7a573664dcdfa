namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The lobby's way to the event hub.</summary>
public sealed class LobbyEventHubViewItem(LobbyView lobbyView) : Behaviour
{
    public const float HeadingHeight = 40;

    /// <summary>A small button to stand above the event icons.</summary>
    public static Node BuildHeading(LobbyView lobbyView)
    {
        var view = new LobbyEventHubViewItem(lobbyView);
        return Kit.Button("PX#Events", ButtonColor.Pink, view.OnClick, height: HeadingHeight - Space.Tiny)
            .Wide(LobbyView.HudWidth - Space.Tiny)
            .At(Anchor.Top)
            .With(view);
    }

    /// <summary>The one button that stands in for all event icons.</summary>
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
        if (Plinkset.Get().lobbyController.AllowsNavigation() && OfflineWarningHelper.RequireOnline())
            lobbyView.OnEventHubButtonClick();
    }
}
