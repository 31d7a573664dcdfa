namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The images of the event's art, loaded into the theme's pictures by path.</summary>
public sealed class TimePressureEventDynamicView : Behaviour
{
    public readonly record struct DynamicTimePressureEventContent(
        string m_narrativeImagePath,
        string m_backgroundImagePath,
        string m_collectorImagePath,
        string m_collectibleImagePath
    );

    internal TimePressureEventNarrative m_narrative = null!;
    internal PXDynamicImage? m_backgroundImage;
    internal PXDynamicImage? m_collectorImage;
    internal PXDynamicImage? m_collectibleImage;
    internal PXDynamicImage? m_completeIcon;
    internal PXDynamicImage? m_helpIcon;

    public DynamicTimePressureEventContent m_content { get; private set; }

    public void Setup(DynamicTimePressureEventContent content)
    {
        m_content = content;
        m_narrative.Initialize(content.m_narrativeImagePath);
        LoadDynamicCachedContent();
    }

    // A theme hands over the pictures of its stage that show the collector and the collectible; the shared frame
    // holds the background and shows the collector on its complete and help icons.
    private void LoadDynamicCachedContent()
    {
        LoadImage(m_backgroundImage, m_content.m_backgroundImagePath);
        LoadImage(m_collectorImage, m_content.m_collectorImagePath);
        LoadImage(m_collectibleImage, m_content.m_collectibleImagePath);
        LoadImage(m_completeIcon, m_content.m_collectorImagePath);
        LoadImage(m_helpIcon, m_content.m_collectorImagePath);
    }

    public void ShowNarrative() => m_narrative.Appear();

    public void HideNarrative() => m_narrative.Disappear();

    public static void LoadImage(PXDynamicImage? target, string imagePath)
    {
        if (target is null)
        {
            Log.Warning("Unable to load sprite into image component. (Missing component)");
            return;
        }
        target.SetBaseSprite(imagePath);
    }
}
