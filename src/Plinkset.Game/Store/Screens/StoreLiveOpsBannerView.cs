namespace Plinkset.Game.Store.Screens;

/// <summary>A banner of the store, whose words come with the banner's record.</summary>
public sealed partial class StoreLiveOpsBannerView : Behaviour
{
    public const string DefaultPrefab = "Prefabs/Store/Banners/StoreLiveOpsBanner";

    private PXText m_displayText = null!;

    public void SetText(string displayText) => m_displayText.SetText(displayText, false);

    [Template(DefaultPrefab)]
    private static Node Build(StoreLiveOpsBannerView view) =>
        Ui.Row(
                Space.Medium,
                Kit.Icon("icon/party-popper", 40),
                Kit.Heading("", 24).Into(out view.m_displayText),
                // The banner stands over every tab, the coins' too, so it shows no one currency.
                Kit.Icon("icon/wrapped-gift", 40)
            )
            .Padded(Space.Large, Space.Tiny)
            .OnSurface(Looks.Ribbon(ButtonColor.Purple))
            .High(52);
}
