namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    public const int JackpotEnergyForSpin = 7;

    public bool m_earnedJackpotWheelSpin { get; private set; }

    public int m_jackpotV3EnergyEarned { get; private set; }

    /// <summary>The jackpot's name; "None" for a cherry wedge, and empty without a spin.</summary>
    public string m_jackpotV3Won { get; private set; } = "";

    public int m_jackpotV3CherriesWon { get; private set; }

    public int m_jackpotV3WheelIndex { get; private set; } = -1;

    /// <summary>Trades the energy for a spin. The wheel is decided and paid here; its screen only acts it out.</summary>
    private void HandleJackpotV3Logic()
    {
        if (m_lastGameConfig.m_jackpotSet is not { } jackpotSet)
            return;
        m_jackpotV3EnergyEarned = GetQuantityOfRewardsOfRewardType(
            EPXRewardType.JackpotEnergy,
            JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME
        );
        m_earnedJackpotWheelSpin = m_jackpotV3EnergyEarned >= JackpotEnergyForSpin;
        m_gameRewards.Remove(EPXRewardType.JackpotEnergy);
        if (!m_earnedJackpotWheelSpin || jackpotSet.SpinWheels() is not [.., var last] wedges)
            return;

        var isJackpot = last.m_wedgeType == JackpotV3Set.GenericWedge.WedgeType.Jackpot;
        var (icon, name) = isJackpot ? LookOf(last.m_jackpotType) : ("", "");
        var kind = isJackpot ? EPXRewardType.WheelSpinJackpot : EPXRewardType.WheelSpinCherry;
        AddReward(
            new(new(m_game.HardCurrencyName(), last.m_cherriesWon), icon, name, name, "", icon, kind),
            fromExtraCalls: false
        );
        m_jackpotV3Won = isJackpot ? last.m_jackpotType.ToString() : "None";
        m_jackpotV3CherriesWon = last.m_cherriesWon;
        m_jackpotV3WheelIndex = wedges.Count - 1;
    }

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
