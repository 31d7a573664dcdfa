namespace Plinkset.Game.Net;

/// <summary>The base of JSON bodies in which a service reports a status of its own.</summary>
public class WebResponseData
{
    public int statusCode { get; set; }
}
