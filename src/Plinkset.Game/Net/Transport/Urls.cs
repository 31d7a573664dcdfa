using System.Net;

namespace Plinkset.Game.Net.Transport;

internal static class Urls
{
    public static string WithScheme(string address) => IsAbsolute(address) ? address : "http://" + address;

    /// <summary>
    /// Resolves a route against a host by the rules for relative references, so that a path the host carries is kept.
    /// A whole URL stays as it is.
    /// </summary>
    public static string Compose(string host, string route)
    {
        if (IsAbsolute(route))
            return route.TrimEnd('/');
        var root = WithScheme(host);
        if (!root.EndsWith('/'))
            root += "/";
        var relative = route.TrimStart('/');
        var url =
            Uri.TryCreate(root, UriKind.Absolute, out var origin) && Uri.TryCreate(origin, relative, out var resolved)
                ? resolved.AbsoluteUri
                : root + relative;
        return url.TrimEnd('/');
    }

    /// <summary>
    /// Adds the fields that have a value as an HTML form query; <paramref name="asForm"/> false escapes each value as a
    /// URI component instead.
    /// </summary>
    public static string WithQuery(string url, IEnumerable<KeyValuePair<string, object?>> fields, bool asForm = true)
    {
        var entries = fields.ToList();
        if (entries.Count == 0)
            return url;
        Func<string, string> escape = asForm ? text => WebUtility.UrlEncode(text) : Uri.EscapeDataString;
        var query = string.Join(
            '&',
            entries
                .Where(field => field.Value is not null)
                .Select(field => $"{escape(field.Key)}={escape($"{field.Value}")}")
        );
        return $"{url}{(url.Contains('?') ? '&' : '?')}{query}";
    }

    /// <summary>Nobody on the way can read what is sent there.</summary>
    public static bool IsConfidential(Uri url) => url.Scheme is "https" or "wss" || url.IsLoopback;

    public static bool SameOrigin(string known, Uri target) =>
        Uri.TryCreate(known, UriKind.Absolute, out var origin)
        && (origin.Scheme, origin.Host, origin.Port) == (target.Scheme, target.Host, target.Port);

    private static bool IsAbsolute(string address) => address.Contains("://");
}
