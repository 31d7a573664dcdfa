namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The first visit's walk through a sale: each step may lock or free the theme's packs and free spins.</summary>
public sealed class GamifiedSaleTutorialViewController : InteractiveTutorialViewController
{
    private GamifiedSaleViewBase? m_gamifiedSaleView;

    public override void Setup(CasualViewBase? view)
    {
        base.Setup(view);
        m_gamifiedSaleView = view as GamifiedSaleViewBase;
    }

    protected override void SetButtonsInteractable(bool interactable) =>
        m_gamifiedSaleView?.SetBackButtonInteractable(interactable);

    protected override void EndTutorial() => m_gamifiedSaleView?.EndTutorial();
}
