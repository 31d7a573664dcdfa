/*
 * Lists the winnings of each tier in a column and lights a tier's row once it has been won. Setup
 * makes a row for each amount and stores its label and glow under the tier's index;
 * AnimateUpdateTier uses that index to find the glow, then hands control back to the board so the
 * won card can move on.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>The ladder of what each tier's bet would bring, highest on top.</summary>
public sealed class RiskGameTiersView : Behaviour
{
    private readonly List<PXText> m_tierLabels = [];
    private readonly List<Node> m_tierLabelHighlights = [];
    private Node m_column = null!;
    private RiskGameView m_parentView = null!;

    public static Node Build()
    {
        var view = new RiskGameTiersView();
        return Kit.Panel(Kit.Heading("PX#Prize Tiers", 26), Ui.Column(Space.Small).Into(out view.m_column))
            .Padded(Space.Large)
            .With(view);
    }

    public void Setup(RiskGameView parentView, IReadOnlyList<float> tierWinnings)
    {
        m_parentView = parentView;
        m_tierLabels.Clear();
        m_tierLabelHighlights.Clear();
        // The children are copied to a list first, because destroying rows changes the collection
        // being walked.
        foreach (var row in m_column.Children.ToList())
            row.Destroy();
        for (var tier = 0; tier < tierWinnings.Count; tier++)
        {
            var glow = Kit.Shape(Looks.GoldFrame).Sized(230, 50).Floating().Hidden();
            var row = Ui.Box(
                    220,
                    46,
                    glow,
                    Ui.Row(Space.Medium, Kit.Icon("Sprites/Icons/icontokens", 30), Kit.Number(size: 26))
                )
                .OnSurface(Looks.Card);
            m_column.AddChild(row);
            // Rows are made from tier 0 upwards, so each new one is sent in front of the earlier
            // ones to keep the highest tier on top.
            row.SendToBack();
            var label = row.FindAll<PXText>().First();
            // The cast loses nothing here, as the controller passes amounts already rounded to
            // whole numbers.
            var amount = (int)tierWinnings[tier];
            label.SetText(
                amount >= 1_000_000
                    ? TextHelper.AbbreviateWithThousandsThreshold(amount, 1_000_000, 2)
                    : TextHelper.AddThousandsSeperators(amount),
                false,
                true
            );
            m_tierLabels.Add(label);
            m_tierLabelHighlights.Add(glow);
        }
    }

    public void AnimateUpdateTier(int tier)
    {
        if (tier < m_tierLabelHighlights.Count)
        {
            var glow = m_tierLabelHighlights[tier];
            glow.Active = true;
            TovanAnim.Get().BounceScale(glow.Parent!, Vector2.One, new(1.08f), 0.12f, 0.2f);
        }
        Sfx.Play(PXSoundEvents.EventKey.RiskGameTierIncrease);
        // Stands outside the range check, so the round carries on even for a tier without a row.
        m_parentView.MoveCardToHistory();
    }
}
