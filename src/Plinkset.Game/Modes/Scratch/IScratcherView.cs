namespace Plinkset.Game.Modes.Scratch;

/// <summary>The card on screen, which shows what the scratcher's round reports.</summary>
public interface IScratcherView
{
    void SetupBingoCards(List<CardData> cards, PXGameLogicConfig config);

    void OnBallCalled(int number);

    void OnCellStateChanged(CardCellData cell);

    void OnCardStateChanged(CardData card);
}
