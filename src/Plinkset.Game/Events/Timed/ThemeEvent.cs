/*
 * Supplies lobby music, particles and per-lobby looks from one theme record.
 */
namespace Plinkset.Game.Events.Timed;

/// <summary>An event that dresses up the lobbies.</summary>
public sealed class ThemeEvent(RDThemeEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    public string lobbyMusic => record.lobbyMusic ?? "";

    public string lobbyParticles => record.lobbyParticles ?? "";

    /// <summary>
    /// The last entry for a lobby wins, so a later duplicate overrides an earlier one; null means
    /// that no entry matches.
    /// </summary>
    public LobbyTheme? GetLobbyTheme(string? lobbyRef) =>
        record.lobbyThemes?.FindLast(theme => theme.lobby == lobbyRef) is { } found
            ? new(found.bg ?? "", found.prefab ?? "")
            : null;
}
