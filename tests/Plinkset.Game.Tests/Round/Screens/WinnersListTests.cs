/*
 * Tests the side panel's list of winners: how its five placeholder rows fill, how later rows
 * scroll in and how old rows drop out. List builds a panel in the active scene and Win reports
 * winners to it by rank. A step of the game must follow Win before the rows are read.
 */
using Plinkset.Game.Round.Screens.Panels;

namespace Plinkset.Game.Tests.Round.Screens;

public sealed class WinnersListTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private SidePanelWinners List(bool participationMedals)
    {
        var list = m_game
            .Host.Scenes.Active.AddChild(SidePanelWinners.Build().Sized(300, 520))
            .Get<SidePanelWinners>()!;
        list.Configure(participationMedals);
        return list;
    }

    private static void Win(SidePanelWinners list, params int[] ranks)
    {
        foreach (var rank in ranks)
            list.LatestWinnerChanged(new(rank, $"-{rank}", "", new(), false));
    }

    [Theory]
    [InlineData(false, new[] { true, true, true, false, false })]
    [InlineData(true, new[] { true, true, true, true, true })]
    public void The_first_winners_fill_the_placeholders_from_the_top_and_later_ones_scroll_in_below(
        bool participationMedals,
        bool[] medalPlaceholders
    )
    {
        var list = List(participationMedals);
        Assert.Equal(medalPlaceholders, list.Rows.Select(row => row.MedalVisible));
        var placeholders = list.Rows.ToList();

        // Three winners for five placeholders leave the last two unset, and no row is added.
        Win(list, 1, 2, 3);
        m_game.Step();
        Assert.Equal(5, list.Rows.Count);
        Assert.Equal([1, 2, 3], placeholders.Take(3).Select(row => row.Winner!.m_rank));
        Assert.All(placeholders.Skip(3), row => Assert.False(row.HasBeenSet));

        Win(list, 4, 5, 6);
        m_game.Step();
        var sixth = list.Rows.Last();
        Assert.Equal(6, sixth.Winner!.m_rank);
        // The sixth winner finds no placeholder left and gets a new row. Y grows upwards, so a
        // smaller Y than the last placeholder's means that it lies below.
        Assert.DoesNotContain(sixth, placeholders);
        Assert.True(sixth.Node.Position.Y < placeholders[^1].Node.Position.Y);
        var listParent = sixth.Node.Parent!;
        m_game.Wait(0.5f);
        var halfway = listParent.Position.Y;
        m_game.Wait(0.6f);
        // Partway through, the parent must have left its start and not yet reached its end, which
        // tells a scroll from a jump.
        Assert.InRange(halfway, 1, listParent.Position.Y - 1);
        // One row too many moves the list by exactly one row height and the gap of 10.
        Assert.Equal(LeftPanelNewWinnerObject.Height + 10, listParent.Position.Y, 0.01f);
    }

    [Fact]
    public void The_eleventh_row_takes_the_place_of_the_oldest()
    {
        var list = List(participationMedals: false);
        Win(list, [.. Enumerable.Range(1, 11)]);
        m_game.Step();
        // Ten rows are kept: after ranks 1 to 11 the first is gone and 2 to 11 remain, in order.
        Assert.Equal(Enumerable.Range(2, 10), list.Rows.Select(row => row.Winner!.m_rank));
    }
}
