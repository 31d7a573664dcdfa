namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One row of the gift's possible prizes.</summary>
public sealed class LapseSpenderGiftPrizesRowView : Behaviour
{
    private readonly List<LapseSpenderGiftPrizeItemView> m_allItems = [];

    public IReadOnlyList<LapseSpenderGiftPrizeItemView> Items => m_allItems;

    public static LapseSpenderGiftPrizesRowView Build(Node parent)
    {
        var row = Ui.Row(Space.Small);
        var view = new LapseSpenderGiftPrizesRowView();
        parent.AddChild(row.With(view));
        return view;
    }

    /// <summary>A prize that pops in after the delay, in its place along the row.</summary>
    public LapseSpenderGiftPrizeItemView AddItem(Reward prize, float delay)
    {
        var node = LapseSpenderGiftPrizeItemView.Build().PoppingIn(delay);
        var item = node.Get<LapseSpenderGiftPrizeItemView>()!;
        item.Setup(prize);
        Node.AddChild(node);
        m_allItems.Add(item);
        return item;
    }
}
