namespace Plinkset.Backend.Clubs;

/// <summary>Written on the wire by name.</summary>
public enum ClubRole
{
    OWNER = 0,
    ADMIN = 1,
    MEMBER = 2,
    GUEST = 3,
}
