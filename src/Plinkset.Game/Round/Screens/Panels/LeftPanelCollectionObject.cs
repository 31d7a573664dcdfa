namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>One row of the round's tally.</summary>
public sealed class LeftPanelCollectionObject : Behaviour
{
    private const string FallbackRewardIcon = "icon/wrapped-gift";

    private PXDynamicImage m_icon = null!;
    private Label text = null!;

    public int Value { get; private set; }

    public static Node Build(string iconPath)
    {
        var view = new LeftPanelCollectionObject();
        var row = Ui.Box(
                0,
                50,
                Kit.Icon(FallbackRewardIcon, 38).At(Anchor.Left, 6).Into(out view.m_icon),
                Kit.Heading("0", 25).Fill(new Insets(48, 0, 6, 0)).Into(out view.text)
            )
            .FillWidth()
            .OnSurface(Looks.Well)
            .With(view);
        if (iconPath.Length > 0)
            view.m_icon.SetBaseSprite(iconPath);
        return row;
    }

    public void SetValue(int value)
    {
        if (value == Value)
            return;
        Value = value;
        text.Text = value.ToString("N0");
        TovanAnim.Get().Scale(m_icon.Node, new(1.45f), Vector2.One, 0.35f, curveType: TovanAnimEaseType.EaseOutBack);
    }
}
