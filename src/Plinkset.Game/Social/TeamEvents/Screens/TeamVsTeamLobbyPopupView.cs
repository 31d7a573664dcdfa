/*
 * Shows the event's name, the team's name and icon, and a running countdown. Open creates the
 * window, fills it through Setup and then shows it. From then on OnUpdate rewrites the time left
 * at a fixed interval, using the event that Setup stored. The button hides the window.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>Greets a player whom the team service has just put into a team.</summary>
public sealed partial class TeamVsTeamLobbyPopupView : WindowController
{
    public const string TeamVsTeamPopupViewPrefab = "Prefabs/TeamVsTeam/TeamVsTeamLobbyPopup";
    private const float REFRESH_INTERVAL = 1;

    private TeamLeaderboardEvent? m_eventData;
    private EventTeam? m_teamData;
    /// <summary>
    /// Counts down by the frame time; at zero or below, the next update writes the time left.
    /// </summary>
    private float m_timeToNextRefresh;
    private Image m_gradientImage = null!;
    private PXDynamicImage m_teamIcon = null!;
    private PXText m_eventName = null!;
    private PXText m_teamName = null!;
    private PXText m_timeRemainingText = null!;

    public static TeamVsTeamLobbyPopupView? Open(TeamLeaderboardEvent eventData, EventTeam teamData)
    {
        var window = InstantiateWindowController<TeamVsTeamLobbyPopupView>(TeamVsTeamPopupViewPrefab);
        window?.Setup(eventData, teamData);
        window?.Show();
        return window;
    }

    public void Setup(TeamLeaderboardEvent eventData, EventTeam teamData)
    {
        Setup();
        m_eventData = eventData;
        m_teamData = teamData;
        m_teamIcon.SetBaseSprite(teamData.m_teamLargeImagePath);
        // The icon is hidden when its art cannot be loaded, which leaves the team's gradient
        // standing alone.
        m_teamIcon.Node.Active = Art.Load(teamData.m_teamLargeImagePath) is not null;
        m_eventName.SetText(eventData.m_eventName, false);
        m_teamName.SetTyped(teamData.m_teamName);
        m_gradientImage.Sprite = TeamColors.Face(teamData, 24);
        // Makes the first update write the real time at once, in place of the template's
        // 00:00:00:00.
        m_timeToNextRefresh = 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_timeToNextRefresh -= Clock.Delta;
        // Until Setup has supplied an event there is no end to count towards, so the text is left
        // alone.
        if (m_timeToNextRefresh > 0 || m_eventData is null)
            return;
        m_timeToNextRefresh = REFRESH_INTERVAL;
        // Worked out afresh from the event's end and the game's clock, so uneven frames add no
        // error to the time shown.
        m_timeRemainingText.SetText(TeamColors.TimeLeft(m_eventData.End() - Plinkset.Get().GetTime()), false);
    }

    [Template(TeamVsTeamPopupViewPrefab)]
    private static Node Build(TeamVsTeamLobbyPopupView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#You joined a team!");
        return Ui.Column(
            Space.Medium,
            Kit.Heading("", 30).Into(out view.m_eventName),
            Ui.Layers(
                    Kit.Sunburst(300),
                    Kit.Picture(Looks.Glossy(ButtonColor.Purple, 24))
                        .Sized(200)
                        .Set<Image>(image => view.m_gradientImage = image),
                    Kit.Icon(size: 150).Set<PXDynamicImage>(image => view.m_teamIcon = image)
                )
                .Sized(300, 220),
            Kit.Banner("", 48).Into(out view.m_teamName),
            Kit.Body("PX#Win cherries in bingo rounds: every cherry counts for you and for your team.").AtMostWide(520),
            Kit.Timer("00:00:00:00").Set<PXText>(text => view.m_timeRemainingText = text),
            Kit.Button("PX#Let's go!", ButtonColor.Green, () => view.Hide())
        );
    }
}
