/*
 * Wraps a lobby record and gathers its rooms from the stages and the active stage events that
 * share its key. Availability and the lock are worked out from that list on demand, so they can
 * change as events start and end.
 */
namespace Plinkset.Game.Lobby.Catalog;

/// <summary>A group of rooms with a look of its own.</summary>
public sealed class Lobby(RDLobby data, EventSchedule? schedule, Lobbies parent, Stages stages, StageEvents stageEvents)
{
    public string m_reference => data.reference ?? "";
    public RDStage.LobbyKey m_key => data.key;
    public string m_bgImage => data.bgImage ?? StackableViewController.DefaultBackgroundSprite;
    public string? m_menuImage => data.menuImage;
    public bool m_alwaysOn => data.alwaysOn;
    public EventSchedule? m_lobbySchedule => schedule;
    public string? m_stageViewPrefab => data.stageViewPrefab;

    /// <summary>
    /// An always-on lobby needs neither the network nor a schedule, but it still needs a room.
    /// </summary>
    public bool IsAvailable() =>
        GetStages().Count > 0
        && (m_alwaysOn || (CasualGame.Get().IsOnlineAndTimeValid() && schedule?.IsActive() == true));

    /// <summary>
    /// Events whose stage is not found drop out at OfType.
    /// </summary>
    public List<Stage> GetStages() =>
        [
            .. stages.AllStages(m_key),
            .. stageEvents
                .GetActiveEvents()
                .Where(stageEvent => stageEvent.m_lobbyKey == m_key)
                .Select(stageEvent => stages.Get(stageEvent.m_stageRef))
                .OfType<Stage>(),
        ];

    public Stage? GetStageWithLowestUnlockRequirement() => GetStages().MinBy(stage => stage.m_unlockValue);

    /// <summary>
    /// A lobby without rooms has no lowest one, and the null result counts as locked.
    /// </summary>
    public bool IsLocked() => GetStageWithLowestUnlockRequirement()?.IsStageUnlocked() != true;

    public void SetAsCurrentLobby() => parent.SetCurrentLobby(this);
}
