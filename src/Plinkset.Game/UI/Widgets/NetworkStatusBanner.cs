namespace Plinkset.Game.UI.Widgets;

/// <summary>Says, across an icon, why it cannot be used. It starts hidden.</summary>
public sealed class NetworkStatusBanner : Behaviour
{
    public static Node Build() => Kit.Chip("").Hidden().With(new NetworkStatusBanner());

    public void MarkBannerAsOffline() => Show("Offline");

    public void MarkBannerAsClosed() => Show("Closed");

    public void HideBanner()
    {
        Node.Find<PXText>()!.SetText("", false);
        Node.Active = false;
    }

    private void Show(string text)
    {
        Node.Find<PXText>()!.SetText(text, true);
        Node.Active = true;
    }
}
