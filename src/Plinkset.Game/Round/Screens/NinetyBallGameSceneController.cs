/*
 * Reuses the shared game scene for ninety-ball rounds, with the wide-ticket card area and a
 * template registered under its own scene name.
 */
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Round.Screens;

public sealed partial class NinetyBallGameSceneController : GameSceneController
{
    public new const string sceneName = FlowScenes.NinetyBall;

    protected override CardLayoutController CreateCardArea() => new NinetyBallCardLayoutController();

    [Template("Scenes/" + sceneName)]
    private static Node BuildNinetyBall(NinetyBallGameSceneController view) => Build(view);
}
