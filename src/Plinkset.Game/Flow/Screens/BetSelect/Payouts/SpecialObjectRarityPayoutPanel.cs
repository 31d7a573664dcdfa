/*
 * Builds one column of the payout table, with a coloured title over a line for each payout. Setup
 * styles the column, turns each payout into an amount for the stage's smallest bet, and adds a
 * SpecialObjectPayoutView for it.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One rarity's column of the collection's payout table.</summary>
public sealed class SpecialObjectRarityPayoutPanel : Behaviour
{
    private Surface m_BG = null!;
    private PXText m_RarityTitle = null!;
    /// <summary>
    /// This is the column that also holds the title, so lines added to it follow below the title in
    /// the order of the payouts.
    /// </summary>
    private Node m_ObjectParent = null!;

    public static Node Build()
    {
        var view = new SpecialObjectRarityPayoutPanel();
        return Ui.Column(Space.Tiny, Kit.Text("", TextStyles.Title with { Size = 24 }).Into(out view.m_RarityTitle))
            .Into(out view.m_ObjectParent)
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium))
            .Wide(178)
            .OnSurface(Looks.Panel)
            .Into(out view.m_BG)
            .With(view);
    }

    public void Setup(
        string title,
        string silhouetteImage,
        IReadOnlyList<SpecialStageBalanceData.RarityStarPayout> payouts,
        int stageMinBet,
        ButtonColor color,
        ButtonColor titleColor,
        float payoutModifier
    )
    {
        m_BG.Look = Looks.Glossy(color, 16) with { Gloss = 0 };
        m_RarityTitle.SetText(title, false);
        m_RarityTitle.Node.Get<Label>()!.Style = TextStyles.On(titleColor, 24);
        var items = Plinkset.Get().m_items;
        // The position in the list becomes the number of stars, so the payouts have to come in
        // order of rising stars.
        foreach (var (i, payout) in payouts.Index())
        {
            // A missing reward group or an empty one counts as zero cash, which the minimum below
            // turns into a shown amount of 1.
            var reward = payout.m_rewardGroup?.Rewards.FirstOrDefault() ?? new(ItemConstants.Cash, 0);
            // Rounds down once, after all the factors: 3 with a modifier of 1.5 and a bet of 5
            // gives 22.5, shown as 22.
            var value = (int)MathF.Floor(reward.QuantityMin * payoutModifier * stageMinBet);
            m_ObjectParent
                .AddChild(SpecialObjectPayoutView.Build())
                .Get<SpecialObjectPayoutView>()!
                .Setup(i, silhouetteImage, Math.Max(1, value), items.Get(reward.ItemName).SmallImage);
        }
    }
}
