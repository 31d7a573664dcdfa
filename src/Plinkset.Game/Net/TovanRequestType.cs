namespace Plinkset.Game.Net;

public enum TovanRequestType
{
    /// <summary>The parameters travel in the query string.</summary>
    GET,

    /// <summary>The parameters travel as a JSON body.</summary>
    POST,
}
