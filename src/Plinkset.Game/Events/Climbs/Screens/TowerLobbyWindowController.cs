/*
 * Opens the lobby popup for a tower and leads from it into the tower's scene. Open creates the
 * window, fills it through Setup and only then shows it; the play button closes it and starts the
 * event. Until Setup has stored a tower, Refresh and the button do nothing.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The tower's window in the lobby: its name, time left, top prize and the way in.</summary>
public sealed partial class TowerLobbyWindowController : WindowController
{
    public const string TemplatePath = "Prefabs/LobbyView/TowerPopupView";
    private const string m_DescriptionText =
        "PX#Win cherries in bingo rounds to climb a floor at a time. Every floor pays!";

    private Tower? m_TowerEvent;

    /// <summary>
    /// Does nothing for a tower that is not ready, or when no window could be created.
    /// </summary>
    public static void Open(Tower tower)
    {
        if (!tower.IsReady())
            return;
        var window = InstantiateWindowController<TowerLobbyWindowController>(TemplatePath);
        window?.Setup(tower);
        window?.Show();
    }

    public void Setup(Tower activeEvent)
    {
        m_TowerEvent = activeEvent;
        Refresh();
        m_Timer.Initialize(activeEvent.End(), true, "Event Ended");
        if (activeEvent.GetFinalReward() is { } prize)
            m_FinalPrize.Initialize(prize, 1);
        // The inherited, parameterless Setup, called once the window has its content.
        Setup();
    }

    public void Refresh()
    {
        if (m_TowerEvent is not { } tower)
            return;
        m_EventName.SetText(tower.EventName);
        m_EventDescription.SetText(m_DescriptionText);
        m_Background.Sprite = Art.Load(tower.Sky);
        m_BackgroundTop.Sprite = Art.Load(tower.CloudPuff);
        foreach (var bottom in m_BackgroundBottom)
            bottom.Sprite = Art.Load(tower.HorizonDetail);
    }

    public void OnPlayButtonPressed()
    {
        if (m_TowerEvent is not { } tower)
            return;
        Hide();
        var game = Plinkset.Get();
        // The last lobby scene goes along as the place to return to from the tower.
        game.m_eventsNavigationController.OpenEvent(tower, game.lobbyController.GetLastLobbyScene());
    }
}
