using Plinkset.Game.Platform;

namespace Plinkset.Game.UI.Dialogs;

/// <summary>The game's message box: a message, perhaps an icon, and up to two buttons.</summary>
public partial class GenericWindowView : WindowController
{
    public const string windowViewGenericPrefab = "Prefabs/Dialogs/GenericWindowView";

    private const float PurchaseResultSeconds = 3;
    private const float FadeInSeconds = 0.25f;
    private const string StoreIcon = "Sprites/LobbyView/Store/shoppingBag";
    private const string ContactingStore = "Please wait while we contact the store.";

    /// <summary>What the event screens say when the store turns a purchase down, and the icon they say it with.</summary>
    public const string TransactionFailed = "Transaction failed, please try again.";
    public const string SomethingWentWrong = "Sprites/Dialogs/Modals/somethingWentWrong";

    public PXText messageLabel = null!;
    public PXDynamicImage iconImage = null!;
    public PXUIButton confirmButton = null!;
    public PXUIButton rejectButton = null!;

    private Node m_iconHolder = null!;

    // What moves in the icon's place once the window has shown.
    private Node? iconAnimation;
    private Node m_starburst = null!;
    private Node m_buttons = null!;
    private string? m_message;
    private string? m_confirmButtonText;
    private string? m_rejectButtonText;
    private Action? m_confirmButtonCallback;
    private Action? m_rejectButtonCallback;
    private bool m_shouldCloseOnConfirm;
    private bool m_shouldCloseOnReject;
    private bool m_showStarburst;
    private bool m_waitsBehindServices;

    /// <summary>Seconds from the end of the show to the starburst.</summary>
    public float m_animationDelay { get; set; } = 0.5f;

    public bool localizedMessage { get; set; } = true;
    public bool localizedConfirmButtonText { get; set; } = true;
    public bool localizedRejectButtonText { get; set; } = true;

    /// <summary>A set-up message whose buttons run their action and close it. The caller shows it.</summary>
    public static GenericWindowView Create(
        string? message,
        string? icon = null,
        string? confirmText = "PX#Ok",
        Action? onConfirm = null,
        string? rejectText = null,
        Action? onReject = null
    )
    {
        var window = InstantiateWindowController<GenericWindowView>(windowViewGenericPrefab)!;
        window.Setup(message, icon, false, confirmText, rejectButtonText: rejectText);
        window.SetConfirmButtonCallback(onConfirm);
        window.SetRejectButtonCallback(onReject);
        window.SetAutoCloseOnConfirm(true);
        window.SetAutoCloseOnReject(true);
        return window;
    }

    /// <summary>Opens a message with an Ok button. Only one that is marked as a key is translated.</summary>
    public static GenericWindowView ShowMessage(string message, string icon = "Sprites/Dialogs/Modals/uhOh")
    {
        var window = Create(message, icon);
        window.localizedMessage = LM.IsKey(message);
        window.Show();
        return window;
    }

    /// <summary>Stays until the caller hides it.</summary>
    public static GenericWindowView ShowTransactionStarted()
    {
        var window = ShowPurchaseNotice(ContactingStore, 0);
        window.m_waitsBehindServices = true;
        window.view.dialog.GetOrAdd<Group>().Alpha = 0;
        return window;
    }

    /// <summary>Tells how a purchase ended, and goes by itself unless the purchase is still starting.</summary>
    public static GenericWindowView ShowTransactionFailed(TovanPurchaseResult result) =>
        result switch
        {
            TovanPurchaseResult.Started => ShowPurchaseNotice(ContactingStore, 0),
            TovanPurchaseResult.Success => ShowPurchaseNotice(
                "PX#Transaction Successful.\nYou will receive your items momentarily.",
                PurchaseResultSeconds
            ),
            TovanPurchaseResult.Failed => ShowPurchaseNotice(
                "PX#Transaction Failed.\nPlease try again.",
                PurchaseResultSeconds
            ),
            TovanPurchaseResult.InProgress => ShowPurchaseNotice(
                "Your payment has been submitted!\nYou will receive your items momentarily.",
                PurchaseResultSeconds
            ),
            TovanPurchaseResult.Claimed => ShowPurchaseNotice(
                "Your purchased items have arrived!\nYou will receive your items momentarily.",
                PurchaseResultSeconds
            ),
            _ => ShowPurchaseNotice("PX#Transaction Cancelled.\nYou were not charged.", PurchaseResultSeconds),
        };

