/*
 * Makes one round of the inbox: opens waiting gifts, then sends reunion gifts and ordinary gifts
 * where their buttons can be tapped. Each step ends in GoOnUntil, which answers whatever windows
 * follow until the inbox is showing with none over it, so the next button can be reached. The
 * visit finishes in the lobby.
 */
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const string InboxScene = "InboxScene";
    private const int MostGiftsOpened = 20;

    /// <summary>Opens the gifts that friends sent, and sends the day's gifts to them, reunion gifts to those away.</summary>
    private void VisitInbox()
    {
        // When the inbox does not open, the visit ends here and GoToLobby is not called.
        if (!OpenFeature(FeatureType.Inbox, InboxScene))
            return;
        game.Tap("Gifts");
        game.Wait(1);
        // Ends at the first pass that finds no reachable "Open", or after 20 gifts.
        for (var opened = 0; opened < MostGiftsOpened && TapFirstOf("Open"); opened++)
        {
            GoOnUntil(() => game.SceneName == InboxScene && !game.IsWindowOpen, "the inbox after a gift");
            diary.NoteDeed("gift collected");
        }
        // Reunion gifts first, since they share the day's limit with the others.
        if (game.CanTap("Send Reunion Gifts"))
        {
            game.Tap("Send Reunion Gifts");
            game.WaitForText("Daily Gift Limit");
            game.Wait(1);
            // The deed is noted only if the confirming words show a second after the tap.
            if (TapFirstOf("Send") && WaitsFor("been sent"))
                diary.NoteDeed("reunion gifts sent");
            GoOnUntil(() => game.SceneName == InboxScene && !game.IsWindowOpen, "the inbox after reunion gifts");
        }
        if (game.CanTap("Send Gifts"))
        {
            game.Tap("Send Gifts");
            game.WaitForText("Daily Gift Limit");
            game.Wait(1);
            if (TapFirstOf("Send"))
                diary.NoteDeed("gifts sent");
            GoOnUntil(() => game.SceneName == InboxScene && !game.IsWindowOpen, "the inbox after sending");
        }
        GoToLobby();
    }

    private bool WaitsFor(string words)
    {
        game.Wait(1);
        return game.Shows(words);
    }
}
