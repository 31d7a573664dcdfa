namespace Plinkset.Engine;

/// <summary>
/// Knuth's subtractive generator in its 56-element form: the orders that a level or a lot is dealt in must come out the
/// same on every device, so this is our own copy rather than a library's, whose algorithm may change.
/// </summary>
public sealed class SubtractiveRng
{
    private const int Big = int.MaxValue;
    private const int SeedBase = 161803398;

    private readonly int[] m_seedArray = new int[56];
    private int m_next;
    private int m_nextP = 21;

    public SubtractiveRng(int seed)
    {
        var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var mj = SeedBase - subtraction;
        m_seedArray[55] = mj;
        var mk = 1;
        var ii = 0;
        for (var i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55)
                ii -= 55;
            m_seedArray[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
                mk += Big;
            mj = m_seedArray[ii];
        }
        for (var k = 1; k < 5; k++)
        {
            for (var i = 1; i < 56; i++)
            {
                var n = i + 30;
                if (n >= 55)
                    n -= 55;
                m_seedArray[i] -= m_seedArray[1 + n];
                if (m_seedArray[i] < 0)
                    m_seedArray[i] += Big;
            }
        }
    }

    /// <summary>From 0 included to 1 excluded.</summary>
    public double Sample() => NextInternal() * (1.0 / Big);

    /// <summary>floor(sample × (max − min)) + min; the top is excluded.</summary>
    public int Next(int min, int max) => (int)(Sample() * ((long)max - min)) + min;

    private int NextInternal()
    {
        if (++m_next >= 56)
            m_next = 1;
        if (++m_nextP >= 56)
            m_nextP = 1;
        var value = m_seedArray[m_next] - m_seedArray[m_nextP];
        if (value == Big)
            value--;
        if (value < 0)
            value += Big;
        m_seedArray[m_next] = value;
        return value;
    }
}
