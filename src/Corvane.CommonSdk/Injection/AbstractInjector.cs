using System.Reflection;

namespace Corvane.CommonSdk.Injection;

/// <param name="injectors">Those that this one is built over. Their scope, not this injector, disposes them.</param>
public abstract class AbstractInjector : IInjector, IInjectorContainer
{
    private readonly IInjector?[] m_injectors;
    private bool m_initialized;

    /// <summary>Takes the <see cref="DelegatedAttribute"/> values of the injectors' <see cref="DelegatorAttribute"/>
    /// interfaces into the properties of the same names; later injectors win.</summary>
    protected AbstractInjector(params IInjector?[] injectors)
    {
        m_injectors = injectors;
        foreach (var injector in injectors.OfType<IInjector>())
            TakeDelegated(injector);
    }

    public virtual void Init()
    {
        if (m_initialized)
            return;
        m_initialized = true;
        InternalInit();
        PostInit();
    }

    public virtual T? GetInjector<T>(bool deep)
        where T : class, IInjector =>
        m_injectors
            .Select(injector => injector as T ?? (deep ? (injector as IInjectorContainer)?.GetInjector<T>(deep) : null))
            .FirstOrDefault(found => found is not null);

    /// <summary>The injectors below are their scope's to dispose.</summary>
    public virtual void Dispose() { }

    /// <summary>A service built at its first read. A factory that throws runs again at the next.</summary>
    protected static Lazy<T> Defer<T>(Func<T> createValue) => new(createValue);

    /// <summary>For base classes; it runs before <see cref="PostInit"/>.</summary>
    protected virtual void InternalInit() { }

    protected virtual void PostInit() { }

    private void TakeDelegated(IInjector injector)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var delegators = injector
            .GetType()
            .GetInterfaces()
            .Where(type => type.IsDefined(typeof(DelegatorAttribute), inherit: true));
        foreach (var property in delegators.SelectMany(type => type.GetProperties()))
        {
            if (property.GetCustomAttribute<DelegatedAttribute>(inherit: true) is not { } delegated)
                continue;
            var receiver = GetType().GetProperty(delegated.MappedTo ?? property.Name, Members);
            receiver?.SetValue(this, property.GetValue(injector));
        }
    }
}
