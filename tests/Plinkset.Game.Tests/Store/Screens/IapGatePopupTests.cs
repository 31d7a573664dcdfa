/*
 * Checks the purchase gate popup against a booted game: which buttons can be used and whether its
 * timer shows, depending on the end time and on whether a decline action is given. Open builds and
 * shows the popup in a level 5 lobby, and Button and Timer then look up its parts by node name or
 * type. The tests read those parts, move the game's clock with Wait, or tap.
 */
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class IapGatePopupTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(-1, true, false)]
    [InlineData(-3600, false, true)]
    [InlineData(3600, true, true)]
    public void The_gate_offers_its_purchase_until_its_end(int endFromNow, bool buyable, bool showsTimer)
    {
        // A row of -1 is passed on unchanged and means no end, so it shows no timer. Other rows
        // are offsets in seconds from the game's clock: -3600 gives an end one hour past.
        var end = endFromNow == -1 ? -1 : m_game.Root.GetTime() + endFromNow;
        var popup = Open(end, decline: () => { });

        Assert.Equal((buyable, showsTimer), (Button(popup, "Unlock").Interactable, Timer(popup).Node.Active));
    }

    [Fact]
    public void When_its_end_passes_only_the_decline_stays_and_a_tap_answers_once()
    {
        var declined = 0;
        var popup = Open(m_game.Root.GetTime() + 3, decline: () => declined++);

        // Open has already waited 1 second, so 5 more pass the end that was set 3 seconds ahead.
        m_game.Wait(5);
        Assert.False(Button(popup, "Unlock").Interactable);
        Assert.True(Button(popup, "Decline").Interactable);

        m_game.Tap(Button(popup, "Decline"));
        Assert.Equal(1, declined);
        Assert.False(Button(popup, "Decline").Interactable);
    }

    [Fact]
    public void Without_a_decline_its_button_is_hidden()
    {
        var popup = Open(-1, decline: null);

        Assert.False(m_game.IsReachable(Button(popup, "Decline").Node));
    }

    private IapGatePopup Open(int end, Action? decline)
    {
        m_game.OpenLobbyAtLevel(5);
        var popup = IapGatePopup.Instantiate()!;
        popup.Initialize(
            "Play Bingo Week",
            "Limited time!",
            "Unlock it to play.",
            "4.99 XTS",
            () => { },
            "Don't Play",
            decline,
            -1,
            end
        );
        popup.Show();
        m_game.Wait(1);
        return popup;
    }

    private static PXUIButton Button(IapGatePopup popup, string name) =>
        popup.Node.FindAll<PXUIButton>().First(button => button.Node.Name == name);

    private static HudTimer Timer(IapGatePopup popup) => popup.Node.Find<HudTimer>()!;
}
