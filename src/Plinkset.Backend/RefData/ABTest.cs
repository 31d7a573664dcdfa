/*
 * Models one A/B test and decides which group an entity falls into. A caller asks the filters
 * whether they admit the entity, then takes the weighted draw or falls back to the default group.
 * The outcome follows from the record and the arguments alone.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Plinkset.Backend.RefData;

/// <summary>The backend's reading of a test's record.</summary>
internal sealed record ABTest(
    string Reference,
    bool Enabled = false,
    string? EntityType = null,
    List<ABTest.Group>? AbGroups = null,
    List<ABTest.Filter>? AbFilters = null,
    string? WinningAbGroup = null
)
{
    public bool IsConcluded => !string.IsNullOrEmpty(WinningAbGroup);

    public string? DefaultGroup => AbGroups?.Find(group => group.Default)?.Name;

    /// <summary>Draws by weight from a hash of the id, so that an entity keeps its group without any stored state.</summary>
    public string? Roll(string entityId)
    {
        // Only positive weights take part; with none left the default group, possibly null, is
        // returned, which also keeps the modulo below from dividing by zero.
        var groups = AbGroups?.FindAll(group => group.Weight > 0) ?? [];
        if (groups.Count == 0)
            return DefaultGroup;
        var hash = BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{Reference}/{entityId}")));
        // With weights 1 and 3 the ticket is 0 to 3: 0 takes the first group, the rest the second.
        // Reordering or reweighting groups therefore moves entities.
        var ticket = hash % groups.Sum(group => (long)group.Weight);
        return groups.First(group => (ticket -= group.Weight) < 0).Name;
    }

    public sealed record Group(string? Name = null, bool Default = false, int Weight = 0);

    public sealed record Filter(string Function, string? Curry = null)
    {
        /// <summary>
        /// A null version or an unreadable date fails its comparison, and both date bounds are
        /// strict.
        /// </summary>
        public bool Admits(Version? appVersion, DateTimeOffset createdAt, IEnumerable<string?> groupsSoFar) =>
            Function switch
            {
                "AppVersionGE" => Version.TryParse(Curry, out var least) && appVersion >= least,
                "InAbTestGroup" => groupsSoFar.Contains(Curry),
                "CreatedAfter" => createdAt > Date,
                "CreatedBefore" => createdAt < Date,
                // A single backend is a single shard.
                _ => true,
            };

        private DateTimeOffset? Date =>
            DateTimeOffset.TryParse(Curry, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
                ? date
                : null;
    }
}
