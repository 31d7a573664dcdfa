namespace Plinkset.Backend.Clubs;

/// <summary>A member's invitation of a player to their club; the status is <see cref="ClubStore.Open"/> until answered.</summary>
internal sealed record ClubInvite(
    string Id,
    string ClubId,
    string InviterId,
    string UserId,
    long CreatedAt,
    string Status
);
