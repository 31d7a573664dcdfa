using Corvane.CommonSdk.Platform;

namespace Plinkset.StandIns.Devices;

/// <summary>Keeps the id that the maker's apps share in a file, which outlives the game's own data when it lies outside it.</summary>
public sealed class LocalProviderManager(string sharedFolder) : IProviderManager
{
    private readonly string m_path = Path.Combine(sharedFolder, "shared-device-id");

    public string? GetZuli() => Disk.Exists(m_path) ? Disk.ReadText(m_path) : null;

    public void PutZuli(string zuli)
    {
        if (zuli.Length == 0)
            Disk.Delete(m_path);
        else
            Disk.WriteText(m_path, zuli);
    }
}
