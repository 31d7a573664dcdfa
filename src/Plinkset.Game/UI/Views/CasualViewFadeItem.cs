/*
 * Fades an item in and out through the alpha of a Group, which is added to the node on first use.
 */
namespace Plinkset.Game.UI.Views;

public class CasualViewFadeItem : CasualViewItem
{
    protected Group m_FadeGroup => Node.GetOrAdd<Group>();

    protected override void OnShow(Action? onShowComplete)
    {
        // Cleared before the node is activated, or the item could flash at its old alpha.
        m_FadeGroup.Alpha = 0;
        Node.Active = true;
        AnimateShow(shown => m_FadeGroup.Alpha = shown, onShowComplete);
    }

    protected override void OnHide(Action? onHideComplete)
    {
        if (Exists)
            AnimateHide(hidden => m_FadeGroup.Alpha = 1 - hidden, onHideComplete);
        else
            OnHideFinished(onHideComplete);
    }
}
