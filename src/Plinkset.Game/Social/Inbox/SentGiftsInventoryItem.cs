/*
 * Keeps the day's gift recipients as numbered traits, with a running total and the time of the
 * next reset. Callers pass the same sendLimit throughout, since it sets how many slots are
 * searched, filled and cleared. Refresh should run before the other calls, so that they do not see
 * an earlier day's slots.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>Whom the player sent gifts to today: one text trait a recipient slot, empty when free.</summary>
public sealed class SentGiftsInventoryItem : InventoryItem
{
    public const string UserSlotPrefix = "users_sent_gifts_user_";
    public const string TotalTrait = "total_users_sent_gifts";
    public const string NextResetTrait = "next_reset_time";

    public int GetTotalSent() => GetTraitInt(TotalTrait);

    public bool IsUserRegistered(string userId, int sendLimit) =>
        Enumerable.Range(0, sendLimit).Any(slot => GetTraitString(UserSlotPrefix + slot) == userId);

    public void RegisterUsers(List<string> userIds, int sendLimit)
    {
        var stored = 0;
        // Stops when the slots or the ids run out, and ids left over are not stored. With a limit
        // of 5, two slots taken and four ids, three are stored and the total goes from 2 to 5.
        for (var slot = 0; slot < sendLimit && stored < userIds.Count; slot++)
            if (GetTraitString(UserSlotPrefix + slot).Length == 0)
                SetItemTrait(UserSlotPrefix + slot, userIds[stored++]);
        SetItemTrait(TotalTrait, GetTotalSent() + stored);
    }

    public void Refresh(int currentTime, int nextResetTime, int sendLimit)
    {
        // The reset time itself still belongs to the old period; the slots are cleared only once
        // the current time is past it.
        if (GetTraitInt(NextResetTrait) >= currentTime)
            return;
        SetItemTrait(NextResetTrait, nextResetTime);
        DebugReset(sendLimit);
    }

    public void DebugReset(int sendLimit)
    {
        SetItemTrait(TotalTrait, 0);
        for (var slot = 0; slot < sendLimit; slot++)
            SetItemTrait(UserSlotPrefix + slot, "");
    }
}
