namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>A depot as small as an event's can be: it adds up the cherries of the rounds that it hears of.</summary>
public sealed class RainGauge(InventoryController inventory) : TovanController
{
    public int Cherries { get; private set; }

    public int Rounds { get; private set; }

    /// <summary>Whether the inventory it was built from is the root's.</summary>
    public InventoryController Inventory => inventory;

    public void Record(int cherries)
    {
        Cherries += cherries;
        Rounds++;
    }
}
