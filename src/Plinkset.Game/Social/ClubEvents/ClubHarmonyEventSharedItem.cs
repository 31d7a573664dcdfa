/*
 * Stores a harmony iteration as traits: its number, the club's level and places at its start, and
 * one numbered slot per place with a finisher's ID, empty while free. The stored number of places
 * bounds every read and search of the slots. Callers change the traits through the methods here
 * and then commit the item.
 */
using System.Globalization;
using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>
/// The club's harmony iteration: who has finished, one member a slot. A write changes one slot at most, so that
/// members writing at the same time lose nothing but a retry.
/// </summary>
public sealed class ClubHarmonyEventSharedItem : SharedItem
{
    public const string ITERATION_TRAIT = "iteration";
    public const string START_CLUB_LEVEL_TRAIT = "start_club_level";
    public const string MAX_CLUB_MEMBERS_TRAIT = "club_max_members";
    public const string MEMBER_COMPLETED_EVENT_TRAIT_PREFIX = "member_completed_trait_";

    public int GetIteration() => GetInt(ITERATION_TRAIT);

    public void SetIteration(int iteration) => SetItemTrait(ITERATION_TRAIT, iteration);

    public int GetStartClubLevel() => GetInt(START_CLUB_LEVEL_TRAIT);

    public void SetStartClubLevel(int level) => SetItemTrait(START_CLUB_LEVEL_TRAIT, level);

    public int GetMaxClubMembers() => GetInt(MAX_CLUB_MEMBERS_TRAIT);

    public void SetMaxClubMembers(int count) => SetItemTrait(MAX_CLUB_MEMBERS_TRAIT, count);

    /// <summary>
    /// Finishers in slot order, with free slots skipped. A negative count is raised to 0, because
    /// Range throws on one.
    /// </summary>
    public List<string> GetMembersCompletedEvent() =>
        [
            .. Enumerable
                .Range(0, Math.Max(0, GetMaxClubMembers()))
                .Select(Slot)
                .Where(member => !string.IsNullOrEmpty(member))
                .Select(member => member!),
        ];

    public void SetMemberCompletedEvent(string memberID, bool hasCompletedEvent)
    {
        // Adding searches for a free slot, removing for the member's own. With slots A, empty, B,
        // adding C fills slot 1 and removing B empties slot 2. If nothing matches, nothing
        // changes. Adding does not look for the ID elsewhere, so the caller must check that first.
        var wanted = hasCompletedEvent ? "" : memberID;
        for (var slot = 0; slot < GetMaxClubMembers(); slot++)
        {
            if ((Slot(slot) ?? "") != wanted)
                continue;
            SetItemTrait(SlotTrait(slot), hasCompletedEvent ? memberID : "");
            return;
        }
    }

    public void Reset(int iteration, int startClubLevel, int maxClubMembers)
    {
        SetIteration(iteration);
        SetStartClubLevel(startClubLevel);
        SetMaxClubMembers(maxClubMembers);
        // Slots beyond a smaller new count are left alone, but reads stop at the count, and a
        // later reset with more places clears them.
        for (var slot = 0; slot < maxClubMembers; slot++)
            SetItemTrait(SlotTrait(slot), "");
    }

    private string? Slot(int slot) => GetString(SlotTrait(slot));

    private static string SlotTrait(int slot) =>
        MEMBER_COMPLETED_EVENT_TRAIT_PREFIX + slot.ToString(CultureInfo.InvariantCulture);
}
