/*
 * Starts the common and analytics SDKs in a GameDriver host and gathers what they queue and
 * deliver. The constructor calls Start; after Driver.Kill a test calls Start again, which replaces
 * Service but keeps Driver, Callbacks and Sent.
 */
using Avro.Specific;
using Corvane.AnalyticsSdk.Settings;
using Corvane.CommonSdk;
using Corvane.CommonSdk.Settings;

namespace Corvane.AnalyticsSdk.Tests;

/// <summary>The SDK alone on a host, posting to the real collector.</summary>
internal sealed class Pipeline : IDisposable
{
    private readonly Action<AnalyticsSettingsBuilder>? m_configure;

    public Pipeline(Action<AnalyticsSettingsBuilder>? configure = null)
    {
        m_configure = configure;
        Start();
    }

    public GameDriver Driver { get; } = new();
    public AnalyticsCallbacks Callbacks { get; } = new() { GameBalances = () => new(UUID.Create(), []) };
    public AnalyticsService Service { get; private set; } = null!;
    public AnalyticsInjector Injector => (AnalyticsInjector)AnalyticsInjector.Create();

    /// <summary>The records queued since the start-up record.</summary>
    public List<ISpecificRecord> Sent { get; } = [];

    public string[] StoredFiles => Directory.GetFiles(Path.Combine(Injector.StorePath.Value, "boxes"));

    /// <summary>How many records each delivered batch holds, after the batch of the start-up record.</summary>
    public int[] BatchSizes =>
        [.. Driver.AnalyticsBatches().Skip(1).Select(batch => AnalyticsReader.Records(batch).Count)];

    public void Start()
    {
        Driver.OpenHost();
        EngineCommonService.Init(
            CommonSettingsBuilder
                .Create("test")
                .AnalyticsGameName("game")
                .AnalyticsMarket(AnalyticsMarket.Facebook)
                .Build
        );
        var settings = AnalyticsSettingsBuilder
            .Create()
            .CollectorEndpoint(new(new Uri(Driver.Backend.Address), "/v1/messages"));
        // Runs last, so a test's settings override the ones above.
        m_configure?.Invoke(settings);
        EngineAnalyticsService.Init(settings.Build, Callbacks);
        Service = (AnalyticsService)EngineAnalyticsService.Service;
        // Added after Init, so records queued during Init are not in Sent.
        Service.AddEventObserver((record, _) => Sent.Add(record));
        // Lets the start-up batch go out by itself, which BatchSizes relies on when it skips the
        // first batch.
        Driver.Wait(0.2f);
    }

    public UUID Send(string name = "event") => Service.GameCustomEventBuilder(name).Send();

    /// <summary>
    /// Throws if no such record was queued.
    /// </summary>
    public T Last<T>() => Sent.OfType<T>().Last();

    public void Dispose() => Driver.Dispose();
}
