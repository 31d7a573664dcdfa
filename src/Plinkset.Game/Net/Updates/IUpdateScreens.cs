namespace Plinkset.Game.Net.Updates;

/// <summary>The windows through which <see cref="UpdatesController"/> speaks to the player.</summary>
public interface IUpdateScreens
{
    /// <summary>False while a window would vanish with the scene that it opens on.</summary>
    bool IsReady { get; }

    void ShowLogout(string message);

    void ShowMaintenance(IReadOnlyList<string> features);

    void ShowUpdate(ForcedUpdate update, Action? onClosed);
}
