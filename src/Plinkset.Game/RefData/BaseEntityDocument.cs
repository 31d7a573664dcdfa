namespace Plinkset.Game.RefData;

/// <summary>The base of every record that a depot holds.</summary>
[RefDataRecord(IntegersOnly = true)]
public class BaseEntityDocument
{
    /// <summary>Identifies the record within its depot; null when the data gave none.</summary>
    public string? reference;
    public bool enabled = true;
    public List<VersionRecord>? minimum_version;
    public List<VersionRecord>? maximum_version;
}
