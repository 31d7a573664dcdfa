/*
 * Keeps in item traits when EmailConfirmController may ask again and whether an address was
 * recorded; reading the time can also write it, since an older tick value is converted and stored
 * back.
 */
namespace Plinkset.Game.Net.Privacy;

public sealed class EmailConfirmItem : InventoryItem
{
    private const string NextPopupTrait = "next_popup";
    private const string EmailRecordedTrait = "email_recorded";

    /// <summary>Unix seconds. Older builds stored ticks under another name, which are converted here.</summary>
    public int GetNextPopupTime()
    {
        if (GetTraitInt(NextPopupTrait, -1) is >= 0 and var stored)
            return stored;

        // Text that is missing or no number counts as 0 ticks, and the clamp keeps out-of-range
        // ticks from making the DateTime constructor throw.
        var ticks = long.TryParse(GetTraitString("next_popup_time"), out var parsed) ? parsed : 0;
        var moment = new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        var converted = TovanTimeController.DateTimeToUnixTime(moment);
        SetNextPopupTime(converted);
        return converted;
    }

    public void SetNextPopupTime(int time) => SetItemTrait(NextPopupTrait, time);

    public bool GetEmailRecorded() => GetTraitBool(EmailRecordedTrait);

    public void SetEmailRecorded(bool value) => SetItemTrait(EmailRecordedTrait, value);
}
