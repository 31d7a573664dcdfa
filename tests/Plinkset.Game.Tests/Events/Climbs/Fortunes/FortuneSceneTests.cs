/*
 * Drives the lottery's screens: the popup with new ballots, the board, the winners and their
 * collection, and the ways in and out. Tests that need the ballots or the board mark the help as
 * viewed first, since it would otherwise open ahead of them. Winners are made by adding ballots to
 * a prize tier in the saved data and moving the clock to the announcement with SkipToWinners.
 */
namespace Plinkset.Game.Tests.Events.Climbs.Fortunes;

public sealed class FortuneSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Find gives null when no button has the name, and reading Interactable would then throw, so
    /// the popup must be up before this is used.
    /// </summary>
    private PXUIButton Button(string name) => m_game.FindAll<PXUIButton>().Find(button => button.Node.Name == name)!;

    /// <summary>
    /// 17 ballots fill pages of 8, 8 and 1. Exactly 8 make one full page with no empty one after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(17, 3)]
    [InlineData(8, 1)]
    public void New_ballots_show_eight_a_page_and_the_last_page_only_continues(int ballots, int pages)
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.SeeFortuneHelp();
        m_game.OpenFortune(ballots);
        m_game.WaitForText($"You earned {ballots} more Ballots");
        // Turns one page fewer than there are: two taps for three pages and none for a single
        // page.
        for (var page = 1; page < pages; page++)
        {
            m_game.WaitUntil(() => Button("Next").Interactable);
            m_game.TapNamed("Next");
        }
        m_game.WaitUntil(() => Button("Next").Interactable && m_game.CanTap("Continue"));
        Assert.False(m_game.CanTap("Skip"));
        m_game.Wait(1);
        // A ballot's numbers are one text joined by the separator, so counting those texts counts
        // the ballots on the page.
        var shown = m_game.Texts.Count(text => text.Contains(FortuneBallotView.NUMBER_SEPARATOR));
        // Only the last page may be showing: 17 - 2 × 8 = 1, or 8 - 0 = 8.
        Assert.Equal(ballots - (pages - 1) * 8, shown);

        m_game.Tap("Continue");
        m_game.WaitFor<FortuneView>();

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        // No ballots are added this time and the earlier ones have been claimed, so the board
        // opens without the popup.
        m_game.OpenFortune();
        m_game.WaitFor<FortuneView>();
        Assert.Null(m_game.Find<FortuneBallotClaimPopup>());
    }

    [Fact]
    public void The_first_visit_opens_the_help_before_the_ballots()
    {
        m_game.OpenLobbyAtLevel(5);
        // The help has not been viewed here, so it comes first even though two ballots are
        // waiting.
        m_game.OpenFortune(ballots: 2);
        m_game.WaitFor<HelpWindowController>();
        Assert.Null(m_game.Find<FortuneBallotClaimPopup>());
    }

    [Fact]
    public void Winners_are_shown_with_their_wins_and_one_collection_pays_and_hides_the_button()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.SeeFortuneHelp();
        var fortune = m_game.LuckyDraw();
        fortune.GetSavedData()!.AddBallot(5);
        fortune.GetSavedData()!.AddBallot(5);
        m_game.SkipToWinners();
        var cash = m_game.Holds("cash");

        m_game.OpenFortune();
        m_game.WaitForText("2 wins!");
        Assert.True(m_game.Shows(string.Join(" - ", fortune.GetWinningNumbers())));
        m_game.TapNamed("CollectPrizes");
        m_game.WaitFor<RewardScreenView>();
        // The money is in the inventory while the reward screen is still up, before Collect is
        // tapped; two tier 5 ballots pay 1000 each.
        Assert.Equal(cash + 2000, m_game.Holds("cash"));
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.OpenFortune();
        m_game.WaitForText("2 wins!");
        // The button may remain in the tree after collection, so the test asks whether it can be
        // reached and not whether it exists.
        Assert.DoesNotContain(
            m_game.FindAll<PXUIButton>(),
            button => button.Node.Name == "CollectPrizes" && m_game.IsReachable(button.Node)
        );
    }

    [Fact]
    public void The_counters_show_the_catalogue_s_pictures_and_winners_drawn_while_the_board_is_open_replace_its_countdown()
    {
        m_game.EditRecords<RDItem>(items =>
            items.Find(item => item.reference == FortuneEvents.BOOSTER_ITEM)!.smallImage = "icon/star"
        );
        // The game was booted with the old picture, so it restarts to take up the edited record.
        m_game.Restart();
        m_game.OpenLobbyAtLevel(5);
        m_game.SeeFortuneHelp();
        var fortune = m_game.LuckyDraw();
        fortune.GetSavedData()!.AddBallot(5);
        m_game.OpenFortune();
        m_game.WaitForText("Winners drawn in");
        var booster = m_game.Find<FortuneBoosterIndicatorView>()!.Node;
        // Nodes without an image give null here, which cannot match the star.
        Assert.Contains(
            Art.Load("icon/star"),
            booster.SelfAndDescendants().Select(node => (node.Graphic as Image)?.Sprite)
        );
        Assert.False(m_game.Shows("Winning numbers"));

        // The clock moves with the board still open, so the countdown has to give way without a
        // new visit.
        m_game.SkipToWinners();
        m_game.WaitForText("1 wins!");
        Assert.True(m_game.Shows("Winning numbers"));
        Assert.False(m_game.Shows("Winners drawn in"));
        m_game.WaitUntil(() => m_game.CanTap("Collect"));
    }

    [Fact]
    public void An_unknown_lottery_leads_back_to_the_lobby()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Root.m_sceneManager.LoadScene(
            FortuneSceneController.SCENE_NAME,
            null,
            new() { [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName, ["ref"] = "gone" }
        );
        // Seeing the lottery's scene first proves that the lobby was returned to and not merely
        // never left.
        m_game.WaitForScene(FortuneSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_lobby_icon_leads_into_the_draw()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.SeeFortuneHelp();
        m_game.TapEventIcon("lucky_draw");
        m_game.WaitFor<FortuneView>();
    }
}
