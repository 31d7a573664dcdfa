namespace Plinkset.Game.Flow.Steps;

/// <summary>Decides which pet, if any, the coming round lays on its cards. A pet the player kept is not drawn again.</summary>
public sealed class RollPetTileGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override void OnStart(GameFlowController parentController, bool forward)
    {
        Roll();
        parentController.GoToNextStep();
    }

    public static void Roll()
    {
        if (
            !Game.stages.ArePetTilesUnlocked()
            || Game.m_CurrentGameConfig is not { StageData: { } stage } config
            || stage.ruleSet == RDMode.GameMode.SpecialObject
        )
            return;
        if (!config.PetTileBetTierReached())
        {
            config.m_petTileItem = null;
            return;
        }
        if (config is { m_petTileItem: not null, m_isPetPaid: true })
            return;
        config.m_petTileItem = null;
        config.m_isPetPaid = false;
        if (stage.GetGachaTierByBetSize(config.m_currentBetPerCard) is not { } tier)
            return;
        foreach (var reward in tier.GachaBoxData.MakeGachaPull().GetRewards())
        {
            if (reward.ItemName is not { } name)
                continue;
            var reference = Game.m_petEvents.ConvertGenericPetItem(name, out var converted) ? converted : name;
            // An unconverted generic pet names no pet, and is passed over quietly.
            if (Game.petController.IsPetItem(reference) && Game.petController.GetPetItem(reference) is { } pet)
            {
                config.m_petTileItem = pet;
                return;
            }
        }
    }
}
