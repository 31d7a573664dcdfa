namespace Plinkset.Game.Lobby.Stack;

/// <summary>The small banner that drops in at the top of a scene.</summary>
public sealed partial class ToasterNotificationView : CasualViewItem
{
    private const string Prefab = "Prefabs/Global/ToasterNotificationPopup";

    private PXText m_goalNameText = null!;
    private PXText m_bodyText = null!;
    private PXSceneController? m_parentView;
    private Vector2 m_homePosition;

    /// <returns>Null, logged, when the template is missing or holds no banner; the scene then shows no toasters.</returns>
    public static ToasterNotificationView? Create(Node canvas)
    {
        if (!Host.Current.Scenes.Templates.Has(Prefab))
        {
            Log.Error($"Failed to load prefab at: {Prefab}");
            return null;
        }
        if (Templates.Create(Prefab, canvas) is not { } node)
            return null;
        if (node.Find<ToasterNotificationView>() is not { } view)
        {
            Log.Error("Failed to get Toaster View on prefab");
            node.Destroy();
            return null;
        }
        view.Initialize(null);
        view.m_homePosition = view.VisiblePosition;
        // Made as the scene loads, it stays out of the picture until a toaster comes.
        view.Node.Active = false;
        return view;
    }

    // Below the top bar, so that the scene's title, help, timer and the player's balances stay readable. Looked for at
    // each show, since a scene may bring its bar in after it has loaded, as the lobby does.
    protected override void OnShowStart(Action? onShowComplete)
    {
        var hasTopBar = Node.Parent?.SelfAndDescendants().Any(IsTopBar) == true;
        SetVisiblePosition(m_homePosition - new Vector2(0, hasTopBar ? Kit.TopBarHeight : 0));
        base.OnShowStart(onShowComplete);
    }

    private static bool IsTopBar(Node node) => node.IsActiveInTree && node.Name == nameof(Kit.TopBar);

    public void Setup(ToasterNotification toaster, PXSceneController parent)
    {
        m_parentView = parent;
        m_goalNameText.SetText(toaster.Title);
        m_bodyText.SetText(toaster.Text);
    }

    public void NotificationTapped() => m_parentView?.HideCurrentNotification();

    [Template(Prefab)]
    private static Node Build(ToasterNotificationView view)
    {
        view.StartPosition = view.HidePosition = new Vector2(0, 220);
        view.ShowAnimationDuration = view.HideAnimationDuration = 0.3f;
        var banner = Ui.Row(
                Space.Medium,
                Kit.Icon("icon/bell", 52).Swaying(12, 0.9f),
                Ui.Column(
                    Space.Tiny,
                    Kit.Number(size: 24).Into(out view.m_goalNameText),
                    Kit.Body(size: 18).AtMostWide(400).Into(out view.m_bodyText)
                )
            )
            .Padded(Space.Large, Space.Medium)
            .OnSurface(Looks.GoldFrame with { EdgeWidth = 4 });
        banner.Graphic!.BlocksPointer = true;
        return Kit.Pressable(banner, view.NotificationTapped).At(Anchor.Top, 0, -Space.Small);
    }
}
