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

    public string? GetIdentifier() => coppa.CoppaId ?? GetZuli();

    public string? GetZuli()
    {
        if (m_zuli is { Length: > 0 })
        {
            s_log.Trace("Using in-memory ZULI");
            return m_zuli;
        }
        m_zuli = persister.Get();
        if (m_zuli is { Length: > 0 })
        {
            s_log.Debug("Using locally persisted ZULI");
            return m_zuli;
        }

        try
        {
            m_zuli = zuliNativeImpl.GetZuli();
            if (m_zuli is { Length: > 0 })
                s_log.Debug("Using natively retrieved ZULI");
            else
            {
                s_log.Debug("No ZULI found, generating new ZULI");
                m_zuli = zuliNativeImpl.GenerateZuli();
                if (m_zuli is not null)
                    zuliNativeImpl.PutZuli(m_zuli);
            }
        }
        finally
        {
            // Also when the device failed, so that the app's own copy holds whatever was found.
            persister.Put(m_zuli ?? "");
        }
        return m_zuli;
    }
}
