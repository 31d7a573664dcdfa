namespace Plinkset.Game.Round.Generation;

public sealed class RNGCardGeneratorData(IEnumerable<int> callNumbers) : CardGeneratorData(callNumbers)
{
    private readonly Dictionary<int, int> m_powerupNums = [];

    /// <summary>A number under a power-up must not be called before that power-up has fired.</summary>
    public int EarliestCallOf(int number) => m_powerupNums.GetValueOrDefault(number);

    public void HoldBack(int number, int calledAfter) =>
        m_powerupNums[number] = Math.Max(EarliestCallOf(number), calledAfter);
}
