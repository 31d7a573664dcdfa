/*
 * Answers the HTTP calls that open, refresh, link, unlink and delete player accounts. Map binds
 * the routes; the handlers turn the request into an Identity, ask AccountStore whom it leads to,
 * and act on the answer. A sign-in then claims the account for the calling installation through
 * DeviceGuard and replies with fresh tokens. Handlers that change an existing account's links
 * compare the identity's owner with the signed-in user first.
 */
using Plinkset.Backend.Clubs;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

/// <summary>Sign-in, account links and deletion.</summary>
public sealed class AccountService(BackendContext context) : IService
{
    /// <summary>
    /// SignUps looks these patterns up to tell which sign-ins open an account. A new sign-in route
    /// needs an entry there too, or the sign-up limit will not count it.
    /// </summary>
    public const string GuestLogin = "/api/login/guest";
    public const string AppleLogin = "/api/login/apple";
    public const string FacebookLogin = "/api/login/facebook";

    /// <summary>
    /// Each id costs a query of its own, so this bounds the work of one request.
    /// </summary>
    private const int MaxMappedIds = 5000;
    private const int MaxSampledProfiles = 100;

    private readonly AccountStore m_accounts = new(context);
    private readonly DeviceGuard m_guard = new(context.Database);

    public string Tables => AccountStore.Tables;

    /// <summary>
    /// Milliseconds written as a string, while Unlink sends the same measure as a number. Keep the
    /// two apart when changing a reply.
    /// </summary>
    private string Timestamp => context.Now.ToUnixTimeMilliseconds().ToString();

    /// <summary>
    /// Sign-in and refresh are public because their callers may hold no valid access token. Link,
    /// Unlink, RevokeApple and Delete work on call.UserId and so must stay behind authorization.
    /// </summary>
    public void Map(Routes routes)
    {
        routes.Post(GuestLogin, LoginGuest, Access.Public);
        routes.Post(FacebookLogin, call => Login(call, Identity.Facebook(call)), Access.Public);
        routes.Post(AppleLogin, call => Login(call, Identity.Apple(call, "identity_token")), Access.Public);
        routes.Post("/api/refresh", Refresh, Access.Public);
        routes.Post("/api/link/facebook", call => Link(call, Identity.Facebook(call)));
        routes.Post("/api/link/apple", call => Link(call, Identity.Apple(call, "identity_token")));
        routes.Post("/api/unlink/guest", call => Unlink(call, Identity.Guest(call.Text("credential"))));
        routes.Post("/api/unlink/facebook", call => Unlink(call, Identity.Facebook(call)));
        routes.Post("/api/unlink/apple", call => Unlink(call, Identity.Apple(call, "apple_token")));
        routes.Post("/api/facebook/identityMapping", MapFacebookIds);
        routes.Get("/facebook_profiles", SampleFacebookProfiles);
        routes.Post("/v1/revoke", RevokeApple);
        routes.Post("/delete_user", Delete);
    }

    // An unknown credential of the right shape opens a new account, under the sign-up limit, and stays as it is: it
    // may be the only key to the player's account on another backend.
    private Reply LoginGuest(Call call)
    {
        var credential = call.OptionalText("credential");
        if (Secrets.LooksIssued(credential))
            return Login(call, Identity.Guest(credential));

        // Reached when the credential is missing or of the wrong shape. The store keeps just the
        // hash, so this reply is the client's one chance to learn the new credential; other
        // sign-ins answer with an empty one.
        var issued = Secrets.New();
        return Login(call, Identity.Guest(issued), issued);
    }

    private Reply Login(Call call, Identity identity, string issuedCredential = "")
    {
        // OwnerOf throws for a wrong secret and gives null just for an unknown identity, so a
        // failed sign-in never creates an account. The claim comes after, as it updates the row
        // that Create inserts.
        var userId = m_accounts.OwnerOf(identity) ?? m_accounts.Create(identity);
        m_guard.Claim(call, userId);
        return Reply.Json(
            new
            {
                access_token = context.Tokens.NewAccessToken(userId),
                refresh_token = context.Tokens.NewRefreshToken(userId),
                credential = issuedCredential,
                timestamp = Timestamp,
                userCreationDateTime = m_accounts.CreatedAt(userId),
            }
        );
    }

