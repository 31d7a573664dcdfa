namespace Corvane.CommonSdk.Injection;

/// <summary>Remembers in which scope each service was started, so that its static accessor finds it again.</summary>
public static class ScopedService
{
    private static Dictionary<Type, Scope> Scopes => Host.Current.Shared<Dictionary<Type, Scope>>();

    /// <summary>Does nothing while the scope of an earlier start is alive.</summary>
    public static void InitService<T>(Action<Scope> init)
    {
        if (ScopeOf<T>() is not { Disposed: false })
            init(Scopes[typeof(T)] = InjectorScope.GetCurrentScope());
    }

    public static T GetService<T>() => InjectorScope.GetInjector<IServiceInjector<T>>(ScopeOf<T>()).Service.Value;

    internal static Scope? ScopeOf<T>() => Scopes.GetValueOrDefault(typeof(T));
}
