namespace Plinkset.Game.Round.Rooms;

// The room features that open as the player levels up.
public sealed partial class Stages
{
    public const string PuzzleFaceliftFeatureKey = "puzzle_screen_facelift";

    public bool IsBetScalingUnlocked() => IsUnlocked("betscaling");

    public bool ArePowerupsUnlocked() => IsUnlocked("powerups");

    public bool ArePetTilesUnlocked() => IsUnlocked("pet_tiles");

    public bool AreStageMiniGamesUnlocked() => IsUnlocked("postround_minigames");

    public bool ExtraCallsUnlocked() => IsUnlocked("extra_calls");

    public bool ArePostRoundAdsUnlocked() => IsUnlocked("postround_ads");

    public bool OptionalAutodaubUnlocked() => IsUnlocked("optional_autodaub");

    public bool IsPuzzleFaceliftEnabled() => Game.m_features.GetValue(PuzzleFaceliftFeatureKey);

    private static bool IsUnlocked(string gate) => Game.m_levelGates.IsUnlocked(gate);
}
