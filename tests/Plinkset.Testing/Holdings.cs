namespace Plinkset.Testing;

/// <summary>The running game's inventory, without a screen in between.</summary>
public static class Holdings
{
    public static int Holds(this GameDriver game, string item) => game.Root.m_inventory.QuantityOfItem(item);

    public static int Cherries(this GameDriver game) => game.Root.userController.Tokens;

    public static void Give(this GameDriver game, string item, int quantity) =>
        game.Root.m_inventory.Transaction(item, quantity, "test", "test");
}
