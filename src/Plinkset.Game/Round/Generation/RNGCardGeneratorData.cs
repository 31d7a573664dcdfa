namespace Plinkset.Game.Round.Generation;

public sealed class RNGCardGeneratorData(IEnumerable<int> callNumbers) : CardGeneratorData(callNumbers)
{
    /// <summary>A number under a power-up must not be called before that power-up has fired: its earliest call.</summary>
    public readonly OrderedDictionary<int, int> m_powerupNums = [];
}
