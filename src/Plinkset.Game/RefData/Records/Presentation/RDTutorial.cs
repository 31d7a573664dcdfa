namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord]
public sealed partial class RDTutorial : BaseEntityDocument
{
    public int startLevel;
    public TutorialController.TutorialStart tutorialStart;
    public TutorialController.TutorialEnd tutorialEnd;
    public List<Action>? tutorialActions = [];
    public int autoCompleteLevel;

    [RefDataRecord]
    public sealed partial class Action
    {
        public int action;
        public string? parameter;
    }
}
