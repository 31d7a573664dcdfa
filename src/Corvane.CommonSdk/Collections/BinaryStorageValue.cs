/*
 * Holds a byte count and converts it to and from units that step by 1024.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class BinaryStorageValue : StorageValue<BinaryStorageValue.BinaryStorageUnits>
{
    /// <summary>
    /// The order matters, as each position is the power of 1024: MiB is 2, so its factor is
    /// 1,048,576.
    /// </summary>
    public enum BinaryStorageUnits
    {
        B,
        KiB,
        MiB,
        GiB,
        TiB,
    }

    /// <param name="bytes">Bytes, whatever the unit.</param>
    public BinaryStorageValue(long bytes, BinaryStorageUnits units = BinaryStorageUnits.B)
        : base(bytes, units) { }

    public BinaryStorageValue() { }

    public override double As(BinaryStorageUnits c) => Bytes / Factor(c);

    public override long From(BinaryStorageUnits c, double value) => (long)(Factor(c) * value);

    private static double Factor(BinaryStorageUnits c) => Math.Pow(1024, (int)c);
}
