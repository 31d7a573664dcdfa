/*
 * Finds the player's lobby from memory, then from the saved inventory trait, then from the default
 * setting. A choice made on the way goes through the lobby back to SetCurrentLobby, which updates
 * both memory and inventory, so later calls stop at the first test while that lobby stays
 * available. Lobbies are built from depot records, together with their schedule and stage sources.
 */
namespace Plinkset.Game.Lobby.Catalog;

/// <summary>The lobbies on offer, and the one that the player is in, which the inventory remembers.</summary>
public sealed class Lobbies(Plinkset game) : DepotController<RDLobby, Lobby>(game.m_dataStoreController)
{
    private const string ItemReference = "RDLobby_shared";

    private string? m_currentLobby;

    private LobbyInventoryItem? Item => game.m_inventory.GetItem<LobbyInventoryItem>(ItemReference);

    public string GetDefaultLobby() => game.m_gameSettings.GetString("default_lobby") ?? "bingo_common";

    public string? GetSavedLobby() => Item?.CurrentLobby is { Length: > 0 } saved ? saved : null;

    public bool IsHighrollersUnlocked() => game.m_levelGates.IsUnlocked("high_rollers_lobby");

    /// <summary>Null only when the data lacks the default lobby.</summary>
    public Lobby? GetCurrent()
    {
        if (Available(m_currentLobby) is { } current)
            return current;

        // The default is taken without an availability test, so it is returned even when no lobby
        // is available. The result also replaces the saved lobby.
        var lobby = Available(GetSavedLobby()) ?? Get(GetDefaultLobby());
        lobby?.SetAsCurrentLobby();
        return lobby;
    }

    /// <summary>
    /// Until high rollers is unlocked, the default lobby is the one that can be listed.
    /// </summary>
    public List<Lobby> GetAllActive() =>
        GetAll()
            .FindAll(lobby =>
                (IsHighrollersUnlocked() || lobby.m_reference == GetDefaultLobby()) && lobby.IsAvailable()
            );

    public void SetCurrentLobby(Lobby lobby)
    {
        m_currentLobby = lobby.m_reference;
        SaveAsCurrentLobby(lobby.m_reference);
    }

    public void SaveAsCurrentLobby(string reference)
    {
        if (GetSavedLobby() != reference)
            Item?.CurrentLobby = reference;
    }

    protected override Lobby? Create(string reference) =>
        GetDepot().Get(reference) is { } record
            ? new Lobby(record, game.m_schedules.Get(record.schedule), this, game.stages, game.m_stageEvents)
            : null;

    private Lobby? Available(string? reference) => Get(reference) is { } lobby && lobby.IsAvailable() ? lobby : null;

    public sealed class LobbyInventoryItem : InventoryItem
    {
        private const string Trait = "current_lobby";

        public string? CurrentLobby
        {
            get => GetTraitString(Trait);
            set => SetItemTrait(Trait, value ?? "");
        }
    }
}
