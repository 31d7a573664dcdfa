namespace Plinkset.Game.Progression.Screens;

/// <summary>Announces a reward alert; closing it sends the alert's gift to the inbox.</summary>
public sealed partial class RewardAlertWindow : WindowController
{
    private readonly TovanImageCacher m_imageCacher = new();
    private RewardAlert m_alert = null!;

    public static RewardAlertWindow? Open(RewardAlert alert)
    {
        var window = InstantiateWindowController<RewardAlertWindow>(RewardAlerts.prefabPath);
        window?.Setup(alert);
        window?.Show();
        return window;
    }

    private void Setup(RewardAlert alert)
    {
        m_alert = alert;
        m_title.SetText(alert.title, false);
        m_message.SetText(alert.message, false);
        // A web picture is fetched; any other is one of the game's own.
        if (Uri.TryCreate(alert.imageUrl, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            m_imageCacher.DownloadImage(
                alert.imageUrl,
                (success, picture) => m_picture.Sprite = success ? picture : m_picture.Sprite
            );
        else
            m_picture.Sprite = Art.Load(alert.imageUrl);
        SetOnHide(() => m_alert.GiveRewards());
        Setup();
    }

    private void OnCollect() => Hide();

    protected override void OnDestroy() => m_imageCacher.Dispose();
}
