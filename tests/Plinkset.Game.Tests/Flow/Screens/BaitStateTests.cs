/*
 * Checks, for each bait a bet can buy, which state the payout header gives the three bait icons.
 * Both headers show the bought bait as used and a greater one as locked; they differ in the lesser
 * ones, which are unused in the older header and locked in the newer.
 */
using Plinkset.Game.Flow.Screens.BetSelect.Payouts;
using static Plinkset.Game.Flow.Screens.BetSelect.Payouts.BaitPayoutViewBaitIcon;
using static Plinkset.Game.RefData.Records.Rooms.RDSpecialStageBalanceData;

namespace Plinkset.Game.Tests.Flow.Screens;

/// <summary>
/// The expected states rely on Enum.GetValues returning the baits in the order of their values. The
/// row with 7 is a bait the enum does not name: it matches no icon, so all three are locked.
/// </summary>
public sealed class BaitStateTests
{
    // Rows: the bait that the bet buys; columns: what the Standard, Better and Super icons show.
    [Theory]
    [InlineData(BaitType.Standard, false, BaitState.Used, BaitState.Locked, BaitState.Locked)]
    [InlineData(BaitType.Better, false, BaitState.Unused, BaitState.Used, BaitState.Locked)]
    [InlineData(BaitType.Super, false, BaitState.Unused, BaitState.Unused, BaitState.Used)]
    [InlineData(BaitType.Standard, true, BaitState.Used, BaitState.Locked, BaitState.Locked)]
    [InlineData(BaitType.Better, true, BaitState.Locked, BaitState.Used, BaitState.Locked)]
    [InlineData(BaitType.Super, true, BaitState.Locked, BaitState.Locked, BaitState.Used)]
    [InlineData((BaitType)7, false, BaitState.Locked, BaitState.Locked, BaitState.Locked)]
    public void Only_the_bought_bait_is_lit_and_the_newer_header_locks_the_lesser_ones(
        BaitType bought,
        bool newerHeader,
        BaitState standard,
        BaitState better,
        BaitState super
    ) =>
        Assert.Equal(
            [standard, better, super],
            Enum.GetValues<BaitType>().Select(bait => SpecialPayoutInfoView.StateOf(bait, bought, newerHeader))
        );
}
