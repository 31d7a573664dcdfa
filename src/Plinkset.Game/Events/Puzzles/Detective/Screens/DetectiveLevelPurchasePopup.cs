/*
 * Fills the shared purchase popup with the out-of-energy title, picture and text, and routes its
 * purchase to the home view's level purchase.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The inspection in play, bought in the store when the energy for it is short.</summary>
public sealed partial class DetectiveLevelPurchasePopup : DetectivePurchasePopup
{
    public static readonly string windowViewPrefab = "Prefabs/Detective/DetectiveLevelPurchasePopup";

    /// <summary>
    /// The base method is protected; this public one of the same shape lets callers outside the
    /// class fill the popup, and adds nothing of its own.
    /// </summary>
    public new void Setup(DetectiveHomeView parentView, string costString) => base.Setup(parentView, costString);

    protected override void Purchase() => m_parentView.OnLevelPuchaseButtonClick();

    [Template("Prefabs/Detective/DetectiveLevelPurchasePopup")]
    private static Node Build(DetectiveLevelPurchasePopup view) =>
        Build(
            view,
            "PX#Out of energy",
            "Sprites/Detective/Energy",
            "PX#Start this inspection now, without waiting for more energy from bingo rounds."
        );
}
