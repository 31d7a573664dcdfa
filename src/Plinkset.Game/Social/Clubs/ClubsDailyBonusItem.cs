namespace Plinkset.Game.Social.Clubs;

/// <summary>When the club daily bonus may next be collected, in Unix seconds; -1 before the first claim.</summary>
public sealed class ClubsDailyBonusItem : InventoryItem
{
    public const string NextClaimTimeKey = "nextClaimDateTime";

    public int GetNextClaimTime() => GetTraitInt(NextClaimTimeKey, -1);

    public void SetNextClaimTime(int unixSecondsSinceEpoch) => SetItemTrait(NextClaimTimeKey, unixSecondsSinceEpoch);
}
