namespace Plinkset.Game.Store.Screens;

/// <summary>One tab of the updated store: an icon over its caption.</summary>
public sealed class UpdatedStoreTab : Behaviour
{
    private StoreTabView? m_tabBar;
    private PXDynamicImage m_Icon = null!;
    private PXText m_TabName = null!;
    private PXUIButton m_button = null!;

    public string storeReference { get; private set; } = "";

    public static Node Build()
    {
        var tab = new UpdatedStoreTab();
        var face = Ui.Row(
                Space.Small,
                Kit.Icon(size: 34).Into(out tab.m_Icon),
                Kit.Heading("", 21).Into(out tab.m_TabName)
            )
            .Padded(new Insets(Space.Medium, 0, Space.Medium, 2))
            .AtLeast(120)
            .OnSurface(Looks.Card);
        var node = Kit.Pressable(face.Fill(), tab.OnClick).High(46).With(tab).Named("StoreTab");
        tab.m_button = node.Get<PXUIButton>()!;
        node.Add<PXBasicTab>();
        return node;
    }

    public void Initialize(StoreTabView tabBar, string reference, string iconPath, string title)
    {
        (m_tabBar, storeReference) = (tabBar, reference);
        m_Icon.SetBaseSprite(iconPath);
        m_Icon.Node.Active = iconPath.Length > 0;
        m_TabName.SetText(title, LM.IsKey(title));
        Node.Name = reference.Length > 0 ? reference : "EmptyTab";
    }

    public void SetSelected(bool selected)
    {
        if (selected)
            Node.Get<PXBasicTab>()!.SetTabActive();
        else
            Node.Get<PXBasicTab>()!.SetTabInactive();
    }

    public void OnClick() => m_tabBar?.ChangeSelectedTab(storeReference);

    public void SetInteractable(bool interactable) => m_button.Interactable = interactable;

    /// <summary>Keeps its place in the bar but shows nothing.</summary>
    public void SetInvisible() => Node.Faded(0);
}
