/*
 * Opens the power-up card window for its scene, or completes the flow step at once when there is
 * nothing to show.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

public sealed class PowerupReworkViewController : CasualViewController
{
    public override void Initialize(CasualSceneController parentController)
    {
        if (parentController is not PowerupReworkSceneController)
            Log.Error("PowerupReworkSceneController is null");
        base.Initialize(parentController);
    }

    public void ShowView()
    {
        // The window has to exist before ShouldSkip can be asked, so a skipped one is destroyed
        // again here. Completing the step keeps the flow from waiting for a window that will not
        // appear.
        var window = WindowController.InstantiateWindowController<PowerCardsView>(PowerCardsView.Path);
        if (window is null || window.ShouldSkip())
        {
            window?.view.Node.Destroy();
            Plinkset.Get().GameFlow.CompleteStep(eGameFlowID.PowerupCardsView);
            return;
        }
        window.Setup();
        window.Show();
    }
}
