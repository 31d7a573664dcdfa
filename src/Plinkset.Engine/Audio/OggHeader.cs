using System.Buffers.Binary;

namespace Plinkset.Engine.Audio;

/// <summary>
/// What a sound's first and last pages say of it. Reading them costs nothing, where a decoder would first unpack the
/// codebooks, about half a megabyte, on the thread that asked.
/// </summary>
internal readonly record struct OggHeader(long Frames, int Channels, int SampleRate)
{
    private const int PageHeader = 27;
    private const int GranuleAt = 6;
    private const int SegmentsAt = 26;

    private static ReadOnlySpan<byte> Capture => "OggS"u8;
    private static ReadOnlySpan<byte> Identification => "\u0001vorbis"u8;

    /// <summary>Null unless the bytes begin with a Vorbis stream and end with a page that says its length.</summary>
    public static OggHeader? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < PageHeader || !bytes.StartsWith(Capture))
            return null;
        var packet = PageHeader + bytes[SegmentsAt];
        // Identification header: type and name, version (4), channels (1), sample rate (4).
        if (bytes.Length < packet + 16 || !bytes[packet..].StartsWith(Identification))
            return null;
        var version = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(packet + 7)..]);
        var channels = bytes[packet + 11];
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(packet + 12)..]);
        if (version != 0 || channels == 0 || rate <= 0)
            return null;

        // The last page's granule position counts the frames of the whole stream.
        for (var at = bytes.LastIndexOf(Capture); at >= 0; at = bytes[..at].LastIndexOf(Capture))
        {
            if (bytes.Length - at < PageHeader)
                continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(bytes[(at + GranuleAt)..]);
            if (granule >= 0)
                return new OggHeader(granule, channels, rate);
        }
        return null;
    }
}
