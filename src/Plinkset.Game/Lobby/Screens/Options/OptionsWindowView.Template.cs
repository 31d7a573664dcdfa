/*
 * Builds the content of the options window and hands the window the controls that it changes
 * later. Build lays out two columns, a foot with the version and the legal links, and the
 * developer panel, leaving each part to a helper that returns a node. Along the way, Into stores
 * nodes in the fields of the view, and the other half of the class reads them. Build must
 * therefore have run before Setup, which hides debugPanel, and before OnStart, which decides what
 * the player sees. Nothing here tests a feature flag or a platform: the whole layout is built and
 * then trimmed.
 */
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Platform.Sound.Screens;

namespace Plinkset.Game.Lobby.Screens.Options;

public sealed partial class OptionsWindowView
{
    /// <summary>
    /// The two columns come to 350 + 480 = 830, the same width that QADebugPanel gives its scroller
    /// below them.
    /// </summary>
    private const float LeftWidth = 350;
    private const float RightWidth = 480;

    private Node debugPanel = null!;
    /// <summary>
    /// One switch is held twice: the layout is the column of button and caption, which OnStart
    /// shows or hides, and the button is what RefreshSwitches redraws. The toaster pair below works
    /// in the same way.
    /// </summary>
    private Node fourCardSingleToggleLayout = null!;
    private PXUIButton fourCardSingleToggleButton = null!;
    private Node m_toasterLayout = null!;
    private PXUIButton ToasterButton = null!;
    private Node languagesPanel = null!;
    private Node languagesGridView = null!;
    private Node googlePlayRow = null!;
    /// <summary>
    /// OnStart and the polling in OnUpdate keep just one of these two groups active, through
    /// SetGoogleConnection.
    /// </summary>
    private Node googlePlayConnectedElements = null!;
    private Node googlePlayDisconnectedElements = null!;
    private Node restorePurchasesButton = null!;
    /// <summary>
    /// Holds the Purchases row alone, not the whole account section, so hiding it leaves the other
    /// rows in place.
    /// </summary>
    private Node accountsSection = null!;
    private Node facebookSection = null!;
    private Node appleSection = null!;
    private Node feedbackButton = null!;
    private Node m_faqButton = null!;
    private Node m_contactButton = null!;
    private Node appleDeleteUserButton = null!;
    private Node consentManagementButton = null!;

