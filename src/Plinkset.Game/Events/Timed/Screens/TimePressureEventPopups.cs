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

    public DynamicTimePressureEventContent m_content { get; private set; }

    public void Setup(DynamicTimePressureEventContent content) => m_content = content;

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
