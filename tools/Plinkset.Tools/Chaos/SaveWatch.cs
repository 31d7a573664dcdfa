using Plinkset.Game.Economy;
using Plinkset.Game.Net.Inventory;
using Plinkset.Game.Progression.Vip;
using Plinkset.Game.Round.Screens;

namespace Plinkset.Tools.Chaos;

/// <summary>Checks that each load gives the same player back all that was saved before it.</summary>
internal sealed class SaveWatch
{
    private static readonly string[] s_wallet = [ItemConstants.Cherries, ItemConstants.Coins, ItemConstants.Xp];

    private readonly GameDriver m_game;
    private readonly Dictionary<string, int> m_held = [];

    // What the game itself moved since the last save was noted, such as an event's items at its rollover.
    private readonly HashSet<string> m_movedByGame = [];
    private InventoryController? m_listened;
    private Dictionary<string, int> m_owed = [];
    private InventoryController? m_inventory;
    private string? m_player;
    private bool m_owesRound;
    private volatile bool m_wasErased;

    public SaveWatch(GameDriver game)
    {
        m_game = game;
        game.Stepped += Look;
        game.Backend.RequestReceived += path => m_wasErased |= path == "/delete_user";
    }

    /// <summary>
    /// Comes before the program ends. A paused game owes all that the player held; one that is killed in the foreground
    /// only what has reached the disk, and the round that was being played.
    /// </summary>
    public void ExpectEnd()
    {
        var isCrash = !m_game.Host.IsPaused;
        m_owesRound |=
            isCrash
            && Game.Plinkset.Find() is { m_CurrentGameConfig: { bGameIsActive: true, isResumedGame: false } }
            && m_game.Find<GameViewController>() is not null;
        NoteWhatIsOwed(isCrash);
    }

    /// <summary>For a game that has had time to send everything.</summary>
    public void CompareWithServer()
    {
        foreach (var (item, quantity) in SavedItems())
        {
            if (m_game.ServerQuantity(item) is var stored && stored != quantity)
                throw new DriverException($"The device has {quantity} of {item}, the server {stored}.");
        }
    }

    private void Look()
    {
        var root = Game.Plinkset.Find();
        if (root?.m_inventory is { } created && created != m_listened)
        {
            created.QuantityChanged += item => m_movedByGame.Add(item);
            m_listened = created;
        }
        var inventory = root?.m_inventory is { } loaded && loaded.IsReadyForUse() ? loaded : null;
        if (inventory != m_inventory)
        {
            NoteWhatIsOwed(isCrash: false);
            if (inventory is not null)
                CheckLoaded(root!.GetUserID(), inventory);
            m_inventory = inventory;
        }

        if (inventory is null)
            return;
        if (m_owesRound && root!.IsGameReady())
        {
            m_owesRound = false;
            if (!root.resumeGameController.SavedDataLoadedSuccessfully())
                throw new DriverException("The round that the kill interrupted is not offered again.");
        }
        foreach (var item in s_wallet)
        {
            if ((m_held[item] = inventory.QuantityOfItem(item)) < 0)
                throw new DriverException($"The player has {m_held[item]} of {item}.");
        }
    }

    private void NoteWhatIsOwed(bool isCrash)
    {
        if (m_inventory is not null)
        {
            m_owed = isCrash ? SavedItems() : new(SavedItems().ExceptBy(s_wallet, item => item.Key).Concat(m_held));
            m_movedByGame.Clear();
        }
        m_inventory = null;
    }

    private void CheckLoaded(string player, InventoryController inventory)
    {
        if (m_player is not null && player != m_player)
        {
            if (!m_wasErased)
                throw new DriverException("The game came back with another player.");
            m_wasErased = false;
            m_owed.Clear();
        }
        m_player = player;

        // These start again with each period, and a load may be the first to see a new one.
        m_owed.Remove(VIPController.RESETTABLE_VIP_POINTS_ITEM);
        foreach (var (item, quantity) in m_owed.Where(owed => !m_movedByGame.Contains(owed.Key)))
        {
            if (inventory.QuantityOfItem(item) is var left && left < quantity)
                throw new DriverException($"{quantity} of {item} had been saved, and {left} came back.");
        }
    }

    private Dictionary<string, int> SavedItems() => SavedInventory.Read(InventoryController.GetFilePath(m_player));
}
