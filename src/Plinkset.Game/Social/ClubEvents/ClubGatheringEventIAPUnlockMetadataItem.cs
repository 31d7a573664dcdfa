namespace Plinkset.Game.Social.ClubEvents;

/// <summary>Held while the member has bought a gathering's way in for the running iteration.</summary>
public sealed class ClubGatheringEventIAPUnlockMetadataItem : MetadataItem
{
    public const string ITEM_TYPE = "club_gathering_event_iap_unlock";

    public static string KeyFor(string eventReference) => ITEM_TYPE + "_" + eventReference;
}