    /// <summary>
    /// A refresh token stays valid by its signature and times after its account is deleted, hence
    /// the look at the store. No new refresh token is issued, so the player must sign in again once
    /// the old one expires.
    /// </summary>
    private Reply Refresh(Call call) =>
        context.Tokens.ReadRefreshToken(call.Text("refresh_token", 4096)) is { } userId && m_accounts.Exists(userId)
            ? Reply.Json(new { access_token = context.Tokens.NewAccessToken(userId), timestamp = Timestamp })
            : throw ApiException.Unauthorized("The refresh token is expired or not ours.");

    /// <summary>
    /// Linking is repeatable. If user A holds Facebook id 7, A linking 7 again gets LINKED, B
    /// linking 7 with the right token gets CREDENTIAL_LINKED_TO_ANOTHER_USER, and A linking a free
    /// id 8 gets USER_LINKED_TO_ANOTHER_CREDENTIAL, because a user has one identity per provider.
    /// </summary>
    private Reply Link(Call call, Identity identity)
    {
        var owner = m_accounts.OwnerOf(identity);
        if (owner is not null && owner != call.UserId)
            return Reply.Json(new { result = "NOT_LINKED", reason = "CREDENTIAL_LINKED_TO_ANOTHER_USER" });
        return owner is not null || m_accounts.TryLink(identity, call.UserId)
            ? Reply.Json(new { result = "LINKED" })
            : Reply.Json(new { result = "NOT_LINKED", reason = "USER_LINKED_TO_ANOTHER_CREDENTIAL" });
    }

    private Reply Unlink(Call call, Identity identity)
    {
        call.RequireOwner(m_accounts.OwnerOf(identity) ?? throw ApiException.NotFound("That identity is not linked."));
        // The identity is known to be the caller's by now, so a count of 1 means this very one,
        // and without it no sign-in would lead to the account.
        if (m_accounts.IdentityCount(call.UserId) == 1)
            throw ApiException.Conflict("That is the only way into the account.");

        m_accounts.Unlink(identity);
        return Reply.Json(
            new
            {
                message = "Unlinked",
                timestamp = context.Now.ToUnixTimeMilliseconds(),
                status = StatusCodes.Status200OK,
            }
        );
    }

    // A local account's authorization code is its identity token.
    private Reply RevokeApple(Call call)
    {
        // An identity that leads nowhere is answered with success, so a repeated revoke does no
        // harm.
        var identity = Identity.Apple(call, "authCode");
        if (m_accounts.OwnerOf(identity) is { } owner)
        {
            call.RequireOwner(owner);
            m_accounts.Unlink(identity);
        }
        return Reply.Ok;
    }

    private Reply MapFacebookIds(Call call)
    {
        var ids = call.Read<MappingRequest>().FacebookIds;
        if (ids.Length > MaxMappedIds)
            throw ApiException.TooLarge($"At most {MaxMappedIds} ids can be looked up at once.");

        // Ids without an account are left out, and a repeated id just overwrites its own entry:
        // [5, 5, 9] with 5 alone linked gives one mapping.
        Dictionary<long, string> mappings = [];
        foreach (var id in ids)
        {
            if (m_accounts.UserOfFacebookId(id) is { } userId)
                mappings[id] = userId;
        }
        return Reply.Json(new { mappings });
    }

    // A player may learn the social ids only of those that the social network calls their friends. The local network
    // that stands in for it here is one of a single account with no friends, so it names nobody.
    private static Reply SampleFacebookProfiles(Call call) =>
        int.TryParse(call.Query("num_profiles"), out var count) && count is >= 0 and <= MaxSampledProfiles
            ? Reply.Json(new { facebook_profiles = Array.Empty<string>() })
            : throw ApiException.BadRequest($"\"num_profiles\" must be from 0 to {MaxSampledProfiles}.");

    private Reply Delete(Call call)
    {
        // Clubs are a separate store, so they must be told to forget the player; deleting the
        // account does not go through ClubStore.
        new ClubStore(context, new SimulatedPlayers(context)).Forget(call.UserId);
        m_accounts.Delete(call.UserId);
        return Reply.Ok;
    }

    private sealed record MappingRequest(long[] FacebookIds);
}
