namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The first visit's walk through a sale: each step may lock or free the theme's packs and free spins.</summary>
public sealed class GamifiedSaleTutorialViewController : TutorialViewControllerBase
{
    private GamifiedSaleViewBase? m_gamifiedSaleView;
    private Action<bool>? m_setInteractiveAction;

    public void InitializeSetInteractiveAction(Action<bool> action) => m_setInteractiveAction = action;

    public override void Setup(CasualViewBase? view)
    {
        base.Setup(view);
        m_gamifiedSaleView = view as GamifiedSaleViewBase;
    }

    public override void StartTutorial()
    {
        if (IsTutorialActive())
            return;
        base.StartTutorial();
        m_gamifiedSaleView?.SetBackButtonInteractable(false);
        Apply(m_setInteractiveValueOnStart);
        GoToNextItem();
    }

    public override void GoToNextItem()
    {
        base.GoToNextItem();
        if (IsTutorialActive() && CurrentStep is { } step)
            Apply(step.m_setInteractiveValue);
    }

    public override void StopTutorial()
    {
        if (!IsTutorialActive())
            return;
        base.StopTutorial();
        m_gamifiedSaleView?.SetBackButtonInteractable(true);
        Apply(m_setInteractiveValueOnEnd);
        m_setInteractiveAction = null;
        m_gamifiedSaleView?.EndTutorial();
    }

    private void Apply(TutorialSetInteractiveValue value)
    {
        if (value != TutorialSetInteractiveValue.None)
            m_setInteractiveAction?.Invoke(value == TutorialSetInteractiveValue.True);
    }
}
