/*
 * Keeps the bingo header in step with the chosen bet. Setup stores the main view and calls
 * Refresh, which reads the current figures from that view and passes them to the four methods that
 * update the lock, the chest, the payouts and the extra reward. Call Refresh again when the bet
 * has changed; the chest's tier and the lock's state are remembered between calls, so only real
 * changes are animated.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>What each number of bingos pays at the chosen bet, beside a chest that fills as the bet rises.</summary>
public sealed partial class BingoInfoView : Behaviour
{
    /// <summary>
    /// The pictures are numbered from 0 to one less than this.
    /// </summary>
    private const int ChestCount = 4;
    private const string MegaUnlockedFlag = "isMegaUnlocked";
    private const string LockedState = "Locked";
    private const string UnlockedState = "Unlocked";

    private readonly PXText[] m_payoutTexts = new PXText[4];
    private BetSelectMainView m_parentView = null!;
    private PXDynamicImage m_chest = null!;
    private ClipPlayer m_chestAnimator = null!;
    private Group m_megaBingo = null!;
    private ClipMachine m_megaBingoAnimator = null!;
    private Node m_cherryIcon = null!;
    private Node m_elevatedReward = null!;
    private Meter m_elevatedRewardProgress = null!;
    private PXDynamicImage m_elevatedRewardIcon = null!;
    private int m_chestTier;

    public void Setup(BetSelectMainView parentView)
    {
        m_parentView = parentView;
        m_megaBingo.Node.Active = false;
        Refresh();
    }

    public void Refresh()
    {
        MegaBingoSetState(m_parentView.IsMegaBingoUnlocked());
        SwapChestImage(m_parentView.GetPercentageOfMaxBetTier());
        SetPayoutText(m_parentView.GetBingoPayouts());
        SetElevatedPayout(m_parentView.GetElevatedPayoutData());
    }

    /// <summary>
    /// Zip stops at the shorter list: with three payouts the fourth label keeps its old text, and a
    /// fifth payout would be ignored.
    /// </summary>
    public void SetPayoutText(List<int> payouts)
    {
        foreach (var (label, payout) in m_payoutTexts.Zip(payouts))
            label.SetFigure($"{payout:N0}");
    }

    private static string ChestImage(int tier) => $"Sprites/CardSelect/chest{tier}";

    public void MegaBingoSetState(bool isUnlocked)
    {
        m_megaBingo.Node.Active = true;
        m_megaBingo.Desaturation = isUnlocked ? 0 : 1;
        // The screen opens on the lock as it stands; only a change of bet animates it.
        if (m_megaBingoAnimator.Current is null)
            m_megaBingoAnimator.Play(isUnlocked ? UnlockedState : LockedState);
        // Set after the opening state, so the two already agree on the first call: Unlocked reacts
        // only to false, and Locked only to true.
        m_megaBingoAnimator.SetBool(MegaUnlockedFlag, isUnlocked);
    }

    public void SwapChestImage(float percentage)
    {
        // Expects a fraction from 0 to 1 and splits it into quarters: 0.3 gives chest 1 and 0.5
        // gives chest 2. A full 1 would give 4, so it is capped at 3; nothing caps the lower end.
        var tier = Math.Min((int)MathF.Floor(percentage / (1f / ChestCount)), ChestCount - 1);
        // Without this, each refresh would replay the animation for the same chest.
        if (tier == m_chestTier)
            return;
        m_chestTier = tier;
        m_chestAnimator.Play("hideChest");
        m_chest.SetBaseSprite(ChestImage(tier));
    }

    /// <summary>
    /// Null means that there is no extra reward, and the cherry icon takes its place.
    /// </summary>
    public void SetElevatedPayout(TileDistributionData? elevatedPayout)
    {
        m_cherryIcon.Active = elevatedPayout is null;
        m_elevatedReward.Active = elevatedPayout is not null;
        if (elevatedPayout is null)
            return;
        m_elevatedRewardIcon.SetBaseSprite(elevatedPayout.m_icon);
        // A reward with no tiles yet is still shown, with a grey picture and a grey bar, and the
        // bar keeps its progress.
        var hasTiles = elevatedPayout.m_tileCount >= 1;
        m_elevatedRewardIcon.image?.Desaturation = hasTiles ? 0 : 1;
        m_elevatedRewardProgress.Fraction = Math.Clamp(elevatedPayout.m_progress, 0, 1);
        m_elevatedRewardProgress.Fill.Sprite = Looks.Bar(hasTiles ? ButtonColor.Amber : ButtonColor.Grey);
    }

    public void OnInfoButtonClicked()
    {
        var window = WindowController.InstantiateWindowController<BetSelectPayoutView>(BetSelectPayoutView.Path);
        // The window is filled before it is shown. If none could be made, both calls are skipped
        // but the tap is still logged.
        window?.Setup(m_parentView);
        window?.Show();
        m_parentView.LogPayoutTapped();
    }
}
