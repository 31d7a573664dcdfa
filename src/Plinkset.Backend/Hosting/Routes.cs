namespace Plinkset.Backend.Hosting;

/// <summary>
/// The route table. A pattern is a path whose segments may be <c>{placeholders}</c>; the first match wins. Each
/// handler runs alone inside one transaction, which an exception rolls back.
/// </summary>
public sealed class Routes
{
    private readonly List<Route> m_routes = [];

    internal IReadOnlyList<Route> All => m_routes;

    public void Get(string pattern, Func<Call, Reply> handler, Access access = Access.Private) =>
        m_routes.Add(new Route(HttpMethods.Get, pattern, access, handler));

    public void Post(string pattern, Func<Call, Reply> handler, Access access = Access.Private) =>
        m_routes.Add(new Route(HttpMethods.Post, pattern, access, handler));

    internal (Route Route, Dictionary<string, string> Values) Find(string method, string path)
    {
        var segments = Route.Split(path);
        foreach (var route in m_routes)
        {
            if (route.Match(method, segments) is { } values)
                return (route, values);
        }
        throw ApiException.NotFound("There is no such route.");
    }
}
