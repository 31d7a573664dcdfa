namespace Plinkset.Backend.Hosting;

/// <summary>
/// The route table. A pattern is a path whose segments may be <c>{placeholders}</c>; a literal segment wins over a
/// placeholder. Each handler runs alone inside one transaction, which an exception rolls back.
/// </summary>
public sealed class Routes
{
    private readonly List<Route> m_routes = [];

    internal IReadOnlyList<Route> All => m_routes;

    internal Ownership Ownership { get; init; } = new();

    internal Limits? Limits { get; init; }

    /// <summary>What a public route takes unless it says otherwise: a sign-in's or a refresh's few members.</summary>
    public const int PublicBody = 16 << 10;

    /// <summary>What a route with a token takes unless it says otherwise.</summary>
    public const int PrivateBody = 1 << 20;

    /// <summary>The most that any route takes, a whole inventory.</summary>
    public const int MaxBody = 4 << 20;

    public void Get(string pattern, Func<Call, Reply> handler, Access access = Access.Private) =>
        Add(HttpMethods.Get, pattern, handler, access, false, 0);

    /// <param name="underWriteLimit">
    /// For a route that keeps what a player writes: each player may call it only so often, and is answered 429 beyond.
    /// </param>
    /// <param name="maxBody">
    /// The largest body that it takes, in bytes; a longer one is refused with 413 before it is read. By default
    /// <see cref="PublicBody"/> or <see cref="PrivateBody"/>.
    /// </param>
    public void Post(
        string pattern,
        Func<Call, Reply> handler,
        Access access = Access.Private,
        bool underWriteLimit = false,
        int? maxBody = null
    ) => Add(HttpMethods.Post, pattern, handler, access, underWriteLimit, maxBody);

    /// <summary>
    /// A public post that keeps what it is sent: each address may send it only so many bytes, with bodies of at most
    /// <paramref name="maxBody"/>, and is answered 429 beyond.
    /// </summary>
    public void PostUnderAddressLimit(string pattern, Func<Call, Reply> handler, int maxBody = Limits.MaxAddressBody) =>
        m_routes.Add(
            new Route(HttpMethods.Post, pattern, Access.Public, handler, this)
            {
                UnderAddressLimit = true,
                MaxBody = Math.Min(maxBody, Limits.MaxAddressBody),
            }
        );

    /// <summary>
    /// A post whose body <paramref name="read"/> turns into what <paramref name="handler"/> takes. The reading runs on
    /// the request's own thread, before the transaction, so that the single writer spends no time on it; what it
    /// throws is thrown inside the transaction, in its place among the pipeline's checks. The handler must not change
    /// what it is given, since a call that starts again on the writer is given it again.
    /// </summary>
    public void Post<TBody>(
        string pattern,
        Func<Call, TBody> read,
        Func<Call, TBody, Reply> handler,
        Access access = Access.Private,
        bool underWriteLimit = false,
        int? maxBody = null
    )
        where TBody : class =>
        Add(
            HttpMethods.Post,
            pattern,
            call => handler(call, call.Prepared(read)),
            access,
            underWriteLimit,
            maxBody,
            call => call.Prepare(read)
        );

    /// <summary>Takes <paramref name="count"/> of the player's writes at once, for routes run inside another request.</summary>
    internal void AdmitWrites(string userId, int count)
    {
        if (Limits is { } limits && !limits.AdmitWrites(userId, count))
            throw Limits.Refusal;
    }

    internal (Route Route, Dictionary<string, string> Values) Find(string method, string path)
    {
        var segments = Route.Split(path);
        (Route Route, Dictionary<string, string> Values)? best = null;
        foreach (var route in m_routes)
        {
            if (route.Match(method, segments) is { } values && (best is null || values.Count < best.Value.Values.Count))
                best = (route, values);
        }
        return best ?? throw ApiException.NotFound("There is no such route.");
    }

    private void Add(
        string method,
        string pattern,
        Func<Call, Reply> handler,
        Access access,
        bool underWriteLimit,
        int? maxBody = null,
        Action<Call>? prepare = null
    )
    {
        if (underWriteLimit && access == Access.Public)
            throw new ArgumentException("The write limit counts per player, so its routes need a token.");
        if (maxBody is < 0 or > MaxBody)
            throw new ArgumentOutOfRangeException(nameof(maxBody), $"A route takes at most {MaxBody} bytes.");
        m_routes.Add(
            new Route(method, pattern, access, handler, this)
            {
                UnderWriteLimit = underWriteLimit,
                Prepare = prepare,
                MaxBody = maxBody ?? (access == Access.Public ? PublicBody : PrivateBody),
            }
        );
    }
}
