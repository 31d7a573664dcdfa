/*
 * Unlights the tab being left, then lights the new one; either may be null.
 */
namespace Plinkset.Game.UI.Widgets;

public class PXBasicTabbedView : CasualTabbedView<PXBasicTab>
{
    protected override void OnSwitchTab(PXBasicTab? before, PXBasicTab? after)
    {
        before?.SetTabInactive();
        after?.SetTabActive();
    }
}
