/*
 * Gives the service's answers a shared status code and error message.
 */
namespace Plinkset.Game.Social.Clubs;

public class ClubResponseBase
{
    public int statusCode { get; set; }
    public string? errorMessage { get; set; }

    /// <summary>
    /// Numbers that the enum does not define become Unknown, so callers never get an unnamed value.
    /// </summary>
    public ClubResponseCode GetResponseCode() =>
        Enum.IsDefined(typeof(ClubResponseCode), statusCode) ? (ClubResponseCode)statusCode : ClubResponseCode.Unknown;

    public bool HasErrorCode() => statusCode > 0;
}
