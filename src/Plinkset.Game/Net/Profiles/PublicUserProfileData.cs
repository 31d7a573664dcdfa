namespace Plinkset.Game.Net.Profiles;

/// <summary>What any player may read about another. -1 marks a value that the service does not have.</summary>
public class PublicUserProfileData : EntityProfileData
{
    public string? id = "";
    public string? fb_name = "";
    public string? fb_first_name = "";
    public string? fb_last_name = "";
    public string? fb_id = "";
    public string? guest_name = "";
    public int level = -1;
    public int xp = -1;
    public int hard_currency = -1;
    public int soft_currency = -1;
    public int last_login = -1;

    /// <summary>One of the players that the backend plays itself.</summary>
    public bool simulated;

    public void Merge(PublicUserProfileData received)
    {
        Take(ref id, received.id);
        Take(ref fb_name, received.fb_name);
        Take(ref fb_first_name, received.fb_first_name);
        Take(ref fb_last_name, received.fb_last_name);
        Take(ref fb_id, received.fb_id);
        Take(ref guest_name, received.guest_name);
        Take(ref level, received.level);
        Take(ref xp, received.xp);
        Take(ref hard_currency, received.hard_currency);
        Take(ref soft_currency, received.soft_currency);
        Take(ref last_login, received.last_login);
        simulated |= received.simulated;
    }
}
