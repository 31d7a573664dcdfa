namespace Plinkset.Game.Lobby.Screens.Menu;

/// <summary>One large button for each lobby. Every way out hides the view, and its end opens the lobby.</summary>
public sealed class LobbyMenuView(LobbyMenuSceneController scene) : CasualView
{
    private const float MAX_SPACING_PERC = 0.15f;
    private const float MIN_SPACING_PERC = 0;
    private const int MAX_BUTTONS = 8;
    private const float GridWidth = 940;
    private readonly string m_welcomeLobbyButtonImagePath = "Sprites/LobbyMenu/welcome";

    private Node m_buttons = null!;
    private bool m_exiting;

    public static Node Build(LobbyMenuSceneController scene)
    {
        var view = new LobbyMenuView(scene)
        {
            StartPosition = Offscreen.Top,
            HidePosition = Offscreen.Top,
            ShowAnimationDuration = 0.35f,
            HideAnimationDuration = LobbyView.SlideSeconds,
        };
        return Ui.Page(
                Kit.Sparkles(),
                Ui.Page(Ui.Row(Space.None).ScaledToFit().Into(out view.m_buttons))
                    .Fill(new Insets(Space.Huge * 2, 90, Space.Huge * 2, Space.Huge)),
                Kit.TopBar(
                    Kit.BackButton(() => view.OnLobbyButtonClick(null)),
                    Kit.Title("PX#Choose a Lobby").Growing(),
                    Ui.Gap(52)
                )
            )
            .With(view);
    }

    public void Setup(List<Catalog.Lobby> lobbies)
    {
        // The first-time lobby adds a welcome button in front, and locks the lobbies behind it.
        var isFirstTime = Plinkset.Get().m_customLobbyFTUE.IsInTutorial();
        var count = Math.Max(1, lobbies.Count + (isFirstTime ? 1 : 0));
        // From the widest gaps for one button down to none at all for eight or more.
        var fraction =
            MAX_SPACING_PERC + (MIN_SPACING_PERC - MAX_SPACING_PERC) * Maths.Clamp01((float)count / MAX_BUTTONS);
        m_buttons.Get<RowLayout>()!.Spacing = fraction * GridWidth / count;
        if (isFirstTime)
            AddButton().FTUESetup(this, m_welcomeLobbyButtonImagePath);
        foreach (var lobby in lobbies)
        {
            var button = AddButton();
            button.Setup(this, lobby);
            if (isFirstTime)
                button.FTUELock(true);
        }
    }

    /// <param name="lobby">Null keeps the current one.</param>
    public void OnLobbyButtonClick(Catalog.Lobby? lobby)
    {
        if (m_exiting)
            return;

        m_exiting = true;
        lobby?.SetAsCurrentLobby();
        Hide(scene.GoToLobby);
    }

    private LobbyMenuButtonView AddButton() =>
        Templates.Create<LobbyMenuButtonView>(LobbyMenuButtonView.MENU_BUTTON_PREFAB, m_buttons)!;
}
