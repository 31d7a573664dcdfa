namespace Plinkset.Game.UI.Widgets;

/// <summary>The kit's badge, for any short text. It starts hidden.</summary>
public sealed class NotificationIndicator : Behaviour
{
    public static Node Build() => Kit.Badge().Pulsing(0.12f).Hidden().With(new NotificationIndicator());

    public void SetNotification(bool visible, string? display = "!")
    {
        Node.Active = visible;
        if (visible)
            Node.Find<PXText>()!.SetText(display, false);
    }
}