    [Template(PrefabPath)]
    private static Node Build(OptionsWindowView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Options");
        // The version caption gets no text here, because VersionTextLabel writes it when it is
        // created. It grows to fill the row, which pushes the two legal buttons to the far end.
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                    Space.Medium,
                    Ui.Column(
                            Space.Small,
                            Section("PX#Audio", SoundOptions.Build()),
                            view.BuildSwitches(),
                            view.BuildLanguages()
                        )
                        .Wide(LeftWidth),
                    Ui.Column(Space.Small, view.BuildAccounts(), view.BuildHelp()).Wide(RightWidth)
                )
                .Aligned(Anchor.Top),
            Ui.Row(
                    Space.Small,
                    Kit.Caption()
                        .LeftAligned()
                        .Styled(style => style with { Size = 15 })
                        .With(new VersionTextLabel())
                        .Growing(),
                    Kit.SmallButton("PX#Privacy Policy", ButtonColor.Purple, OnPrivacyPolicyButtonClick),
                    Kit.SmallButton("PX#Terms of Service", ButtonColor.Purple, OnTermsOfServiceButtonClick)
                )
                .FillWidth(),
            QADebugPanel.Build().Into(out view.debugPanel)
        );
    }

    /// <summary>
    /// The title becomes the first child of the well, ahead of the content. It is passed with its
    /// PX# prefix, unlike the caption of Switch.
    /// </summary>
    private static Node Section(string title, params ReadOnlySpan<Node?> content) =>
        Kit.Well([Kit.Number(title, 22), .. content]).Padded(Space.Medium, Space.Small + 2).FillWidth();

    /// <summary>
    /// The caption does two jobs: it names the button as it stands, and with PX# in front it
    /// becomes the tag's text. "Pop-ups" gives a button named "Pop-ups" and a tag of "PX#Pop-ups",
    /// so a caller must not add the prefix.
    /// </summary>
    private static Node Switch(string icon, string caption, Action? onClick = null) =>
        Ui.Column(
            Space.Tiny,
            Kit.IconButton(icon, ButtonColor.Green, onClick, 66).Named(caption),
            Kit.Tag($"PX#{caption}")
        );

    /// <summary>
    /// The heading takes the spare width, so the buttons line up at the right end however many
    /// there are.
    /// </summary>
    private static Node Account(string icon, string name, params ReadOnlySpan<Node?> buttons) =>
        Ui.Row(Space.Small, [Kit.Icon(icon, 40), Kit.Heading(name, 21).LeftAligned().Growing(), .. buttons])
            .FillWidth();

    private static Node Link(string text, string icon, Action onClick) =>
        Kit.Button(text, ButtonColor.Blue, onClick, icon, 46).Wide(220);

    private Node BuildSwitches()
    {
        // One object both handles the click and is attached to the switch as its behaviour, so the
        // two share their state. The window keeps no field for this switch, and RefreshSwitches
        // leaves it alone.
        var reminders = new NotificationsButtonToggle();
        return Section(
            "PX#Game",
            Ui.Row(
                Space.Large,
                Switch("icon/input-numbers", "4-Card View", OnFourCardSingleToggleButtonClicked)
                    .Into(out fourCardSingleToggleLayout)
                    .Into(out fourCardSingleToggleButton),
                Switch("icon/speech-balloon", "Pop-ups", OnToasterButtonClicked)
                    .Into(out m_toasterLayout)
                    .Into(out ToasterButton),
                Switch("icon/bell", "Reminders", reminders.OnClick).With(reminders)
            )
        );
    }

    /// <summary>
    /// The grid starts empty and SetLanguageButtons fills it. The section around it is kept as
    /// well, so that hiding it takes the title away with the buttons.
    /// </summary>
    private Node BuildLanguages() =>
        Section("PX#Language", Ui.Grid(2, Space.Small).Into(out languagesGridView)).Into(out languagesPanel);

    private Node BuildAccounts()
    {
        // The panels are made before the rows because each row needs its panel twice: for the
        // click handlers, and as the behaviour attached by With. Creating a second instance for
        // either use would split the panel's state.
        var (social, apple, games) = (
            new FacebookOptionsPanel(this),
            new AppleOptionsPanel(this),
            new GooglePlayOptionsPanel(this)
        );
        // The last row holds two Delete buttons, one for each deletion window. OnStart hides the
        // one kept in appleDeleteUserButton, which leaves the named one.
        return Section(
            "PX#Account",
            Account("icon/people-hugging", "PX#Social network", Connect("ConnectSocial", social.OnConnectClicked))
                .With(social)
                .Into(out facebookSection),
            Account("icon/red-apple", "PX#Sign in with Apple", Connect("ConnectApple", apple.OnConnectClicked))
                .With(apple)
                .Into(out appleSection),
            Account(
                    "icon/video-game",
                    "PX#Game services",
                    Connect("ConnectGames", games.OnConnectClicked).Into(out googlePlayDisconnectedElements),
                    Ui.Row(
                            Space.Small,
                            Kit.IconButton("icon/trophy", ButtonColor.Blue, games.OnLeaderboardsClicked, 42)
                                .Named("Leaderboards"),
                            Kit.IconButton("icon/sports-medal", ButtonColor.Blue, games.OnAchievementsClicked, 42)
                                .Named("Achievements"),
                            Kit.SmallButton("PX#Sign out", ButtonColor.Purple, games.OnDisconnectClicked).Wide(130)
                        )
                        .Into(out googlePlayConnectedElements)
                )
                .With(games)
                .Into(out googlePlayRow),
            Account(
                    "icon/shopping-bags",
                    "PX#Purchases",
                    Kit.SmallButton("PX#Restore", ButtonColor.Blue, OnRestorePurchasesButtonClicked)
                        .Wide(130)
                        .Into(out restorePurchasesButton)
                )
                .Into(out accountsSection),
            Account(
                "icon/love-letter",
                "PX#News by email",
                Kit.SmallButton("PX#Sign up", ButtonColor.Blue, ShowEmailConfirmPopup).Wide(130)
            ),
            Account(
                "icon/wastebasket",
                "PX#Delete my account",
                Kit.SmallButton("PX#Delete", ButtonColor.Red, AskToDeleteUserData).Wide(130).Named("DeleteAccount"),
                Kit.SmallButton("PX#Delete", ButtonColor.Red, ShowAppleDeleteUserDataWindow)
                    .Wide(130)
                    .Into(out appleDeleteUserButton)
            )
        );

        // The Connect buttons share one caption, so the node name is what tells them apart.
        static Node Connect(string name, Action onClick) =>
            Kit.SmallButton("PX#Connect", ButtonColor.Green, onClick).Wide(130).Named(name);
    }

    /// <summary>
    /// The support links look up Game when they are clicked, not while the window is being built.
    /// Rate Us is not stored in a field because OnStart has no condition for it.
    /// </summary>
    private Node BuildHelp() =>
        Section(
            "PX#Help",
            Ui.Grid(
                2,
                Space.Small,
                Link("PX#FAQ", "icon/light-bulb", () => Game.m_supportDesk.ShowFAQ()).Into(out m_faqButton),
                Link("PX#Contact Us", "icon/ring-buoy", () => Game.m_supportDesk.ShowConversation())
                    .Into(out m_contactButton),
                Link("PX#Feedback", "icon/memo", OnFeedbackButtonClicked).Into(out feedbackButton),
                Link("PX#Rate Us", "icon/star", OnRateUsButtonClicked),
                Link("PX#Consent", "icon/shield", ShowConsentManagement).Into(out consentManagementButton)
            )
        );
}
