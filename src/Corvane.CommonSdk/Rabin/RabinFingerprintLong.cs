namespace Corvane.CommonSdk.Rabin;

/// <summary>The table-driven fingerprint, for polynomials of degree 8 to 54.</summary>
/// <param name="pushTable">Lets many fingerprints of one polynomial share a table.</param>
public sealed class RabinFingerprintLong(Polynomial poly, long[]? pushTable = null) : AbstractFingerprint(poly)
{
    private const int TableSize = 512;

    private readonly long[] m_pushTable = pushTable ?? precomputePushTable(poly);
    private readonly int m_shift = poly.degree() - 8;
    private long m_fingerprint;

    /// <summary>Shares the other's polynomial and table, and starts from no bytes.</summary>
    public RabinFingerprintLong(RabinFingerprintLong that)
        : this(that.Poly, that.m_pushTable) { }

    /// <summary>Entry i is the multiple of the polynomial that cancels an overflow of i.</summary>
    public static long[] precomputePushTable(Polynomial poly)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(poly.degree(), 8);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(poly.degree(), 54);
        var table = new long[TableSize];
        for (var index = 0; index < TableSize; index++)
        {
            var overflow = Polynomial.createFromLong(index).shiftLeft(poly.degree());
            table[index] = (long)overflow.xor(overflow.mod(poly)).toBigInteger();
        }
        return table;
    }

    public override void pushByte(byte b) =>
        m_fingerprint = ((m_fingerprint << 8) | b) ^ m_pushTable[(m_fingerprint >> m_shift) & (TableSize - 1)];

    public override void reset() => m_fingerprint = 0;

    public override Polynomial getFingerprint() => Polynomial.createFromLong(m_fingerprint);

    public long getFingerprintLong() => m_fingerprint;
}
