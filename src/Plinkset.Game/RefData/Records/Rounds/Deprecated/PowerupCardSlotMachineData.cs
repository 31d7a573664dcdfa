namespace Plinkset.Game.RefData.Records.Rounds.Deprecated;

/// <summary>The machine's layout before cost levels had a type of their own. No depot decodes it.</summary>
public sealed class PowerupCardSlotMachineData
{
    public string? name;
    public List<PowerupCardSlotCostData> costLevels = [];

    public PowerupCardSlotCostData? GetCostLevel(string costLevel) =>
        costLevels.FirstOrDefault(level => level.costType == costLevel);
}
