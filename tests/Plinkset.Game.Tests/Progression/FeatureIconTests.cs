/*
 * Checks when the lobby's feature icons show, what text and badge they carry and what a click
 * does. Each test opens the lobby at a level that unlocks its feature, then reads the icon model
 * through Icons and Icon, or the views on screen. Tests that change records restart the game and
 * open the lobby again before they look.
 */
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.Progression.Icons;

namespace Plinkset.Game.Tests.Progression;

public sealed class FeatureIconTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private FeatureIcons Icons => m_game.Root.m_featureEvents;

    /// <summary>
    /// Searches all icons, active or not, and throws if the type has none.
    /// </summary>
    private FeatureIcon Icon(FeatureType type) => Icons.GetAll().First(icon => icon.featureType == type);

    [Fact]
    public void TheCapsulesIconShowsOnlyWhileACapsuleEventRuns()
    {
        m_game.OpenLobbyAtLevel(10);
        Assert.NotNull(m_game.Root.m_gachaEvents.GetActiveGacha());
        Assert.Contains(Icons.GetActive(), icon => icon.featureType == FeatureType.Gacha);

        m_game.EditRecords<RDGachaEvent>(records => records.ForEach(record => record.enabled = false));
        m_game.Restart();
        m_game.OpenLobbyAtLevel(10);
        Assert.Null(m_game.Root.m_gachaEvents.GetActiveGacha());
        Assert.DoesNotContain(Icons.GetActive(), icon => icon.featureType == FeatureType.Gacha);
        Assert.DoesNotContain(m_game.FindAll<FeatureIconView>(), view => view.Name == "gacha");
        // The icon is still enabled as a feature, so what hid it is the missing event and not a
        // feature switch.
        Assert.True(Icons.IsFeatureIconEnabled(FeatureType.Gacha));
    }

    [Fact]
    public void AnIconWhoseFeatureOpensNothingStillShowsAndATapLeavesTheLobbyAsItWas()
    {
        // An icon added by record alone, with a type for which the click is expected to do
        // nothing.
        m_game.PutRecords(
            new RDFeatureIcon
            {
                reference = "spinner_icon",
                IconPath = "Sprites/DailySpinner/Icon",
                DisplayPriority = 50,
                type = FeatureType.Spinner,
            }
        );
        m_game.Restart();
        m_game.OpenLobbyAtLevel(10);
        Assert.Contains(Icons.GetActive(), icon => icon.reference == "spinner_icon");
        // The model lists the icon at once, but its view may come later. The view's name is the
        // record's reference.
        m_game.WaitUntil(() => m_game.FindAll<FeatureIconView>().Any(icon => icon.Name == "spinner_icon"));
        var view = m_game.FindAll<FeatureIconView>().First(icon => icon.Name == "spinner_icon");

        m_game.Tap(view);
        m_game.Wait(0.5f);
        // Staying put takes both: no other scene loaded and no window opened.
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
        Assert.False(m_game.IsWindowOpen);
    }

    [Fact]
    public void TheJackpotBoxesIconNamesTheirBiggestPrize()
    {
        m_game.OpenLobbyAtLevel(10);
        // The shipped jackpots pay 100, 200 or 300 cherries.
        Assert.Equal("300", Icon(FeatureType.JackpotMinigame).GetSpecialText());
        Assert.Equal(0, Icon(FeatureType.JackpotMinigame).GetNotificationCount());
        Assert.Equal("", Icon(FeatureType.Inbox).GetSpecialText());
    }

    [Fact]
    public void TheJackpotBoxesIconOpensTheBoxesWithATicketAndOtherwiseSaysHowToWinOne()
    {
        m_game.OpenLobbyAtLevel(10);
        var lobby = LobbyController.defaultSceneName;
        // The player has no ticket yet, so the click explains how to get one and the scene stays
        // the same.
        Icons.OnFeatureClicked(FeatureType.JackpotMinigame, lobby);
        m_game.WaitForText("Win Jackpot Boxes tickets in your daily goals");
        Assert.Equal(lobby, m_game.SceneName);
        m_game.PressBack();
        // The hint has to be gone before the second click, so that the click starts from a plain
        // lobby.
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        m_game.Give("jackpot_minigame_ticket", 1);
        // The boxes' scene is entered only after the bundles have arrived.
        m_game.WaitForBundles();
        Icons.OnFeatureClicked(FeatureType.JackpotMinigame, lobby);
        var boxes = m_game.Root.m_minigames.Get("jackpot_minigame")!;
        m_game.WaitUntil(() => m_game.SceneName == boxes.SceneName);
    }

    [Fact]
    public void ThePetsAndClubsBadgesMarkWhatAwaitsThePlayer()
    {
        m_game.OpenLobbyAtLevel(20);
        var clubs = m_game.Root.m_casualClubs;
        Assert.True(clubs.IsClubUnlocked());
        Assert.Null(clubs.GetCurrentClub());
        // A player without a club is invited to join one.
        Assert.Equal(1, Icon(FeatureType.Clubs).GetNotificationCount());

        // Rules out waiting set rewards first, so the badge starts from 0 and its later 1 comes
        // from the new pets.
        Assert.False(m_game.Root.petController.HasUnclaimedSets());
        Assert.Equal(0, Icon(FeatureType.Pets).GetNotificationCount());
        // However many pets are new, the badge marks them once.
        foreach (var pet in new[] { "pet_pup", "pet_kitty" })
        {
            m_game.Give(pet, 1);
            m_game.Root.m_items.SetItemAsNew(pet);
        }
        // Two pets were marked as new; a badge that counted them would say 2.
        Assert.Equal(1, Icon(FeatureType.Pets).GetNotificationCount());
    }
}
