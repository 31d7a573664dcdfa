/*
 * Runs three challenges in a fixed order, with the current position and a claimable flag kept in
 * the inventory item. Completions reported here go to Achieve, which raises the flag when they
 * match the current challenge. Claiming pays the reward, advances the position and sets the flag
 * anew for the next challenge. With no item the position reads as the first challenge, and nothing
 * is claimable or recorded.
 */
namespace Plinkset.Game.Lobby.FirstTime;

public sealed partial class CustomLobbyFTUE
{
    private const string FirstStage = "stage1";
    private const string SecondStage = "stage15";

    /// <summary>
    /// The inventory stores these as numbers from 0 to 3, so a new order would change what saved
    /// progress means.
    /// </summary>
    private enum Challenge
    {
        FirstPuzzle,
        FirstMountain,
        SecondPuzzle,
        AllClaimed,
    }

    private Challenge Current => (Challenge)(Item?.CurrentChallenge ?? 0);

    public bool AreChallengesActive() => GetRoundsComplete() > 0;

    public bool AreChallengesCompleted() => Current >= Challenge.AllClaimed;

    public bool IsCurrentChallengeClaimable() => Item?.CurrentChallengeClaimable ?? false;

    /// <summary>
    /// Turns true when the first challenge is claimed, not when its puzzle is finished.
    /// </summary>
    public bool IsQuorlsShakePuzzleDone() => Current > Challenge.FirstPuzzle;

    public TutorialChallenge? GetCurrentChallenge() =>
        Current switch
        {
            Challenge.FirstPuzzle => new(
                "Challenge 1",
                $"Complete {GetFirstStageName()}’s first puzzle.",
                "First Challenge Completed!"
            ),
            Challenge.FirstMountain => new(
                "Challenge 2",
                "Complete Collection Event's first mountain.",
                "Second Challenge Completed!"
            ),
            Challenge.SecondPuzzle => new(
                "Challenge 3",
                "Complete Zen Garden's first puzzle.",
                "Third Challenge Completed!"
            ),
            _ => null,
        };

    public RewardGroup? GetChallengeRewards() => rewardGroups.Get(Settings.GetString("custom_lobby_ftue_reward_group"));

    public void PuzzleComplete(string stageReference)
    {
        if (stageReference is FirstStage or SecondStage)
            Achieve(stageReference == FirstStage ? Challenge.FirstPuzzle : Challenge.SecondPuzzle);
    }

    public void CollectionEventLevelComplete() => Achieve(Challenge.FirstMountain);

    public void ClaimCurrentChallenge(out List<FinalizedReward>? rewards)
    {
        rewards = null;
        if (Item is not { CurrentChallengeClaimable: true } item)
            return;

        if (GetChallengeRewards() is { } group)
            m_game.Transaction(group, EventName, "challenge_rewards", out rewards);
        // Has to run before the increment, which moves Current past the first challenge.
        if (Current == Challenge.FirstPuzzle)
            GrantTicket(
                "ftue_collection_event_ticket_reference",
                "ftue_cliffhanger_collection_v3",
                "ftue_collection_event"
            );

        item.CurrentChallenge++;
        // Current is read after the increment here. Achieve ignores a second-stage puzzle finished
        // ahead of its turn, so the stage itself is asked, and an earlier completion makes the new
        // challenge claimable at once.
        item.CurrentChallengeClaimable =
            Current == Challenge.SecondPuzzle && stages.Get(SecondStage)?.GetTotalCompletedPuzzles() > 0;
    }

    /// <summary>
    /// Completions out of turn, or after the tutorial is finished, are dropped rather than
    /// remembered.
    /// </summary>
    private void Achieve(Challenge challenge)
    {
        if (Current == challenge && !IsTutorialFinished())
            Item?.CurrentChallengeClaimable = true;
    }

    public sealed record TutorialChallenge(string m_title, string m_description, string m_claimText);
}
