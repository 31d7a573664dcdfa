/*
 * Draws one tab button and passes its clicks on. Build makes the node and wires the button, then
 * Initialize supplies the controller and the reference. A click hands that reference to the
 * controller, which answers by calling SetSelected on the tabs concerned.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>A tab of the dauber store.</summary>
public sealed class StoreTab : PXBasicTab
{
    private StoreTabController? m_parentController;
    private PXDynamicImage m_icon = null!;
    private PXText TabText = null!;

    public string storeReference { get; private set; } = "";

    public static Node Build()
    {
        var tab = new StoreTab();
        var node = Kit.Tab("");
        node.Holding(Kit.Icon(size: 30).At(Anchor.Left, Space.Small).Into(out tab.m_icon));
        node.Into(out tab.TabText);
        node.Get<PXUIButton>()!.SetOnClick(tab.OnClick);
        return node.AtLeast(200).With(tab);
    }

    public void Initialize(StoreTabController parent, string reference, string iconPath, string title)
    {
        (m_parentController, storeReference) = (parent, reference);
        m_icon.SetBaseSprite(iconPath);
        TabText.SetText(title);
        Node.Name = reference;
    }

    public void SetSelected(bool selected)
    {
        if (selected)
            SetTabActive();
        else
            SetTabInactive();
    }

    /// <summary>
    /// Does nothing until Initialize has set the controller. The tab doesn't mark itself selected:
    /// the controller does, so that it can clear the old tab in the same step.
    /// </summary>
    public void OnClick() => m_parentController?.ChangeSelectedTab(storeReference);

    public void SetInteractable(bool interactable) => Node.Get<PXUIButton>()!.Interactable = interactable;

    /// <summary>Icon, text and background vanish; the tab keeps its place in the bar.</summary>
    public void SetInvisible() => Node.Faded(0);
}
