/*
 * Presents a player's public data through getters that tolerate a missing profile, and takes in
 * newer data by merging. The getters read through Profile, a typed view of the data that the base
 * class keeps, so a merge shows in them at once. The setters do nothing here, and an override has
 * to give them an effect.
 */
namespace Plinkset.Game.Net.Profiles;

/// <summary>A player as others see them. The setters are for the local player's subclass, which queues its changes.</summary>
public class PublicUserProfile(
    PublicUserProfileData? data,
    int expiresAt,
    bool isLocalUser,
    InventoryController? inventory
) : EntityProfile(data, expiresAt, isLocalUser, inventory)
{
    public PublicUserProfileData? Profile => GetProfileData<PublicUserProfileData>();

    public virtual string fb_name => Profile?.fb_name ?? "";
    public virtual string fb_first_name => Profile?.fb_first_name ?? "";
    public virtual string fb_last_name => Profile?.fb_last_name ?? "";
    public virtual string fb_id => Profile?.fb_id ?? "";
    public virtual string guest_name => Profile?.guest_name ?? "";
    public virtual int last_login => Profile?.last_login ?? 0;

    public virtual string id
    {
        get => Profile?.id ?? "";
        set { }
    }

    public virtual int level
    {
        // The 0 covers only a missing profile. One that is present but has no level yields its own
        // -1.
        get => Profile?.level ?? 0;
        set { }
    }

    public virtual int xp
    {
        get => Profile?.xp ?? 0;
        set { }
    }

    public virtual int hard_currency
    {
        get => Profile?.hard_currency ?? 0;
        set { }
    }

    public virtual int soft_currency
    {
        get => Profile?.soft_currency ?? 0;
        set { }
    }

    /// <summary>
    /// Ann with the last name Berg gives "Ann B.". Both names must be non-empty, which also keeps
    /// the index 0 in range.
    /// </summary>
    public string GetUserName() =>
        fb_first_name.Length > 0 && fb_last_name.Length > 0 ? $"{fb_first_name} {fb_last_name[0]}."
        : guest_name.Length > 0 ? guest_name
        : "Guest";

    public bool IsSimulated() => Profile?.simulated == true;

    public bool IsLapsed() => IsLapsedLogin(CasualGame.Get().GetTime(), last_login);

    public override void UpdateProfile(EntityProfileData? data, int expiresAt)
    {
        // Without an object to merge into, Profile would be null and the first data would be lost.
        m_profileData ??= new PublicUserProfileData();
        // Null or data of another type changes no field, yet the base class still receives the new
        // expiry.
        if (data is PublicUserProfileData received)
            Profile?.Merge(received);
        base.UpdateProfile(data, expiresAt);
    }
}
