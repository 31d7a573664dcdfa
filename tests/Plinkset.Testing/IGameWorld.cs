using Microsoft.Extensions.Time.Testing;

namespace Plinkset.Testing;

/// <summary>What a game under the driver needs of its world: a backend to reach, and a calendar that both read.</summary>
public interface IGameWorld
{
    /// <summary>The game's clock. Only <see cref="Advance"/> moves it, so that the backend's keeps pace.</summary>
    FakeTimeProvider Time { get; }

    string BackendAddress { get; }
    string MetricsApiKey { get; }

    /// <summary>Requests that the backend was told to leave unanswered.</summary>
    int HangingRequests { get; }

    /// <summary>An exception that the backend did not expect; raised on another thread.</summary>
    event Action<Exception>? BackendFailed;

    /// <summary>The data folder of one more device.</summary>
    string NewInstallation();

    /// <summary>Moves the game's clock and the backend's; returns once the backend's timers have run.</summary>
    void Advance(TimeSpan span);
}
