/*
 * Shows a short message with an optional ingredient picture and closes on either of its buttons.
 * Setup only fills in the contents and does not bring the popup into view, so the caller has to
 * show it as well. It can be set up again for each new message.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The trading screen's notice: an ask sent, an answer that failed, a claim to make first.</summary>
public sealed class HomeDesignTradingPopup : CasualViewItem
{
    private PXText m_message = null!;
    private PXDynamicImage m_ingredientImage = null!;
    private HomeDesignTradingView m_parentView = null!;

    public static Node Build()
    {
        var popup = new HomeDesignTradingPopup { ShowAnimationDuration = 0.15f, HideAnimationDuration = 0.1f };
        return Ui.Page(
                Kit.Dim(),
                Kit.Window(
                    "PX#Trading",
                    popup.Close,
                    Kit.Icon("", 90).Into(out popup.m_ingredientImage),
                    Kit.Body("").AtMostWide(420).Into(out popup.m_message),
                    Kit.Button("PX#Ok", ButtonColor.Green, popup.Close).Named("TradingOk")
                )
            )
            .Named("TradingPopup")
            .With(popup);
    }

    public void Setup(HomeDesignTradingView parentView, string message, string? imagePath)
    {
        m_parentView = parentView;
        // Runs the base's start-up the first time only, since Setup is called once for every
        // message.
        if (!bInitialized)
            Initialize(null);
        m_message.SetText(message, false);
        // Without a path the picture is switched off, so a message that is only text does not keep
        // the picture of the one before.
        m_ingredientImage.Node.Active = !string.IsNullOrEmpty(imagePath);
        m_ingredientImage.SetBaseSprite(imagePath);
    }

    private void Close() => Hide();
}
