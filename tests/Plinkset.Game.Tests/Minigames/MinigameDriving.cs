/*
 * Extension methods that drive a booted game through its minigames as a player would, for use by
 * the tests. A test usually rigs the odds first, plays a round into the minigame, answers the
 * popup, plays the board and then collects. The editing methods change the game's data records,
 * while the others tap, drag and wait on live views. The waits between steps matter, because a tap
 * sent while a view is still animating may not be taken.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Minigames;

public static class MinigameDriving
{
    public const string Boxes = "jackpot_minigame";
    public const string PullTabs = "pull_tabs_minigame";
    public const string PrizeLadder = "prize_ladder_minigame";
    public const string Puzzle = "puzzle_minigame";
    public const string HorseRace = "horse_race_minigame";

    /// <summary>Every room that has minigames offers this one after each round.</summary>
    public static void AlwaysOfferMinigames(
        this GameDriver game,
        string minigame = Boxes,
        Action<RDMinigameBalance>? balance = null
    )
    {
        // Only rooms that already list minigames are changed, so a room without them still offers
        // none. Setting both ends of the probability range to 1 leaves nothing to chance.
        game.EditRecords<RDMode>(modes =>
            modes
                .FindAll(mode => mode.minigameList_v2 is { Count: > 0 })
                .ForEach(mode =>
                {
                    (mode.minMinigameTriggerProbability, mode.maxMinigameTriggerProbability) = (1, 1);
                    // A single entry is the only one a weighted draw can pick, so the round leads
                    // to the requested minigame.
                    mode.minigameList_v2 = [new() { minigame = minigame, weight = 1 }];
                })
        );
        if (balance is not null)
            game.EditRecords<RDMinigameBalance>(records => records.ForEach(balance));
        // The edits must come before the reload, so that the game is rebuilt from the changed
        // records.
        game.Reload();
        game.ReachLevel(3);
    }

    /// <summary>Plays a round off screen and passes it up to the minigame it offers.</summary>
    public static PXGameSummaryData PlayRoundToMinigame(this GameDriver game)
    {
        var summary = game.PlayRoundThen(eGameFlowID.MinigameTransition);
        // Reaching the flow step is not enough: the scene's controller must exist before a caller
        // can look it up.
        game.WaitUntil(() => game.Find<MinigameViewController>() is not null);
        return summary;
    }

    public static MinigamePopup WaitForMinigamePopup(this GameDriver game)
    {
        var popup = game.WaitFor<MinigamePopup>();
        game.Wait(0.5f);
        return popup;
    }

    /// <summary>Makes every minigame draw these payout and jackpot lines from the next start on.</summary>
    public static void RigPrize(this GameDriver game, int payoutIndex, int? jackpotIndex = null)
    {
        game.EditRecords<RDRewardGroup>(groups =>
        {
            foreach (var group in groups.FindAll(group => group.reference!.StartsWith("minigame_")))
            {
                var isJackpots = group.reference!.EndsWith("_jackpots");
                var chosen =
                    isJackpots ? jackpotIndex ?? -1
                    : jackpotIndex is null ? payoutIndex
                    : -1;
                foreach (var (index, line) in group.Rewards!.Index())
                    line.Weight = index == chosen ? 1 : 0;
            }
        });
    }

    /// <summary>Opens boxes as a player would, until the board has nothing more to open.</summary>
    public static void OpenAllBoxes(this GameDriver game)
    {
        var view = game.WaitFor<JackpotMinigameViewController>();
        var board = view.activeBoxViewController;
        game.WaitUntil(() => board.allowInteractions);
        while (true)
        {
            // The board blocks input while a box opens and again once the game is over. If input
            // has not come back within 5, the game is taken as finished, so this timeout is the
            // normal way out.
            if (!game.TryWaitUntil(() => board.allowInteractions, 5))
                return;
            var next = board.boxes.First(box => box.boxState == MinigameBoxView.ClickedState.Unclicked);
            game.Tap(next);
            game.Wait(0.2f);
        }
    }

    public static void CollectMinigameRewards(this GameDriver game)
    {
        game.WaitFor<RewardScreenView>();
        game.Tap("Collect");
        game.WaitUntil(() => game.Find<RewardScreenView>() is null);
    }

    /// <summary>Collects the prize and turns the golden replay down.</summary>
    public static void CollectAndDeclineReplay(this GameDriver game)
    {
        // The view is fetched before collecting so that the same instance can be watched for its
        // replay offer afterwards.
        var view = game.WaitFor<MinigameViewController>();
        game.CollectMinigameRewards();
        game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        game.TapNamed("ReplayClose");
    }

    /// <summary>Pulls up every tab, the first by dragging its handle and the others by a tap.</summary>
    public static void PullAllTabs(this GameDriver game)
    {
        var view = game.WaitFor<PullTabsMinigameViewController>().GameView;
        // The tabs appear one after another, so both the full count of 7 and the end of each
        // entrance are awaited; All alone would be true for an empty list.
        game.WaitUntil(() => view.PullTabs.Count == 7 && view.PullTabs.All(tab => tab.IsFinishedShow));
        foreach (var (index, tab) in view.PullTabs.Index())
        {
            var handle = tab.Handle.Node;
            if (index == 0)
            {
                var from = handle.WorldRect.Center;
                game.Drag(from, from + new Vector2(0, 300));
            }
            else
                game.Tap(handle);
            game.Wait(0.3f);
        }
        game.WaitUntil(() => view.PullTabs.All(tab => tab.IsOpened));
    }
}
