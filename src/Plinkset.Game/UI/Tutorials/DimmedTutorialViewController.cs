namespace Plinkset.Game.UI.Tutorials;

/// <summary>A walk that dims its screen while it lasts, starts at its first step and tells its screen when it ends.</summary>
public abstract class DimmedTutorialViewController : TutorialViewControllerBase
{
    private Node m_dim = null!;

    /// <summary>For a template: the dimmed layer with the walk's own items over it.</summary>
    protected Node BuildDimmed(params Node?[] items) => Build([Kit.Dim().Hidden().Into(out m_dim), .. items]);

    public override void StartTutorial()
    {
        if (IsTutorialActive())
            return;
        base.StartTutorial();
        m_dim.Active = true;
        GoToNextItem();
    }

    public override void StopTutorial()
    {
        if (!IsTutorialActive())
            return;
        base.StopTutorial();
        m_dim.Active = false;
        OnTutorialEnded();
    }

    protected abstract void OnTutorialEnded();
}
