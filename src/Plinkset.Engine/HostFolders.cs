namespace Plinkset.Engine;

/// <summary>Where one installation keeps its files.</summary>
public sealed class HostFolders(string data)
{
    public string Data { get; } = Directory.CreateDirectory(data).FullName;

    /// <summary>Credentials and the player's saved state.</summary>
    public string Private { get; } = Directory.CreateDirectory(Path.Combine(data, "private")).FullName;

    /// <summary>Only what can be fetched again.</summary>
    public string Cache { get; } = Directory.CreateDirectory(Path.Combine(data, "cache")).FullName;
}
