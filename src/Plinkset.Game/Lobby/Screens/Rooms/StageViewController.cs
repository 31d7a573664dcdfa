namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>A view that holds room tiles and opens their rooms.</summary>
public class StageViewController : CasualViewItem
{
    public RDStage.LobbyKey LobbyKey { get; protected set; }

    protected static Plinkset m_game => Plinkset.Get();

    public bool CanOpenStage(Stage stage, bool isLockedOverride = false)
    {
        var lacksEvent =
            stage.lobbyKey == RDStage.LobbyKey.Event
            && m_game.m_stageEvents.GetStageEventForStage(stage.reference) is null;
        var isBroken = lacksEvent || !IsStageBundleValid(stage.assetBundle);
        // A lock is told of first; a room that cannot open for want of its event or bundle says nothing.
        var isLocked = isLockedOverride || !stage.IsStageUnlocked();
        return !(isBroken && !isLocked) && StageDoor.CanEnter(stage, isLockedOverride);
    }

    /// <summary>Whether a bundle is named; the asset controller knows every name it is asked for.</summary>
    public static bool IsStageBundleValid(string assetBundleReference) =>
        !string.IsNullOrEmpty(assetBundleReference)
        && m_game.m_assetController.GetBundle(assetBundleReference) is not null;

    /// <param name="fromLobby">Whether a tile asked; the round's intro comes in from the lobby either way.</param>
    public virtual void OpenStage(Stage stage, bool fromLobby) => StageDoor.Enter(stage);

    /// <summary>The rooms of this view's lobby, then those of the running room events that belong to it or to all.</summary>
    public virtual List<Stage> GetStageData() =>
        [
            .. m_game.stages.AllStages(LobbyKey),
            .. m_game
                .m_stageEvents.GetActiveEvents()
                .Where(stageEvent => stageEvent.m_lobbyKey is RDStage.LobbyKey.All || stageEvent.m_lobbyKey == LobbyKey)
                .Select(stageEvent => m_game.stages.Get(stageEvent.m_stageRef))
                .OfType<Stage>(),
        ];
}
