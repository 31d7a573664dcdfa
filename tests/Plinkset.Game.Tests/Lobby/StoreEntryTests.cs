/*
 * Checks that the lobby's two store buttons tell of a closed store only while the lobby is not in
 * transition. Both store features are switched off before Start, and the stores are then opened
 * through the lobby controller's own methods.
 */
namespace Plinkset.Game.Tests.Lobby;

public sealed class StoreEntryTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    // While the lobby moves, its store buttons do nothing at all: not even the notice that a store is closed.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_closed_store_says_so_only_while_the_lobby_stands_still(bool isTransitioning, bool tellsClosed)
    {
        foreach (var store in new[] { "android_store_cash", "android_store_general" })
            m_game.PutFeature(store, isOn: false);
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
        var lobby = m_game.Root.lobbyController;

        foreach (var open in new Action[] { () => lobby.ShowCashStore(), () => lobby.ShowGeneralStore() })
        {
            // Set anew right before each call, since the lobby keeps running during the waits.
            lobby.lobbyIsTransitioning = isTransitioning;
            open();
            m_game.Wait(1);
            Assert.Equal(tellsClosed, m_game.Shows("temporarily closed"));
            // The notice has to go, or it would still be showing when the second store is tried.
            // With no dialog open the chain does nothing.
            m_game.Root.overlayManager.TopDialog?.parentController?.CloseDialog();
            m_game.Wait(1);
        }
    }
}
