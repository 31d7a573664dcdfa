/*
 * Makes the profile code build and parse this game's own record type, by overriding the factory
 * and parsing hooks of EntityProfileController.
 */
namespace Plinkset.Game.Social.Profiles;

public sealed class PXEntityProfileController(
    string? endpoint,
    GetUserIDFunc getUserID,
    IsOnlineFunc isOnline,
    GetCurrentTime getTime,
    InventoryController inventory,
    Action<WebRequest> webSend
) : EntityProfileController(endpoint, getUserID, isOnline, getTime, inventory, webSend)
{
    protected override PublicUserProfile CreatePublicProfile(
        PublicUserProfileData? data,
        int expiresAt,
        bool isLocalUser,
        InventoryController? inventory
    )
    {
        // Null data, or data of another type, becomes a blank record, so the profile has one to
        // read.
        var record = data as PXPublicUserProfileData ?? new();
        return isLocalUser
            ? new PXUserProfileLocal(record, expiresAt, inventory)
            : new PXPublicUserProfile(record, expiresAt, isLocalUser, inventory);
    }

    protected override PublicUserProfileData CreatePublicData() => new PXPublicUserProfileData();

    /// <summary>
    /// A Dictionary is not covariant in its value type, so the entries are copied into one typed
    /// for the base class. A null parse result is passed on as null.
    /// </summary>
    protected override void ParsePublicProfiles(
        string? txt,
        Action<Dictionary<string, PublicUserProfileData>?> onComplete
    ) =>
        JSONHelper.ParseThreaded<Dictionary<string, PXPublicUserProfileData>>(
            txt,
            profiles =>
                onComplete?.Invoke(profiles?.ToDictionary(pair => pair.Key, PublicUserProfileData (pair) => pair.Value))
        );
}
