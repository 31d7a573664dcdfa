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
        window.SetAutoCloseOnConfirm(true);
        window.showCloseButton = DialogController.ConditionalBool.False;
        window.Show();
        return window;
    }

    public static GenericWindowView ShowMorePostcardStarsRequiredMessage(string warning, bool localized = true) =>
        ShowHigherLevelRequiredMessage(warning, localized);
}
