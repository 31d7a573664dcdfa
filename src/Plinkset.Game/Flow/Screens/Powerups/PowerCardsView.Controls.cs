/*
 * Fills and steers the controls around the cards: the lists of possible power-ups, the draw
 * buttons, the arrows, the arrow hint and the event badge. Setup calls FillLists, SetUpControls
 * and SetupFreeSpinBoosterHUD once. After that RefreshControls locks everything when a clip
 * starts, and CardThreeRevealed unlocks it near the clip's end.
 */
using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Game.Flow.Screens.Powerups;

public sealed partial class PowerCardsView
{
    private const string ArrowClickedKey = TutorialController.CLICKED_POWERUP_CARD_ARROW_TUTORIAL;

    /// <summary>
    /// Holds just the paid draws that the machine offers; the video button is kept apart because it
    /// follows other rules.
    /// </summary>
    private readonly Dictionary<CostType, PXUIButton> m_drawButtons = [];
    private readonly TovanImageCacher m_ImageCacher = new();
    /// <summary>
    /// Set only while the arrow hint is on show.
    /// </summary>
    private TutorialPointerView? m_tutorialPointer;

    protected override void OnDestroy()
    {
        // The player may leave without having used the arrow, so the pointer can still be there.
        m_tutorialPointer?.Cleanup();
        m_ImageCacher.Dispose();
    }

    private void FillLists()
    {
        var byRarity = m_draws.GetPossiblePowerups().GroupBy(powerup => powerup.m_powerupRarity);
        foreach (var powerups in byRarity.OrderBy(group => group.Key))
            m_powerupLists.AddChild(RarityList(powerups.Key, powerups));
    }

    private void SetUpControls()
    {
        foreach (var (type, title, color) in s_paidDraws.Where(draw => m_draws.Offers(draw.Type)))
        {
            var button = Kit.Button("", color, () => HandleSpin(type), "Sprites/Icons/iconcash").Named($"Draw{type}");
            m_drawButtons[type] = button.Get<PXUIButton>()!;
            m_drawRow.AddChild(DrawOffer(title, button));
        }
        m_drawRow.AddChild(AdOffer());
        hintText.Active = m_draws.Offers(CostType.Premium);
        // Must come after the buttons and the video offer are made, since it writes to them.
        RefreshControls(isLocked: false);
    }

    /// <param name="isLocked">While the cards turn, nothing can be drawn or paged.</param>
    private void RefreshControls(bool isLocked)
    {
        foreach (var (type, button) in m_drawButtons)
        {
            // The price is read again on each refresh, so the button follows whatever PriceOf
            // returns after a draw.
            button.SetText($"{m_draws.PriceOf(type):N0}");
            button.Interactable = !isLocked && !m_draws.IsMaxed;
        }
        UpdateAdRewardButton(canDraw: !isLocked && !m_draws.IsMaxed);
        HandleArrowButtonStates(isLocked);
    }

    /// <summary>
    /// Only ever switches buttons off; RefreshControls is what switches them on again.
    /// </summary>
    public void CheckPowerUpLimit()
    {
        if (!m_draws.IsMaxed)
            return;
        foreach (var button in m_drawButtons.Values)
            button.Interactable = false;
        m_adRewardDraw.Interactable = false;
    }

    private void HandleArrowButtonStates(bool isLocked)
    {
        // With a limit of 1 there is nothing to page through. The test is not "above 1" because 0
        // stands for no limit.
        arrowLeftButton.Node.Active = arrowRightButton.Node.Active = cardDrawDisplay.Node.Active = m_draws.Limit != 1;
        arrowLeftButton.Interactable = !isLocked && m_draws.CanTurn(-1);
        arrowRightButton.Interactable = !isLocked && m_draws.CanTurn(1);
        // The index starts at 0, so the first of two rolls with a limit of 5 shows "Draw: 1/2
        // (Max: 5)".
        cardDrawDisplay.SetDrawCount(m_draws.currentPowerupRollIndex + 1, m_draws.Count, m_draws.Limit);
    }

    private void CardThreeRevealed()
    {
        RefreshControls(isLocked: false);
        // The hint needs an earlier roll to go back to. It is passed over once the arrow has been
        // used, and while it is already showing, so that no second pointer is made.
        if (m_draws.Count < 2 || m_draws.Limit == 1 || Prefs.Has(ArrowClickedKey) || tutorialText.Active)
            return;
        // From below left, mirrored and turned; our hand's fingertip is its origin, so it sits on the arrow's edge.
        m_tutorialPointer = TutorialPointerView.InstantiatePointer(
            arrowLeftButton.Node,
            new Vector2(-14, -18),
            rotation: 305,
            scaleX: -0.8f,
            scaleY: 0.8f
        );
        tutorialText.Active = true;
    }

    private void DismissArrowHint()
    {
        if (!tutorialText.Active)
            return;
        // Stored only here, so the hint comes back on later visits until the player has followed
        // it.
        Prefs.SetInt(ArrowClickedKey, 1);
        m_tutorialPointer?.Cleanup();
        m_tutorialPointer = null;
        tutorialText.Active = false;
    }

    /// <summary>Shows which event the free premium draw comes from.</summary>
    private void SetupFreeSpinBoosterHUD()
    {
        var stage = m_game.m_gameDataController.GetGameLogicConfig().StageData;
        var booster = m_game.m_gameModifierEvents.GetActiveEvents().FirstOrDefault(GrantsFreeDraw);
        // No matching event, or one without an icon, leaves the badge hidden as built.
        if (booster?.GetHudIcon() is not { } icon)
            return;
        m_powerupBoosterTimer.Initialize(booster.End());
        if (icon.m_iconType == HudIconType.URL)
            m_ImageCacher.LoadImage(icon.m_iconPath, ShowBadge);
        else
            m_game.Resources.LoadSprite(icon.m_iconPath, ShowBadge);

        void ShowBadge(bool success, Sprite? sprite)
        {
            // May run long after this method has returned. The badge with its timer appears only
            // if the picture was loaded.
            m_powerupBoosterVisual.SetSprite(sprite);
            m_powerupBoosterParent.Active = success;
        }

        // An event counts if any of its modifiers grants the draw for this stage's mode; a null
        // modifier does not match the pattern.
        bool GrantsFreeDraw(GameModifierEvent candidate) =>
            candidate.m_gameModifiers.Exists(modifier =>
                modifier.GetModeModifier(stage.modeKey, stage.m_useRNGPowerups) is { m_freePremiumSpin: true }
            );
    }
}
