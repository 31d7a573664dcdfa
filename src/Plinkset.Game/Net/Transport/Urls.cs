namespace Plinkset.Game.Net.Transport;

internal static class Urls
{
    public static string WithScheme(string address) => IsAbsolute(address) ? address : "http://" + address;

    /// <summary>Appends a route to a host, keeping the host's own path. A whole URL stays as it is.</summary>
    public static string Compose(string host, string route)
    {
        var url = IsAbsolute(route) ? route : $"{WithScheme(host).TrimEnd('/')}/{route.TrimStart('/')}";
        return url.TrimEnd('/');
    }

    public static string WithQuery(string url, IEnumerable<KeyValuePair<string, object?>> fields)
    {
        var query = string.Join(
            '&',
            fields
                .Where(field => field.Value is not null)
                .Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString($"{field.Value}")}")
        );
        return query.Length == 0 ? url : $"{url}{(url.Contains('?') ? '&' : '?')}{query}";
    }

    /// <summary>Nobody on the way can read what is sent there.</summary>
    public static bool IsConfidential(Uri url) => url.Scheme is "https" or "wss" || url.IsLoopback;

    public static bool SameOrigin(string known, Uri target) =>
        Uri.TryCreate(known, UriKind.Absolute, out var origin)
        && (origin.Scheme, origin.Host, origin.Port) == (target.Scheme, target.Host, target.Port);

    private static bool IsAbsolute(string address) => address.Contains("://");
}
