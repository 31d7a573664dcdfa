using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plinkset.Backend.Rewards;

/// <summary>The rewarded links that exist, seeded from the content that ships with the backend.</summary>
public sealed partial class RewardedLinks(string contentFolder)
{
    public const string SeedFile = "RewardedLinks.json";

    private readonly Lazy<Dictionary<string, Link>> m_links = new(() => Load(contentFolder));

    /// <summary>What a link id may be: it goes into a route.</summary>
    public static bool IsValidId(string? id) => id is not null && ValidId().IsMatch(id);

    public Link? Find(string id) => m_links.Value.GetValueOrDefault(id);

    private static Dictionary<string, Link> Load(string folder)
    {
        var path = Path.Combine(folder, "text", SeedFile);
        if (!File.Exists(path))
            return [];
        var seeds = JsonSerializer.Deserialize<List<Seed>>(File.ReadAllBytes(path), Hosting.WireJson.Options) ?? [];
        return seeds
            .Where(seed => IsValidId(seed.link))
            .ToDictionary(
                seed => seed.link,
                seed => new Link(
                    seed.link,
                    seed.config,
                    seed.starts.ToUnixTimeSeconds(),
                    seed.expires.ToUnixTimeSeconds()
                )
            );
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex ValidId();

    /// <param name="Config">The configuration record of the depot of rewarded links.</param>
    public sealed record Link(string Id, string Config, long StartsAt, long ExpiresAt);

    private sealed record Seed(string link, string config, DateTimeOffset starts, DateTimeOffset expires);
}
