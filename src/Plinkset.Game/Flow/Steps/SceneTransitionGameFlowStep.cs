/*
 * Moves the view controller to a given scene, with reloading allowed, and is skipped when the
 * scene manager already names that scene as active.
 */
namespace Plinkset.Game.Flow.Steps;

public sealed class SceneTransitionGameFlowStep(string scene, eGameFlowID id, bool animated = true) : GameFlowStep(id)
{
    private readonly string _scene = scene;
    private readonly bool _animated = animated;

    public override bool ShouldSkip() => Game.m_sceneManager.GetActiveSceneName() == _scene;

    public override void OnStart(GameFlowController parentController, bool forward) =>
        Game.viewStackController.TransitionTo(_scene, _animated, allowReload: true);
}
