/*
 * Answers whether a room feature is open, mostly by passing a fixed key to the level gates through
 * IsUnlocked. Bets and power-ups also look at the lobby tutorial, and the puzzle facelift follows
 * a feature switch, not a level.
 */
namespace Plinkset.Game.Round.Rooms;

// The room features that open as the player levels up.
public sealed partial class Stages
{
    public const string PuzzleFaceliftFeatureKey = "puzzle_screen_facelift";

    private static CustomLobbyFTUE LobbyTutorial => Game.m_customLobbyFTUE;

    /// <summary>Without a tutorial of their own, bets open after the second round of the lobby tutorial.</summary>
    public bool IsBetScalingUnlocked()
    {
        var betTutorial = GetDepot<RDTutorial>()
            .Get(Game.m_gameSettings.GetString("bet_scaling_tutorial", "bet_modification"));
        // With no tutorial record, one completed lobby round keeps bets shut and two open them; in
        // other cases the level gate decides.
        return betTutorial is null && LobbyTutorial.IsInTutorial()
            ? LobbyTutorial.GetRoundsComplete() > 1
            : IsUnlocked("betscaling");
    }

    /// <summary>
    /// Both conditions must hold: reaching the level is not enough while the lobby tutorial has yet
    /// to activate challenges.
    /// </summary>
    public bool ArePowerupsUnlocked() =>
        (!LobbyTutorial.IsInTutorial() || LobbyTutorial.AreChallengesActive()) && IsUnlocked("powerups");

    public bool ArePetTilesUnlocked() => IsUnlocked("pet_tiles");

    public bool AreStageMiniGamesUnlocked() => IsUnlocked("postround_minigames");

    public bool ExtraCallsUnlocked() => IsUnlocked("extra_calls");

    public bool ArePostRoundAdsUnlocked() => IsUnlocked("postround_ads");

    public bool OptionalAutodaubUnlocked() => IsUnlocked("optional_autodaub");

    public bool IsPuzzleFaceliftEnabled() => Game.m_features.GetValue(PuzzleFaceliftFeatureKey);

    private static bool IsUnlocked(string gate) => Game.m_levelGates.IsUnlocked(gate);
}
