namespace Plinkset.Game.UI.Widgets;

/// <summary>The kit's badge, for any short text. It starts hidden.</summary>
public sealed class NotificationIndicator : Behaviour
{
    public static Node Build() => Kit.Badge().Pulsing(0.12f).Hidden().With(new NotificationIndicator());

    /// <summary>Nothing for 0, "!" for 1, and the number from 2 on.</summary>
    public void SetCount(int count) => SetNotification(count > 0, count > 1 ? count.ToString() : "!");

    public void SetNotification(bool visible, string? display = "!")
    {
        Node.Active = visible;
        if (visible)
            Node.Find<PXText>()!.SetText(display, false);
    }
}
