namespace Plinkset.Backend.Hosting;

internal sealed class Route(string method, string pattern, Access access, Func<Call, Reply> handler)
{
    private readonly string[] m_segments = Split(pattern);

    public Access Access => access;

    public string Method => method;

    public string Pattern => pattern;

    public static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The values of the pattern's placeholders, or null when the request is not for this route.</summary>
    public Dictionary<string, string>? Match(string requestMethod, string[] segments)
    {
        if (requestMethod != method || segments.Length != m_segments.Length)
            return null;

        Dictionary<string, string> values = [];
        foreach (var (expected, actual) in m_segments.Zip(segments))
        {
            if (expected is ['{', .. var name, '}'])
                values[name] = actual;
            else if (expected != actual)
                return null;
        }
        return values;
    }

    public Reply Run(Call call)
    {
        if (access == Access.Private && call.RouteValues.TryGetValue("userId", out var owner))
            call.RequireOwner(owner);
        return handler(call);
    }
}
