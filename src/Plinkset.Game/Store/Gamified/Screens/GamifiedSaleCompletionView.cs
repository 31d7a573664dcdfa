namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>A finished sale's words: they grow in once the view has shown and go as it starts to hide.</summary>
public abstract class GamifiedSaleCompletionView : CasualViewItem
{
    protected Node m_completionTextTransform = null!;

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        m_completionTextTransform.Active = true;
        tovanAnim.Scale(
            m_completionTextTransform,
            Vector2.Zero,
            Vector2.One,
            0.5f,
            startDelay: 0.2f,
            curveType: TovanAnimEaseType.Linear
        );
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        m_completionTextTransform.Active = false;
        base.OnHideStart(onHideComplete);
    }
}
