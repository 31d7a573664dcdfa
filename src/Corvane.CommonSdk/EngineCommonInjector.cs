/*
 * Keeps the older entry point working by passing the scope, null included, to
 * CommonInjector.Create.
 */
using Corvane.CommonSdk.Injection;

namespace Corvane.CommonSdk;

public static class EngineCommonInjector
{
    [Obsolete("Use CommonInjector.Create() instead.")]
    public static ICommonInjector Create(Scope? scope = null) => CommonInjector.Create(scope);
}
