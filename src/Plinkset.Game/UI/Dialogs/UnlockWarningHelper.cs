namespace Plinkset.Game.UI.Dialogs;

/// <summary>Tells the player why something is still locked.</summary>
public static class UnlockWarningHelper
{
    public static GenericWindowView ShowHigherLevelRequiredMessage(string warning, bool localized = true)
    {
        var window = GenericWindowView.Create(warning, "Sprites/Icons/iconLock");
        window.localizedMessage = localized;
        window.showCloseButton = DialogController.ConditionalBool.False;
        window.Show();
        return window;
    }

    public static GenericWindowView ShowMorePostcardStarsRequiredMessage(string warning, bool localized = true) =>
        ShowHigherLevelRequiredMessage(warning, localized);
}
