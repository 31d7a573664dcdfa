/*
 * Hosts the view controller that opens the power-up card window. Build attaches it to the page and
 * stores it in the field, which has to happen before OnSceneLoaded uses it to show the window.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>Only hosts the power-up cards, on the background that the scene before handed over.</summary>
public sealed partial class PowerupReworkSceneController : PXSceneController
{
    public const string SCENE_NAME = FlowScenes.Powerups;

    private PowerupReworkViewController m_powerupReworkViewController = null!;

    public override bool ShouldPreventScreenSleep() => true;

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        m_powerupReworkViewController.ShowView();
    }

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(PowerupReworkSceneController view) =>
        Ui.Page(CasualSceneBackgroundController.Build())
            .With(new PowerupReworkViewController(), out view.m_powerupReworkViewController);
}
