namespace Plinkset.Game.RefData;

/// <summary>One of the preference slots, shared by all banners, that count how often an event's banner was shown.</summary>
internal sealed class BannerSlot(int index)
{
    private const int MAX_BANNER_PREFS = 20;

    private static readonly BannerSlot[] All =
    [
        .. Enumerable.Range(0, MAX_BANNER_PREFS).Select(index => new BannerSlot(index)),
    ];

    private readonly string m_referenceKey = $"lobby_banner_event_reference_{index}";
    private readonly string m_countKey = $"lobby_banner_show_count_{index}";
    private readonly string m_expiryKey = $"lobby_banner_event_expiry_{index}";

    public int ShowCount
    {
        get => Prefs.GetInt(m_countKey);
        set => Prefs.SetInt(m_countKey, value);
    }

    public static BannerSlot? Find(string eventReference) =>
        Array.Find(All, slot => Prefs.GetString(slot.m_referenceKey, "") == eventReference);

    /// <summary>Takes the first free slot, or else the one whose event ends first.</summary>
    public static BannerSlot Take(string eventReference, int endTime)
    {
        var slot = Find("") ?? All.MinBy(slot => Prefs.GetInt(slot.m_expiryKey, int.MaxValue))!;
        Prefs.SetString(slot.m_referenceKey, eventReference);
        Prefs.SetInt(slot.m_expiryKey, endTime);
        slot.ShowCount = 0;
        return slot;
    }
}
