/*
 * Keeps one monument's row in step with the controller's data and sells its next tier. Setup ties
 * the row to a monument and maps its stars to points on the progress bar; Refresh then redraws the
 * picture, button, price and stars from the current tier. A press locks the row, asks the
 * controller to build, and refreshes. The lock outlives the refresh, so the button comes back
 * after UnlockAction and another Refresh.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One monument in the build menu: its picture, its stars, the next tier's price and the button that buys it.</summary>
public sealed partial class BingoBattleBuildPopupRow : Behaviour
{
    public const string MonumentNotBuiltSprite = BingoBattleMonument.MONUMENT_NOT_BUILT_SPRITE_PATH;

    public enum buttonStates
    {
        NoAction = 0,
        InsufficientFunds = 1,
        Build = 2,
        Upgrade = 3,
        Repair = 4,
    }

    private BingoBattleBuildViewController m_parentController = null!;
    /// <summary>
    /// Maps a fill level of the progress bar to the star that lights there.
    /// </summary>
    private readonly SortedList<float, BingoBattlesMonumentRowStar> m_starUnlockTriggers = [];
    private buttonStates m_buttonState = buttonStates.Build;
    private int m_buildIndex;
    /// <summary>
    /// Disables the button at the next refresh. It is set for a row short of points as well as for
    /// a purchase, and UnlockAction is what clears it.
    /// </summary>
    private bool m_isMonumentAnimating;

    public buttonStates State => m_buttonState;

    public bool IsLocked => m_isMonumentAnimating;

    public void Setup(BingoBattleBuildViewController parentController, int buildIndex)
    {
        m_parentController = parentController;
        m_buildIndex = buildIndex;
        Node.Name = "MonumentRow" + buildIndex.AsString();
        // Cleared first so that a second Setup cannot keep old entries. With fewer than five stars
        // the map stays empty and UpdateStars moves the bar alone.
        m_starUnlockTriggers.Clear();
        if (m_rowStars.Count >= 5)
        {
            float[] triggers = [0, 0.25f, 0.5f, 0.75f, 1];
            for (var i = 0; i < triggers.Length; i++)
                m_starUnlockTriggers[triggers[i]] = m_rowStars[i];
        }
        Refresh();
    }

    public void Refresh()
    {
        var tier = m_parentController.GetMonumentTier(m_buildIndex);
        var staff = m_parentController.GetMonumentStaffSpritePath(m_buildIndex);
        // The staff picture is optional; with no path its node is switched off rather than left
        // showing an old sprite.
        m_monumentOverlap.Node.Active = !string.IsNullOrEmpty(staff);
        if (!string.IsNullOrEmpty(staff))
            m_monumentOverlap.Sprite = Art.Load(staff);
        m_monument.Sprite = Art.Load(
            m_parentController.GetMonumentSpritePath(m_buildIndex, tier) ?? MonumentNotBuiltSprite
        );
        UpdateButtonContext(tier);
        UpdateStars(GetTierProgress());
    }

    private void UpdateButtonContext(int tier)
    {
        // Tests the state left by an earlier refresh. No branch below is reached from NoAction, so
        // a finished row stays finished, and each refresh plays the clip again.
        if (m_buttonState == buttonStates.NoAction)
        {
            HideButtonContext();
            m_completedLabel.Active = true;
            m_completedLabelAnimation.Play(CompletedClip);
            return;
        }
        // A finished monument has no next tier to price.
        var cost = tier < BattleData.MAX_TIER ? m_parentController.GetActionCost(m_buildIndex) : 0;
        // Being short of points also takes the lock, which is why the button is disabled further
        // down. Gaining points does not lift it without UnlockAction.
        if (tier < BattleData.MAX_TIER && m_parentController.GetUserMonumentPointsQuantity() < cost)
        {
            m_buttonState = buttonStates.InsufficientFunds;
            LockAction();
        }
        else
            m_buttonState = tier switch
            {
                0 => buttonStates.Build,
                >= 1 and <= 4 => buttonStates.Upgrade,
                _ => buttonStates.NoAction,
            };
        m_completedLabel.Active = false;
        ShowButtonContext();
        m_cost.SetText(TextHelper.AbbreviateWithThousandsThreshold(cost, 1000, 2, 0), false);
        if (m_isMonumentAnimating)
            DisableButton();
        else
            EnableButton(m_buttonState == buttonStates.Build ? "PX#Build" : "PX#Upgrade");
    }

    /// <summary>
    /// The lock is taken before the controller is called, so the closing Refresh draws the button
    /// disabled unless the row was unlocked meanwhile. A row short of points buys nothing but still
    /// highlights.
    /// </summary>
    public void OnButtonPress()
    {
        switch (m_buttonState)
        {
            case buttonStates.InsufficientFunds:
                break;
            case buttonStates.Build or buttonStates.Upgrade:
                // A refused purchase keeps the row locked, as a row short of points stays.
                LockAction();
                m_parentController.BuildMonument(m_buildIndex, this);
                break;
            default:
                Log.Warning("Unable to find an action for this specific button state.");
                break;
        }
        Highlight();
        Refresh();
    }

    public void Highlight() => m_highlight.Play(HighlightClip);

    public void LockAction() => m_isMonumentAnimating = true;

    public void UnlockAction() => m_isMonumentAnimating = false;

    public void ShowButtonContext() => SetButtonContext(true);

    public void HideButtonContext() => SetButtonContext(false);

    public void SetButtonContext(bool enableComponents)
    {
        m_button.Node.Active = enableComponents;
        m_cost.Node.Active = enableComponents;
        m_currencyIcon.Node.Active = enableComponents;
    }

    public void EnableButton(string buttonText)
    {
        m_button.SetState(true, PXButtonColors.Green);
        m_button.SetText(buttonText, true);
    }

    public void DisableButton() => m_button.SetState(false, PXButtonColors.Green);

    /// <summary>Tier t fills (t - 1) quarters, so that its t-th star is the one at that fill.</summary>
    public float GetTierProgress() => Math.Clamp((m_parentController.GetMonumentTier(m_buildIndex) - 1) * 0.25f, 0, 1);

    public void UpdateStars(float progressBarFillAmount)
    {
        m_progress.Fraction = progressBarFillAmount;
        var tier = m_parentController.GetMonumentTier(m_buildIndex);
        foreach (var (trigger, star) in m_starUnlockTriggers)
        {
            // Tiers 0 and 1 both give a fill of 0, so the extra test keeps the first star locked
            // on an unbuilt monument. At tier 3 the fill is 0.5, which unlocks the stars at 0,
            // 0.25 and 0.5.
            if (progressBarFillAmount >= trigger && !(trigger == 0 && tier == 0))
                star.UnlockStar();
            else
                star.LockStar();
        }
    }

    /// <summary>
    /// Needs the exact key, which works because quarters are exact in a float; a value such as 0.3
    /// gives null.
    /// </summary>
    public BingoBattlesMonumentRowStar? GetStar(float triggerPoint) =>
        m_starUnlockTriggers.GetValueOrDefault(triggerPoint);
}
