namespace Plinkset.Game.UI.Dialogs;

/// <summary>Tells the player why something is still locked.</summary>
public static class UnlockWarningHelper
{
    public static GenericWindowView ShowHigherLevelRequiredMessage(string warning, bool localized = true)
    {
        var window = WindowController.InstantiateWindowController<GenericWindowView>(
            GenericWindowView.windowViewGenericPrefab
        )!;
        window.Setup(warning, "Sprites/Icons/iconLock", false, "PX#Ok", shiftContentUp: true);
        window.localizedMessage = localized;
        // The lock is the message: it stands larger than a window's usual icon.
        window.iconImage.Node.Scale = new Vector2(1.6f);
        window.showCloseButton = DialogController.ConditionalBool.False;
        window.messageLabel.SetAlignment(TextAlign.Center);
        window.SetAutoCloseOnConfirm(true);
        window.Show();
        return window;
    }

    public static GenericWindowView ShowMorePostcardStarsRequiredMessage(string warning, bool localized = true) =>
        ShowHigherLevelRequiredMessage(warning, localized);
}
