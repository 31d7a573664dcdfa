using Plinkset.Engine.Drawing;

namespace Plinkset.Engine;

/// <summary>What the game may ask of the desktop around its window.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>Dots per inch of the screen; 0 when it does not say.</summary>
    float Dpi { get; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Whether the mouse shows a pointing hand.</summary>
    bool ShowsHandCursor { get; set; }

    /// <summary>Draws the mouse as a picture, with the point that clicks at <paramref name="hotSpot"/> pixels from its top left; none gives the system's arrow back.</summary>
    void SetCursor(Sprite? picture, Vector2 hotSpot);

    /// <summary>Draws the player's eye to the minimised window with a line of text. Callable from any thread.</summary>
    void Announce(string text);

    void OpenUrl(Uri address);
}
