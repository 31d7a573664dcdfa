/*
 * Names one item with a quantity and a weight, as an entry of an RDRewardGroup.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class Reward
{
    [EntityReference<RDItem>]
    public string? ItemName = "";

    public int QuantityMin = 1;
    public float Weight = 1;
    public bool IsScalable;

    public Reward() { }

    public Reward(string? itemName, int quantity = 1, float weight = 1)
    {
        // A null name is stored as an empty string, so a clone of a reward with a null name has an
        // empty one.
        ItemName = itemName ?? "";
        QuantityMin = quantity;
        Weight = weight;
    }

    public int GetQuantity() => QuantityMin;

    /// <summary>
    /// Stores the number as given, so an int 0 stays 0, while the float overload turns 0.4 into 1
    /// and 2.9 into 2.
    /// </summary>
    public void SetQuantity(int quantity) => QuantityMin = quantity;

    /// <summary>Rounds down, but never to nothing.</summary>
    public void SetQuantity(float quantity) => QuantityMin = Math.Max(1, (int)quantity);

    /// <summary>
    /// IsScalable is no constructor parameter, so without the initializer a copy would fall back to
    /// false.
    /// </summary>
    public Reward Clone() => new(ItemName, QuantityMin, Weight) { IsScalable = IsScalable };
}
