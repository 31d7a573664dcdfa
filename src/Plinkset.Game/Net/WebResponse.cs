/*
 * Carries the outcome of one transfer and, only when it failed, parses the body at construction
 * into the error data that the message and code are read from.
 */
namespace Plinkset.Game.Net;

public sealed class WebResponse(bool success, string? responseText, byte[] bytes)
{
    /// <summary>The transfer completed with a status below 400.</summary>
    public bool Success { get; } = success;

    public string? ResponseText { get; } = responseText;
    public byte[] Bytes => bytes;
    public TovanErrorData? ErrorData { get; } = success ? null : JSONHelper.Parse<TovanErrorData>(responseText);

    /// <summary>
    /// Also answers "Unknown failure" for a success, which has no error data, so check Success
    /// first.
    /// </summary>
    public string? GetError() => ErrorData is null ? "Unknown failure" : ErrorData.message;

    public int GetTovanErrorCode() => ErrorData?.tovanStatus ?? TovanErrorData.NoCode;
}
