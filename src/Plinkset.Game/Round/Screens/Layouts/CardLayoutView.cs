using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>One way to spread cards over the card area.</summary>
public abstract class CardLayoutView : Behaviour
{
    public abstract Node Build();

    /// <summary>The card size that makes the most of the area. The layout scales its cards to fit, whatever their size.</summary>
    public abstract Vector2 FitCards(int cardCount, CardShape shape);

    public abstract void Configure(Func<Node> deadCard, bool useDeadCards);

    public abstract void AddCard(Node card, int index);
}
