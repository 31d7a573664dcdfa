namespace Plinkset.Game.Modes.RushBingo;

/// <summary>One paying group of pattern variants, as the event's data lists it.</summary>
public sealed class RushBingoPattern(string[] patterns, float payoutMultiplier, float rake, string? name)
{
    public string[] patterns { get; } = patterns;
    public float payoutMultiplier { get; } = payoutMultiplier;
    public float rake { get; } = rake;
    public string? name { get; } = name;

    public static RushBingoPattern From(RDRushBingoData.BingoPattern record) =>
        new([.. record.patterns ?? []], record.payoutMultiplier, record.rake, record.name);
}
