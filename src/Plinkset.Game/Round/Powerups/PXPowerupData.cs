/*
 * Builds a power-up from its configuration for one room and bet. Missing texts become empty
 * strings, and the rewards are those of the stage's tile for this type, or an empty group when the
 * stage has none.
 */
namespace Plinkset.Game.Round.Powerups;

public sealed class PXPowerupData(PowerupConfig config, RewardGroup stageRewards)
    : PowerupData(
        config.m_reference,
        (int)config.m_powerupType,
        config.m_descriptionLocalized ?? "",
        config.m_imagePath ?? "",
        stageRewards,
        isDaubPowerup: false
    )
{
    /// <summary>
    /// The base class keeps the type as a plain int and PXPowerupLogic casts it back to this enum,
    /// so the numbers must stay stable between the two.
    /// </summary>
    public enum PowerupType
    {
        ExtraDaub = 0,
        DoubleDaub = 1,
        InstantBingo = 2,
        XpTile = 3,
        CoinTile = 4,
        CherryTile = 5,
        TripleDaub = 6,
        QuadrupleDaub = 7,
        CommonCardPack = 8,
        RareCardPack = 9,
        EpicCardPack = 10,
        StandardCardPack = 11,
        PuzzlePiece = 12,
    }

    public enum PowerupRarity
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Event = 3,
    }

    public readonly string m_niceName = config.m_nameLocalized ?? "";

    /// <summary>The power-up with what its tile pays in this room at this bet.</summary>
    public static PXPowerupData For(PowerupConfig config, Stage stage, int betPerCard) =>
        new(
            config,
            stage.GetRewardTileForPowerup(config.m_powerupType, betPerCard) is { } tile ? RewardGroup.Of(tile) : new()
        );
}
