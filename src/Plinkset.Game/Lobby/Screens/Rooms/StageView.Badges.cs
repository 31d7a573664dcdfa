/*
 * Fills the marks on a room's tile: event icons, timer, badges, jackpots and puzzle progress.
 * Initialize stores the room, then runs SetUpBadges and SetUpPuzzles before its first state check,
 * because that check reads the end time stored here to tell whether the room's event is over.
 * InitializeEventIcons is called from outside and also needs the room to be set.
 */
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
        // An event whose icon is not a sprite yields null here and drops out in the loop below.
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
        // Zero means no end: the timer stays hidden and IsTimerDone stays false.
        m_eventEndTime = m_stage.StageEventEndTime();
        m_Timer.Initialize(m_eventEndTime, showsTimer: m_eventEndTime != 0);
        jackpotV3View.Initialize(m_stage);
        m_earlyAccessBadge.Active = IsEarlyAccess;
        // The early access badge takes precedence, so the room's own badge shows only without it.
        m_badgeImage.Node.Active = !IsEarlyAccess && !string.IsNullOrEmpty(m_stage.badgePath);
        if (m_badgeImage.Node.Active)
            m_badgeImage.SetBaseSprite(m_stage.badgePath);
    }

    private void SetUpPuzzles()
    {
        postcardContainer.Active = m_puzzleContainer.Active = false;
        var (total, max) = (m_stage.GetTotalCompletedPuzzles(), m_stage.GetMaximumAvailablePuzzles());
        var perLevel = m_stage.GetAvailablePuzzlesPerLevel();
        // Once all puzzles are done the count reads full, such as 5 of 5, without asking for the
        // current level's.
        var stars = total < max ? m_stage.GetCompletedPuzzlesForCurrentLevel() : perLevel;
        var isSpecialObject = m_stage.ruleSet == RDMode.GameMode.SpecialObject;
        var hasPuzzles = m_stage.GetRequiredPiecesForPuzzleIndex(0) != 0;
        if (!HasFacelift)
        {
            // The mark normally hangs under the postcard stars, which stay hidden for this rule
            // set, so it moves to a parent that does not.
            if (isSpecialObject)
                unmergedNotification.SetParent(unmergedNotificationOtherLocation);
            else if (hasPuzzles)
            {
                postcardContainer.Active = true;
                PuzzleStarCount.SetStarCount(stars, perLevel);
                unmergedNotification.Active = m_stage.GetUnmergedPuzzlePieceCount() > 0 && total < max;
            }
        }
        else if (!isSpecialObject && hasPuzzles)
        {
            m_puzzleContainer.Active = true;
            m_puzzleCount.SetStarCount(stars, perLevel);
            // With 3 stars of 4 the bar stands at 0.75 beside the puzzle piece; with none to earn
            // it is full and ticked, and nothing is divided by zero.
            m_puzzleMeter.Fraction = perLevel > 0 ? (float)stars / perLevel : 1;
            m_puzzleProgress.Active = stars < perLevel;
            m_puzzleComplete.Active = !m_puzzleProgress.Active;
        }
    }
}
