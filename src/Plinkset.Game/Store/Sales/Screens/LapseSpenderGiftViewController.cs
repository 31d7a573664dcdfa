/*
 * Holds both forms of the gift and activates the one its event asks for. Initialize picks the view
 * and hands itself over through Setup; from then on the view reaches the rewards and the way out
 * through this controller.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Passes the gift from the scene to its view, and the view's leaving back.</summary>
public sealed class LapseSpenderGiftViewController : CasualViewController
{
    private LapsedSpenderGiftSceneController m_lapsedGiftController = null!;
    private LapseSpenderGiftView view = null!;
    private LapseSpenderGiftViewV2 viewV2 = null!;

    public LapsedSpenderGiftSceneController LapsedGiftController => m_lapsedGiftController;

    public static Node Build()
    {
        var controller = new LapseSpenderGiftViewController();
        return Ui.Page(
                LapseSpenderGiftView.Build().Into(out controller.view),
                LapseSpenderGiftViewV2.Build().Into(out controller.viewV2)
            )
            .With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // The pattern also requires an event. Without one neither view is activated and
        // m_lapsedGiftController stays null, so the members that go through it may be used only
        // once Initialize has got past this check.
        if (parentController is not LapsedSpenderGiftSceneController { Event: { } } scene)
            return;
        m_lapsedGiftController = scene;
        if (scene.Event.IsV2Active())
        {
            ActivateView(viewV2, setPrevious: false);
            viewV2.Setup(this);
            return;
        }
        ActivateView(view, setPrevious: false);
        view.Setup(this);
    }

    public RewardGroup? GetRewards() => m_lapsedGiftController.Event?.GetRewards();

    /// <summary>
    /// What the scene's grant filled in; empty when the gift had no rewards.
    /// </summary>
    public List<FinalizedReward> GetFinalRewards() => m_lapsedGiftController.GetFinalRewards();

    public void ExitScene() => m_lapsedGiftController.HandleBackButtonPress();
}
