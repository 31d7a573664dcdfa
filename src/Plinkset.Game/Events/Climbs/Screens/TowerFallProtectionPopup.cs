/*
 * Dresses the fall protection offer in the scene's own sky, clouds and horizon, and passes the
 * player's answer on. Setup(viewController) has to run first, because both buttons reach the
 * purchase or the fall through m_ViewController.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Offered right after a fall: pay to be put back on the floor the player fell from.</summary>
public sealed partial class TowerFallProtectionPopup : WindowController
{
    public static readonly string TemplatePath = "Prefabs/Tower/TowerFallProtectionPopup";

    private TowerViewController m_ViewController = null!;

    public void Setup(TowerViewController viewController)
    {
        m_ViewController = viewController;
        var scene = viewController.Scene;
        m_IapButton.SetText(scene.GetFormattedProtectionPrice(), false);
        m_Sky.Sprite = Art.Load(scene.GetSkyGradientSpritePath());
        var clouds = scene.GetCloudSpritePath();
        // The remainder wraps a cloud's number over the list: with two sprites, clouds 0, 1 and 2
        // take sprites 0, 1 and 0. The count is checked because an empty list would mean a
        // division by zero.
        foreach (var cloud in m_Clouds)
            if (clouds.Count > 0)
                cloud.m_Image.Sprite = Art.Load(clouds[cloud.m_PathIndex % clouds.Count]);
        foreach (var horizon in m_HorizonDetails)
            horizon.Sprite = Art.Load(scene.GetHorizonDetailSpritePath());
        TowerStoreNotice.Fill(m_priceLabel, m_notice);
        Setup();
    }

    public void PurchaseFallProtection()
    {
        // The buy button goes off before the controller is called, so that a second press does not
        // start another purchase.
        SetInteractable(false);
        m_ViewController.PurchaseProtection();
    }

    public void Dismiss()
    {
        SetInteractable(false);
        m_ViewController.DeclineProtection();
    }

    public void SetInteractable(bool interactable) => m_IapButton.SetState(interactable, PXButtonColors.Green);

    private sealed record TowerFallProtectionPopupCloud(Image m_Image, int m_PathIndex);
}
