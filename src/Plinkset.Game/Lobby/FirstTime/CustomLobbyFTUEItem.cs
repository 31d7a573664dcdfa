/*
 * Keeps a new player's tutorial progress as inventory traits. The properties hold no state of
 * their own: reads and writes go straight to the traits.
 */
namespace Plinkset.Game.Lobby.FirstTime;

public sealed class CustomLobbyFTUEItem : InventoryItem
{
    public const string Reference = "custom_lobby_ftue";

    public bool TutorialComplete
    {
        get => GetTraitBool("tutorial_complete");
        set => SetItemTrait("tutorial_complete", value);
    }

    public int RoundsComplete
    {
        get => GetTraitInt("rounds_complete");
        set => SetItemTrait("rounds_complete", value);
    }

    /// <summary>One past the last once all are claimed.</summary>
    public int CurrentChallenge
    {
        get => GetTraitInt("current_challenge");
        set => SetItemTrait("current_challenge", value);
    }

    public bool CurrentChallengeClaimable
    {
        get => GetTraitBool("current_challenge_claimable");
        set => SetItemTrait("current_challenge_claimable", value);
    }

    /// <summary>
    /// Clears the four traits together, so no flag from the earlier run is left beside a restarted
    /// challenge count.
    /// </summary>
    public void Reset() =>
        (RoundsComplete, CurrentChallenge, CurrentChallengeClaimable, TutorialComplete) = (0, 0, false, false);
}
