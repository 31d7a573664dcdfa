namespace Plinkset.Tools.Bench;

/// <summary>Resident memory in megabytes, and what holds it.</summary>
/// <param name="Drawing">Rasters of the game's cache and the textures that the window's canvas keeps.</param>
/// <param name="Native">Anonymous memory that is neither of the others: libraries' heaps, the GL driver, stacks.</param>
/// <param name="Mapped">Code and files mapped from disk.</param>
internal sealed record MemoryUse(double Resident, double Managed, double Drawing, double Native, double Mapped)
{
    private const double Megabyte = 1024 * 1024;

    public static MemoryUse Now(long drawingBytes)
    {
        var status = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[1].Trim().EndsWith(" kB"))
            .ToDictionary(parts => parts[0], parts => long.Parse(parts[1].Trim()[..^3]) * 1024 / Megabyte);
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        var drawing = drawingBytes / Megabyte;
        return new MemoryUse(
            status["VmRSS"],
            managed,
            drawing,
            status["RssAnon"] - managed - drawing,
            status["RssFile"] + status["RssShmem"]
        );
    }

    public override string ToString() =>
        $"{Resident:0} MB resident: managed heap {Managed:0}, drawing {Drawing:0}, other native {Native:0}, "
        + $"code and mapped files {Mapped:0}";
}
