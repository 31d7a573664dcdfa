namespace Plinkset.Game.Minigames.Jackpots;

public sealed class JackpotV3SetsModule : GameEventModule<JackpotV3Sets>, IRoundFlowStep
{
    public override int Row => 101;

    protected override JackpotV3Sets Create(Plinkset game)
    {
        JackpotV3Sets sets = new(
            game.m_dataStoreController,
            game.m_inventory,
            game.m_features,
            game.m_gameSettings,
            game.m_jackpotV3Messages,
            game.m_jackpotV3Events
        );
        const string Toaster = JackpotV3Sets.JACKPOT_EPIC_TOASTER_REFERENCE;
        sets.EpicJackpotWon += () => game.m_toasterManager.ShowToaster(Toaster, Toaster);
        return sets;
    }

    public int FlowPlace => 60;

    public GameFlowStep CreateFlowStep() => new SpinJackpotWheelGameFlowStep(eGameFlowID.SpinJackpotWheel);
}
