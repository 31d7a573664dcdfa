namespace Plinkset.Testing;

public sealed record DriverOptions
{
    /// <summary>A world that the caller owns and may share between games; by default the driver makes its own.</summary>
    public IGameWorld? World { get; init; }

    /// <summary>The game's own data folder; by default a new one in the world's.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the world that the driver makes lets a new player meet the first-time lobby.</summary>
    public bool FirstTimeLobby { get; init; }

    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1600, 900);
    public string? Locale { get; init; }

    /// <summary>Where the stand-ins keep what outlives the game's data; by default inside it.</summary>
    public string? AccountsFolder { get; init; }

    /// <summary>
    /// Also waits for the realtime link before each frame, and sends each request only once the backend has answered
    /// those before it, so that a seed plays the same way every time. Only for a game that has its backend to itself.
    /// </summary>
    public bool IsExact { get; init; }

    /// <summary>Clicks at a point in world units, in place of the simulated pointer.</summary>
    public Action<Host, Vector2>? Mouse { get; init; }

    /// <summary>Turns the wheel by notches at a point in world units, in place of the simulated wheel.</summary>
    public Action<Host, Vector2, float>? Wheel { get; init; }
}
