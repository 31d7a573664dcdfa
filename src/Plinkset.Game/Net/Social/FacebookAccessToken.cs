namespace Plinkset.Game.Net.Social;

/// <param name="ExpirationTime">In UTC, as is the last refresh.</param>
public sealed record FacebookAccessToken(
    string TokenString,
    string FacebookId,
    DateTime ExpirationTime,
    DateTime? LastRefresh
)
{
    // A record would print the secret.
    public override string ToString() => $"{nameof(FacebookAccessToken)} of {FacebookId}";
}
