/*
 * Checks both ends of an access token's validity against the backend's clock. The test signs its
 * own token with the key stored in the backend's database, because it needs a start time in the
 * future, and then steps the clock past the start and up to the end.
 */
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Plinkset.Backend.Tests.Hosting;

public sealed class TokenTimeTests
{
    [Fact]
    public async Task A_token_is_good_only_from_its_not_before_time_until_it_expires()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        var now = backend.Time.GetUtcNow().UtcDateTime;
        var early = player with { AccessToken = Sign(backend, player.UserId, now.AddMinutes(10), now.AddHours(1)) };

        Assert.Equal(401, (await early.Get("/v1/honeypot")).Status);
        backend.Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(200, (await early.Get("/v1/honeypot")).Status);
        // Ten and fifty minutes add up to the full hour, so the token is refused at the exact
        // moment of its expiry.
        backend.Time.Advance(TimeSpan.FromMinutes(50));
        Assert.Equal(401, (await early.Get("/v1/honeypot")).Status);
    }

    private static string Sign(TestBackend backend, string userId, DateTime notBefore, DateTime expires)
    {
        var key = backend.Server.Database.Scalar<string>("SELECT value FROM secrets WHERE name = 'token_key'")!;
        // Default times are switched off because the handler would otherwise add missing ones from
        // the machine's real clock, which has nothing to do with the backend's.
        return new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = "plinkset",
                Audience = "access",
                NotBefore = notBefore,
                Expires = expires,
                Claims = new Dictionary<string, object> { ["sub"] = userId },
                SigningCredentials = new SigningCredentials(
                    new SymmetricSecurityKey(Convert.FromHexString(key)),
                    SecurityAlgorithms.HmacSha256
                ),
            }
        );
    }
}
