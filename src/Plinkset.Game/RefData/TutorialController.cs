/*
 * Takes each tutorial from due to active to complete. StartTutorial and StartGameEventTutorial
 * both check CanStart and then call Start, which enters the tutorial in m_activeTutorials. While
 * it is there, screens query its actions; EndTutorial then marks it complete and removes it. The
 * active set lives only in memory, whereas completion is written to an inventory item.
 */
namespace Plinkset.Game.RefData;

/// <summary>Starts and ends tutorials as screens report their triggers. Only completion outlasts a restart.</summary>
public sealed partial class TutorialController(DataStoreController parentDataStore, InventoryController inventory)
    : DepotController<RDTutorial, Tutorial>(parentDataStore)
{
    public const string FIRST_ROOM_TUTORIAL = "quorls_shakes";
    public const string BET_SELECT_TUTORIAL = "card_select";
    public const string CLICKED_POWERUP_CARD_ARROW_TUTORIAL = "clicked_powerup_card_arrow";

    /// <summary>
    /// Completion is kept under this item name, so changing it would make finished tutorials due
    /// again.
    /// </summary>
    private const string TUTORIAL_STATES_V2 = "tutorial_states_v2";
    private const int LockLobbyAction = 0;

    /// <summary>
    /// Keyed by tutorial reference, which CanStart checks so that a running tutorial is not started
    /// twice.
    /// </summary>
    private readonly Dictionary<string, Tutorial> m_activeTutorials = [];
    private TutorialItem? m_tutorialItem;

    /// <summary>
    /// A found item is kept, but a null is not, so the lookup is repeated until the inventory has
    /// the item.
    /// </summary>
    public TutorialItem? GetTutorialItem() => m_tutorialItem ??= inventory.GetItem<TutorialItem>(TUTORIAL_STATES_V2);

    /// <summary>A tutorial that the data does not have counts as complete.</summary>
    public bool IsTutorialComplete(string? tutorialReference)
    {
        if (Get(tutorialReference) is not { } tutorial)
            return true;
        // Must come before the flag is read, so that a player who has reached the level gets true
        // from this same call. It means that this query can write to the inventory.
        CheckForAutocomplete(tutorial);
        return GetTutorialItem()?.IsTutorialComplete(tutorial.m_reference) == true;
    }

    public void CheckForAutocomplete(Tutorial tutorial)
    {
        // Zero or less turns automatic completion off. With a level of 10, a player at 9 is left
        // alone and one at 10 completes the tutorial.
        if (tutorial.m_autoCompleteLevel > 0 && CasualGame.Get().GetUserLevel() >= tutorial.m_autoCompleteLevel)
            CompleteTutorial(tutorial.m_reference);
    }

    public void CompleteTutorial(string tutorialReference)
    {
        // Without the item nothing is recorded, and a flag already set is not written again.
        if (GetTutorialItem() is { } item && !item.IsTutorialComplete(tutorialReference))
            item.SetTutorialComplete(tutorialReference);
    }

    /// <summary>Starts at most one tutorial: the first in data order that is due.</summary>
    public void StartTutorial(TutorialStart startLocation, int userLevel)
    {
        // CanStart is tested first, so its automatic completion also reaches tutorials of other
        // locations, up to the one found. The start level is inclusive: a tutorial with level 5 is
        // due at level 5.
        if (
            GetAll()
                .Find(tutorial =>
                    CanStart(tutorial)
                    && tutorial.m_tutorialStart == startLocation
                    && tutorial.m_startLevel <= userLevel
                ) is
            { } due
        )
            Start(due);
    }

    /// <summary>
    /// The caller has chosen the tutorial, so neither its start location nor its level is checked.
    /// </summary>
    public void StartGameEventTutorial(Tutorial? tutorial)
    {
        if (tutorial is not null && CanStart(tutorial))
            Start(tutorial);
    }

    public void EndTutorial(TutorialEnd tutorialEnd)
    {
        // ToList takes a snapshot, so the loop does not walk the dictionary from which it removes.
        // Several tutorials can end on one trigger.
        foreach (
            var tutorial in m_activeTutorials.Values.Where(tutorial => tutorial.m_tutorialEnd == tutorialEnd).ToList()
        )
        {
            CompleteTutorial(tutorial.m_reference);
            CasualGame.Get().m_cvAnalytics.LogTutorialEnd(tutorial.m_reference);
            m_activeTutorials.Remove(tutorial.m_reference);
        }
    }

    /// <summary>
    /// Gives at most one action for each active tutorial, and none for those without the code.
    /// </summary>
    public List<TutorialAction> GetActionsForActiveTutorials(int action) =>
        [.. m_activeTutorials.Values.Select(tutorial => tutorial.GetTutorialAction(action)).OfType<TutorialAction>()];

    public bool IsLobbyLocked() => HasActionForActiveTutorials(LockLobbyAction);

    /// <summary>Asked each frame, so it allocates nothing.</summary>
    public bool HasActionForActiveTutorials(int action)
    {
        foreach (var tutorial in m_activeTutorials.Values)
        {
            if (tutorial.GetTutorialAction(action) is not null)
                return true;
        }
        return false;
    }

    protected override Tutorial? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;

    /// <summary>
    /// The active check comes first, so a running tutorial is not completed automatically from
    /// here.
    /// </summary>
    private bool CanStart(Tutorial tutorial) =>
        !m_activeTutorials.ContainsKey(tutorial.m_reference) && !IsTutorialComplete(tutorial.m_reference);

    private void Start(Tutorial tutorial)
    {
        m_activeTutorials[tutorial.m_reference] = tutorial;
        CasualGame.Get().m_cvAnalytics.LogTutorialStart(tutorial.m_reference);
    }
}
