namespace Plinkset.Game.RefData;

/// <summary>An inclusive bound on the app versions of one platform that see a record.</summary>
[RefDataRecord(IntegersOnly = true)]
public sealed class VersionRecord
{
    public string? Version;
    public VersionPlatform Platform;
}
