/*
 * Draws one live event's icon and keeps its badge, timer and special text current. Create builds
 * the nodes, starts loading the picture and makes the first Refresh; the bar repeats Refresh at
 * its interval. OnSpriteLoaded records whether the picture arrived, which the scrolling strip
 * needs before it shows the icon. A tap must pass the tutorial's lock and the lobby's transition
 * before it reaches the bar.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>One live event's icon, with its countdown and badge.</summary>
public sealed class PXHudIconView(GameEvent gameEvent, HudIcon hudIcon, PXHudIconViewController bar) : Behaviour
{
    public const float Height = 108;

    private static readonly ButtonColor[] s_colors =
    [
        ButtonColor.Green,
        ButtonColor.Blue,
        ButtonColor.Purple,
        ButtonColor.Red,
    ];

    private Button m_button = null!;
    private Image m_iconImage = null!;
    private HudTimer m_hudTimer = null!;
    private NotificationIndicator m_Notification = null!;
    private SpecialTextLabel m_specialTextLabel = null!;
    private TovanImageCacher m_imageCacher = null!;
    /// <summary>
    /// Differs from an ordinary end time, so the first Refresh starts the timer.
    /// </summary>
    private int m_endTime = -1;

    public GameEvent m_resource => gameEvent;
    public HudIcon m_hudIcon => hudIcon;
    public bool m_spriteLoadComplete { get; private set; }
    public int m_notificationCount { get; private set; }

    /// <param name="gameEvent">One that has a HUD icon.</param>
    public static PXHudIconView Create(GameEvent gameEvent, TovanImageCacher imageCacher, PXHudIconViewController bar)
    {
        var view = new PXHudIconView(gameEvent, gameEvent.GetHudIcon()!, bar);
        // The nodes must exist before SetupImage and Refresh, which write to the image, badge and
        // timer that Build fills in.
        view.Build().Named($"PXHudIconView_{gameEvent.m_reference}").With(view);
        // Must be set before SetupImage, which loads URL pictures through it.
        view.m_imageCacher = imageCacher;
        view.SetupImage(view.m_hudIcon.m_iconType, view.m_hudIcon.m_iconPath);
        view.Refresh();
        return view;
    }

    public void SetupImage(HudIconType imageType, string? imagePath)
    {
        // Reset before the load starts, since the callback sets it. For a type that is neither URL
        // nor Sprite nothing loads, so it stays false and the scrolling strip keeps the icon
        // hidden.
        m_spriteLoadComplete = false;
        if (imageType == HudIconType.URL)
            m_imageCacher.LoadImage(imagePath, OnSpriteLoaded);
        else if (imageType == HudIconType.Sprite)
            Plinkset.Get().Resources.LoadSprite(imagePath, OnSpriteLoaded);
        else
            m_iconImage.Color = default;
    }

    /// <summary>
    /// Can be called often, because the badge and the timer are touched just when the count or the
    /// end time differs from the last one seen. The timer's text is translated if it is a key and
    /// used as it stands if not.
    /// </summary>
    public void Refresh()
    {
        if (gameEvent.GetNotificationCount() is var count && count != m_notificationCount)
            m_Notification.SetCount(m_notificationCount = count);
        // A repeating event goes straight into its next run and keeps its icon.
        if (gameEvent.End() is var end && end != m_endTime)
            m_hudTimer.Initialize(
                m_endTime = end,
                hudIcon.m_showsTimer,
                LM.IsKey(hudIcon.m_iconText) ? LM.Text(hudIcon.m_iconText) : hudIcon.m_iconText
            );
    }

    /// <summary>
    /// The argument is the lock, so true turns the button off.
    /// </summary>
    public void SetInteractable(bool shouldLock) => m_button.Interactable = !shouldLock;

    public void OnClick()
    {
        var game = Plinkset.Get();
        // The tutorial's lock holds in the event hub too, which its button opens even then.
        if (game.m_tutorialController.IsLobbyLocked())
        {
            game.lobbyController.ShowFinishTutorialPopup();
            return;
        }
        // Only the lobby has transitions that a tap must wait out.
        if (game.lobbyController is { lobbySceneController: not null, lobbyIsTransitioning: true })
            return;
        bar.OnClick(gameEvent);
    }

    protected override void OnUpdate() => m_specialTextLabel.Show(gameEvent.GetSpecialText());

    private Node Build()
    {
        // Priorities share a colour by tens: 25 gives index 2, purple, and 47 gives 4, which wraps
        // to 0, green. Abs keeps a negative priority inside the array: -15 gives 1, blue.
        var color = s_colors[Math.Abs(hudIcon.m_displayPriority / 10) % s_colors.Length];
        var ball = Kit.Medallion(null, color).Into(out m_iconImage);
        if (hudIcon.m_animTrigger == HudAnimTrigger.Bounce)
            m_iconImage.Node.Pulsing(0.14f, 0.9f);
        else if (hudIcon.m_animTrigger == HudAnimTrigger.Hover)
            m_iconImage.Node.Bobbing(4);
        var timer = HudTimer.Build(Kit.Timer(hasClock: false)).At(Anchor.Bottom, 0, Space.Tiny).Into(out m_hudTimer);
        // The timer's place also carries plain text, so it shows for an icon that has a text but
        // no countdown.
        timer.Active = hudIcon.m_showsTimer || !string.IsNullOrEmpty(hudIcon.m_iconText);
        var face = Ui.Box(
            100,
            Height,
            Ui.Layers(
                    hudIcon.m_showBackgroundStarburst ? Kit.Sunburst(124) : null,
                    ball,
                    NotificationIndicator.Build().Moved(-4, -6).Into(out m_Notification),
                    SpecialTextLabel.Build().On(Anchor.Top, 0, -6).Into(out m_specialTextLabel)
                )
                .At(Anchor.Top, 0, -Space.Tiny),
            timer
        );
        return Kit.Pressable(face, OnClick).Into(out m_button);
    }

    private void OnSpriteLoaded(bool success, Sprite? sprite)
    {
        // Recorded before the check below, so the result is kept even if the view is gone.
        m_spriteLoadComplete = success;
        // A load can finish after the bar has destroyed this view, and its image must not be
        // touched then.
        if (!Exists)
            return;
        m_iconImage.Color = success ? Color.White : default;
        if (success)
            m_iconImage.Sprite = sprite;
    }
}
