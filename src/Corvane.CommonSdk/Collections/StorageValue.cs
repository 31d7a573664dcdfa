using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

/// <summary>A count of bytes, and the unit in which people read it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract partial class StorageValue<TUnits>
    where TUnits : struct, Enum
{
    protected StorageValue(long bytes, TUnits units) => (Bytes, Units) = (bytes, units);

    protected StorageValue() { }

    [JsonProperty]
    public long Bytes { get; set; }

    [JsonProperty]
    public TUnits Units { get; set; }

    /// <summary>The amount in <see cref="Units"/>.</summary>
    public double Value
    {
        get => As(Units);
        set => Bytes = From(Units, value);
    }

    public abstract double As(TUnits c);

    /// <returns>The bytes of <paramref name="value"/> in <paramref name="c"/>, truncated toward zero.</returns>
    public abstract long From(TUnits c, double value);

    public override string ToString() => $"{Bytes}";
}
