using Microsoft.Extensions.Time.Testing;
using Plinkset.Backend;

namespace Plinkset.Testing;

/// <summary>What games share: a real backend, a virtual calendar and a scratch folder.</summary>
public sealed class TestWorld : IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-");
    private readonly BackendOptions m_options;
    private int m_installations;

    public TestWorld(DateTimeOffset? start = null, Func<BackendOptions, BackendOptions>? configure = null)
    {
        Time = new FakeTimeProvider(start ?? DefaultStart);
        var options = new BackendOptions(Path.Combine(m_folder.FullName, "backend"))
        {
            Time = Time,
            OnError = exception => BackendFailed?.Invoke(exception),
        };
        m_options = configure?.Invoke(options) ?? options;
        Backend = BackendServer.Start(m_options);
    }

    /// <summary>Raised on a server thread.</summary>
    public event Action<Exception>? BackendFailed;

    public string Folder => m_folder.FullName;
    public FakeTimeProvider Time { get; }
    public BackendServer Backend { get; private set; }

    /// <summary>The data folder of one more device.</summary>
    public string NewInstallation() => Path.Combine(m_folder.FullName, $"device{++m_installations}");

    /// <summary>A new server on the same database and address.</summary>
    public void RestartBackend()
    {
        Backend.Stop();
        Backend = BackendServer.Start(m_options with { Url = Backend.Address });
    }

    /// <summary>A new server on the same address, whose database starts empty.</summary>
    public void RemoveBackendDatabase()
    {
        Backend.Stop();
        Directory.Delete(m_options.DataFolder, recursive: true);
        Backend = BackendServer.Start(m_options with { Url = Backend.Address });
    }

    public void Dispose()
    {
        Backend.Stop();
        m_folder.Delete(recursive: true);
    }
}
