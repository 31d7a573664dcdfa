/*
 * Fills the golden game piece offer and passes the player's answer to the TowerViewController.
 * Setup(viewController) has to run before the buttons can work, since they go through
 * m_ViewController. Buying and declining both switch the two buttons off first, so that one offer
 * gets one answer, and leave the rest to the controller.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The golden game piece, offered at the foot of the tower.</summary>
public sealed partial class TowerBoosterIAPPopup : WindowController
{
    public static readonly string TemplatePath = "Prefabs/Tower/TowerGoldenGamepiecePopup";

    private TowerViewController m_ViewController = null!;

    public void Setup(TowerViewController viewController)
    {
        m_ViewController = viewController;
        m_IapButton.SetText(viewController.Scene.GetFormattedBoosterPrice(), false);
        var paths = viewController.Scene.GetWallpaperSpritePaths();
        // With no wallpapers to pick from, the picture stays as it was built.
        if (m_Pattern?.image is { } pattern && paths.Count > 0)
            pattern.Sprite = Art.Load(Rng.Decor.Pick(paths));
        if (m_TokenShineEffect is { } shine)
        {
            // One sweep as the offer opens.
            shine.m_isLooping = false;
            shine.Initialize();
            shine.Play(-1, startLoop: false);
        }
        TowerStoreNotice.Fill(m_priceLabel, m_notice);
        Setup();
    }

    public void PurchaseBooster()
    {
        SetInteractable(false);
        m_ViewController.PurchaseBooster();
    }

    public void Dismiss()
    {
        SetInteractable(false);
        m_ViewController.HideBoosterPopup();
    }

    public void ShowHelp() => m_ViewController.ShowHelp();

    // The offer has no close button; back declines it, as "No thanks" does.
    public override void HandleBackKey()
    {
        // Interactable is tested first, so that once an answer is given a back press is not
        // consumed here.
        if (m_DismissButton.Interactable && Host.Current.Input.ConsumeBack())
            Dismiss();
    }

    public void SetInteractable(bool interactable)
    {
        m_IapButton.SetState(interactable, PXButtonColors.Green);
        m_DismissButton.SetState(interactable, PXButtonColors.Green);
    }
}
