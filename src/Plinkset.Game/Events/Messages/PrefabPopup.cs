namespace Plinkset.Game.Events.Messages;

/// <summary>Puts any window that the game ships in front of a segment of players for a time.</summary>
public sealed class PrefabPopup(RDPrefabPopup record, IEventDepotController depot) : GameEvent(record, depot)
{
    private readonly RDPrefabPopup m_prefabPopupData = record;

    public string prefabPath => m_prefabPopupData.prefabPath ?? "";
    public string m_viewText => m_prefabPopupData.viewText ?? "";

    public override bool m_manageIteration => false;
    public override bool m_stickActiveState => false;
}
