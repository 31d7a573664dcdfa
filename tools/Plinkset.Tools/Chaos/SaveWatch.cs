using Plinkset.Game.Economy;
using Plinkset.Game.Net.Inventory;

namespace Plinkset.Tools.Chaos;

/// <summary>Checks that each load gives the same player back all that was saved before it.</summary>
internal sealed class SaveWatch
{
    private static readonly string[] s_wallet = [ItemConstants.Cherries, ItemConstants.Coins, ItemConstants.Xp];

    private readonly GameDriver m_game;
    private readonly Dictionary<string, int> m_held = [];
    private Dictionary<string, int> m_owed = [];
    private InventoryController? m_inventory;
    private string? m_player;
    private volatile bool m_wasErased;

    public SaveWatch(GameDriver game)
    {
        m_game = game;
        game.Stepped += Look;
        game.Backend.RequestReceived += path => m_wasErased |= path == "/delete_user";
    }

    /// <summary>Comes before the program ends. After a kill only what has reached the disk is owed.</summary>
    public void ExpectEnd(bool isOrderly)
    {
        if (m_inventory is not null)
            m_owed = isOrderly ? new(SavedItems().ExceptBy(s_wallet, item => item.Key).Concat(m_held)) : SavedItems();
        m_inventory = null;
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
        var inventory = root?.m_inventory is { } loaded && loaded.IsReadyForUse() ? loaded : null;
        if (inventory != m_inventory)
        {
            ExpectEnd(isOrderly: true);
            if (inventory is not null)
                CheckLoaded(root!.GetUserID(), inventory);
            m_inventory = inventory;
        }

        if (inventory is null)
            return;
        foreach (var item in s_wallet)
        {
            if ((m_held[item] = inventory.QuantityOfItem(item)) < 0)
                throw new DriverException($"The player has {m_held[item]} of {item}.");
        }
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

        foreach (var (item, quantity) in m_owed)
        {
            if (inventory.QuantityOfItem(item) is var left && left < quantity)
                throw new DriverException($"{quantity} of {item} had been saved, and {left} came back.");
        }
    }

    private Dictionary<string, int> SavedItems() => SavedInventory.Read(InventoryController.GetFilePath(m_player));
}
