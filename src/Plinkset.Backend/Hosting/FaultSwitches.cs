namespace Plinkset.Backend.Hosting;

/// <summary>Makes a backend misbehave. Only code in its own process can reach these; no route does.</summary>
public sealed class FaultSwitches
{
    private Setting m_setting = new(Fault.None, "/");

    /// <summary>Treats every signed-in request as coming from a device that another one has replaced.</summary>
    public bool SecondDevice { get; set; }

    /// <summary>The update notice that every answer carries, as "version;type;url;feature...".</summary>
    public string? UpdateHeader { get; set; }

    /// <summary>How many requests wait in <see cref="Fault.Hang"/> now.</summary>
    public int HangingRequests => Volatile.Read(ref m_setting).Hanging;

    /// <summary>Replaces the current fault with one for all paths that start with <paramref name="pathPrefix"/>.</summary>
    public void Set(Fault fault, string pathPrefix = "/") =>
        Interlocked.Exchange(ref m_setting, new Setting(fault, pathPrefix)).Replaced.SetResult();

    public void Clear() => Set(Fault.None);

    /// <summary>The fault that a request meets now; one that hangs waits in <see cref="AdmitAsync"/>.</summary>
    internal Fault Peek(string path) => FaultOf(Volatile.Read(ref m_setting), path);

    /// <summary>The fault that a request meets, once it no longer hangs.</summary>
    internal async ValueTask<Fault> AdmitAsync(string path, CancellationToken cancellation)
    {
        while (true)
        {
            var setting = Volatile.Read(ref m_setting);
            var fault = FaultOf(setting, path);
            if (fault != Fault.Hang)
                return fault;

            Interlocked.Increment(ref setting.Hanging);
            try
            {
                await setting.Replaced.Task.WaitAsync(cancellation);
            }
            finally
            {
                Interlocked.Decrement(ref setting.Hanging);
            }
        }
    }

    private static Fault FaultOf(Setting setting, string path) =>
        path.StartsWith(setting.PathPrefix, StringComparison.Ordinal) ? setting.Fault : Fault.None;

    private sealed record Setting(Fault Fault, string PathPrefix)
    {
        public int Hanging;

        public TaskCompletionSource Replaced { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
