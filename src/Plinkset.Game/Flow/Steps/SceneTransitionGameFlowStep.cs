namespace Plinkset.Game.Flow.Steps;

public sealed class SceneTransitionGameFlowStep(string scene, eGameFlowID id, bool animated = true) : GameFlowStep(id)
{
    public override bool ShouldSkip() => Game.m_sceneManager.GetActiveSceneName() == scene;

    public override void OnStart(GameFlowController parentController, bool forward) =>
        Game.viewStackController.TransitionTo(scene, animated, allowReload: true);
}
