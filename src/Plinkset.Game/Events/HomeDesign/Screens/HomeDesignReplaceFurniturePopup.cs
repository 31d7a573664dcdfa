/*
 * Asks the player to confirm before a placed piece is replaced. The popup is built hidden, and
 * ShowPopup supplies the controller, the picture and the slot before making it visible. Confirming
 * reports to the controller and closes, while the close button only hides the popup, so nothing is
 * assigned from here.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>Warns that the piece in the slot will be lost to the new one.</summary>
public sealed class HomeDesignReplaceFurniturePopup : Behaviour
{
    private const string m_replaceText =
        "This action will replace the current furniture present in slot {0}. Are you sure?";

    private PXText m_topText = null!;
    private PXDynamicImage m_furnitureImage = null!;
    private HomeDesignViewController m_viewController = null!;

    public static Node Build()
    {
        var popup = new HomeDesignReplaceFurniturePopup();
        return Ui.Page(
                Kit.Dim(),
                Kit.Window(
                    "PX#Replace",
                    popup.OnCloseButtonClicked,
                    Kit.Icon("", 110).Into(out popup.m_furnitureImage),
                    Kit.Body("").AtMostWide(400).Into(out popup.m_topText),
                    Kit.Button("PX#Replace", ButtonColor.Green, popup.OnConfirmButtonClicked).Named("ConfirmReplace")
                )
            )
            .Named("ReplacePopup")
            .With(popup)
            .Hidden();
    }

    /// <summary>
    /// Must be the way the popup is opened, because the confirm button uses the controller stored
    /// here.
    /// </summary>
    public void ShowPopup(HomeDesignViewController homeDesignViewController, string furniturePath, int slotId)
    {
        m_viewController = homeDesignViewController;
        m_furnitureImage.SetBaseSprite(furniturePath);
        // Slots count from zero in code and from one for the player, so slotId 0 reads "slot 1".
        m_topText.SetText(string.Format(CultureInfo.InvariantCulture, m_replaceText, slotId + 1), false);
        Node.Active = true;
    }

    public void OnConfirmButtonClicked()
    {
        m_viewController.AssignConfirmed();
        HidePopup();
    }

    public void OnCloseButtonClicked() => HidePopup();

    /// <summary>
    /// Leaves the stored controller and texts as they are; the next ShowPopup overwrites them.
    /// </summary>
    public void HidePopup() => Node.Active = false;
}
