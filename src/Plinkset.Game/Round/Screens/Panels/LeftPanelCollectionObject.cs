/*
 * Shows an icon with a total beside it. Build makes the row at 0, SetupPanel gives it its icon,
 * and SetValue replaces the total instead of adding to it.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>One row of the round's tally.</summary>
public sealed class LeftPanelCollectionObject : Behaviour
{
    private PXDynamicImage m_icon = null!;
    private Label text = null!;

    public int Value { get; private set; }

    public static Node Build()
    {
        var view = new LeftPanelCollectionObject();
        return Ui.Box(
                0,
                50,
                Kit.Icon(size: 38).At(Anchor.Left, 6).Into(out view.m_icon),
                Kit.Heading("0", 25).Fill(new Insets(48, 0, 6, 0)).Into(out view.text)
            )
            .FillWidth()
            .OnSurface(Looks.Well)
            .With(view);
    }

    /// <param name="type">The item that the row stands for; the row shows only its icon.</param>
    public void SetupPanel(string type, Sprite? icon) => m_icon.SetSprite(icon);

    public void SetValue(int value)
    {
        // The whole tally is refreshed at once, so this keeps rows whose total stayed the same
        // from bouncing. A new row given 0 also stops here and keeps the "0" from Build.
        if (value == Value)
            return;
        Value = value;
        text.Text = value.ToString("N0");
        TovanAnim.Get().Scale(m_icon.Node, new(1.45f), Vector2.One, 0.35f, curveType: TovanAnimEaseType.EaseOutBack);
    }
}
