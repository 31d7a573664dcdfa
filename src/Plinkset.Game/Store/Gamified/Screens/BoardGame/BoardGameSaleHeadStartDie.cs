/*
 * Draws a die as an icon with a number at its top right corner, which stays empty until
 * UpdateRolledHeadStart sets it.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>A die of the head start, its face drawn as a number.</summary>
public sealed class BoardGameSaleHeadStartDie : Behaviour
{
    private PXText m_progressAmount = null!;

    public static Node Build(string art, float size)
    {
        var view = new BoardGameSaleHeadStartDie();
        // The number scales with the icon: a die of 64 gets text of 25.6, one of 52 gets 20.8.
        return Ui.Layers(
                Kit.Icon(art, size),
                Kit.Number("", size * 0.4f).At(Anchor.TopRight, 8, 8).Into(out view.m_progressAmount)
            )
            .Named("HeadStartDie")
            .With(view);
    }

    public void UpdateRolledHeadStart(int amount) =>
        m_progressAmount.SetText(amount.ToString(CultureInfo.InvariantCulture), false);
}
