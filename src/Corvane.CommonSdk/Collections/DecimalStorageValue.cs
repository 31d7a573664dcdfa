/*
 * Holds a byte count and converts it to and from units that step by 1000.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class DecimalStorageValue : StorageValue<DecimalStorageValue.DecimalStorageUnits>
{
    /// <summary>
    /// Each position is the power of 1000, so MB, at 2, stands for 1,000,000 bytes.
    /// </summary>
    public enum DecimalStorageUnits
    {
        B,
        KB,
        MB,
        GB,
        TB,
    }

    /// <param name="bytes">Bytes, whatever the unit.</param>
    public DecimalStorageValue(long bytes, DecimalStorageUnits units = DecimalStorageUnits.B)
        : base(bytes, units) { }

    // Only the JSON reader makes one without bytes.
    [Newtonsoft.Json.JsonConstructor]
    private DecimalStorageValue() { }

    public override double As(DecimalStorageUnits c) => Bytes / Factor(c);

    /// <summary>
    /// The cast drops the fraction: 1.2345 KB gives 1234 bytes.
    /// </summary>
    public override long From(DecimalStorageUnits c, double value) => (long)(Factor(c) * value);

    private static double Factor(DecimalStorageUnits c) => Math.Pow(1000, (int)c);
}
