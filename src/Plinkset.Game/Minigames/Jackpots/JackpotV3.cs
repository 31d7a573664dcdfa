namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>A progressive jackpot: it climbs with time, and starts again when it is won or has run its cycle.</summary>
public sealed class JackpotV3(RDJackpotV3 record, JackpotV3Set parentSet)
{
    public RDJackpotV3 m_referenceData => record;

    /// <summary>The set whose inventory item keeps this jackpot's start time.</summary>
    public JackpotV3Set m_parentSet => parentSet;

    public JackpotV3Type m_type => record.jackpotType;

    public int GetCurrentCherryPrize(int currentTime)
    {
        if (record.fillDuration <= 0)
            return record.minValue;

        var elapsed = ((long)currentTime - m_parentSet.GetJackpotStartTime(m_type)) % record.fillDuration;
        var fraction = Math.Clamp((float)elapsed / record.fillDuration, 0, 1);
        return record.minValue + (int)MathF.Floor(fraction * (record.maxValue - record.minValue));
    }
}
