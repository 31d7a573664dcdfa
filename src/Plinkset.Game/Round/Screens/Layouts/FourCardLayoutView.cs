using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>Two cards side by side, or four in a square.</summary>
public sealed class FourCardLayoutView() : BasicColumnLayoutView(2, 4)
{
    private static readonly Insets s_pairMargin = new(Space.Small, 30, Space.Small, 46);

    // Two cards would fill the screen to its edges, and leave nothing of the room to see.
    public override Vector2 FitCards(int cardCount, CardShape shape)
    {
        Node.Fill(cardCount <= 2 ? s_pairMargin : default);
        return base.FitCards(cardCount, shape);
    }
}
