namespace Plinkset.Backend.Hosting;

/// <summary>Ends a request with an error that the client may read.</summary>
/// <param name="code">The service's own error code, or -1.</param>
public sealed class ApiException(int status, string message, int code = -1) : Exception(message)
{
    public int Status => status;

    public int Code => code;

    public static ApiException BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);

    public static ApiException Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static ApiException Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static ApiException NotFound(string message) => new(StatusCodes.Status404NotFound, message);

    public static ApiException Conflict(string message) => new(StatusCodes.Status409Conflict, message);

    public static ApiException TooLarge(string message) => new(StatusCodes.Status413PayloadTooLarge, message);
}
