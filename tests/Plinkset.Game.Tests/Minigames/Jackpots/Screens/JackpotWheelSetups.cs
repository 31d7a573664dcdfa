using Plinkset.Game.Tests.Round.Screens;
using Plinkset.Testing.Rounds;
using static Plinkset.Game.Minigames.Jackpots.JackpotV3Set.GenericWedge;

namespace Plinkset.Game.Tests.Minigames.Jackpots.Screens;

public static class JackpotWheelSetups
{
    /// <summary>A round that is sure to earn a spin. Each wheel lands on the kind of wedge given for it, if any.</summary>
    public static GameViewController StartJackpotRound(this GameDriver game, params WedgeType[] outcomes)
    {
        game.EditRecords<RDJackpotV3Set>(sets => sets.ForEach(set => Rig(set, outcomes)));
        game.Reload();
        var room = game.Root.stages.GetAll().First(stage => stage.GetJackpotSet() is not null);
        // Two bingos a card keep the balls coming long enough to call the tiles, whatever the clock seeds.
        return game.StartRichRound(new(room.reference, 4) { AutoDaub = true }, config => config.Plan(2));
    }

    public static void PlayToWheel(this GameDriver game, params WedgeType[] outcomes)
    {
        game.FinishRound(game.StartJackpotRound(outcomes));
        game.WaitFor<JackpotWheelView>();
    }

    private static void Rig(RDJackpotV3Set set, WedgeType[] outcomes)
    {
        set.tileConfigs!.ForEach(config => config.winRate = 1);
        foreach (var (index, wheel) in set.wheels!.Index())
        {
            int Weight(WedgeType kind) => index < outcomes.Length && outcomes[index] == kind ? 1 : 0;
            wheel.cherryWedges!.ForEach(wedge => wedge.weight = Weight(WedgeType.Cherry));
            wheel.jackpotWedges!.ForEach(wedge => wedge.weight = Weight(WedgeType.Jackpot));
            wheel.upgradeWedges!.weight = Weight(WedgeType.Upgrade);
        }
    }
}
