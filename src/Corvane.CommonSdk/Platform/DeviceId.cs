/*
 * Pairs a device id with its kind; Create gives the shared unknown value for an Unknown type or a
 * null or empty id.
 */
namespace Corvane.CommonSdk.Platform;

public sealed record DeviceId(DeviceIdType Type, string? Id)
{
    public static DeviceId UnknownDeviceId { get; } = new(DeviceIdType.Unknown, null);

    public static DeviceId Create(DeviceIdType type, string? id) =>
        type == DeviceIdType.Unknown || string.IsNullOrEmpty(id) ? UnknownDeviceId : new(type, id);

    public override string ToString() => this.ToJson();
}
