/*
 * Passes the scope, null included, straight on to ZuliInjector.
 */
using Corvane.CommonSdk.Injection;

namespace Corvane.CommonSdk.Zuli;

public static class EngineZuliInjector
{
    public static IServiceInjector<IZuliService> Create(Scope? scope = null) => ZuliInjector.Create(scope);
}
