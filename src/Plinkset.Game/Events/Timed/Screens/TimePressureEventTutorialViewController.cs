namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The first visit's walk through a tier: each step may hold or run the theme's progress animation.</summary>
public sealed class TimePressureEventTutorialViewController : InteractiveTutorialViewController
{
    private TimePressureEventViewBase? m_tpeView;

    public override void Setup(CasualViewBase? view)
    {
        base.Setup(view);
        m_tpeView = view as TimePressureEventViewBase;
    }

    protected override void SetButtonsInteractable(bool interactable) =>
        m_tpeView?.SetButtonsInteractable(interactable);

    protected override void EndTutorial() => m_tpeView?.Scene.EndTutorial();
}
