namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class StageView
{
    public void InitializeEventIcons(List<CollectionEvent> collectionEvents, List<GameModifierEvent> modifierEvents)
    {
        var collections = collectionEvents
            .Where(collection =>
                m_stage.ruleSet != RDMode.GameMode.Character && collection.IsActiveForStage(m_stage, Game.GetTime())
            )
            .Select(collection => collection.stageBoosterIcon);
        var modifiers = modifierEvents
            .Where(modifierEvent =>
                modifierEvent.GetHudIcon() is not null && modifierEvent.m_gameModifiers.Exists(AppliesHere)
            )
            .Select(modifierEvent =>
                modifierEvent.GetHudIcon() is { m_iconType: HudIconType.Sprite } icon ? icon.m_iconPath : null
            );
        foreach (var path in collections.Concat(modifiers).Where(path => !string.IsNullOrEmpty(path)))
            m_stageBoosterIcon.AddImage(path!);
    }

    private bool AppliesHere(GameModifier modifier) =>
        modifier.IsActiveForStage(stageKey, m_stage.modeKey, m_stage.m_useRNGPowerups);

    private void SetUpBadges()
    {
        m_eventEndTime = m_stage.StageEventEndTime();
        m_Timer.Initialize(m_eventEndTime, showsTimer: m_eventEndTime != 0);
        jackpotV3View.Initialize(m_stage);
        m_earlyAccessBadge.Active = IsEarlyAccess;
        m_badgeImage.Node.Active = !IsEarlyAccess && !string.IsNullOrEmpty(m_stage.badgePath);
        if (m_badgeImage.Node.Active)
            m_badgeImage.SetBaseSprite(m_stage.badgePath);
    }

    private void SetUpPuzzles()
    {
        var hasPuzzles =
            m_stage.ruleSet != RDMode.GameMode.SpecialObject && m_stage.GetRequiredPiecesForPuzzleIndex(0) != 0;
        var (isComplete, perLevel) = (m_stage.ArePuzzlesCompleted(), m_stage.GetAvailablePuzzlesPerLevel());
        PuzzleStarCount.Node.Active = hasPuzzles;
        PuzzleStarCount.Show(isComplete ? perLevel : m_stage.GetCompletedPuzzlesForCurrentLevel(), perLevel);
        m_puzzleComplete.Active = isComplete;
        unmergedNotification.Active = !isComplete && m_stage.GetUnmergedPuzzlePieceCount() > 0;
    }
}
