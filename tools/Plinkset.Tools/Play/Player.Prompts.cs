using Plinkset.Game.Flow;
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Minigames.Games.Screens;
using Plinkset.StandIns.Ads;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const float Glance = 0.5f;
    private const int GlancesUntilStall = 480;

    // A sale's pages go round, so only so many are read before leaving.
    private const int MostPagesTurned = 6;

    /// <summary>The buttons that lead on, best first: a gift is never passed over.</summary>
    private static readonly string[] s_answers =
    [
        "Collect",
        "Claim",
        "I agree",
        "Raid the vaults!",
        "Accept",
        "Get Early Access",
        "Add Pieces",
        "Watch",
        "Spin",
        "Continue",
        "Start",
        "Let's play!",
        "Let's go!",
        "Tap to continue",
        "Got it!",
        "OK",
        "Try again",
        "Skip",
        "Cash out",
        "No thanks",
        // The tower's fall protection can only be bought or turned down.
        "Let me fall",
    ];

    private int m_pagesTurned;

    private bool IsBetweenScreens =>
        game.Root.m_sceneManager is not { m_PendingSceneName: "" } || IsQuietlyAt<LobbySceneController>();

    private bool IsOnTheWayToARound => game.SceneName is FlowScenes.BetSelect or FlowScenes.Powerups;

    // It is sat through, since skipping it forfeits its reward.
    private bool IsWatchingVideo => game.Find<AdCard>() is not null;

    /// <summary>Answers whatever comes up, until the player has been at the goal for two glances running.</summary>
    private void GoOnUntil(Func<bool> isAtGoal, string goal)
    {
        m_pagesTurned = 0;
        for (int glances = 0, settled = 0; settled < 2; glances++)
        {
            if (glances == GlancesUntilStall)
                throw new DriverException($"Stalled on the way to {goal}.\n{game.Describe()}");
            game.Wait(Glance);
            diary.NoteScene(game.SceneName);
            settled = isAtGoal() ? settled + 1 : 0;
            if (settled > 0 || IsBetweenScreens || IsWatchingVideo)
                continue;

            var screen = game.Root.overlayManager.TopDialog?.parentController?.GetType().Name ?? game.SceneName;
            if (Answer())
                diary.NoteScreen(screen);
        }
    }

    private bool Answer() =>
        (IsAskedToPay && TapFirstOf("Get"))
        || TapFirstOf(s_answers)
        || TapIfReachable(game.Find<BetSelectReworkTutorial>()?.Node)
        // A held ticket opens the jackpot boxes from the lobby, and they are left only once opened.
        || TapIfReachable(
            game.FindAll<MinigameBoxView>().Find(box => box.boxState == MinigameBoxView.ClickedState.Unclicked)?.Node
        )
        // Only a page really turned counts: a new page holds its arrow for some seconds first.
        || (m_pagesTurned < MostPagesTurned && TapIfReachable(Named("NextPage")) && ++m_pagesTurned > 0)
        || TapIfReachable(Named("Close"))
        // A notice drawn inside a screen rather than as a window, such as an event's end, closes by its word.
        || TapFirstOf("Close")
        || (!IsOnTheWayToARound && TapIfReachable(Named("Back")));

    private bool TapFirstOf(params string[] texts) => texts.Any(text => game.NodesShowing(text).Any(TapIfReachable));

    private Node? Named(string name) =>
        game.Host.Scenes.Root.SelfAndDescendants().LastOrDefault(node => node.Name == name && game.IsReachable(node));

    private bool TapIfReachable(Node? node)
    {
        if (node is null || !game.IsReachable(node) || node.FindAbove<Control>() is { Interactable: false })
            return false;
        game.TapAt(node.WorldRect.Center);
        return true;
    }
}
