/*
 * Pairs an amber ball with a number text: Build creates the item and hands back its node, and
 * Setup later replaces the empty text that Build captured with the tier's number.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>A tier's number at one end of the progress bar.</summary>
public sealed class StreakEventTierIndicatorViewItem : Behaviour
{
    private PXText m_tierText = null!;

    public static Node Build()
    {
        var item = new StreakEventTierIndicatorViewItem();
        return Ui.Layers(
                Kit.Shape(Looks.Ball(ButtonColor.Amber) with { Ring = Orb.Gold }).Sized(64),
                Kit.Number("", 30).Into(out item.m_tierText)
            )
            .Sized(64)
            .With(item);
    }

    public void Setup(int tier) => m_tierText.SetText(tier.AsString(), false);
}
