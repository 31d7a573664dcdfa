using Plinkset.Engine;
using Plinkset.Engine.Layout;
using Plinkset.Game.UI;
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
        ("Sprites/BingoBattles/Lands/CoastIcon", "Then move on to the next land. A new season comes every other week."),
    ];

    public static void Act(GameDriver game)
    {
        game.OpenHost();
        var steps = Steps.Select(step =>
            Ui.Row(Space.Medium, Kit.Icon(step.Picture, 110), Kit.Body(step.Words, 26).AtMostWide(330)).Wide(480)
        );
        game.Host.Scenes.Persistent.AddChild(
            Ui.Page(
                Kit.Backdrop(),
                Ui.Column(Space.Large, Kit.Title("How to build"), Kit.Frame(Ui.Grid(2, Space.Huge, [.. steps])))
            )
        );
        game.Step(1);
    }
}
