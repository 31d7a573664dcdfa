namespace Plinkset.Game.Round.Screens;

public sealed class NinetyBallGameSceneController : GameSceneController
{
    public new const string sceneName = "NinetyBallGameScene";

    protected override CardLayoutController CreateCardArea() => new NinetyBallCardLayoutController();

    [Template("Scenes/" + sceneName)]
    private static Node BuildNinetyBall(NinetyBallGameSceneController view) => Build(view);
}
