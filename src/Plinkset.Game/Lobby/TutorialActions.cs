namespace Plinkset.Game.Lobby;

/// <summary>What a tutorial can ask of the lobby, by the codes of its records.</summary>
public static class TutorialActions
{
    public const int SnapToStage = 1;
    public const int PointAtStage = 2;
    public const int PointAtStore = 4;

    public static bool PointsAt(this TutorialController tutorials, Stage stage) =>
        tutorials.GetActionsForActiveTutorials(PointAtStage).Exists(action => action.m_parameter == stage.reference);
}
