/*
 * Opens a window with a picture and a localized text about the loyalty card. Open makes it from
 * the same path that the attribute on Build carries, and runs Setup to fill in the text before
 * Show.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>Tells how the loyalty card fills and what it pays.</summary>
public sealed partial class LoyaltyCardHelpPopup : WindowController
{
    public const string WindowPrefab = "Prefabs/Store/LoyaltyCardHelpPopup";

    private PXText m_descriptionText = null!;

    public static void Open()
    {
        var popup = InstantiateWindowController<LoyaltyCardHelpPopup>(WindowPrefab);
        // A null popup skips both calls, so Open then does nothing.
        popup?.Setup();
        popup?.Show();
    }

    public override void Setup()
    {
        base.Setup();
        m_descriptionText.SetText(Plinkset.Get().m_localization.TranslateString("loyalty_card_help", ""), false);
    }

    [Template(WindowPrefab)]
    private static Node Build(LoyaltyCardHelpPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Loyalty Card");
        return Ui.Column(
            Space.Medium,
            Kit.Hero("icon/cherries"),
            Kit.Body(size: 22).AtMostWide(460).Into(out view.m_descriptionText)
        );
    }
}
