namespace Plinkset.Desktop;

/// <summary>Another copy of the game plays on the data folder.</summary>
public sealed class CopyRunningException(string folder)
    : StartUpException($"another copy is already running on {folder}")
{
    public string Folder => folder;
}
