/*
 * Pairs a pull's reward lines with its original lines.
 */
namespace Plinkset.Game.Minigames.Gacha;

public sealed class GachaRollResult
{
    public bool isDuplicate { get; set; }
    public List<Reward> rewards { get; } = [];
    public List<Reward> original { get; } = [];
}
