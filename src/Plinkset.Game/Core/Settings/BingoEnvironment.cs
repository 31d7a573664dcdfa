/*
 * Adds the game's own addresses, service settings and debug switches to the framework's
 * environment. TovanEnvironment.LoadCurrent fills the properties from JSON and then calls
 * OnEnable; a key that the JSON leaves out keeps the initialiser given here.
 */
using Plinkset.Game.Platform.Developer;

namespace Plinkset.Game.Core.Settings;

/// <summary>The game's own environment: the backend's host, and switches for development.</summary>
public sealed class BingoEnvironment : CasualEnvironment
{
    public string serverBaseUrl { get; set; } = "";
    /// <summary>
    /// Separate from the base class's networkStatusURL, whose name differs only in case: setting
    /// one in code leaves the other as it was.
    /// </summary>
    public string networkStatusUrl { get; set; } = "";

    /// <summary>The attribution account; without one the game reports to no attribution service.</summary>
    public AttributionSettings? attribution { get; set; }

    public bool DisableAutoDirectory { get; set; }
    public bool MusicEnabled { get; set; } = true;
    public bool SoundEnabled { get; set; } = true;
    public bool OverideCardLimits { get; set; }
    public int MaxCards { get; set; } = 96;

    public bool DebugAutoDaubing { get; set; }
    public bool DebugFastScratching { get; set; }
    public bool DebugFastCherryRefill { get; set; }
    public bool DebugUseForcedCallInterval { get; set; }
    public float DebugForcedCallInterval { get; set; } = 0.5f;
    public bool DebugNoValidation { get; set; }
    public bool DebugNoCallValidation { get; set; }
    public bool DebugOfflineGame { get; set; }
    public float DebugBotScale { get; set; } = 1f;
    public float DebugOfflineGameCountdown { get; set; } = 10f;
    public bool DebugFailedPayments { get; set; }
    public bool DebugSwapButton { get; set; }
    public bool DebugCrashOnQuit { get; set; }

    public DeveloperSettings developer { get; set; } = new();

    public AdSettings ads { get; set; } = new();
    public SupportSettings support { get; set; } = new();
    public string xpLeaderboardId { get; set; } = "";

    protected override void OnEnable()
    {
        // The base sets assetLocalPath, which would stay unset by this step if the call were
        // dropped.
        base.OnEnable();
        // The initialiser already covers a missing key; this covers one that is present but empty
        // or null.
        if (string.IsNullOrEmpty(scoreboardURL))
            scoreboardURL = "scoreboard/api";
    }
}
