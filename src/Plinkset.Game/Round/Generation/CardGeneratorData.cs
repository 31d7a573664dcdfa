namespace Plinkset.Game.Round.Generation;

/// <summary>The cards made so far, and what each called number does on them. The maps' order steers later draws.</summary>
public class CardGeneratorData(IEnumerable<int> callNumbers)
{
    public readonly List<CardData> m_cardData = [];
    public readonly OrderedDictionary<int, int> m_daubCountPerBallCall = new(
        callNumbers.Select(number => KeyValuePair.Create(number, 0))
    );
    public readonly OrderedDictionary<int, int> m_bingoDaubCount = [];
}
