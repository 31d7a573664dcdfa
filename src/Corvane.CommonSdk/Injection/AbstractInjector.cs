namespace Corvane.CommonSdk.Injection;

/// <param name="injectors">Those that this one is built over. Their scope, not this injector, disposes them.</param>
public abstract class AbstractInjector(params IInjector?[] injectors) : IInjector, IInjectorContainer
{
    private bool m_initialized;

    public void Init()
    {
        if (m_initialized)
            return;
        m_initialized = true;
        InternalInit();
        PostInit();
    }

    public T? GetInjector<T>(bool deep)
        where T : class, IInjector =>
        injectors
            .Select(injector => injector as T ?? (deep ? (injector as IInjectorContainer)?.GetInjector<T>(deep) : null))
            .FirstOrDefault(found => found is not null);

    public abstract void Dispose();

    /// <summary>A service built at its first read. A factory that throws runs again at the next.</summary>
    protected static Lazy<T> Defer<T>(Func<T> createValue) => new(createValue, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>For base classes; it runs before <see cref="PostInit"/>.</summary>
    protected virtual void InternalInit() { }

    protected virtual void PostInit() { }
}
