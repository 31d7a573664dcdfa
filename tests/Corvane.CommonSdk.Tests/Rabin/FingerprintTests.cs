/*
 * Pins Rabin fingerprints to known values and checks polynomial arithmetic with coefficients
 * modulo 2.
 */
using Corvane.CommonSdk.DynamicData;
using Corvane.CommonSdk.Rabin;

namespace Corvane.CommonSdk.Tests.Rabin;

public sealed class FingerprintTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("abc", 0x616263)]
    [InlineData("abcdefgh", 0xB14386674FA0A)]
    public void Fingerprints_have_known_values(string text, long expected)
    {
        Assert.Equal(expected, new Fingerprint(text.ToBytes()).ToLong());
        // The same text, read by offset and length from a longer array, must not be affected by
        // its neighbours.
        Assert.Equal(expected, new Fingerprint($"<<{text}>".ToBytes(), 2, text.Length).ToLong());
    }

    [Fact]
    public void Polynomials_calculate_modulo_two()
    {
        var sum = Polynomial.X.add(Polynomial.ONE);
        // (x + 1)^2 is x^2 + 2x + 1, and 2x vanishes modulo 2.
        var square = sum.multiply(sum);

        Assert.Equal("x^2 + 1", square.ToString());
        Assert.Equal(sum, square.gcd(sum));
        Assert.Equal((-1, 63), (new Polynomial().degree(), Polynomial.createFromLong(-1).degree()));
        Assert.Equal("F0", Polynomial.createFromLong(0xF0).toHexString());
        Assert.Equal(square, square.mod(new Polynomial()));
        Assert.Equal(square, new Polynomial(square));
    }
}
