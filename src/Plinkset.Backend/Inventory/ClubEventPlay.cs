using Plinkset.Backend.Clubs;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;
using Item = Plinkset.Backend.Inventory.SharedInventoryService.Item;

namespace Plinkset.Backend.Inventory;

/// <summary>
/// The backend's players in a club take part in its shared events: they finish their harmony goals and attack the
/// club's boss. They act only when a member reads the items, so a member's next write is made on top of theirs and
/// never loses to it; each write takes a new token, as a member's would.
/// </summary>
internal sealed class ClubEventPlay(BackendContext context, SimulatedPlayers players)
{
    private const string BossPrefix = "battleroyale_";
    private const string Iteration = "iteration";
    private const string MaxMembers = "club_max_members";
    private const string SlotPrefix = "member_completed_trait_";
    private const string MinHealth = "min_hp_reached";
    private const string Quantity = "quantity";
    private const double AttackHour = 0.35;

    private readonly Database m_database = context.Database;

    /// <returns>The items as they stand after the club's computer players have had their turn.</returns>
    public List<Item> Play(string clubId, List<Item> items)
    {
        if (!players.Enabled)
            return items;
        var members = m_database.Query(
            "SELECT user_id FROM club_members WHERE club_id = ?1 AND user_id IN (SELECT user_id FROM simulated_players) ORDER BY user_id",
            row => row.GetString(0),
            clubId
        );
        if (members.Count == 0)
            return items;
        return items.ConvertAll(item =>
        {
            var changed =
                IsHarmony(item) ? FinishGoals(item, members)
                : IsBoss(item) ? Attack(clubId, item, members)
                : null;
            if (changed is null)
                return item;
            var saved = changed with { Token = Guid.NewGuid().ToString() };
            m_database.Execute(
                "INSERT OR REPLACE INTO club_items VALUES (?1, ?2, ?3)",
                clubId,
                saved.Reference,
                ItemJson.Write(saved)
            );
            return saved;
        });
    }

    /// <summary>What the clocks of a club's bosses start with.</summary>
    public static string BossClocks(string clubId) => $"boss\n{clubId}\n";

    private static bool IsHarmony(Item item) =>
        item.int_traits?.ContainsKey(MaxMembers) == true && item.int_traits.GetValueOrDefault(Iteration) > 0;

    private static bool IsBoss(Item item) =>
        item.Reference.StartsWith(BossPrefix, StringComparison.Ordinal)
        && item.int_traits?.GetValueOrDefault(Iteration) > 0;

    // A member finishes the goal chain a day or few into the iteration, fixed by their id and the iteration.
    private Item? FinishGoals(Item item, List<string> members)
    {
        var iteration = item.int_traits![Iteration];
        var slots = new Dictionary<string, string?>(item.string_traits ?? []);
        // A member writes the count: no club has more places than the most members it may take.
        var count = Math.Clamp(item.int_traits[MaxMembers], 0, ClubsService.MaxMembersLimit);
        var changed = false;
        foreach (var member in members)
        {
            var done =
                iteration + SimRandom.For(member, iteration, "harmony").Between(4, 80) * SimulatedPlayers.HourSeconds;
            var filled = Enumerable.Range(0, count).Select(slot => slots.GetValueOrDefault(SlotPrefix + slot)).ToList();
            if (
                done > context.UnixTime
                || filled.Contains(member)
                || filled.FindIndex(string.IsNullOrEmpty) is not (>= 0 and var free)
            )
                continue;
            slots[SlotPrefix + free] = member;
            changed = true;
        }
        return changed ? item with { string_traits = slots } : null;
    }

    // Each hour since the boss was set up, a member may spend the attack points of their rounds on it.
    private Item? Attack(string clubId, Item item, List<string> members)
    {
        var iteration = item.int_traits![Iteration];
        // Members write the iteration, so a new one's clock replaces the old ones' rather than piling up beside them.
        var clock = $"{BossClocks(clubId)}{item.Reference}\n{iteration}";
        if (!players.HasRun(clock))
            players.ForgetAll($"{BossClocks(clubId)}{item.Reference}\n");
        var hours = players.Catch(clock, first: iteration / SimulatedPlayers.HourSeconds);
        var traits = new Dictionary<string, int>(item.int_traits);
        var health = traits.GetValueOrDefault(Quantity);
        var changed = false;
        foreach (var hour in hours)
        {
            foreach (var member in members)
            {
                var random = SimRandom.For(member, hour, "boss");
                if (health < 1 || !random.Chance(AttackHour))
                    continue;
                health = Math.Max(0, health - random.Between(15, 45));
                changed = true;
            }
        }
        if (!changed)
            return null;
        traits[Quantity] = health;
        traits[MinHealth] = Math.Min(traits.GetValueOrDefault(MinHealth, health), health);
        return item with { int_traits = traits };
    }
}
