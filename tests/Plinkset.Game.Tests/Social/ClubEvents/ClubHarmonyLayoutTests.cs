/*
 * Checks how the club harmony members page is laid out and how its sentence about the places is
 * worded. The layout test boots a game at each window size, fills the page with the wanted number
 * of members, then reads positions and drawn text sizes from the live node tree. The wording test
 * boots no game, since it calls the view's static text method directly.
 */
using Plinkset.Engine.Text;
using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class ClubHarmonyLayoutTests
{
    [Theory]
    [InlineData(1024, 768, 7)]
    [InlineData(1024, 768, 23)]
    [InlineData(1280, 720, 23)]
    public void Every_member_and_page_arrow_lies_inside_the_panel_with_names_read_at_13_units_or_more(
        int width,
        int height,
        int memberCount
    )
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        ClubEventShots.Harmony(game);
        var pages = game.Find<ClubHarmonyPageView>()!;
        // More than a page of members also shows the page arrows and marks.
        if (memberCount > game.Root.m_clubHarmonyEvents.GetActiveEvent()!.GetClubMembers().Count)
            pages.Setup([
                .. Enumerable
                    .Range(0, memberCount)
                    .Select(i => new ClubHarmonyEvent.MemberData($"u{i}", $"Marigold {i} (computer)", "", true)
                    {
                        m_isSimulated = true,
                    }),
            ]);
        game.Wait(0.5f);

        // Climbs from the page's grandparent to the nearest ancestor named Panel. If that node
        // were renamed, the climb would run past the root and fail on a null parent.
        var panel = pages.Node.Parent!.Parent!;
        while (panel.Name != "Panel")
            panel = panel.Parent!;
        var shown = pages
            .Node.SelfAndDescendants()
            .Where(node =>
                node.IsActiveInTree
                && (node.Get<ClubHarmonyFriendView>() is not null || node.Name is "Previous" or "Next")
            )
            .ToList();
        // Guards the check below, which would pass on an empty list. With 7 members at least 7
        // nodes must show; with 23 at least 10, arrows included.
        Assert.True(shown.Count >= Math.Min(memberCount, 10));
        Assert.All(
            shown,
            node => Assert.True(panel.WorldRect.Contains(node.WorldRect), $"{node.Path} spills out of the panel")
        );

        var texts = VisibleText.On(game.Host).Where(text => text.Label.Node.IsInside(pages.Node)).ToList();
        Assert.Contains(texts, text => text.Text.StartsWith("Marigold", StringComparison.Ordinal));
        Assert.All(
            texts,
            text =>
            {
                Assert.False(text.Label.IsCutOff || text.Label.SplitsAWord, text.Text);
                // The square root of the determinant turns the node's area scale into a length
                // scale: a label fitted at 26 under a scale of 0.5 both ways has a determinant of
                // 0.25 and is drawn at 13.
                var drawn = text.Label.FittedSize * MathF.Sqrt(MathF.Abs(text.Label.Node.WorldMatrix.GetDeterminant()));
                Assert.True(drawn >= 13, $"\"{text.Text}\" is drawn at {drawn} units");
            }
        );
    }

    [Theory]
    [InlineData(6, 6, "The prize is won when all 6 members finish.")]
    [InlineData(8, 6, "The prize is won when all 6 members finish.")]
    [InlineData(6, 7, "The prize is won when any 6 of the club's 7 members finish.")]
    public void The_places_needed_read_as_all_members_when_every_member_is_needed(
        int required,
        int members,
        string expected
    ) => Assert.Equal(expected, ClubHarmonyEventView.PlacesText(required, members));
}
