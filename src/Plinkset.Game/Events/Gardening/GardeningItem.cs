namespace Plinkset.Game.Events.Gardening;

/// <summary>One player's five pots: for each, the flower planted and the unix time at which it is ready.</summary>
public sealed class GardeningItem : GameEventMetaItem
{
    public const string PotKey = "pot_";
    public const string TimePostfix = "_time_left";
    public const string FlowerPostfix = "_flower";
    public const int POT_EMPTY = -1;

    private static bool IsPot(int index) => index is >= 0 and < GardeningEvent.MAX_POTS;

    public static string GetTimeKey(int index) => PotKey + index.AsString() + TimePostfix;

    public static string GetFlowerKey(int index) => PotKey + index.AsString() + FlowerPostfix;

    // Despite the trait's stored name it holds an absolute time.
    public int GetFlowerTime(int index) => IsPot(index) ? GetTraitInt(GetTimeKey(index)) : POT_EMPTY;

    public void SetFlowerTime(int index, int flowerTimeUTC)
    {
        if (IsPot(index))
            SetItemTrait(GetTimeKey(index), flowerTimeUTC);
    }

    public int GetPotFlower(int index) => IsPot(index) ? GetTraitInt(GetFlowerKey(index), POT_EMPTY) : POT_EMPTY;

    public void SetPotFlower(int index, int flower)
    {
        if (IsPot(index))
            SetItemTrait(GetFlowerKey(index), flower);
    }

    public void ResetPot(int index)
    {
        SetPotFlower(index, POT_EMPTY);
        SetFlowerTime(index, POT_EMPTY);
    }
}
