/*
 * Wraps a tutorial record for the controller and the screens. The actions are copied into a list
 * once, when the wrapper is built, while the other properties read the record at each use.
 */
namespace Plinkset.Game.RefData;

public sealed class Tutorial(RDTutorial referenceData)
{
    /// <summary>
    /// A missing list gives no actions, and OfType drops null steps.
    /// </summary>
    private readonly List<TutorialAction> m_tutorialActions =
    [
        .. (referenceData.tutorialActions ?? [])
            .OfType<RDTutorial.Action>()
            .Select(step => new TutorialAction(step.action, step.parameter)),
    ];

    public string m_reference => referenceData.reference ?? "";
    public int m_startLevel => referenceData.startLevel;
    public int m_autoCompleteLevel => referenceData.autoCompleteLevel;
    public TutorialController.TutorialStart m_tutorialStart => referenceData.tutorialStart;
    public TutorialController.TutorialEnd m_tutorialEnd => referenceData.tutorialEnd;

    /// <summary>
    /// The first step with the code wins. A plain loop keeps the per-frame query in
    /// TutorialController free of allocations.
    /// </summary>
    public TutorialAction? GetTutorialAction(int action)
    {
        foreach (var candidate in m_tutorialActions)
        {
            if (candidate.m_action == action)
                return candidate;
        }
        return null;
    }
}
