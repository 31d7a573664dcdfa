namespace Plinkset.Backend.Clubs;

/// <summary>A player's application to a private club. A closed one has a closing time; 0 means open.</summary>
internal sealed record JoinRequest(
    string Id,
    string ClubId,
    string UserId,
    long CreatedAt,
    long ClosedAt,
    string Status
);
