namespace Corvane.CommonSdk.Platform;

public class Storage(string dataPath, IExecutor executor) : IStorage
{
    // Longer than the coarsest time stamps in use, which are whole seconds.
    private const int ProbeDelayMs = 1500;

    private static readonly Logger s_log = LoggerManager.GetLogger<Storage>();

    private bool? m_accessTimeSupport;
    private IFuture<bool>? m_accessTimeFuture;

    public virtual long Total => MainDrive()?.TotalSize ?? NoDrive();
    public virtual long Free => MainDrive()?.TotalFreeSpace ?? NoDrive();

    /// <summary>Known once a probe has finished; until then every caller shares the probe that runs.</summary>
    public IFuture<bool> AccessTimeSupport =>
        m_accessTimeSupport is { } known ? executor.CompletedFuture(known) : m_accessTimeFuture ?? SupportsAccessTime();

    /// <summary>The drive whose root begins the data path, the longest such root first; else the first drive.
    /// A root found elsewhere inside the path (such as "/tmp" in "/work/tmp") is no match.</summary>
    private DriveInfo? MainDrive()
    {
        var drives = DriveInfo.GetDrives();
        return drives
                .Where(drive => dataPath.StartsWith(drive.Name, StringComparison.Ordinal))
                .MaxBy(drive => drive.Name.Length)
            ?? drives.FirstOrDefault();
    }

    private static long NoDrive()
    {
        s_log.Error("Error fetching filesystem size");
        return 0;
    }

    private IFuture<bool> SupportsAccessTime()
    {
        try
        {
            Disk.CreateFolder(dataPath);
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Error creating directory {dataPath}: {exception.Message}");
            return executor.CompletedFuture(false);
        }

        var probe = Path.Combine(dataPath, Path.GetRandomFileName());
        Disk.WriteText(probe, "delete me");
        var before = File.GetLastAccessTimeUtc(probe);
        return m_accessTimeFuture = executor.Execute(
            ProbeDelayMs,
            () =>
            {
                Disk.ReadBytes(probe);
                var supported = File.GetLastAccessTimeUtc(probe) != before;
                (m_accessTimeSupport, m_accessTimeFuture) = (supported, null);
                Disk.Delete(probe);
                return supported;
            }
        );
    }
}
