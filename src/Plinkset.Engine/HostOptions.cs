namespace Plinkset.Engine;

public sealed record HostOptions(string DataFolder)
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public IDesktop Desktop { get; init; } = new HeadlessDesktop();

    /// <summary>Gets every entry from the host's first moment on, from any thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
