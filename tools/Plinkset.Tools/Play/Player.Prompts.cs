using Plinkset.Engine.Text;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const float Glance = 0.5f;
    private const int GlancesUntilStall = 480;
    private const int GlancesUntilImpatient = 20;

    /// <summary>The buttons that lead on, best first: a gift is never passed over.</summary>
    private static readonly string[] s_answers =
    [
        "Collect",
        "Claim",
        "Watch",
        "Spin",
        "Continue",
        "Tap to continue",
        "Got it!",
        "OK",
        "Skip",
        "No thanks",
    ];

    /// <summary>Answers whatever comes up, until the player has been at the goal for two glances running.</summary>
    private void GoOnUntil(Func<bool> isAtGoal, string goal)
    {
        var (idle, settled) = (0, 0);
        for (var glances = 0; settled < 2; glances++)
        {
            if (glances == GlancesUntilStall)
                throw new DriverException($"Stalled on the way to {goal}.\n{game.Describe()}");
            game.Wait(Glance);
            diary.NoteScreen(game);
            settled = isAtGoal() ? settled + 1 : 0;
            idle = settled > 0 || Answer() ? 0 : idle + 1;
            if (idle > 0 && idle % GlancesUntilImpatient == 0)
                TryToGetOut();
        }
    }

    // A video is sat through, since skipping it forfeits its reward.
    private bool Answer() =>
        game.Find<StandIns.Ads.AdCard>() is not null
        || TapFirstOf(s_answers)
        || TapIfReachable(game.Find<Game.Flow.Screens.BetSelect.BetSelectReworkTutorial>()?.Node)
        || TapIfReachable(Named("Close"));

    private void TryToGetOut()
    {
        diary.NoteImpatience(game);
        game.PressBack();
    }

    private bool TapFirstOf(params string[] texts)
    {
        var labels = game.FindAll<Label>();
        return texts.Any(text =>
            labels
                .Where(label => label.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase))
                .Any(label => TapIfReachable(label.Node))
        );
    }

    private Node? Named(string name) =>
        game.Host.Scenes.Root.SelfAndDescendants().LastOrDefault(node => node.Name == name && game.IsReachable(node));

    private bool TapIfReachable(Node? node)
    {
        if (node is null || !game.IsReachable(node))
            return false;
        game.TapAt(node.WorldRect.Center);
        return true;
    }
}
