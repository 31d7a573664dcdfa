namespace Corvane.CommonSdk.Injection;

/// <summary>Holds one injector of each kind, in the order they were made.</summary>
public sealed class Scope : IDisposable
{
    private readonly List<IInjector> m_injectors = [];

    // Read by whatever thread asks for an injector; written once, at disposal.
    private volatile bool m_disposed;

    internal Scope() { }

    public bool Disposed => m_disposed;

    /// <summary>The scope is the current one meanwhile, so that the injectors a new one asks for land here too.</summary>
    public T GetInjector<T>(Func<T>? create = null)
        where T : class, IInjector =>
        InjectorScope.WithScope(this, () => m_injectors.OfType<T>().FirstOrDefault() ?? Add(create));

    public void Dispose()
    {
        m_disposed = true;
        foreach (var injector in m_injectors)
            injector.Dispose();
        m_injectors.Clear();
        InjectorScope.ScopeDisposed(this);
    }

    internal void ThrowIfDisposed()
    {
        if (Disposed)
            throw new Exception("Scope already disposed!");
    }

    private T Add<T>(Func<T>? create)
        where T : class, IInjector
    {
        var injector =
            create?.Invoke() ?? throw new Exception($"Injector {typeof(T).FullName} must be explicitly initialized.");
        // Added first, so that its own start can look it up.
        m_injectors.Add(injector);
        injector.Init();
        return injector;
    }
}
