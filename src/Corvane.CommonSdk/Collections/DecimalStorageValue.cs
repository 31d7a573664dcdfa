namespace Corvane.CommonSdk.Collections;

/// <param name="bytes">Bytes, whatever the unit.</param>
public sealed class DecimalStorageValue(long bytes = 0, DecimalStorageValue.DecimalStorageUnits units = default)
    : StorageValue<DecimalStorageValue.DecimalStorageUnits>(bytes, units)
{
    public enum DecimalStorageUnits
    {
        B,
        KB,
        MB,
        GB,
        TB,
    }

    protected override double FactorOf(DecimalStorageUnits units) => Math.Pow(1000, (int)units);
}
