namespace Corvane.CommonSdk.Platform;

/// <summary>Measures the file system of the host's data folder.</summary>
public sealed class EngineStorage(string dataPath, IExecutor executor) : Storage(dataPath, executor)
{
    private readonly DriveInfo m_drive = new(Host.Current.Folders.Data);

    public override long Total => m_drive.TotalSize;
    public override long Free => m_drive.TotalFreeSpace;
}