    /// <summary>A button shows when it is given a text or an image.</summary>
    public void Setup(
        string? message,
        string? iconName,
        bool showStarburst = false,
        string? confirmButtonText = null,
        string? confirmButtonImageName = null,
        string? rejectButtonText = null,
        string? rejectButtonImageName = null,
        bool shiftContentUp = false
    )
    {
        Setup();
        (m_message, m_confirmButtonText, m_rejectButtonText, m_showStarburst) = (
            message,
            confirmButtonText,
            rejectButtonText,
            showStarburst
        );
        if (!showStarburst)
        {
            AnimateStarburst(false);
            m_starburst.Active = false;
        }
        SetUpButton(confirmButton, confirmButtonText, confirmButtonImageName);
        SetUpButton(rejectButton, rejectButtonText, rejectButtonImageName);
        FoldEmptyButtonRow();
        m_iconHolder.Active = !string.IsNullOrEmpty(iconName);
        m_iconHolder.Position = new Vector2(0, shiftContentUp ? Space.Medium : 0);
        iconImage.SetBaseSprite(iconName);
        RefreshCulture();
    }

    public void SetConfirmButtonCallback(Action? callback) => m_confirmButtonCallback = callback;

    public void SetRejectButtonCallback(Action? callback) => m_rejectButtonCallback = callback;

    /// <summary>Once on, closing stays on.</summary>
    public void SetAutoCloseOnConfirm(bool close = true) => m_shouldCloseOnConfirm = true;

    /// <inheritdoc cref="SetAutoCloseOnConfirm"/>
    public void SetAutoCloseOnReject(bool close = true) => m_shouldCloseOnReject = true;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_waitsBehindServices)
            return;
        // A store's own dialog stands over this one, whose frame would show round it as a second, empty window. The
        // frame fades in, so that it is not seen in the frames before such a dialog opens.
        var frame = view.dialog.GetOrAdd<Group>();
        frame.Alpha = ServiceOverlay.IsAnyUp() ? 0 : Math.Min(1, frame.Alpha + Clock.Delta / FadeInSeconds);
    }

    /// <summary>The closing sound plays now; the window slides out when the delay has run.</summary>
    public void SetAutoCloseOnDelay(float delay) => Hide(delay);

    public void HideConfirmButton()
    {
        confirmButton.Node.Active = false;
        FoldEmptyButtonRow();
    }

    /// <summary>Shows something else in the icon's place.</summary>
    public void SetContent(Node? content)
    {
        if (content is null)
            return;
        iconImage.Node.Active = false;
        m_iconHolder.Holding(content).Active = true;
        iconAnimation = content;
    }

    public T AddConfirmButtonComponent<T>()
        where T : Behaviour, new() => confirmButton.Node.Add<T>();

    public void OnConfirmButtonClicked() => Answer(m_confirmButtonCallback, m_shouldCloseOnConfirm);

    public void OnRejectButtonClicked() => Answer(m_rejectButtonCallback, m_shouldCloseOnReject);

    public override void RefreshCulture()
    {
        base.RefreshCulture();
        // An empty text keeps the label that the template gives.
        if (!string.IsNullOrEmpty(m_message))
            messageLabel.SetText(m_message, localizedMessage);
        if (!string.IsNullOrEmpty(m_confirmButtonText))
            confirmButton.SetText(m_confirmButtonText, localizedConfirmButtonText);
        if (!string.IsNullOrEmpty(m_rejectButtonText))
            rejectButton.SetText(m_rejectButtonText, localizedRejectButtonText);
    }

    // The burst stands still from the end of the show, and moves once the delay has run.
    public override void OnViewShown(DialogView shownView)
    {
        foreach (var player in iconAnimation?.FindAll<ClipPlayer>() ?? [])
            player.Enabled = true;
        m_starburst.Active = m_showStarburst;
        AnimateStarburst(false);
        if (m_showStarburst)
            Invoke(() => AnimateStarburst(true), m_animationDelay);
    }

    // The flags that say what to translate may be set after Setup.
    protected override void OnStart()
    {
        base.OnStart();
        RefreshCulture();
    }

    private static GenericWindowView ShowPurchaseNotice(string message, float closesAfter)
    {
        var window = InstantiateWindowController<GenericWindowView>(windowViewGenericPrefab)!;
        window.Setup(message, StoreIcon, false, "PX#Ok");
        window.localizedMessage = LM.IsKey(message);
        if (closesAfter > 0)
            window.SetAutoCloseOnDelay(closesAfter);
        window.HideConfirmButton();
        window.Show();
        return window;
    }

    private static void SetUpButton(PXUIButton button, string? text, string? image)
    {
        button.Node.Active = text is not null || image is not null;
        button.ToggleIcon(!string.IsNullOrEmpty(image));
        button.SetIcon(image);
    }

    private void AnimateStarburst(bool on)
    {
        foreach (var player in m_starburst.FindAll<ClipPlayer>())
            player.Enabled = on;
        foreach (var confetti in m_starburst.FindAll<ParticleEmitter>())
        {
            if (on)
                confetti.Play();
            else
                confetti.Stop();
        }
    }

    private void FoldEmptyButtonRow() => m_buttons.Active = confirmButton.Node.Active || rejectButton.Node.Active;

    private void Answer(Action? callback, bool shouldClose)
    {
        Log.Guard(callback);
        if (shouldClose)
            CloseDialog();
    }
}
