/*
 * Pairs a tier number with its payout multiplier; Build creates the two labels and Setup, called
 * afterwards, fills them, so tier 3 with a modifier of 2 reads 3 and 2x.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>A tier beside the multiplier that it puts on a payout.</summary>
public sealed class VIPPayoutView : Behaviour
{
    private PXText tierLabel = null!;
    private PXText modifierLabel = null!;

    public static Node Build()
    {
        var view = new VIPPayoutView();
        return Ui.Row(
                Space.Small,
                Kit.Ball("", ButtonColor.Purple, 40).Into(out view.tierLabel),
                Kit.Number().Into(out view.modifierLabel)
            )
            .With(view);
    }

    public void Setup(int tier, float modifier)
    {
        tierLabel.SetText($"{tier}");
        modifierLabel.SetText($"{modifier}x");
    }
}
