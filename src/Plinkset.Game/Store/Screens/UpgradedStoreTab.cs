namespace Plinkset.Game.Store.Screens;

/// <summary>One tab of the upgraded store: an icon on a piece of the bar, rounded at the bar's ends.</summary>
public sealed class UpgradedStoreTab : PXBasicTab
{
    private UpgradedStoreTabView? m_tabBar;
    private PXDynamicImage m_icon = null!;
    private PXUIButton m_button = null!;
    private Surface m_background = null!;
    private Plate m_activeSprite = Looks.Card;
    private Plate m_inactiveSprite = Looks.Card;

    public string storeReference { get; private set; } = "";

    public static Node Build()
    {
        var tab = new UpgradedStoreTab();
        var face = Ui.Box(96, 54, Kit.Icon(size: 40).Into(out tab.m_icon))
            .OnSurface(Looks.Card)
            .Into(out tab.m_background);
        var node = Kit.Pressable(face, tab.OnClick).With(tab).Named("UpgradedStoreTab");
        tab.m_button = node.Get<PXUIButton>()!;
        return node;
    }

    public void Initialize(UpgradedStoreTabView tabBar, string reference, string iconPath)
    {
        (m_tabBar, storeReference) = (tabBar, reference);
        m_icon.SetBaseSprite(iconPath);
        Node.Name = reference;
    }

    /// <summary>Which piece of the bar this tab is: its look when chosen and when not.</summary>
    public void SetSprites(Plate active, Plate inactive)
    {
        (m_activeSprite, m_inactiveSprite) = (active, inactive);
        m_background.Look = inactive;
    }

    public void SetSelected(bool selected) => m_background.Look = selected ? m_activeSprite : m_inactiveSprite;

    public void OnClick() => m_tabBar?.ChangeSelectedTab(storeReference);

    public void SetInteractable(bool interactable) =>
        m_button.SetState(interactable, PXButtonColor.PXButtonColors.Green);

    /// <summary>Keeps its place in the bar but shows nothing.</summary>
    public void SetInvisible() => Node.Faded(0);
}
