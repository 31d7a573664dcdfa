/*
 * Draws one feature's icon in the dock with its lock, badge, title and special text, and answers
 * taps on it. Create builds the nodes and sets the first badge and lock; later the controller
 * calls RefreshNotificationCount and UpdateLockedState, while the special text is read again at
 * each update.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

public sealed class FeatureIconView(FeatureIcon icon, FeatureIconController? m_parentViewController) : Behaviour
{
    private Image m_iconImage = null!;
    private Node m_lockParent = null!;
    private SpecialTextLabel m_specialTextLabel = null!;
    private NotificationIndicator m_badge = null!;

    public FeatureIcon m_resource => icon;
    /// <summary>
    /// Holds the full count even while the feature is locked and its badge shows 0, so the grid's
    /// total includes it.
    /// </summary>
    public int m_notificationCount { get; private set; } = icon.GetNotificationCount();
    public bool IsShownLocked => m_lockParent.Active;

    private static Plinkset Game => Plinkset.Get();

    public static FeatureIconView Create(FeatureIcon icon, FeatureIconController? parentViewController)
    {
        var view = new FeatureIconView(icon, parentViewController);
        var face = Ui.Box(
            104,
            IconGridView.RowHeight,
            Ui.Box(
                    68,
                    68,
                    Kit.Icon(size: 68).Into(out view.m_iconImage).Into(out PXDynamicImage picture),
                    Kit.Icon("Sprites/Icons/iconLock", 34).On(Anchor.BottomRight, -6, 12).Into(out view.m_lockParent),
                    NotificationIndicator.Build().Into(out NotificationIndicator badge),
                    SpecialTextLabel.Build().On(Anchor.Bottom, 0, Space.Small).Into(out view.m_specialTextLabel)
                )
                .At(Anchor.Top, 0, 6),
            Kit.Heading(icon.Door?.Title ?? "", 20).FillWidth(Space.Tiny).High(26).At(Anchor.Bottom, 0, Space.Tiny)
        );
        Kit.Pressable(face, view.OnClick).Named(icon.reference).With(view);
        picture.SetBaseSprite(icon.GetIconPath());
        view.m_badge = badge;
        badge.SetCount(icon.IsUnlocked() ? view.m_notificationCount : 0);
        view.UpdateLockedState();
        return view;
    }

    /// <summary>For a count that an answer of the backend changed while the lobby was up.</summary>
    public void RefreshNotificationCount()
    {
        m_notificationCount = icon.GetNotificationCount();
        m_badge.SetCount(icon.IsUnlocked() ? m_notificationCount : 0);
    }

    public void UpdateLockedState()
    {
        // A feature that is not lockable shows no lock. A lockable one shows it while the feature
        // itself is locked or while the tutorial holds the lobby, even if the feature is unlocked.
        m_lockParent.Active = icon.IsLockable() && (!icon.IsUnlocked() || Game.m_tutorialController.IsLobbyLocked());
        m_iconImage.Desaturation = IsShownLocked ? 1 : 0;
    }

    public void OnClick()
    {
        // Just the tutorial's lock stops a tap here. A feature that is locked for its own reasons
        // still reaches the controller.
        if (icon.IsLockable() && Game.m_tutorialController.IsLobbyLocked())
            Game.lobbyController.ShowFinishTutorialPopup();
        else
            m_parentViewController?.OnClick(m_resource);
    }

    protected override void OnUpdate() => m_specialTextLabel.Show(icon.GetSpecialText());
}
