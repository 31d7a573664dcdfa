namespace Plinkset.Game.Net.Updates;

/// <summary>The windows through which <see cref="UpdatesController"/> speaks to the player.</summary>
public interface IUpdateScreens
{
    /// <summary>False while the scene has no dialog canvas.</summary>
    bool IsReady { get; }

    /// <summary>Its one button leaves the game for the logout screen.</summary>
    void ShowLogout(string message);

    void ShowMaintenance(IReadOnlyList<string> features);

    void ShowUpdate(ForcedUpdate update, Action? onClosed);
}
