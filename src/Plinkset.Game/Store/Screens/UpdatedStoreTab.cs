namespace Plinkset.Game.Store.Screens;

/// <summary>One tab of the updated store: an icon over its caption.</summary>
public sealed class UpdatedStoreTab : PXBasicTab
{
    private const float SlotWidth = 84;

    private StoreTabView? m_tabBar;
    private PXDynamicImage m_Icon = null!;
    private PXText m_TabName = null!;
    private PXUIButton m_button = null!;

    public string storeReference { get; private set; } = "";

    public static Node Build()
    {
        var tab = new UpdatedStoreTab();
        // Every slot is as wide as the next, so a long name wraps under its icon instead of widening its tab.
        var face = Ui.Column(
                Space.None,
                Kit.Icon(size: 24).Into(out tab.m_Icon),
                Kit.Text("", TextStyles.Heading with { Size = 19, Wraps = true, LineHeight = 0.9f })
                    .AtMostWide(SlotWidth - 2 * Space.Tiny)
                    .Into(out tab.m_TabName)
            )
            .Padded(new Insets(Space.Tiny, 2, Space.Tiny, 3))
            .OnSurface(Looks.Card);
        var node = Kit.Pressable(face.Fill(), tab.OnClick).Sized(SlotWidth, 66).With(tab).Named("StoreTab");
        tab.m_button = node.Get<PXUIButton>()!;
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
            SetTabActive();
        else
            SetTabInactive();
    }

    public void OnClick() => m_tabBar?.ChangeSelectedTab(storeReference);

    public void SetInteractable(bool interactable) => m_button.Interactable = interactable;

    /// <summary>Keeps its place in the bar but shows nothing.</summary>
    public void SetInvisible() => Node.Faded(0);
}
