namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>Two columns that are two screens tall, and rest on the upper or the lower half.</summary>
public sealed class ScrollingFourCardLayoutView(int places) : BasicColumnLayoutView(2, places)
{
    private const float m_cardSpacing = 30;
    private const float ButtonRoom = 56;

    private Node m_parentContainer = null!;
    private Node m_contentContainer = null!;

    protected override Vector2 Room =>
        new(m_parentContainer.Rect.Width, 2 * m_parentContainer.Rect.Height + m_cardSpacing);

    public override Node Build()
    {
        m_contentContainer = Ui.Box(0, 0, BuildColumns()).FillWidth();
        m_parentContainer = ScrollView
            .Around(m_contentContainer, ScrollAxis.Vertical)
            .Fill(new Insets(0, 0, ButtonRoom, 0));
        var scroll = m_parentContainer.Add<SnapBingoCardScroll>();
        return Ui.Page(m_parentContainer, SnapButtonView.Build(scroll).At(Anchor.Right));
    }

    protected override int RowsFor(int cardCount) => base.RowsFor(Math.Max(cardCount, MinimumCardCount));

    // The window can be resized in the middle of a round; each page is one screen.
    protected override void OnUpdate() => m_contentContainer.High(Room.Y);
}
