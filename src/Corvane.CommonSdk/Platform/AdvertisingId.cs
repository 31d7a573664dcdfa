/*
 * Pairs an advertising id with its kind; Create folds an Unknown type or a null or empty id into
 * one shared unknown value.
 */
namespace Corvane.CommonSdk.Platform;

public sealed record AdvertisingId(AdvertisingIdType Type, string? Id)
{
    public static AdvertisingId UnknownAdvertisingId { get; } = new(AdvertisingIdType.Unknown, null);

    public static AdvertisingId Create(AdvertisingIdType type, string? id) =>
        type == AdvertisingIdType.Unknown || string.IsNullOrEmpty(id) ? UnknownAdvertisingId : new(type, id);

    public override string ToString() => this.ToJson();
}
