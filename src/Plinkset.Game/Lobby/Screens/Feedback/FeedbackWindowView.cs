/*
 * Runs a form that posts a player's message to the game's server. OnSubmitClicked reads the fields
 * and turns the drop-down's position into a category id, then SendFeedback checks them with
 * FindErrors and either shows the errors in one prompt or sends a SendFeedbackRequest. OnSent
 * closes the form and reports success or failure. OnStart must have filled the drop-down before a
 * category can be picked.
 */
using System.Text.RegularExpressions;

namespace Plinkset.Game.Lobby.Screens.Feedback;

/// <summary>A form whose message goes to the studio's support staff.</summary>
public sealed partial class FeedbackWindowView : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/FeedbackWindowView";

    private const string FeedbackUrl = "/questions";
    private const string SuccessIcon = "Sprites/Dialogs/Modals/success";
    private const string FailureIcon = "Sprites/Dialogs/Modals/somethingWentWrong";
    /// <summary>
    /// Counts every character, spaces included: "Hello" has 5 and is refused, "Hello!" has 6 and
    /// passes.
    /// </summary>
    private const int ShortestMessage = 6;

    /// <summary>
    /// Matched by position with the ids set in initializeCategoryComboBox, so the two lists must
    /// keep the same length and order. The first entry is a heading, not a choice.
    /// </summary>
    private static readonly string[] s_categoryNames =
    [
        "PX#- Category -",
        "PX#Account",
        "PX#General Inquiry",
        "In-App Purchases",
        "PX#Report a Bug",
        "PX#Report Cheating",
        "PX#Suggestions and Feedback",
    ];

    private readonly List<string> feedbackCategoryNames = [];

    // The first id is never sent: that position means no category.
    private string[] feedbackCategoryIds = [];

    private bool sendingFeedback;

    [GeneratedRegex(@"^[A-Za-z0-9._%+-]+@[A-Za-z0-9.-]+\.[A-Za-z]{2,8}$")]
    private static partial Regex EmailRegex { get; }

    public static void Open() => OpenWindow<FeedbackWindowView>(PrefabPath);

    public static GenericWindowView ShowPrompt(string prompt, bool localized, string icon)
    {
        var window = GenericWindowView.Create(prompt, icon);
        window.localizedMessage = localized;
        window.iconImage.Node.Scaled(0.75f);
        window.Show();
        return window;
    }

    /// <summary>The keys of all that is wrong with a form.</summary>
    public static IEnumerable<string> FindErrors(string name, string email, string message, string category)
    {
        // Each check stands alone, so one form can yield several errors. The email gives at most
        // one, since its format is tested only when it is not empty.
        if (name.Length == 0)
            yield return "PX#A name is required.";
        if (category.Length == 0)
            yield return "PX#A category is required.";
        if (email.Length == 0)
            yield return "PX#An email is required.";
        else if (!EmailRegex.IsMatch(email))
            yield return "PX#A valid email is required.";
        if (message.Length < ShortestMessage)
            yield return "PX#A message longer than 5 characters is required.";
    }

    public override void Setup()
    {
        base.Setup();
        OfflineWarningHelper.RegisterOnlineOnlyWindow(this);
    }

    protected override void OnStart()
    {
        initializeCategoryComboBox();
        base.OnStart();
    }

    public void OnSubmitClicked()
    {
        var position = categoryDropDown.Index;
        // Position 0 is the heading, and it gives an empty category just as a position outside the
        // ids does; FindErrors then reports it. Position 4, "PX#Report a Bug", gives "7".
        var category = position >= 1 && position < feedbackCategoryIds.Length ? feedbackCategoryIds[position] : "";
        SendFeedback(nameInputField.Text, emailInputField.Text, feedbackInputField.Text, category);
    }

    private void initializeCategoryComboBox()
    {
        feedbackCategoryNames.Clear();
        feedbackCategoryNames.AddRange(s_categoryNames.Select(name => LM.Text(name)));
        // The ids follow the order of s_categoryNames, not their own numeric order, so sorting
        // them would file messages under the wrong category.
        feedbackCategoryIds = ["0", "2", "3", "5", "7", "4", "8"];
        categoryDropDown.Options = [.. feedbackCategoryNames];
    }

    /// <summary>
    /// Undoes the registration made in Setup. The game itself may be gone by now, hence the lookup
    /// that allows for null.
    /// </summary>
    protected override void OnDestroy() => Plinkset.Find()?.offlineWarningHelper.OnlineOnlyWindowHidden(this);

    private void SendFeedback(string name, string email, string message, string category)
    {
        if (sendingFeedback)
            return;
        if (FindErrors(name, email, message, category).Select(key => LM.Text(key)).ToList() is [_, ..] errors)
        {
            // The keys were turned into text above, so this prompt is told that its message is not
            // a key; OnSent passes keys and says the opposite.
            ShowPrompt(string.Concat(errors.Select(error => error + "\n")), localized: false, FailureIcon);
            return;
        }
        // Set only after the checks pass, so a refused form can be corrected and sent again, while
        // a press during a send is ignored.
        sendingFeedback = true;
        Plinkset.Get().WebSend(new SendFeedbackRequest(name, email, message, category, OnSent));
    }

    private void OnSent(WebResponse response, WebRequest _)
    {
        HideIfOpen();
        if (response.Success)
        {
            ShowPrompt("PX#Your feedback was sent!\nWe'll get back to you shortly.", localized: true, SuccessIcon);
            return;
        }
        ShowPrompt(
            "PX#There was an error sending the feedback!\nPlease try again later.",
            localized: true,
            FailureIcon
        );
        Log.Warning("Feedback failed to send.");
    }

    private sealed class SendFeedbackRequest : WebRequest
    {
        public SendFeedbackRequest(
            string name,
            string email,
            string text,
            string category,
            Action<WebResponse, WebRequest> onComplete
        )
            : base(FeedbackUrl, onComplete)
        {
            // Beside the form's own text, the request carries the player's id, level, spending and
            // device as they stand when it is built. The key "secured" holds the Facebook id.
            var game = Plinkset.Get();
            var device = game.m_tovanDevice.Native;
            m_parameters = new()
            {
                ["question"] = new
                {
                    text,
                    email,
                    name,
                    category,
                },
                ["user_id"] = game.GetUserID(),
                ["level"] = game.GetUserLevel(),
                ["os"] = $"{device.SystemName} {device.SystemVersion}",
                ["device_model"] = device.DeviceMachineType,
                ["total_spend_30_day"] = game.m_userProfiler.TotalSpend30Day(),
                ["total_spend"] = game.m_userProfiler.IAPTotal(),
                ["secured"] = game.m_facebook.GetFacebookId(),
            };
        }
    }
}
