/*
 * Picks and opens the window for a room's postcards and, separately, offers to share a completed
 * one. Show asks whether the facelift is on and otherwise falls back to ShowHighStakes; either way
 * the room goes to the window's Setup. PuzzleReworkWindowView calls OfferToShare after its reward
 * screen.
 */
using Plinkset.Game.Lobby.Screens.Feedback;
using Plinkset.Game.Progression.Postcards.Screens.HighStakes;
using Plinkset.Game.Progression.Postcards.Screens.Rework;

namespace Plinkset.Game.Progression.Postcards.Screens;

/// <summary>Opens a room's postcards, in whichever window is switched on.</summary>
public static class PostcardWindows
{
    public static void Show(Stage room, Action onHidden)
    {
        if (Plinkset.Get().stages.IsPuzzleFaceliftEnabled())
            WindowController.ShowThen<PuzzleReworkWindowView>(
                PuzzleReworkWindowView.prefabPath,
                window => window.Setup(room),
                onHidden
            );
        else
            ShowHighStakes(room, onHidden);
    }

    public static void ShowHighStakes(Stage room, Action onHidden) =>
        WindowController.ShowThen<HighStakesPostcardView>(
            HighStakesPostcardView.HighStakesPostcardViewPrefab,
            window => window.Setup(room),
            onHidden
        );

    /// <summary>Offers to post about a completed postcard, if the player can.</summary>
    public static void OfferToShare()
    {
        var game = Plinkset.Get();
        var link = game.sharableActions.GetForType(RDSharableAction.ShareType.PuzzleComplete);
        // No offer is made unless a share action for completed postcards exists, the account is
        // connected, and the game is online with a valid time.
        if (link is not null && game.IsFacebookConnected() && game.IsOnlineAndTimeValid())
            WindowController.ShowThen<ShareWindowView>(
                ShareWindowView.PrefabPath,
                window => window.Setup(link),
                () => { }
            );
    }
}
