using System.Numerics;

namespace Corvane.CommonSdk.Rabin;

/// <summary>An immutable polynomial over GF(2).</summary>
public record Polynomial : IComparable<Polynomial>
{
    /// <summary>The order of the field.</summary>
    public const int Q = 2;

    /// <summary>Bit k is the coefficient of x^k.</summary>
    private readonly BigInteger m_bits;

    public Polynomial()
        : this(BigInteger.Zero) { }

    public Polynomial(Polynomial p) => m_bits = p.m_bits;

    /// <param name="degrees">The exponents of the terms; the set is not kept.</param>
    protected Polynomial(SortedSet<BigInteger> degrees) =>
        m_bits = degrees.Aggregate(BigInteger.Zero, (bits, k) => bits | BigInteger.One << (int)k);

    private Polynomial(BigInteger bits) => m_bits = bits;

    /// <summary>An empty set of exponents, highest first.</summary>
    protected static SortedSet<BigInteger> createDegreesCollection() =>
        new(Comparer<BigInteger>.Create((a, b) => b.CompareTo(a)));

    protected SortedSet<BigInteger> createDegreesCollectionCopy()
    {
        var degrees = createDegreesCollection();
        foreach (var k in Degrees)
            degrees.Add(k);
        return degrees;
    }

    public static Polynomial X { get; } = createFromLong(0b10);
    public static Polynomial ONE { get; } = createFromLong(1);

    private IEnumerable<int> Degrees => Enumerable.Range(0, degree() + 1).Where(hasDegree);

    public static Polynomial createFromLong(long l) => new(unchecked((ulong)l));

    /// <summary>-1 for the zero polynomial.</summary>
    public int degree() => (int)m_bits.GetBitLength() - 1;

    public bool isEmpty() => m_bits.IsZero;

    public bool hasDegree(int k) => k >= 0 && !(m_bits >> k).IsEven;

    public virtual Polynomial add(Polynomial that) => xor(that);

    public virtual Polynomial subtract(Polynomial that) => xor(that);

    public virtual Polynomial xor(Polynomial that) => new(m_bits ^ that.m_bits);

    public virtual Polynomial and(Polynomial that) => new(m_bits & that.m_bits);

    public virtual Polynomial or(Polynomial that) => new(m_bits | that.m_bits);

    public Polynomial shiftLeft(int k) => new(m_bits << k);

    public virtual Polynomial multiply(Polynomial that) =>
        Degrees.Aggregate(new Polynomial(), (sum, k) => sum.add(that.shiftLeft(k)));

    public virtual Polynomial mod(Polynomial that)
    {
        // As the long division has it, no term of a zero divisor is ever taken away.
        if (that.isEmpty())
            return this;
        var remainder = this;
        while (remainder.degree() >= that.degree())
            remainder = remainder.subtract(that.shiftLeft(remainder.degree() - that.degree()));
        return remainder;
    }

    public virtual Polynomial gcd(Polynomial that)
    {
        var (a, b) = (this, that);
        while (!b.isEmpty())
            (a, b) = (b, a.mod(b));
        return a;
    }

    public BigInteger toBigInteger() => m_bits;

    // A big integer writes a leading zero to show that it is not negative.
    public string toHexString() => isEmpty() ? "0" : m_bits.ToString("X").TrimStart('0');

    public string toPolynomialString() => string.Join(" + ", Degrees.Reverse().Select(k => k == 0 ? "1" : $"x^{k}"));

    public virtual int CompareTo(Polynomial? other) => other is null ? 1 : m_bits.CompareTo(other.m_bits);

    public override string ToString() => toPolynomialString();
}
