/*
 * Creates a window by its path, lets it decline to be shown, and otherwise hands it this step and
 * shows it, directly or through a dialog queue. When the window declines, this step moves the flow
 * on instead.
 */
namespace Plinkset.Game.Flow.Steps;

/// <summary>Shows a window, which has to move the flow on itself.</summary>
public sealed class WindowViewGameFlowStep(string windowPath, eGameFlowID id, string queueKey = "") : GameFlowStep(id)
{
    public string queueKey { get; } = queueKey;

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        try
        {
            var window =
                WindowController.InstantiateWindowController(windowPath)
                ?? throw new InvalidOperationException("There is no such window.");
            Log.Info($"WindowView {window.Name} for {windowPath}");
            if (window.ShouldSkip())
            {
                Log.Info($"Skipping WindowView: {window.Name}");
                // The window must exist before it can be asked, so a declined one already has a
                // node to remove.
                window.view.Node.Destroy();
                parentController.GoToNextStep();
                return;
            }
            window.SetActiveGameFlow(this);
            window.Setup();
            // Without a queue key the window does not wait behind other dialogs.
            if (queueKey.Length == 0)
                window.Show();
            else
                DialogController.ShowInQueue(window, queueKey);
        }
        catch (Exception exception)
        {
            Log.Error($"ERROR: failed to instantiate WindowController for {windowPath}. {exception.Message}");
        }
    }
}
