using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Plinkset.Backend.Accounts;

/// <summary>Issues and checks JSON Web Tokens. The audience keeps one kind from serving as the other.</summary>
internal sealed class Tokens(string key, BackendOptions options)
{
    private const string Issuer = "plinkset";
    private const string AccessAudience = "access";
    private const string RefreshAudience = "refresh";
    private const int RefreshTokenDays = 90;

    private readonly JsonWebTokenHandler m_handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey m_key = new(Convert.FromHexString(key));

    /// <summary>What an access token must be: ours, of its kind, signed as we sign, and within its times.</summary>
    public TokenValidationParameters AccessRules => Rules(AccessAudience);

    public string NewAccessToken(string userId) => Issue(userId, AccessAudience, options.AccessTokenLifetime);

    public string NewRefreshToken(string userId) => Issue(userId, RefreshAudience, TimeSpan.FromDays(RefreshTokenDays));

    /// <summary>The token's user, or null when the token is refused.</summary>
    // With the key at hand, validation completes without waiting.
    public string? ReadRefreshToken(string token)
    {
        var result = m_handler.ValidateTokenAsync(token, Rules(RefreshAudience)).GetAwaiter().GetResult();
        return result is { IsValid: true, SecurityToken: JsonWebToken valid } ? valid.Subject : null;
    }

    private string Issue(string userId, string audience, TimeSpan lifetime)
    {
        var now = options.Time.GetUtcNow().UtcDateTime;
        return m_handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = Issuer,
                Audience = audience,
                IssuedAt = now,
                NotBefore = now,
                Expires = now + lifetime,
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId },
                SigningCredentials = new SigningCredentials(m_key, SecurityAlgorithms.HmacSha256),
            }
        );
    }

    private TokenValidationParameters Rules(string audience) =>
        new()
        {
            ValidIssuer = Issuer,
            ValidAudience = audience,
            IssuerSigningKey = m_key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            RequireExpirationTime = true,
            RequireSignedTokens = true,
            LifetimeValidator = IsWithinTimes,
        };

    // The library's own check reads the system clock; the backend's clock may be a test's.
    private bool IsWithinTimes(
        DateTime? notBefore,
        DateTime? expires,
        SecurityToken token,
        TokenValidationParameters rules
    )
    {
        var now = options.Time.GetUtcNow().UtcDateTime;
        return expires > now && !(notBefore > now);
    }
}
