/*
 * Tests the feedback form from its field checks to the ticket stored in the backend, and the
 * rating and level-up prompts that lead on to feedback, the store or sharing. FillForm opens the
 * form from the options and leaves the category empty; ChooseCategory completes it, so a test that
 * skips the second gets the category error. The backend runs with the game, which lets tests set
 * faults, read its database and send it requests of their own.
 */
using System.Net.Http.Json;
using Plinkset.Backend.Hosting;
using Plinkset.Game.Lobby.Screens.Feedback;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby.Options;

public sealed class FeedbackTests
{
    /// <summary>
    /// The last value lists the second word of each expected error, so "A category is required."
    /// counts as "category". The rows mark the limits: five characters of message fail and six
    /// pass; an email ending of one or nine letters fails, while two or eight pass. An empty email
    /// has a different error from a malformed one, and errors come in the order name, category,
    /// email, message, which is not the parameter order.
    /// </summary>
    [Theory]
    [InlineData("Ann", "a@b.co", "123456", "2", "")]
    [InlineData("Ann", "a@b.abcdefgh", "12345", "2", "message")]
    [InlineData("Ann", "a@b.c", "123456", "2", "valid")]
    [InlineData("Ann", "a@b.abcdefghi", "123456", "2", "valid")]
    [InlineData("", "", "", "", "name category email message")]
    public void All_faults_of_a_form_are_found_in_order(
        string name,
        string email,
        string message,
        string category,
        string faults
    ) =>
        Assert.Equal(
            faults,
            string.Join(
                ' ',
                FeedbackWindowView.FindErrors(name, email, message, category).Select(error => error.Split(' ')[1])
            )
        );

    [Fact]
    public void A_corrected_form_reaches_the_backend_once()
    {
        using var game = OptionsDriving.InLobby();
        FillForm(game);
        game.Tap("Send");
        game.WaitForText("A category is required.");
        game.Tap("Ok");
        ChooseCategory(game);
        var form = game.WaitFor<FeedbackWindowView>();
        // Called twice with no wait between, like a hurried double press; the single ticket below
        // shows that the second call sent nothing.
        form.OnSubmitClicked();
        form.OnSubmitClicked();
        game.WaitForText("Your feedback was sent!");

        var ticket = Assert.Single(
            game.Backend.Database.Query("SELECT text || details FROM tickets", row => row.GetString(0))
        );
        // The query joins text and details, so the JSON follows the message directly. Only the
        // start is compared, which leaves later details free to vary. The level is the 2 that
        // InLobby reached.
        Assert.StartsWith(
            """More cherries, please{"name":"Ann","email":"ann@example.com","category":"7","level":"2",""",
            ticket
        );
    }

    [Fact]
    public void A_refused_form_is_reported_as_such()
    {
        using var game = OptionsDriving.InLobby();
        game.Backend.Faults.Set(Fault.ServerError, "/questions");
        FillForm(game);
        ChooseCategory(game);
        game.Tap("Send");

        game.WaitForText("There was an error sending the feedback!");
    }

    [Fact]
    public void A_player_who_has_written_too_often_is_told_that_the_form_was_not_sent()
    {
        using var game = OptionsDriving.InLobby();
        FillForm(game);
        ChooseCategory(game);
        var auth = game.Root.m_authenticator;
        using var http = new HttpClient();
        List<int> statuses = [];
        // A token comes back every two virtual seconds, and the tap can take that long when something arrives on the
        // way; so the flood goes out just as the form leaves.
        game.Host.Web.Sending += call =>
        {
            // The handler finishes all forty requests before it returns, so the allowance is spent
            // when the form's own request goes out. The count check keeps a later send from
            // starting another flood.
            if (call.Url.EndsWith("/questions", StringComparison.Ordinal) && statuses.Count == 0)
                statuses = [.. Enumerable.Range(0, 40).Select(_ => Flood())];
        };

        game.Tap("Send");

        game.WaitForText("There was an error sending the feedback!");
        // At least one 429 proves that the limit was really hit; without it, the missing ticket
        // could have another cause. The flood's own text is "Hi", so the query below cannot match
        // it.
        Assert.Contains(429, statuses);
        Assert.Empty(
            game.Backend.Database.Query(
                "SELECT text FROM tickets WHERE text LIKE 'More cherries%'",
                row => row.GetString(0)
            )
        );

        int Flood()
        {
            using var flood = new HttpRequestMessage(HttpMethod.Post, game.Backend.Address + "/questions")
            {
                Content = JsonContent.Create(new { user_id = auth.GetUserID(), question = new { text = "Hi" } }),
            };
            // Uses the player's own token and ID, so the flood counts against the same player as
            // the form.
            flood.Headers.Authorization = new("Bearer", auth.GetAccessToken());
            using var answer = http.Send(flood);
            return (int)answer.StatusCode;
        }
    }

    [Fact]
    public void A_low_rating_leads_to_the_form_and_five_stars_to_the_store()
    {
        using var game = OptionsDriving.InLobby(fresh =>
        {
            // Zero days and zero uses make the prompt due at once. These are set before the game
            // starts.
            foreach (var key in (string[])["DaysUntilPrompt", "DaysUntilPromptAgain", "UsesUntilPrompt"])
                fresh.PutSetting($"ratingPrompt{key}", 0);
        });
        game.ReachLevel(3);
        game.Root.m_ratingPrompt.TryPromptForRating();
        game.Tap("1-4 Stars");
        game.Tap("Yes");
        game.WaitFor<FeedbackWindowView>();
        game.Wait(1);
        game.DismissPopups();

        // Prompting again must still work after a low rating. After five stars, the third call
        // below must open nothing.
        game.Root.m_ratingPrompt.TryPromptForRating();
        game.Tap("5 Stars");
        game.TapNamed("OK");
        game.Wait(1);
        game.Root.m_ratingPrompt.TryPromptForRating();
        Assert.False(game.IsWindowOpen);
    }

    [Fact]
    public void A_connected_player_is_offered_to_share_a_level_up()
    {
        using var game = OptionsDriving.InLobby();
        game.OpenOptions();
        game.ConnectSocialNetwork();
        var levels = game.Root.levelRequirements;
        // Tops the player up to one point short of level 3, so the round only has to earn a single
        // point. If level 3 took 500 and the player had 320, this would add 179 and leave 499.
        game.Root.m_inventory.Transaction(
            "xp",
            levels.GetXPForLevel(3) - 1 - game.Root.userController.Xp,
            "test",
            "test"
        );
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, new RoundChoice());
        game.WaitForSummary();
        game.Tap("Continue");
        // The number of screens before the share offer is not fixed, so each pass waits for Share
        // and otherwise taps past whatever is showing. Collect goes first where it is offered.
        while (!game.TryWaitUntil(() => game.CanTap("Share"), 5))
            game.Tap(game.CanTap("Collect") ? "Collect" : "Tap to continue");
        game.Tap("Share");

        game.WaitForText("https://plinkset.example/share/");
    }

    private static void FillForm(GameDriver game)
    {
        game.OpenOptions();
        game.Tap("Feedback");
        game.Fill("Name", "Ann");
        game.Fill("Email", "ann@example.com");
        game.Fill("Message", "More cherries, please");
    }

    private static void ChooseCategory(GameDriver game)
    {
        // Found by its placeholder text, so this expects that no category has been chosen yet.
        game.Tap("- Category -");
        game.Tap("Report a Bug");
        game.Wait(0.2f);
    }
}
