/*
 * Copies a profile into widgets the row has already built. Club and dauber need a
 * PXPublicUserProfile; other kinds hide both.
 */
namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>What a row of another player shows of their profile: name, picture, club and dauber.</summary>
public sealed record PlayerRowDetails(
    PXText Name,
    Node ComputerBadge,
    PXDynamicImage Picture,
    Node ClubContainer,
    PXText ClubName,
    PXDynamicImage Dauber
)
{
    public void Show(PublicUserProfile? profile)
    {
        // With no profile the row keeps what it shows, so callers set their own defaults first.
        if (profile is null)
            return;
        Name.SetTyped(profile.GetUserName());
        ComputerBadge.Active = profile.IsSimulated();
        // Sets the default picture, so a photo must be requested after Show.
        Picture.SetBaseSprite(profile.IsSimulated() ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend");
        var px = profile as PXPublicUserProfile;
        var club = px?.club_name ?? "";
        ClubContainer.Active = club.Length > 0;
        ClubName.SetTyped(club);
        DauberPicture.Show(Dauber, px?.dauber);
    }
}
