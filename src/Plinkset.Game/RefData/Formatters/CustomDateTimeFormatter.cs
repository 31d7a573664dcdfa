using System.Globalization;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Reads a date from text or a timestamp, always into UTC, and writes a timestamp.</summary>
internal sealed class CustomDateTimeFormatter : IMessagePackFormatter<DateTime>
{
    public static CustomDateTimeFormatter Instance { get; } = new();

    public void Serialize(ref MessagePackWriter writer, DateTime value, MessagePackSerializerOptions options) =>
        writer.Write(value);

    public DateTime Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        reader.NextMessagePackType == MessagePackType.String ? Parse(reader.ReadString()!) : reader.ReadDateTime();

    // The usual form ends in Z and so is taken as it stands; a text without a zone is the device's local time.
    // Invariant rules even then: a device's own calendar can count the years from another era.
    private static DateTime Parse(string text) =>
        DateTime.Parse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal
        );
}
