/*
 * Builds the header row: the chest, four bingo payouts, a box for the extra reward, and the button
 * that opens the prize list. It hands the view the nodes that Refresh changes later, along with
 * two animations, one for swapping the chest and one for the lock on the mega bingo. The lock's
 * animation is a small state machine driven by a single flag, and its state and flag names are
 * constants shared with the rest of the class.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

public sealed partial class BingoInfoView
{
    /// <summary>
    /// The order of the payout labels is fixed here: 0 is a single bingo, 1 double, 2 triple and 3
    /// mega. SetPayoutText pairs them with the payouts by position, so the list from the main view
    /// has to follow the same order.
    /// </summary>
    public static Node Build()
    {
        var view = new BingoInfoView();
        // Chest 0 has to match the starting value of m_chestTier, because SwapChestImage does
        // nothing while the tier stays the same.
        var chest = Kit.Icon(ChestImage(0), 112).Into(out view.m_chest);
        // SwapChestImage plays this clip by its name, so the two strings must agree. It grows the
        // new chest from half to full size in 0.35 seconds.
        var swap = new Clip("hideChest", 0.35f).Scale(chest, (0, 0.5f), (0.35f, 1, Ease.Back));
        // The lock lies beside the payout's group and not inside it, so greying the group leaves
        // the lock in colour. Its animator runs from Locked through Unlock to Unlocked when the
        // flag turns true, shrinking the lock to nothing, and back through Lock when it turns
        // false.
        var megaLock = Kit.Icon("icon/locked", 38).On(Anchor.TopRight, -10, -8);
        // The cherry icon and the extra reward share one box, and SetElevatedPayout shows one or
        // the other.
        return Ui.Row(
                Space.Small,
                Ui.Box(124, 112, Kit.Sunburst(150), chest, Kit.Sparkles())
                    .With(new ClipPlayer(swap), out view.m_chestAnimator),
                Payout("PX#BINGO", ButtonColor.Blue, out view.m_payoutTexts[0]).Growing(),
                Payout("PX#DOUBLE", ButtonColor.Green, out view.m_payoutTexts[1]).Growing(),
                Payout("PX#TRIPLE", ButtonColor.Pink, out view.m_payoutTexts[2]).Growing(),
                Ui.Layers(
                        Payout("PX#MEGA", ButtonColor.Amber, out view.m_payoutTexts[3])
                            .FillWidth()
                            .With(new Group(), out view.m_megaBingo),
                        megaLock
                    )
                    .With(MegaLockAnimator(megaLock), out view.m_megaBingoAnimator)
                    .Wide(0)
                    .Growing(),
                Ui.Box(
                    100,
                    100,
                    Kit.Icon("Sprites/Icons/icontokens_large", 72).Into(out view.m_cherryIcon),
                    Ui.Column(
                            Space.Tiny,
                            Kit.Icon(size: 58).Into(out view.m_elevatedRewardIcon),
                            Kit.ProgressBar(80, height: 18).Into(out view.m_elevatedRewardProgress)
                        )
                        .Into(out view.m_elevatedReward)
                ),
                Kit.IconButton(Signs.Info, ButtonColor.Blue, view.OnInfoButtonClicked, 42).Named("Prizes")
            )
            .Padded(Space.Medium, 0)
            .FillWidth()
            .High(132)
            .OnSurface(Looks.Panel)
            .With(view);
    }

    // The lock springs off when the bet reaches the mega bingo, and drops back on when it falls below.
    private static ClipMachine MegaLockAnimator(Node megaLock) =>
        new ClipMachine(
            new Clip(LockedState, 0).Scale(megaLock, (0, 1)),
            new Clip("Unlock", 0.35f).Scale(megaLock, (0, 1), (0.12f, 1.35f), (0.35f, 0, Ease.In)),
            new Clip(UnlockedState, 0).Scale(megaLock, (0, 0)),
            new Clip("Lock", 0.3f).Scale(megaLock, (0, 0), (0.3f, 1, Ease.Back))
        )
            .When(MegaUnlockedFlag, true, LockedState, "Unlock")
            .Then("Unlock", UnlockedState)
            .When(MegaUnlockedFlag, false, UnlockedState, "Lock")
            .Then("Lock", LockedState);

    /// <summary>A number of bingos over the cherries that it pays. It has no width until it is given one or grows.</summary>
    public static Node Payout(string name, ButtonColor color, out PXText amount) =>
        Ui.Column(
                Space.Small,
                Ui.Row(Space.None, Kit.Text(name, TextStyles.On(color, 20)))
                    .FillWidth()
                    .High(32)
                    .OnSurface(Looks.Bar(color)),
                Ui.Row(Space.Tiny, Kit.Icon("Sprites/Icons/icontokens", 32), Kit.Number(size: 32).Into(out amount))
            )
            .Padded(Space.Small)
            .Sized(0, 102)
            .OnSurface(Looks.Well);
}
