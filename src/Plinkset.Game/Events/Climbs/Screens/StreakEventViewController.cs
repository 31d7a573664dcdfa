/*
 * Joins the streak view to its scene: Build creates both controller and view, Initialize hands the
 * scene over and activates the view, and OnSceneExit hides it.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Passes the streak view's questions and taps to its scene.</summary>
public sealed class StreakEventViewController : CasualViewController
{
    private StreakEventView m_streakEventView = null!;
    private StreakEventSceneController m_streakEventSceneController = null!;

    public StreakEventView View => m_streakEventView;

    public StreakEventSceneController Scene => m_streakEventSceneController;

    public static Node Build()
    {
        var controller = new StreakEventViewController();
        var view = StreakEventView.Build().Into(out controller.m_streakEventView);
        return Ui.Page(view).With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        // Stored before the view's Setup, which reads the event's name, end time and price through
        // Scene. Any other kind of scene controller fails at this cast.
        m_streakEventSceneController = (StreakEventSceneController)parentController;
        base.Initialize(parentController);
        m_streakEventView.Setup(this);
        // Activated after Setup because showing the view asks the scene whether the event is
        // unlocked.
        ActivateView(m_streakEventView, setPrevious: false);
    }

    public void OnSceneExit() => m_streakEventView.Hide();
}
