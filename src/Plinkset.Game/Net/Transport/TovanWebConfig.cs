namespace Plinkset.Game.Net.Transport;

/// <param name="Host">The backend's base address. It may lack a scheme and may carry a path.</param>
/// <param name="Success">Runs after every successful exchange.</param>
public sealed record TovanWebConfig(
    string Host,
    string NetworkStatusUrl,
    int SecondsBetweenAttempts = 0,
    Action<TovanRequest>? Success = null
)
{
    /// <summary>Backend services that may lie on hosts of their own, which may then see the bearer token too.</summary>
    public IReadOnlyList<string> ServiceUrls { get; init; } = [];

    /// <summary>Whether the bearer token and the cookie may go to <paramref name="url"/>.</summary>
    public bool MayCarrySecrets(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var target)
        && Urls.IsConfidential(target)
        && ServiceUrls.Append(Urls.WithScheme(Host)).Any(known => Urls.SameOrigin(known, target));
}
