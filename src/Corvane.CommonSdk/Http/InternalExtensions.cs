namespace Corvane.CommonSdk.Http;

internal static class InternalExtensions
{
    public static string RfcName(this MultipartSubtype subtype) =>
        string.Join('-', subtype.ToString().WordBreaks()).ToLowerInvariant();
}
