/*
 * Draws an icon and a number in a battle HUD pill. Build ties both children to the item, Setup
 * loads the icon and writes the first total, and later changes need only OnPointsSpent, which
 * takes the new total and not the amount spent.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The player's monument points.</summary>
public sealed class BingoBattleMonumentPointsViewItem : CasualViewItem
{
    private PXText m_pointsText = null!;
    private Image m_icon = null!;

    public static Node Build()
    {
        var item = new BingoBattleMonumentPointsViewItem();
        return BattleHudPill.Build(
            "MonumentPoints",
            item,
            Kit.Icon("", 44).Into(out item.m_icon),
            Kit.Number("", 28).Into(out item.m_pointsText)
        );
    }

    public void Setup(int monumentPointsTotal, string monumentPointsImagePath)
    {
        m_icon.Sprite = Art.Load(monumentPointsImagePath);
        OnPointsSpent(monumentPointsTotal);
    }

    /// <summary>
    /// Totals below 1,000,000 are written with thousands separators, so 999,999 keeps its digits
    /// and 1,000,000 is the first to be abbreviated.
    /// </summary>
    public void OnPointsSpent(int monumentPointsTotal) =>
        m_pointsText.SetText(
            monumentPointsTotal < 1_000_000
                ? TextHelper.AddThousandsSeperators(monumentPointsTotal)
                : TextHelper.AbbreviateWithThousandsThreshold(monumentPointsTotal, 1_000_000, 2, 0),
            false,
            bounceTextOnUpdate: true
        );
}
