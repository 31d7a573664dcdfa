namespace Plinkset.Game.Round.Powerups;

public sealed class PXPowerupData
{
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
}
