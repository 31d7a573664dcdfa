using Plinkset.Engine.Web;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>The window of an offer set: keeps its countdown, closes when the sale ends, and runs a purchase.</summary>
public abstract class OfferView : WindowController
{
    private const float RefreshInterval = 1;
    public const string DefaultQueue = "default";

    private float m_refreshCountdown = RefreshInterval;
    private Image? m_backgroundImage;
    private Node? m_backgroundBlurImage;
    private Action<bool>? m_onPurchaseComplete;
    private TovanImageCacher? m_imageCacher;
    private int m_imageRequestsInProgress;
    private bool m_requestedAllDownloads;
    private string m_queueKey = DefaultQueue;
    private GenericWindowView? m_transactionStartedWindow;

    public DynamicOfferSet m_offerSet { get; private set; } = null!;

    /// <summary>The window's picture cache, which its tiles share; it goes with the window.</summary>
    protected TovanImageCacher? ImageCacher => m_imageCacher;

    /// <summary>The set's picture behind the content, shown once it has loaded.</summary>
    internal Image? Background => m_backgroundImage;

    /// <summary>
    /// Leaves out what floats in the sky of the set's picture: laid out wide, as in the store, the content covers the
    /// whole picture, and the floating things would sit on its text.
    /// </summary>
    public bool m_plainBackground { get; set; }

    public LTOOpenMethod m_openMethod { get; private set; }

    public virtual void Setup(DynamicOfferSet offerSet, Action<bool>? onPurchaseComplete, LTOOpenMethod openMethod)
    {
        Setup();
        m_offerSet = offerSet;
        m_imageCacher?.Dispose();
        m_imageCacher = new TovanImageCacher();
        m_onPurchaseComplete = onPurchaseComplete;
        m_openMethod = openMethod;
    }

    public virtual bool IsValid() => true;

    /// <summary>The pictures that must have arrived, or failed to, before the window shows.</summary>
    public virtual List<string?> GetImageURLs() => [m_offerSet.GetBackgroundURL()];

    /// <summary>Shows the window once each of its pictures has been fetched or has failed to come.</summary>
    public void DownloadAndShow(string queueKey = DefaultQueue)
    {
        m_queueKey = queueKey;
        var urls = GetImageURLs().FindAll(url => url is not null);
        if (urls.Count == 0)
        {
            ShowInQueue(this, m_queueKey);
            return;
        }
        m_imageRequestsInProgress += urls.Count;
        for (var index = 0; index < urls.Count; index++)
        {
            m_requestedAllDownloads = index == urls.Count - 1;
            LoadPicture(urls[index], OnDownloadComplete);
        }
    }

    public virtual void OnDownloadComplete(bool success, Sprite? sprite)
    {
        if (--m_imageRequestsInProgress == 0 && m_requestedAllDownloads && Exists)
            ShowInQueue(this, m_queueKey);
    }

    /// <summary>Puts the picture of an address on an image, once it has come; a failure leaves the image as it was.</summary>
    public void SetImageFromCache(string url, Image image) =>
        LoadPicture(url, (success, sprite) => PutPicture(image, success, sprite));

    private void PutPicture(Image image, bool success, Sprite? sprite)
    {
        if (!success || !image.Node.Exists)
            return;
        image.Sprite = image == m_backgroundImage ? WithoutFloaters(sprite) : sprite;
        image.Node.Active = true;
    }

    private void LoadPicture(string? url, Action<bool, Sprite?> onLoaded) =>
        (m_imageCacher ??= new TovanImageCacher()).LoadImage(url, onLoaded);

    /// <summary>Whether a window that the store opened outlives the end of its sale.</summary>
    protected virtual bool StaysOpenInStore => true;

    /// <summary>The set's picture behind the window's content, dimmed when it is an event's own.</summary>
    public virtual void Initialize()
    {
        if (m_backgroundImage is null)
            return;
        var path = m_offerSet.GetBackgroundPath();
        m_backgroundBlurImage?.Active = m_offerSet.IsUsingEventBackground();
        if (m_offerSet.BackgroundType == RDDynamicOfferSet.ImageSourceType.URL)
        {
            if (m_offerSet.GetBackgroundURL() is { } url)
                SetImageFromCache(url, m_backgroundImage);
            return;
        }
        if (m_offerSet.BackgroundType != RDDynamicOfferSet.ImageSourceType.Sprite || path.Length == 0)
            return;
        var image = m_backgroundImage;
        Plinkset.Get().Resources.LoadSprite(path, (success, sprite) => PutPicture(image, success, sprite));
    }

    private Sprite? WithoutFloaters(Sprite? sprite) =>
        m_plainBackground && sprite is Scenery { Floaters.Count: > 0 } scene ? scene with { Floaters = [] } : sprite;

