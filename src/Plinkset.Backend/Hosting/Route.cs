namespace Plinkset.Backend.Hosting;

internal sealed class Route(string method, string pattern, Access access, Func<Call, Reply> handler, Routes table)
{
    private readonly string[] m_segments = Split(pattern);

    public Access Access => access;

    public string Method => method;

    public string Pattern => pattern;

    public bool UnderWriteLimit { get; init; }

    /// <summary>Whether each address may send it only so many bytes, refused with 429 beyond.</summary>
    public bool UnderAddressLimit { get; init; }

    /// <summary>The largest body that it takes, in bytes.</summary>
    public int MaxBody { get; init; }

    public Func<Call, Reply> Handler => handler;

    /// <summary>Work of the handler's that needs no database, run on the request's thread before the transaction.</summary>
    public Action<Call>? Prepare { get; init; }

    /// <summary>Set once the route has been seen to write, after which it goes straight to the writer.</summary>
    public bool Writes
    {
        get => Volatile.Read(ref m_writes);
        set => Volatile.Write(ref m_writes, value);
    }

    private bool m_writes;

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

    /// <summary>
    /// Runs the route inside another request, such as a batch, with the ownership check that the pipeline makes of a
    /// request of its own. The write limit is the caller's to take, once, before the transaction: a call that starts
    /// again on the writer runs this again.
    /// </summary>
    public Reply Run(Call call)
    {
        if (access == Access.Private && !table.Ownership.Allows(call.UserId, call.RouteValues))
            throw Ownership.Refusal;
        return handler(call);
    }
}
