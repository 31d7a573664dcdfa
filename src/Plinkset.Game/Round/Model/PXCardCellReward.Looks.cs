/*
 * Decides how a reward is presented: its display priority, its names and its icon. GetLook picks a
 * Look from the reward's kind, and GetTileLook refines it by item for stage and power-up tiles.
 * The public methods each call GetLook afresh and use one part of it, keeping the values the
 * reward already has where the Look gives none. Two of them also set m_usingFallback when the look
 * is the generic bonus tile.
 */
namespace Plinkset.Game.Round.Model;

public sealed partial class PXCardCellReward
{
    /// <summary>No name or icon means that the reward's creator gives it one.</summary>
    private readonly record struct Look(int Priority, string? Name = null, string? Plural = null, string? Icon = null);

    private const string LesserMedalIcon = "Assets/Resources/Sprites/Icons/medaltop_bingo_nice.png";
    /// <summary>
    /// Doubles as the mark of the generic look: the methods below compare icons with it to set
    /// m_usingFallback. Another look given this path would be flagged as well.
    /// </summary>
    private const string BonusTileIcon = "Assets/Resources/Sprites/Icons/iconSpecialTiles.png";

    public override int GetDisplayPriority() => GetLook().Priority;

    public string GetSummaryIcon()
    {
        var icon = GetLook().Icon;
        // Reading the icon can therefore change the reward. The flag is only ever switched on
        // here, so an earlier true survives.
        m_usingFallback |= icon == BonusTileIcon;
        // Kinds without an icon of their own, such as SpecialTile and CollectionTile, show the
        // path stored on the reward.
        return icon ?? m_summaryIconPath;
    }

    /// <summary>
    /// A name from the look replaces whatever the reward had. Without one, the existing names stay
    /// if both are filled in; if either is empty, both are replaced by the kind's own name and that
    /// name with an "s".
    /// </summary>
    public void SetDetailedSummaryNames()
    {
        var look = GetLook();
        m_usingFallback |= look.Icon == BonusTileIcon;
        // Looks without a plural use the name twice, so a first medal reads "1st Place" in both
        // forms.
        if (look.Name is not null)
            (m_summaryName, m_summaryNamePlural) = (look.Name, look.Plural ?? look.Name);
        else if (m_summaryName.Length == 0 || m_summaryNamePlural.Length == 0)
        {
            Log.Info("Unsupported RewardType - Can't generically represent this: " + FirstLine.ItemName);
            (m_summaryName, m_summaryNamePlural) = (Kind.ToString(), Kind + "s");
        }
    }

    /// <summary>
    /// An instant bingo tile passes a null item, so it gets the bonus tile look whatever its first
    /// line holds. The arm for medals 4 to 10 compares enum values, so those members must stay
    /// together in the enum. Their place comes from the position in RewardKinds.Medals: index 3
    /// gives "4th Place", and a medal missing from that list would read "0th Place". Kinds with no
    /// arm get the default priority and keep their creator's names and icon.
    /// </summary>
    private Look GetLook() =>
        Kind switch
        {
            EPXRewardType.StageTile or EPXRewardType.PowerupTile => GetTileLook(
                IsInstantBingo ? null : FirstLine.ItemName
            ),
            EPXRewardType.DaubTile => new(
                40,
                LM.Text("PX#Daub"),
                LM.Text("PX#Daubs"),
                "Assets/Resources/Sprites/Icons/iconDaubs.png"
            ),
            EPXRewardType.PuzzleTile => new(
                80,
                "Puzzle Piece",
                "Puzzle Pieces",
                "Assets/Resources/Sprites/Icons/iconPostcardGold.png"
            ),
            EPXRewardType.GlobalBingo => new(
                30,
                "Card Bingo'ed",
                "Cards Bingo'ed",
                "Assets/Resources/Sprites/Icons/iconGlobalBingo.png"
            ),
            EPXRewardType.SingleBingo => new(
                23,
                "Single Bingo",
                "Single Bingos",
                "Assets/Resources/Sprites/Icons/iconSingleBingo.png"
            ),
            EPXRewardType.DoubleBingo => new(
                22,
                "Double Bingo",
                "Double Bingos",
                "Assets/Resources/Sprites/Icons/iconDoubleBingo.png"
            ),
            EPXRewardType.TripleBingo => new(
                21,
                "Triple Bingo",
                "Triple Bingos",
                "Assets/Resources/Sprites/Icons/iconTripleBingo.png"
            ),
            EPXRewardType.MegaBingo => new(
                20,
                "Mega Bingo",
                "Mega Bingos",
                "Assets/Resources/Sprites/Icons/iconMegaBingo.png"
            ),
            EPXRewardType.BingoMedal1 => new(
                10,
                "1st Place",
                Icon: "Assets/Resources/Sprites/Icons/medaltop_bingo_1.png"
            ),
            EPXRewardType.BingoMedal2 => new(
                11,
                "2nd Place",
                Icon: "Assets/Resources/Sprites/Icons/medaltop_bingo_2.png"
            ),
            EPXRewardType.BingoMedal3 => new(
                12,
                "3rd Place",
                Icon: "Assets/Resources/Sprites/Icons/medaltop_bingo_3.png"
            ),
            >= EPXRewardType.BingoMedal4 and <= EPXRewardType.BingoMedal10 => new(
                13,
                $"{RewardKinds.Medals.IndexOf(Kind) + 1}th Place",
                Icon: LesserMedalIcon
            ),
            EPXRewardType.SpecialTile => new(60),
            EPXRewardType.CollectionTile => new(90, "Point", "Points"),
            EPXRewardType.SpecialObjectPayout => new(DefaultDisplayPriority, nameof(EPXRewardType.SpecialObjectPayout)),
            EPXRewardType.PetTile => new(
                DefaultDisplayPriority,
                "Pet Tile",
                "Pet Tiles",
                "Assets/Resources/Sprites/Pets/pet_tile.png"
            ),
            EPXRewardType.RoundCherryMultiplier => new(
                31,
                "Cherry Multiplier Tile",
                Icon: "Assets/Resources/Sprites/GameView/RewardTiles/CherryMultiplier_TileIcon.png"
            ),
            EPXRewardType.WheelSpinJackpot => new(0),
            _ => new(DefaultDisplayPriority),
        };

    /// <summary>
    /// A null item and any item not listed both reach the last arm, the only one with BonusTileIcon
    /// and so the only one that raises m_usingFallback. It shares priority 73 with tickets, so
    /// priority alone does not tell the two apart.
    /// </summary>
    private static Look GetTileLook(string? item) =>
        item switch
        {
            ItemConstants.Tokens => new(
                70,
                "Cherry Tile",
                "Cherry Tiles",
                "Assets/Bundles/Auto/Sprites/Global/Powerups/iconPowerUpTileToken.png"
            ),
            ItemConstants.Cash => new(
                71,
                "Coin Tile",
                "Coin Tiles",
                "Assets/Bundles/Auto/Sprites/Global/Powerups/iconPowerUpTileCash.png"
            ),
            ItemConstants.Xp => new(
                72,
                "XP Tile",
                "XP Tiles",
                "Assets/Bundles/Auto/Sprites/Global/Powerups/iconPowerUpTileXP.png"
            ),
            ItemConstants.Tickets => new(
                73,
                "Ticket",
                "Tickets",
                "Assets/Bundles/Auto/Sprites/Global/Currency/GachaTicket.png"
            ),
            _ => new(73, LM.Text("PX#Bonus Tile"), LM.Text("PX#Bonus Tiles"), BonusTileIcon),
        };
}
