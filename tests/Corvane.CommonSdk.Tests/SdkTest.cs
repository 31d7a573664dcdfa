using Microsoft.Extensions.Time.Testing;

namespace Corvane.CommonSdk.Tests;

/// <summary>A host with a virtual calendar on a scratch folder. An error in its log fails the test, unless the test takes it.</summary>
public abstract class SdkTest : IDisposable
{
    private const int FrameMs = 10;

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("corvane-sdk-");
    private readonly List<string> m_errors = [];

    protected SdkTest() => Host = Open();

    protected Host Host { get; private set; }
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2024, 3, 5, 14, 7, 9, TimeSpan.Zero));
    protected string Folder => m_folder.FullName;

    /// <summary>Started on default settings, unless the test has called <see cref="Start"/>.</summary>
    protected ICommonService Sdk => Start();

    protected IExecutor Executor => Sdk.Executor;

    public virtual void Dispose()
    {
        Host.Dispose();
        m_folder.Delete(recursive: true);
        Assert.Empty(m_errors);
    }

    protected static ICommonService Start(
        Func<AbstractCommonSettingsBuilder<CommonSettings>, AbstractCommonSettingsBuilder<CommonSettings>>? configure =
            null
    )
    {
        var builder = CommonSettingsBuilder.Create("game").ApplicationVersion("1.0");
        EngineCommonService.Init((configure?.Invoke(builder) ?? builder).Build);
        return EngineCommonService.Service;
    }

    /// <summary>Kills the host and opens another on the same folder.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = Open();
    }

    /// <summary>Runs frames, letting the requests under way finish before each.</summary>
    protected void Wait(int milliseconds)
    {
        for (; milliseconds > 0; milliseconds -= FrameMs)
        {
            Assert.True(SpinWait.SpinUntil(() => Host.Web.InFlight == 0, TimeSpan.FromSeconds(30)));
            Skip(FrameMs);
        }
    }

    /// <summary>Runs one frame of any length, without waiting for requests.</summary>
    protected void Skip(long milliseconds)
    {
        Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
        Host.Tick(FrameMs / 1000f);
    }

    protected T Await<T>(IFuture<T> future)
    {
        Wait(FrameMs);
        return future.Get(0);
    }

    protected void ExpectError(string text) =>
        Assert.True(m_errors.RemoveAll(error => error.Contains(text)) > 0, $"No error said: {text}");

    private Host Open() =>
        new(
            new HostOptions(Path.Combine(Folder, "data"))
            {
                Time = Time,
                ContentFolder = Path.Combine(Folder, "content"),
                LogSink = entry =>
                {
                    if (entry.Level == Plinkset.Engine.LogLevel.Error)
                        m_errors.Add(entry.Message);
                },
            }
        );
}
