/*
 * Tests the arithmetic of columns, rows, grids, anchors and the canvas itself. Positions are those
 * of a node's centre, with the origin mid-screen and y pointing up, and a Rect starts at its lower
 * left corner. Sizes are mostly read straight after a change with no frame in between, so layout
 * must be up to date whenever it is asked for.
 */
namespace Plinkset.Engine.Tests.Layout;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost m_test = new();

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void A_column_follows_its_content_and_closes_up_round_what_is_hidden()
    {
        var column = m_test.Scene.AddChild(
            Ui.Column(10, Ui.Box(100, 20).Into(out var top), Ui.Box(40, 30).Into(out var bottom)).Padded(5)
        );
        // The width is 100 + 2 × 5 and the height 20 + 10 + 30 + 2 × 5. Below the upper inner edge
        // at 30, the first box is centred at 20 and the second at 30 - 20 - 10 - 15 = -15.
        Assert.Equal(new Vector2(110, 70), column.Rect.Size);
        Assert.Equal((20, -15), (top.WorldPosition.Y, bottom.WorldPosition.Y));

        top.Active = false;

        Assert.Equal(new Vector2(50, 40), column.Rect.Size);
        Assert.Equal(Vector2.Zero, bottom.WorldPosition);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_an_offset_moves_no_neighbour()
    {
        m_test.Scene.AddChild(
            Ui.Row(
                    0,
                    Ui.Box(100, 10).Moved(7, 0).Into(out var first),
                    Ui.Spacer().Into(out var one),
                    Ui.Spacer().Growing(3).Into(out var three)
                )
                .Wide(500)
        );

        // The 400 units left by the box are split 1 to 3. The row starts at -250: the offset moves
        // the first box to -243, yet its neighbour still starts at -250 + 100.
        Assert.Equal((100, 300), (one.Rect.Width, three.Rect.Width));
        Assert.Equal((-243, -150), (first.WorldRect.Left, one.WorldRect.Left));
    }

    [Fact]
    public void A_branch_moved_to_another_tree_and_back_follows_the_tree_it_is_in()
    {
        var leaf = Ui.Box(0, 0).Fill();
        var branch = Ui.Page(leaf);
        // This tree is never added to the scene, so layout has to work on detached nodes too.
        var apart = Ui.Box(60, 60, branch);
        Assert.Equal(60, leaf.Rect.Width);

        var host = m_test.Scene.AddChild(Ui.Box(100, 100));
        branch.SetParent(host);
        Assert.Equal(100, leaf.Rect.Width);
        host.Size = new Vector2(200, 100);
        Assert.Equal(200, leaf.Rect.Width);

        branch.SetParent(apart);
        apart.Size = new Vector2(30, 30);
        Assert.Equal(30, leaf.Rect.Width);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_centres_a_short_last_row()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Ui.Box(50, 20)).ToArray();
        // Three cells and two gaps fill the width exactly, 3 × 50 + 2 × 10 = 170, so the fourth
        // starts a second row.
        var grid = m_test.Scene.AddChild(Ui.Grid(0, 10, cells).Wide(170));

        Assert.Equal(50, grid.Rect.Height);
        Assert.Equal([new(-60, 15), new(0, 15), new(60, 15), new(0, -15)], cells.Select(cell => cell.WorldPosition));
    }

    [Fact]
    public void Anchored_and_fitted_nodes_follow_a_resize()
    {
        var bar = m_test.Scene.AddChild(new Node().FillWidth(10).High(50).At(Anchor.Top));
        var panel = m_test.Scene.AddChild(Ui.Box(900, 700).ScaledToFit());
        Assert.Equal(new Rect(-502, 334, 1004, 50), bar.WorldRect);
        Assert.Equal(700, panel.WorldRect.Height);

        // The new canvas is only 665 high, so the 700 high panel must shrink; before, it fitted
        // and kept its size.
        m_test.Host.Resize(new Vector2(1600, 900));

        Assert.Equal((1182, 665), ((int)Screen.Width, (int)Screen.Height));
        Assert.Equal(Screen.Width - 20, bar.WorldRect.Width, 2);
        Assert.Equal(Screen.Bounds.Top, bar.WorldRect.Top, 2);
        Assert.Equal(Screen.Height, panel.WorldRect.Height, 2);
    }

    [Theory]
    [InlineData(600, 860, 1024, 768)]
    [InlineData(1600, 620, 1182, 665)]
    [InlineData(1280, 720, 1182, 665)]
    [InlineData(800, 600, 1024, 768)]
    public void A_window_beyond_the_aspects_laid_out_for_gets_bands_where_nothing_answers(
        int width,
        int height,
        int unitsWide,
        int unitsHigh
    )
    {
        var clicks = 0;
        // The canvas keeps a shape between 4:3 and 16:9. A window of 600 by 860 is too narrow and
        // one of 1600 by 620 too wide, so both get bands; the other two sit exactly on the limits.
        // The box reaches past the canvas, so only a band can stop the click near the corner.
        m_test.Scene.AddChild(Ui.Box(3000, 3000).With(new Controls.Button(() => clicks++)));
        m_test.Host.Resize(new Vector2(width, height));
        m_test.Step();

        Assert.Equal((unitsWide, unitsHigh), ((int)MathF.Round(Screen.Width), (int)MathF.Round(Screen.Height)));
        m_test.Click(Screen.ToWorld(new Vector2(2, 2)));
        m_test.Click(Vector2.Zero);
        var hasBands = Screen.ViewPixelSize != Screen.PixelSize;
        Assert.Equal(hasBands ? 1 : 2, clicks);
    }

    [Fact]
    public void Angles_run_anticlockwise_and_a_node_can_keep_its_place_under_a_new_parent()
    {
        var turned = m_test.Scene.AddChild(
            Ui.Box(10, 10, Ui.Box(1, 1).Moved(10, 0).Into(out var child)).Rotated(90).Scaled(2)
        );
        // The offset of 10 doubles to 20, and the quarter turn carries it from the x axis up onto
        // the y axis.
        Assert.Equal(new Vector2(0, 20), child.WorldPosition);

        child.SetParent(m_test.Scene, keepWorldPosition: true);

        Assert.Equal(new Vector2(0, 20), child.WorldPosition);
        Assert.Empty(turned.Children);
    }
}
