namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>Spreads a call's automatic daubs over the cards, so that they land one after another.</summary>
public sealed class GameAutoDaubDelay(float callInterval, int cardCount, bool autoDaub)
{
    private const float WAITFACTOR = 0.5f;
    private const float TOTALSTAGGERFACTOR = 0.3f;

    public float GetDaubDelayForIndex(int cardIndex) =>
        autoDaub ? callInterval * (WAITFACTOR + TOTALSTAGGERFACTOR * cardIndex / cardCount) : 0;
}
