namespace Plinkset.Game.Social.Inbox;

/// <summary>How many gifts of one kind the player collected today.</summary>
public sealed class ReceivedGiftsInventoryItem : InventoryItem
{
    public const string Suffix = "_gifts_received_tracker";
    public const string TotalTrait = "gifts_received";
    public const string NextResetTrait = "next_reset_time";

    public int GetTotal() => GetTraitInt(TotalTrait);

    public void IncrementTotal() => SetItemTrait(TotalTrait, GetTotal() + 1);

    public void Refresh(int currentTime, int nextResetTime)
    {
        if (GetTraitInt(NextResetTrait) >= currentTime)
            return;
        SetItemTrait(TotalTrait, 0);
        SetItemTrait(NextResetTrait, nextResetTime);
    }
}
