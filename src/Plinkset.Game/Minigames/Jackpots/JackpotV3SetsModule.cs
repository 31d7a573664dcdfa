/*
 * Creates the jackpot sets with what they need from the game, shows a toaster when the feed
 * restarts an epic jackpot, and pays the wheel spin that a round has earned. AddRoundRewards
 * settles the result and enters it in the round's summary, and CreateFlowStep supplies the step
 * that belongs to the wheel.
 */
namespace Plinkset.Game.Minigames.Jackpots;

public sealed class JackpotV3SetsModule : GameEventModule<JackpotV3Sets>, IRoundRewards, IRoundFlowStep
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

    public int RewardPlace => 5;

    /// <summary>Trades the energy for a spin. The wheel is decided and paid here; its screen only acts it out.</summary>
    public void AddRoundRewards(RoundRewards round) => HandleJackpotV3Logic(round);

    private void HandleJackpotV3Logic(RoundRewards round)
    {
        // The checks run in this order on purpose: energy is taken only in a room with a jackpot
        // set, and the wheels spin only if it could be taken. The last wedge is the one that pays,
        // and an empty result adds no reward.
        if (
            round.Config.m_jackpotSet is not { } jackpotSet
            || !round.Summary.TakeJackpotEnergy()
            || jackpotSet.SpinWheels() is not [.., var last] wedges
        )
            return;

        var isJackpot = last.m_wedgeType == JackpotV3Set.GenericWedge.WedgeType.Jackpot;
        var (icon, name) = isJackpot ? LookOf(last.m_jackpotType) : ("", "");
        var kind = isJackpot ? EPXRewardType.WheelSpinJackpot : EPXRewardType.WheelSpinCherry;
        round.Summary.AddReward(
            new(new(Game.HardCurrencyName(), last.m_cherriesWon), icon, name, name, "", icon, kind),
            fromExtraCalls: false
        );
        // The wedges before the last are all upgrades, so the count less one is the number of
        // upgrades: three landed wedges make two.
        round.Summary.RecordJackpotSpin(
            isJackpot ? last.m_jackpotType.ToString() : "None",
            last.m_cherriesWon,
            wedges.Count - 1
        );
    }

    public int FlowPlace => 60;

    public GameFlowStep CreateFlowStep() => new SpinJackpotWheelGameFlowStep(eGameFlowID.SpinJackpotWheel);

    /// <summary>
    /// The last arm serves Epic and would also catch a type added later without an arm of its own.
    /// </summary>
    private static (string Icon, string Name) LookOf(JackpotV3Type jackpot) =>
        jackpot switch
        {
            JackpotV3Type.Mini => ("Sprites/JackpotV3/Jackpot_Icon_Mini", "Mini Jackpot Earnings"),
            JackpotV3Type.Major => ("Sprites/JackpotV3/Jackpot_Icon_Major", "Major Jackpot Earnings"),
            JackpotV3Type.Grand => ("Sprites/JackpotV3/Jackpot_Icon_Grand", "Grand Jackpot Earnings"),
            JackpotV3Type.Super => ("Sprites/JackpotV3/Jackpot_Icon_Super", "Super Jackpot Earnings"),
            _ => ("Sprites/JackpotV3/Jackpot_Icon_Epic", "Epic Jackpot Earnings"),
        };
}
