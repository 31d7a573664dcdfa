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

    public string NewAccessToken(string userId) => Issue(userId, AccessAudience, options.AccessTokenLifetime);

    public string NewRefreshToken(string userId) => Issue(userId, RefreshAudience, TimeSpan.FromDays(RefreshTokenDays));

    /// <summary>The token's user, or null when the token is refused.</summary>
    public Task<string?> ReadAccessTokenAsync(string token) => ReadAsync(token, AccessAudience);

    /// <summary>The token's user, or null when the token is refused.</summary>
    // With the key at hand, validation completes without waiting.
    public string? ReadRefreshToken(string token) => ReadAsync(token, RefreshAudience).GetAwaiter().GetResult();

    private string Issue(string userId, string audience, TimeSpan lifetime)
    {
        var now = options.Time.GetUtcNow().UtcDateTime;
        return m_handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = Issuer,
                Audience = audience,
                IssuedAt = now,
                Expires = now + lifetime,
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId },
                SigningCredentials = new SigningCredentials(m_key, SecurityAlgorithms.HmacSha256),
            }
        );
    }

    private async Task<string?> ReadAsync(string token, string audience)
    {
        var rules = new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = audience,
            IssuerSigningKey = m_key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (_, expires, _, _) => expires > options.Time.GetUtcNow().UtcDateTime,
        };
        var result = await m_handler.ValidateTokenAsync(token, rules);
        return result is { IsValid: true, SecurityToken: JsonWebToken valid } ? valid.Subject : null;
    }
}
