namespace Plinkset.Engine.Scenes;

/// <summary>The templates of scenes, windows and widgets by case-insensitive path.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Node>> m_builders = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => m_builders.Keys;

    /// <summary>
    /// Builds a template under a parent (the current scene by default), which runs its creation hooks. A missing or
    /// broken template is logged and gives null.
    /// </summary>
    public static Node? Create(string path, Node? parent = null)
    {
        var scenes = Host.Current.Scenes;
        return scenes.Templates.Build(path) is { } node ? (parent ?? scenes.Active).AddChild(node) : null;
    }

    /// <summary>Like <see cref="Create"/>, but gives the template's view.</summary>
    public static T? Create<T>(string path, Node? parent = null)
        where T : class
    {
        var node = Create(path, parent);
        var view = node?.Find<T>();
        if (node is not null && view is null)
        {
            Log.Error($"The template {path} has no {typeof(T).Name}");
            node.Destroy();
        }
        return view;
    }

    /// <summary>Joins a view to the node that its template built.</summary>
    public static Node Assemble<T>(T view, Func<T, Node> build)
        where T : Behaviour
    {
        var node = build(view);
        if (!view.IsAttached)
            node.Add(view);
        return node;
    }

    public void Register(string path, Func<Node> build) => m_builders[path] = build;

    public bool Has(string? path) => path is not null && m_builders.ContainsKey(path);

    /// <summary>Builds a template outside the tree.</summary>
    public Node? Build(string? path)
    {
        if (path is null || !m_builders.TryGetValue(path, out var build))
        {
            Log.Error($"There is no template {path}");
            return null;
        }
        try
        {
            var node = build();
            node.Name = path[(path.LastIndexOf('/') + 1)..];
            return node;
        }
        catch (Exception exception)
        {
            Log.Error($"The template {path} could not be built: {exception}");
            return null;
        }
    }
}
