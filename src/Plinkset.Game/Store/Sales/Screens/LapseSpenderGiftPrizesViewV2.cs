/*
 * Lays the listed gift's rewards out in one or two rows. Build creates both rows once, and Setup
 * empties them before adding a fresh card per reward, so it can be called again with another list.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The listed gift: one row, or two that take turns when there are more than two rewards.</summary>
public sealed class LapseSpenderGiftPrizesViewV2 : Behaviour
{
    private readonly Func<Node> m_itemTemplate = LapseSpenderGiftPrizeItemViewV2.Build;
    private Node m_horizontalGroup01 = null!;
    private Node m_horizontalGroup02 = null!;

    public static Node Build()
    {
        var view = new LapseSpenderGiftPrizesViewV2();
        return Ui.Column(
                Space.Small,
                Ui.Row(Space.Small).Into(out view.m_horizontalGroup01),
                Ui.Row(Space.Small).Into(out view.m_horizontalGroup02)
            )
            .With(view);
    }

    public void Setup(List<Reward> rewards)
    {
        m_horizontalGroup01.DestroyChildren();
        m_horizontalGroup02.DestroyChildren();
        var split = rewards.Count > 2;
        m_horizontalGroup02.Active = split;
        // When split, even indexes go to the first row and odd ones to the second: five rewards
        // give 0, 2, 4 and 1, 3, while two rewards stay together in the first.
        for (var i = 0; i < rewards.Count; i++)
        {
            var item = m_itemTemplate();
            item.Get<LapseSpenderGiftPrizeItemViewV2>()!.Setup(rewards[i]);
            (split && i % 2 == 1 ? m_horizontalGroup02 : m_horizontalGroup01).AddChild(item);
        }
    }
}
