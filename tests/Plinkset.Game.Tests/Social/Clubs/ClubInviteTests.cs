/*
 * Sends an invitation from a club owner to a second player and follows it until it is accepted.
 * Both games run on one TestWorld, so what one sends the other can read back. The helpers turn
 * callback requests into plain calls: each starts with a null result, sends the request and runs
 * that player's game until the callback has filled it in.
 */
using Plinkset.Game.Social.Clubs.Requests;

namespace Plinkset.Game.Tests.Social.Clubs;

/// <summary>Invitations over the clubs service's own routes, between two players of one backend.</summary>
public sealed class ClubInviteTests
{
    [Fact]
    public void An_invitation_is_sent_listed_and_accepted_and_a_second_answer_is_refused()
    {
        using var world = new TestWorld();
        using var owner = GameDriver.Boot(new() { World = world });
        owner.OpenLobbyAtLevel(4);
        ClubShots.CreateClub(owner, "", isPrivate: false, name: "Inviting Daubers");
        using var guest = GameDriver.Boot(new() { World = world });
        guest.OpenLobbyAtLevel(4);
        var guestId = guest.Root.GetUserID();

        // The owner's club is queried again, and its id is kept for the comparison with the
        // guest's club at the end.
        var club = CurrentClub(owner)!;
        ClubResponseCode? sent = null;
        club.BaseClub.InviteUser(guestId, code => sent = code);
        owner.WaitUntil(() => sent is not null);
        Assert.Equal(ClubResponseCode.OK, sent);

        var invites = Invites(guest, openOnly: true);
        var invite = Assert.Single(invites);
        Assert.Equal(
            ("Inviting Daubers", owner.Root.GetUserID(), "OPEN"),
            (invite.club?.name, invite.inviterId, invite.status)
        );

        Assert.Equal(ClubResponseCode.OK, Respond(guest, invite.id!, accept: true));
        // Accepting closes the invitation, so even the opposite answer is refused and the status
        // stays ACCEPTED.
        Assert.Equal(ClubResponseCode.InvitationClosed, Respond(guest, invite.id!, accept: false));
        Assert.Empty(Invites(guest, openOnly: true));
        Assert.Equal("ACCEPTED", Assert.Single(Invites(guest, openOnly: false)).status);

        Assert.Equal(club.ClubID, CurrentClub(guest)?.ClubID);
    }

    /// <summary>
    /// The wait ends on success and failure alike, and the result is whatever club the controller
    /// then holds, or null for none.
    /// </summary>
    private static CasualClub? CurrentClub(GameDriver player)
    {
        bool? loaded = null;
        player.Root.m_casualClubs.QueryUserClub((ok, _, _) => loaded = ok);
        player.WaitUntil(() => loaded is not null);
        return player.Root.m_casualClubs.GetCurrentClub();
    }

    /// <summary>
    /// An unreadable reply becomes an empty response and ends the wait instead of hanging it, and
    /// the code check then judges it. A missing list is returned as an empty one.
    /// </summary>
    private static List<ClubInviteData> Invites(GameDriver player, bool openOnly)
    {
        ClubInvitesResponse? answer = null;
        var clubs = player.Root.m_clubsController;
        player.Root.WebSend(
            new ClubInvitesRequest(
                clubs.m_endpoint,
                player.Root.GetUserID(),
                openOnly,
                (response, _) => answer = JSONHelper.Parse<ClubInvitesResponse>(response.ResponseText) ?? new()
            )
        );
        player.WaitUntil(() => answer is not null);
        Assert.Equal(ClubResponseCode.OK, answer!.GetResponseCode());
        return answer.invites ?? [];
    }

    /// <summary>
    /// The code is returned instead of asserted, so a caller can expect a refusal. A reply that
    /// cannot be parsed counts as Unknown.
    /// </summary>
    private static ClubResponseCode Respond(GameDriver player, string inviteId, bool accept)
    {
        ClubResponseCode? code = null;
        player.Root.WebSend(
            new ClubRespondInviteRequest(
                player.Root.m_clubsController.m_endpoint,
                inviteId,
                accept,
                player.Root.GetUserID(),
                (response, _) =>
                    code =
                        JSONHelper.Parse<ClubResponseBase>(response.ResponseText)?.GetResponseCode()
                        ?? ClubResponseCode.Unknown
            )
        );
        player.WaitUntil(() => code is not null);
        return code!.Value;
    }
}
