/*
 * Describes a tutorial: its start level, start and end conditions, list of actions and
 * auto-complete level.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("Tutorials_7_4", 10)]
public sealed partial class RDTutorial : BaseEntityDocument
{
    public int startLevel;
    public TutorialController.TutorialStart tutorialStart;
    public TutorialController.TutorialEnd tutorialEnd;
    /// <summary>
    /// Action means the nested class below, which hides System.Action inside this type.
    /// </summary>
    public List<Action>? tutorialActions = [];
    public int autoCompleteLevel;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Action
    {
        /// <summary>
        /// Goes with a single string parameter, so a number passed to an action has to be parsed
        /// from text.
        /// </summary>
        public int action;
        public string? parameter;
    }
}
