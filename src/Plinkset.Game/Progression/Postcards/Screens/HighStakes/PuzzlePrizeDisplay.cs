using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>One postcard's prize, ticked once it is earned.</summary>
public sealed class PuzzlePrizeDisplay : Behaviour
{
    private const float m_earnedScale = 0.94f;

    private PXText m_prizeTitleText = null!;
    private Node m_items = null!;
    private Node m_earnedOverlay = null!;
    private Node m_prizeCollectedCheckMark = null!;

    public static Node Build()
    {
        var view = new PuzzlePrizeDisplay();
        return Ui.Column(
                Space.Tiny,
                Kit.Tag().Into(out view.m_prizeTitleText),
                Ui.Row(Space.Small).Into(out view.m_items),
                Kit.Shape(Looks.Well).Fill().Floating().Into(out view.m_earnedOverlay),
                Kit.Tick(44).Floating().Into(out view.m_prizeCollectedCheckMark)
            )
            .Padded(Space.Small)
            .AtLeast(104, 140)
            .OnSurface(Looks.Card)
            .With(view);
    }

    /// <summary>Each prize stands with its own amount.</summary>
    public void SetPrizeState(List<PostcardPrize> prizes, string titleText)
    {
        m_prizeTitleText.SetText(titleText);
        if (prizes.Count == 0)
            m_items.AddChild(Kit.Heading("x0"));
        foreach (var prize in prizes)
        {
            var item = Plinkset.Get().m_items.Get(prize.Item);
            m_items.AddChild(ItemVis.Build(52, showsName: true).Into(out ItemVis itemView));
            itemView.InternalSetupRewardItemView(
                item.SmallImage,
                (prize.IsDailyBonus ? "+" : "x") + prize.Amount,
                prize.IsDailyBonus ? "Daily Bonus" : item.GetName(prize.Amount),
                item.Rarity
            );
        }
    }

    public void SetPrizeEarned(bool earned)
    {
        m_prizeCollectedCheckMark.Active = m_earnedOverlay.Active = earned;
        Node.Scaled(earned ? m_earnedScale : 1);
    }
}
