/*
 * Stores the boost's two end times and its multiplier as traits of a shared item.
 * LeaguePointBooster sets all three together and then commits them; the setters alone do not
 * commit.
 */
using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.Clubs;

/// <summary>The club's boost of league points, one copy for all members. Unwritten traits read 0: no boost.</summary>
public sealed class LeaguePointBoosterItem : SharedItem
{
    /// <summary>
    /// The keys name the stored traits, so changing one would leave values already stored unread.
    /// </summary>
    public const string BoosterEndTimeKey = "booster_end_time";
    public const string CooldownEndTimeKey = "cooldown_end_time";
    public const string MultiplierKey = "multiplier";

    public int GetBoosterEndTime() => GetInt(BoosterEndTimeKey);

    public void SetBoosterEndTime(int time) => SetItemTrait(BoosterEndTimeKey, time);

    public int GetCooldownEndTime() => GetInt(CooldownEndTimeKey);

    public void SetCooldownEndTime(int time) => SetItemTrait(CooldownEndTimeKey, time);

    public float GetMultiplier() => GetFloat(MultiplierKey);

    public void SetMultiplier(float multiplier) => SetItemTrait(MultiplierKey, multiplier);
}
