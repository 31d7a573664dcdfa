using Corvane.CommonSdk.Injection;

namespace Corvane.CommonSdk.Zuli;

/// <summary>Finds the id in memory, in this app's copy or on the device, and makes one only when none has it.</summary>
public class ZuliService(IZuliNative zuliNativeImpl, IZuliCoppa coppa, IZuliLocalPersister persister) : IZuliService
{
    private static readonly Logger s_log = LoggerManager.GetLogger("Corvane.ZuliSdk.ZuliService");

    private string? m_zuli;

    /// <summary>Starts the service if need be.</summary>
    public static IZuliService Service
    {
        get
        {
            Init();
            return ScopedService.GetService<IZuliService>();
        }
    }

    public static void Init() => ScopedService.InitService<IZuliService>(scope => ZuliInjector.Create(scope));

    public string GetIdentifier() => coppa.CoppaId ?? GetZuli();

    public string GetZuli()
    {
        if (m_zuli is not null)
        {
            s_log.Trace("Using in-memory ZULI");
            return m_zuli;
        }
        if (persister.Get() is { Length: > 0 } stored)
        {
            s_log.Debug("Using locally persisted ZULI");
            return m_zuli = stored;
        }
        if (zuliNativeImpl.GetZuli() is { Length: > 0 } shared)
        {
            s_log.Debug("Using natively retrieved ZULI");
            return Keep(shared);
        }

        s_log.Debug("No ZULI found, generating new ZULI");
        if (zuliNativeImpl.GenerateZuli() is not { Length: > 0 } made)
            return "";
        // Kept first, so that the id stays the same even when the device refuses it.
        var generated = Keep(made);
        zuliNativeImpl.PutZuli(generated);
        return generated;
    }

    private string Keep(string zuli)
    {
        m_zuli = zuli;
        persister.Put(zuli);
        return zuli;
    }
}
