namespace Plinkset.Game.Net;

/// <summary>The JSON body of a failed response.</summary>
public sealed class TovanErrorData
{
    public const int NoCode = -1;

    public int status { get; set; }
    public string? error { get; set; }
    public string? message { get; set; }
    public string? path { get; set; }

    /// <summary>The service's own error code.</summary>
    public int tovanStatus { get; set; } = NoCode;

    public string? tovanMessage { get; set; }
}
