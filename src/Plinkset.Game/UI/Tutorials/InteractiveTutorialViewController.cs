/*
 * Runs a tutorial that locks the screen's buttons from start to stop and passes an on or off value
 * to one supplied action. The action should be set before StartTutorial, since the start value and
 * the first step's value are applied there. Each later step may change the value again, and
 * StopTutorial applies the closing one, drops the action and calls EndTutorial.
 */
namespace Plinkset.Game.UI.Tutorials;

/// <summary>A tutorial whose steps hold or free its screen through one action, with the screen's own buttons locked meanwhile.</summary>
public abstract class InteractiveTutorialViewController : TutorialViewControllerBase
{
    private Action<bool>? m_setInteractiveAction;

    public void InitializeSetInteractiveAction(Action<bool> action) => m_setInteractiveAction = action;

    protected abstract void SetButtonsInteractable(bool interactable);

    /// <summary>Tells the event that the tutorial is over.</summary>
    protected abstract void EndTutorial();

    public override void StartTutorial()
    {
        if (IsTutorialActive())
            return;
        base.StartTutorial();
        SetButtonsInteractable(false);
        // Comes before the first step, so that the step's own value has the last word.
        Apply(m_setInteractiveValueOnStart);
        GoToNextItem();
    }

    public override void GoToNextItem()
    {
        base.GoToNextItem();
        // Checked after the base call, so a step's value is applied only while the tutorial is
        // still active.
        if (IsTutorialActive() && CurrentStep is { } step)
            Apply(step.m_setInteractiveValue);
    }

    public override void StopTutorial()
    {
        if (!IsTutorialActive())
            return;
        base.StopTutorial();
        SetButtonsInteractable(true);
        Apply(m_setInteractiveValueOnEnd);
        // Dropped only after the closing value has gone through it. Another run needs
        // InitializeSetInteractiveAction again, or its values reach nothing.
        m_setInteractiveAction = null;
        EndTutorial();
    }

    /// <summary>
    /// None means leave things as they are, so a step with it keeps the value of the step before.
    /// </summary>
    private void Apply(TutorialSetInteractiveValue value)
    {
        if (value != TutorialSetInteractiveValue.None)
            m_setInteractiveAction?.Invoke(value == TutorialSetInteractiveValue.True);
    }
}
