/*
 * Groups dynamic offers into a list and sets how they are shown and limited. The incrementMethod
 * names the event that moves the set on, such as a purchase or an expiry without one. RDLTO and
 * RDTSO point here to add schedules and surfacing rules, so a change to a set reaches the records
 * that share it.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("DynamicOfferSets_5_0", 100)]
public sealed partial class RDDynamicOfferSet : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDDynamicOffer>]
    public List<string>? offers = [];

    public IncrementMethod incrementMethod;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public int viewIntervalInMinutes;
    public int popupLimit = 1;
    public bool isUnlimited;
    public int purchaseLimit;

    /// <summary>
    /// Starts as the key "default" rather than null, unlike the banner reference.
    /// </summary>
    [EntityReference<RDHudIcon>]
    public string? hudIcon = "default";

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [TemplatePath]
    public string? prefabPath;

    public string? title;
    public string? subtitle;
    public string? description;
    public ImageSourceType backgroundType;
    public string? backgroundPath;
    public string? timerDescription;

    [EntityReference<RDItem>]
    public string? highlightedItem = "";

    public enum ImageSourceType
    {
        /// <summary>
        /// Zero is Invalid and None is 1, so an unset backgroundType differs from a deliberate
        /// choice of no image.
        /// </summary>
        Invalid = 0,
        None = 1,
        URL = 2,
        Sprite = 3,
    }

    public enum IncrementMethod
    {
        None = 0,
        ExpiryWithoutPurchase = 1,
        Purchase = 2,
    }

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
