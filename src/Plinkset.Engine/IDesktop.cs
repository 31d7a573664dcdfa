namespace Plinkset.Engine;

/// <summary>What the game may ask of the desktop around its window.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Whether the mouse shows a pointing hand.</summary>
    bool ShowsHandCursor { get; set; }

    void OpenUrl(Uri address);
}
