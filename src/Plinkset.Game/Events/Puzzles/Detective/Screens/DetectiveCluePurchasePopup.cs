/*
 * Sells one clue from the home view: Setup passes HomeView and the price to the shared popup
 * setup, Purchase sends the click to the home view, and OnPurchaseSuccess closes the popup once
 * the home view reports success.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>One clue, bought in the store.</summary>
public sealed partial class DetectiveCluePurchasePopup : DetectivePurchasePopup
{
    public static readonly string windowViewPrefab = "Prefabs/Detective/DetectiveCluePurchasePopup";

    public void Setup(DetectiveViewController viewController, string costString) =>
        Setup(viewController.HomeView, costString);

    public void OnPurchaseSuccess() => HideIfOpen();

    protected override void Purchase() => m_parentView.OnClueIAPClick();

    [Template("Prefabs/Detective/DetectiveCluePurchasePopup")]
    private static Node Build(DetectiveCluePurchasePopup view) =>
        Build(
            view,
            "PX#Need a clue?",
            "Sprites/Detective/Clue",
            "PX#A clue points out the next object for you. Use it during an inspection."
        );
}
