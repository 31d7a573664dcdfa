using System.Buffers.Binary;

namespace Plinkset.Backend.Storage;

/// <summary>
/// Compares a write-ahead log that a killed backend left with the index that SQLite keeps beside it. SQLite plays a
/// log up to its first damaged page and passes over the rest in silence, which could put pages of an older moment over
/// newer ones; the index says how many pages the log held at the last commit and how many of them the database has
/// taken in, so a log that holds fewer lost some, or held nothing that the database lacks.
/// </summary>
internal static class LogCheck
{
    private const int LogHeader = 32;
    private const int FrameHeader = 24;
    private const int IndexHeader = 48;
    private const int IndexLength = IndexHeader * 2 + 4;
    private const uint IndexVersion = 3007000;

    /// <summary>
    /// Why the log beside <paramref name="database"/> is damaged, and whether the database already took in all that it
    /// held; null when it is whole or cannot be judged.
    /// </summary>
    public static (string Damage, bool IsInDatabase)? FindDamage(string database)
    {
        var log = database + "-wal";
        var index = database + "-shm";
        if (!File.Exists(log) || new FileInfo(log).Length == 0 || !File.Exists(index))
            return null;
        if (ReadIndex(index) is not { Written: > 0 } found)
            return null;
        var whole = WholePages(log, found.Salts);
        return whole < found.Written
            ? (
                $"its log {Path.GetFileName(log)} holds {whole} of the {found.Written} pages that were committed",
                found.TakenIn >= found.Written
            )
            : null;
    }

    // The header is kept twice and summed; anything else was caught mid-write or is damaged, and proves nothing.
    private static (uint Written, uint TakenIn, byte[] Salts)? ReadIndex(string path)
    {
        var bytes = new byte[IndexLength];
        using (var file = File.OpenRead(path))
        {
            if (file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
                return null;
        }
        var header = bytes.AsSpan(0, IndexHeader);
        if (!header.SequenceEqual(bytes.AsSpan(IndexHeader, IndexHeader)))
            return null;
        // The index is in the machine's own byte order.
        var bigEndian = !BitConverter.IsLittleEndian;
        if (Word(header, 0, bigEndian) != IndexVersion || header[12] != 1)
            return null;
        var (s1, s2) = Sum(header[..40], 0, 0, bigEndian);
        if (s1 != Word(header, 40, bigEndian) || s2 != Word(header, 44, bigEndian))
            return null;
        return (Word(header, 16, bigEndian), Word(bytes, IndexHeader * 2, bigEndian), header[32..40].ToArray());
    }

    /// <summary>The pages of the log up to its last whole commit, following SQLite's own sums.</summary>
    private static uint WholePages(string path, byte[] salts)
    {
        var log = File.ReadAllBytes(path);
        if (log.Length < LogHeader)
            return 0;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        if ((magic & ~1u) != 0x377f0682 || !log.AsSpan(16, 8).SequenceEqual(salts) || pageSize is < 512 or > 65536)
            return 0;
        var bigEndian = (magic & 1) == 1;
        var (s1, s2) = Sum(log.AsSpan(0, 24), 0, 0, bigEndian);
        if (s1 != Word(log, 24, true) || s2 != Word(log, 28, true))
            return 0;

        uint pages = 0;
        uint committed = 0;
        for (var at = LogHeader; at + FrameHeader + pageSize <= log.Length; at += FrameHeader + pageSize)
        {
            var frame = log.AsSpan(at, FrameHeader + pageSize);
            if (!frame.Slice(8, 8).SequenceEqual(salts))
                break;
            (s1, s2) = Sum(frame[..8], s1, s2, bigEndian);
            (s1, s2) = Sum(frame[FrameHeader..], s1, s2, bigEndian);
            if (s1 != Word(frame, 16, true) || s2 != Word(frame, 20, true))
                break;
            pages++;
            if (Word(frame, 4, true) != 0)
                committed = pages;
        }
        return committed;
    }

    private static (uint, uint) Sum(ReadOnlySpan<byte> bytes, uint s1, uint s2, bool bigEndian)
    {
        for (var i = 0; i + 8 <= bytes.Length; i += 8)
        {
            s1 += Word(bytes, i, bigEndian) + s2;
            s2 += Word(bytes, i + 4, bigEndian) + s1;
        }
        return (s1, s2);
    }

    private static uint Word(ReadOnlySpan<byte> bytes, int at, bool bigEndian) =>
        bigEndian
            ? BinaryPrimitives.ReadUInt32BigEndian(bytes[at..])
            : BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);
}
