/*
 * Shows an item's picture and count in a small pill; Build creates the ItemVis inside it, and
 * Setup, which needs Build to have run, passes it the item and the total.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The ballots filled in this iteration, shown as the ballot item with its count.</summary>
public sealed class FortuneBallotIndicatorView : PXAnimatedViewItem
{
    private ItemVis m_itemVis = null!;

    public static Node Build(out FortuneBallotIndicatorView view)
    {
        // Created before the layout, because Into writes the ItemVis into its field.
        view = new FortuneBallotIndicatorView();
        var pill = Ui.Box(130, 38, ItemVis.BuildInline(24).Into(out view.m_itemVis).At(Anchor.Center))
            .OnSurface(Looks.Pill)
            .Named("Ballots");
        return view.Popping(pill);
    }

    public void Setup(string ballotItemReference, int totalBallotCount) =>
        m_itemVis.SetupRewardItemView(ballotItemReference, totalBallotCount);
}
