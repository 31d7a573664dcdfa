namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>
/// The art and words of one board. The quests are the board game drawn otherwise: each has its own art folder, with
/// the same picture names, and its own packs.
/// </summary>
public sealed record BoardGameTheme(
    string Folder,
    Color CaptionColor,
    Func<int, Node> BuildBanner,
    string WelcomeText,
    string ReelsText,
    string FreeSpinText,
    string CompletedTitle,
    string CompletedText
)
{
    private static readonly Color[] s_packColours = [Color.Hex(0x1B7FE8), Color.Hex(0x35AD2B), Color.Hex(0xF58A0B)];

    /// <summary>The reels take the colour of the pack being bought.</summary>
    public Color[] ReelColours { get; init; } = s_packColours;

    /// <summary>Whether the board's spaces turn with the track, for spaces drawn as markers that point along it.</summary>
    public bool TurnsNodes { get; init; }

    public static readonly BoardGameTheme BoardGame = new(
        "BoardGame",
        Palette.Lilac,
        BoardGameSaleIAPBanner.Build,
        "PX#Welcome to the board! Walk it to the gift at its end to win the level's bonus.",
        "PX#Each spin turns the reels. A die moves you along; anything else is a prize.",
        "PX#Here is a free spin to try. Tap Spin!",
        "PX#You finished the board!",
        "PX#Every level is done. Well played!"
    );

    public static readonly BoardGameTheme HolidayQuest = new(
        "HolidayQuest",
        Palette.Cream,
        HolidayQuestIAPBanner.Build,
        "PX#Welcome to the holiday quest! Follow the snowy trail to the present at its end to win the level's bonus.",
        "PX#Each spin turns the reels. A snowflake moves you along; anything else is a prize.",
        "PX#Here is a free spin to try. Tap Spin!",
        "PX#Every present delivered!",
        "PX#The whole trail is done. Happy holidays!"
    );

    public static readonly BoardGameTheme JungleQuest = new(
        "JungleQuest",
        Palette.Cream,
        JungleQuestIAPBanner.Build,
        "PX#Welcome to the jungle quest! Follow the trail to the treasure at its end to win the level's bonus.",
        "PX#Each spin turns the reels. A footprint moves you along; anything else is a prize.",
        "PX#Here is a free spin to try. Tap Spin!",
        "PX#The treasure is yours!",
        "PX#Every trail is explored. Well played!"
    )
    {
        TurnsNodes = true,
    };

    /// <summary>The board's twin: its own track, no first-visit walk, and reels that keep their colour.</summary>
    public static readonly BoardGameTheme MouseHunt = new(
        "MouseHunt",
        Palette.Cream,
        Screens.MouseHunt.MouseHuntIAPBanner.Build,
        "",
        "",
        "",
        "PX#The prize cheese is yours!",
        "PX#Every room is searched. Well played!"
    )
    {
        ReelColours = [],
    };

    public string Art(string name) => "Sprites/GamifiedSales/" + Folder + "/" + name;
}
