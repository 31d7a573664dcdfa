namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>Keeps the Unix time at which each jackpot of a set began its cycle.</summary>
public sealed class JackpotV3SetItem : InventoryItem
{
    private static readonly string[] StartTimeTraits =
    [
        .. Enum.GetNames<JackpotV3Type>().Select(type => "jackpot_start_time_" + type),
    ];

    public int GetJackpotStartTime(JackpotV3Type jackpotType) => GetTraitInt(StartTimeTraits[(int)jackpotType]);

    public void SetJackpotStartTime(JackpotV3Type jackpotType, int startTime) =>
        SetItemTrait(StartTimeTraits[(int)jackpotType], startTime);
}
