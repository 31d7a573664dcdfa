namespace Corvane.CommonSdk.Zuli;

/// <summary>The id of the current scope's service in one call.</summary>
public static class ZuliManager
{
    public static IZuliService Service => ZuliInjector.Create().Service.Value;

    public static string? GetZULI() => Service.GetZuli();
}
