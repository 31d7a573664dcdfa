/*
 * Stands between the celebration's views and its scene: the views ask this controller, which
 * passes each question on to the scene it was initialised with. Questions about tier or rewards
 * throw when there is no such scene, whereas OnAnimationComplete then does nothing.
 */
namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>Plays the tier's animation, then the tally, and answers their questions from the scene.</summary>
public sealed class EndRoundCelebrationViewController : CasualViewController
{
    public EndRoundCelebrationSceneController? m_celebrationSceneController { get; private set; }

    private EndRoundCelebrationSceneController Scene =>
        m_celebrationSceneController ?? throw new InvalidOperationException("The celebration has no scene.");

    public override void Initialize(CasualSceneController parentController)
    {
        // Any other kind of scene controller leaves this null. It is set before the base call, so
        // that whatever that call sets off can already reach the scene.
        m_celebrationSceneController = parentController as EndRoundCelebrationSceneController;
        base.Initialize(parentController);
    }

    public int GetCelebrationTier() => Scene.GetCelebrationTier();

    public void OnAnimationComplete() => m_celebrationSceneController?.GoToNextFlowStep();

    public PXCardCellReward? GetRewardForType(EPXRewardType type, out int quantity) =>
        Scene.GetRewardForType(type, out quantity);

    public int GetRewardFromItemName(string itemName) => Scene.GetRewardFromItemName(itemName);

    public string GetCherryIconPath() => EndRoundCelebrationSceneController.GetCherryIconPath();

    public string GetCoinIconPath() => EndRoundCelebrationSceneController.GetCoinIconPath();
}
