using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.SideGames;

namespace Plinkset.Game.Modes.RushBingo;

/// <summary>The rules of the game that the event opens are <see cref="RushBingoChecker"/>'s.</summary>
public sealed class RushBingoEventCheck : EventCheck<RDRushBingoEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDRushBingoEvent rush) =>
        [Needs<RDRushBingoData>(rush.dataSet, "Rush Bingo data"), Needs<RDRushBingoArt>(rush.artSet, "Rush Bingo art")];

    protected override IEnumerable<string> Faults(RDRushBingoEvent rush, ContentCheckContext context) => [];
}
