using System.Diagnostics.CodeAnalysis;

namespace Plinkset.Engine.Web;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
