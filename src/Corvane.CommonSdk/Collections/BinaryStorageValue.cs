namespace Corvane.CommonSdk.Collections;

/// <param name="bytes">Bytes, whatever the unit.</param>
public sealed class BinaryStorageValue(long bytes = 0, BinaryStorageValue.BinaryStorageUnits units = default)
    : StorageValue<BinaryStorageValue.BinaryStorageUnits>(bytes, units)
{
    public enum BinaryStorageUnits
    {
        B,
        KiB,
        MiB,
        GiB,
        TiB,
    }

    protected override double FactorOf(BinaryStorageUnits units) => Math.Pow(1024, (int)units);
}
