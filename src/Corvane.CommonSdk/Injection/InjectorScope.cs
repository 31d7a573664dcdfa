namespace Corvane.CommonSdk.Injection;

/// <summary>The current host's default scope, and the scope that code is running in.</summary>
public static class InjectorScope
{
    private static Slots Current => Host.Current.Shared<Slots>();

    public static Scope Create() => new();

    public static Scope GetCurrentScope() =>
        Current.CurrentScope.Get() is { Disposed: false } scope ? scope : Current.Default;

    public static void SetDefaultScope(Scope scope)
    {
        scope.ThrowIfDisposed();
        Current.Default = scope;
    }

    /// <summary>Ends every SDK that was started in the default scope. Each can then be started again.</summary>
    public static void ResetDefaultScope() => Current.Default.Dispose();

    public static T GetInjector<T>(Func<T> create)
        where T : class, IInjector => GetInjector(null, create);

    /// <summary>Without <paramref name="create"/>, a missing injector is an error.</summary>
    public static T GetInjector<T>(Scope? scope = null, Func<T>? create = null)
        where T : class, IInjector => (scope ?? GetCurrentScope()).GetInjector(create);

    public static void WithScope(Scope scope, Action action) => WithScope(scope, action.ReturningTrue());

    public static T WithScope<T>(Scope scope, Func<T> action)
    {
        scope.ThrowIfDisposed();
        var slot = Current.CurrentScope;
        var previous = slot.Get();
        slot.Set(scope);
        try
        {
            return action();
        }
        finally
        {
            slot.Set(previous);
        }
    }

    /// <summary>A disposed default gives way to a new one, and a disposed current scope leaves the slot.</summary>
    internal static void ScopeDisposed(Scope scope)
    {
        var current = Current;
        current.Replace(scope);
        if (ReferenceEquals(current.CurrentScope.Get(), scope))
            current.CurrentScope.Remove();
    }

    private sealed class Slots
    {
        /// <summary>Empty outside <see cref="WithScope{T}"/>; its default is not used, so that a disposed default
        /// scope gives way to a new one.</summary>
        public readonly Utils.ThreadLocal<Scope> CurrentScope = new();

        private Scope m_default = new();

        // Also replaced when read disposed, for a scope whose disposal ended in an exception before it said so.
        public Scope Default
        {
            get => m_default.Disposed ? m_default = new Scope() : m_default;
            set => m_default = value;
        }

        public void Replace(Scope disposed)
        {
            if (ReferenceEquals(m_default, disposed))
                m_default = new Scope();
        }
    }
}
