using System.Text.RegularExpressions;

namespace Corvane.CommonSdk.Http;

internal static partial class InternalExtensions
{
    public static string RfcName(this MultipartSubtype subtype) =>
        WordJoint().Replace(subtype.ToString(), "$1-$2").ToLowerInvariant();

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordJoint();
}