    /// <summary>For a template: the layer that <see cref="Initialize"/> fills with the set's background.</summary>
    protected Node Backdrop() =>
        Ui.Layers(
                Kit.Cover(null, 20).Hidden().Into(out m_backgroundImage),
                Kit.Shape(new Plate(Palette.Dim) { Radius = 20 })
                    .Fill()
                    .Floating()
                    .Hidden()
                    .Into(out m_backgroundBlurImage)
            )
            .Fill()
            .Floating();

    public override void Show(float delay)
    {
        Initialize();
        if (ShownOffer is var (offer, sale))
            LogLTOOpen(offer, sale);
        m_offerSet.RecordView();
        base.Show(delay);
    }

    /// <summary>The offer and sale that the window stands for: its opening records them, its price button buys them.</summary>
    protected virtual (DynamicOffer Offer, Sale Sale)? ShownOffer => null;

    private void LogLTOOpen(DynamicOffer offer, Sale sale)
    {
        if (m_openMethod == LTOOpenMethod.Store)
            return;
        var items = sale.GetItems().Take(5).ToList();
        string? Item(int index) => index < items.Count ? items[index].Key : "";
        int Amount(int index) => index < items.Count ? items[index].Value : 0;
        var minutes = offer.ViewDurationInMinutes;
        Plinkset
            .Get()
            .m_analyticsAV2.LogLTOOpen(
                m_offerSet.Reference,
                TimeSpan.FromMinutes(minutes).ToString(),
                minutes,
                m_offerSet.GetTriggerSource(),
                "",
                0,
                Item(0),
                Item(1),
                Item(2),
                Item(3),
                Item(4),
                Amount(0),
                Amount(1),
                Amount(2),
                Amount(3),
                Amount(4),
                m_openMethod
            );
    }

    /// <param name="offer">The offer of the sale, as the window shows it; the sale alone says what is bought.</param>
    public void OnBuyClicked(DynamicOffer offer, Sale sale)
    {
        EnableCloseAndBuyButtons(false);
        m_transactionStartedWindow = GenericWindowView.ShowTransactionStarted();
        m_offerSet.Purchase(sale, OnPurchaseComplete);
    }

    /// <summary>Shows what was granted or why nothing was, and tells the opener.</summary>
    public void OnPurchaseComplete(TovanPurchaseResult result, List<FinalizedReward> finalizedRewards)
    {
        m_transactionStartedWindow?.HideIfOpen();
        m_transactionStartedWindow = null;
        var success = result == TovanPurchaseResult.Success;
        if (success)
        {
            RewardScreenView
                .InstantiateWindowView(finalizedRewards, ScreenType.IAPRewards, OnRewardViewHideComplete)
                .Show();
            HideIfOpen();
        }
        else
            GenericWindowView.ShowTransactionFailed(result);
        if (Exists)
            EnableCloseAndBuyButtons(true);
        NotifyPurchaseComplete(success);
    }

    public static string ConvertTimeToString(int seconds)
    {
        var time = Plinkset.Get().m_time;
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return seconds switch
        {
            > 48 * 60 * Duration.Minute => time.TimeSpanToDaysHoursString(span),
            > 60 * Duration.Minute => time.TimeSpanToHoursMinutesSecondsString(span),
            _ => time.TimeSpanToMinutesSecondsString(span),
        };
    }

    protected virtual void EnableCloseAndBuyButtons(bool enabled) => view.closeButton?.SetInteractiveState(enabled);

    protected void OnBuy()
    {
        if (ShownOffer is var (offer, sale))
            OnBuyClicked(offer, sale);
    }

    protected virtual void OnRewardViewHideComplete() { }

    /// <summary>Shows the time left; the window goes when the sale ends, unless the store opened it.</summary>
    protected abstract void ShowTimeRemaining(bool visible);

    protected void ShowTimeRemaining(bool visible, Node row, PXText remaining, PXText description)
    {
        row.Active = visible;
        if (!visible)
            return;
        remaining.SetText(ConvertTimeToString(m_offerSet.GetTimeRemaining()), false);
        description.SetText(m_offerSet.TimerDescription);
    }

    /// <summary>The clock, the set's words for the countdown and the time left.</summary>
    protected static Node TimeRow(out PXText description, out PXText remaining) =>
        Ui.Row(
            Space.Medium,
            Kit.Icon("icon/stopwatch", 28),
            Kit.Caption().Into(out description),
            Kit.Heading("", 24).Into(out remaining)
        );

    protected override void OnDestroy()
    {
        m_imageCacher?.Dispose();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if ((m_refreshCountdown -= Clock.Delta) <= 0)
        {
            m_refreshCountdown = RefreshInterval;
            var visible = m_offerSet.IsVisible(Plinkset.Get().GetTime());
            ShowTimeRemaining(visible);
            if (!visible)
            {
                if (!(m_openMethod == LTOOpenMethod.Store && StaysOpenInStore))
                    HideIfOpen();
                return;
            }
        }
        base.OnUpdate();
    }

    /// <summary>Tells the opener how a purchase made from this window ended.</summary>
    protected void NotifyPurchaseComplete(bool success) => m_onPurchaseComplete?.Invoke(success);
}
