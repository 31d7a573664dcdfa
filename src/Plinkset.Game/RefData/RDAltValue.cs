namespace Plinkset.Game.RefData;

/// <summary>A conditional replacement of one field. The server applies these; the client only carries them.</summary>
public sealed class RDAltValue
{
    public string? args = "";
    public string? trigger = "InAbTestGroup";
    public string? attribute;
    public object? value;
}
