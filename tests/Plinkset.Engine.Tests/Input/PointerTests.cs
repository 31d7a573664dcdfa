/*
 * Tests which control a press and release reach when masks, groups, blockers and scroll views are
 * involved. Button builds a 200 by 200 target that writes its name into m_clicks, where the tests
 * read what was clicked. Nodes added later lie on top, so the button named beneath is hit only
 * where the layer above lets the pointer through.
 */
using Plinkset.Engine.Controls;
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Input;

namespace Plinkset.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly TestHost m_test = new();
    private readonly List<string> m_clicks = [];

    public void Dispose() => m_test.Dispose();

    [Theory]
    [InlineData(false, 0, "inner")]
    [InlineData(false, 80, "beneath")]
    [InlineData(true, 0, "beneath")]
    [InlineData(true, 80, "inner")]
    public void A_mask_limits_where_its_children_are_hit(bool inverted, float x, string clicked)
    {
        m_test.Scene.Holding(
            Button("beneath"),
            Ui.Box(100, 100, Button("inner")).With(new Mask { Inverted = inverted })
        );

        // At x = 80 the point is inside both buttons, which reach to 100, but outside the mask's
        // box, which ends at 50.
        m_test.Click(new Vector2(x, 0));

        Assert.Equal([clicked], m_clicks);
    }

    [Theory]
    [InlineData(true, true, "inner")]
    [InlineData(true, false, "beneath")]
    [InlineData(false, true, "")]
    public void A_group_locks_its_controls_or_lets_the_pointer_through(bool interactable, bool blocks, string clicked)
    {
        m_test.Scene.Holding(
            Button("beneath"),
            Ui.Layers(Button("inner")).With(new Group { Interactable = interactable, BlocksPointer = blocks })
        );

        m_test.Click(Vector2.Zero);

        Assert.Equal(clicked, string.Concat(m_clicks));
    }

    [Fact]
    public void A_blocker_or_a_release_elsewhere_makes_no_click()
    {
        m_test.Scene.Holding(Button("beneath"), Ui.Box(20, 20).With(new PointerBlocker()));

        m_test.Click(Vector2.Zero);
        // The press at 50 is on the button and the release at 300 is beyond its edge at 100.
        m_test.Drag(new Vector2(50, 0), new Vector2(300, 0));

        Assert.Empty(m_clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_coasts_and_springs_back()
    {
        var rows = Ui.Column(0, Button("first"), Button("second"), Button("third"));
        var view = m_test.Scene.AddChild(ScrollView.Around(rows, ScrollAxis.Vertical).Sized(200)).Get<ScrollView>()!;

        // Three rows of 200 in a view of 200 leave 400 to scroll. The drag covers 180 and coasting
        // brings the rest; the second drag pulls past the end, from where the view springs back to
        // 400.
        m_test.Drag(new Vector2(0, -90), new Vector2(0, 90));
        var released = view.Offset;
        m_test.Step(200);
        Assert.InRange(released, 150, 260);
        Assert.Equal(400, view.Offset);
        Assert.Empty(m_clicks);

        m_test.Drag(new Vector2(0, -90), new Vector2(0, 90));
        Assert.True(view.Offset > 400);
        m_test.Step(100);
        m_test.Click(Vector2.Zero);

        Assert.Equal(400, view.Offset);
        Assert.Equal(["third"], m_clicks);
    }

    private Node Button(string name) => Ui.Box(200, 200).With(new Button(() => m_clicks.Add(name)));
}
