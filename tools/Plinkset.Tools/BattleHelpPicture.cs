using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>The bingo battle's help picture: its four steps at a glance, as the help window shows it.</summary>
internal static class BattleHelpPicture
{
    public const string Output = "content/videos/bingo_builders_help.webp";

    private static readonly (string Picture, string Words)[] Steps =
    [
        ("Sprites/BingoBattles/Help", "Win monument points in bingo rounds."),
        ("Sprites/BingoBattles/MonumentPoints", "Spend them to raise the five monuments, tier by tier."),
        ("Sprites/BingoBattles/LevelStar", "Finish all five to complete the land and win its prize!"),
        (
            "icon/desert-island shadow with=icon/lighthouse",
            "Then move on to the next land. A new season comes every other week."
        ),
    ];

    public static void Act(GameDriver game) => HelpPicture.Draw(game, "How to build", Steps);
}
