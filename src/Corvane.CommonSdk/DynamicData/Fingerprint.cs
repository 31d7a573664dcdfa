/*
 * Feeds bytes into one RabinFingerprintLong, so each push extends the same running state and
 * ToLong reads it without ending it. The constructors push their bytes at once, and Reset lets the
 * object be used for new input.
 */
using Corvane.CommonSdk.Rabin;

namespace Corvane.CommonSdk.DynamicData;

/// <summary>A Rabin fingerprint of 53 bits. It detects accidents, not tampering.</summary>
public sealed class Fingerprint
{
    private static readonly Polynomial s_polynomial = Polynomial.createFromLong(0x25668C2632E6DD);
    /// <summary>
    /// Must stay below the polynomial: static fields are initialised in textual order, and this
    /// table is computed from it.
    /// </summary>
    private static readonly long[] s_pushTable = RabinFingerprintLong.precomputePushTable(s_polynomial);

    private readonly RabinFingerprintLong m_rabin = new(s_polynomial, s_pushTable);

    public Fingerprint()
        : this([]) { }

    public Fingerprint(byte[] bytes) => PushBytes(bytes);

    public Fingerprint(byte[] bytes, int index, int count) => PushBytes(bytes, index, count);

    public void PushBytes(byte[] bytes) => m_rabin.pushBytes(bytes);

    public void PushBytes(byte[] bytes, int index, int count) => m_rabin.pushBytes(bytes, index, count);

    public void PushByte(byte b) => m_rabin.pushByte(b);

    public void Reset() => m_rabin.reset();

    public long ToLong() => m_rabin.getFingerprintLong();
}
