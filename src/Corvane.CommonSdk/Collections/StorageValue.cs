using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

/// <summary>A count of bytes, and the unit in which people read it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract partial class StorageValue<TUnits>(long bytes, TUnits units)
    where TUnits : struct, Enum
{
    [JsonProperty]
    public long Bytes { get; set; } = bytes;

    [JsonProperty]
    public TUnits Units { get; set; } = units;

    /// <summary>The amount in <see cref="Units"/>.</summary>
    public double Value
    {
        get => As(Units);
        set => Bytes = From(Units, value);
    }

    public double As(TUnits units) => Bytes / FactorOf(units);

    public long From(TUnits units, double value) => (long)(FactorOf(units) * value);

    public override string ToString() => $"{Bytes}";

    protected abstract double FactorOf(TUnits units);
}
