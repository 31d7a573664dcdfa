/*
 * Shows one player's card, statistic tiles and, for another player, the friend and block buttons.
 * Setup stores the target and starts two independent queries: the profile answer goes to SetData,
 * which fills the card and tiles, and the friend status goes to OnFriendStatusReceived, which sets
 * two flags and redraws the buttons. A button tap sends its request through Act, and the response
 * leads to a new status query, so the flags follow the answers and not the taps. Answers can
 * arrive after the view is gone, so the handlers test Exists first.
 */
using System.Globalization;
using Plinkset.Game.Progression.Vip.Screens;

namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>
/// A player's card and lifetime statistics, and for another player the friendship buttons. A statistic that is
/// unset or zero has no tile.
/// </summary>
public sealed class UserProfileStatsView : Behaviour
{
    private const string ErrorIcon = "Sprites/Dialogs/Modals/somethingWentWrong";
    /// <summary>
    /// The largest number of statistics that still gets the tall cards.
    /// </summary>
    private const int TallTiles = 3;
    private const string m_addFriendSprite = "icon/people-hugging";
    private const string m_removeFriendSprite = "icon/cross-mark";

    private PXProfilePicture m_profilePicture = null!;
    private PXText m_userName = null!;
    private Node m_computerBadge = null!;
    private Node m_clubContainer = null!;
    private PXText m_clubName = null!;
    private PXDynamicImage m_dauberImage = null!;
    private Node m_levelBar = null!;
    private UserProfileXPProgressBar m_xpProgressBar = null!;
    private Node m_vipTierContainer = null!;
    private PXDynamicImage m_vipTierIcon = null!;
    private PXText m_vipTierText = null!;
    private Node m_statsContainer = null!;
    private Node m_friendshipOptionsContainer = null!;
    private PXUIButton m_addFriendButton = null!;
    private PXText m_addRemoveText = null!;
    private PXDynamicImage m_addRemoveIcon = null!;
    private PXUIButton m_blockFriendButton = null!;
    private PXText m_blockText = null!;
    private FriendManagementConfirmationPopUp m_popUp = null!;
    /// <summary>
    /// While this is null, SetData makes no tiles but still fills the card.
    /// </summary>
    private UserProfileFields? m_userProfileFields;
    private string? m_targetUserId;
    private bool m_cvFriendsEnabled;
    /// <summary>
    /// Both flags are false until a status arrives, so the buttons at first offer to send a request
    /// and to block. No status sets both.
    /// </summary>
    private bool m_areFriends;
    private bool m_isBlocked;

    private static Plinkset Game => Plinkset.Get();

    /// <summary>
    /// Keys are the field names that GetData understands. A new statistic needs an entry there to
    /// have a value; without one here it gets the star.
    /// </summary>
    private static readonly Dictionary<string, string> Icons = new()
    {
        ["level"] = "icon/star",
        ["total_single_bingos_won"] = "icon/bullseye",
        ["total_double_bingos_won"] = "icon/sparkles",
        ["total_triple_bingos_won"] = "icon/glowing-star",
        ["total_power_ups_used"] = "icon/high-voltage",
        ["total_daubs"] = "icon/round-pushpin",
        ["total_coins_earned"] = "icon/coin",
        ["total_cherries_earned"] = "icon/cherries",
        ["max_cherry_win"] = "icon/trophy",
        ["total_rounds_played"] = "icon/game-die",
        ["total_puzzles_completed"] = "icon/puzzle-piece",
        ["total_daily_bonus"] = "icon/wrapped-gift",
        ["total_daubers_collected"] = "icon/artist-palette",
        ["total_pets_completed"] = "icon/dog-face",
    };

    // Neighbouring tiles never share a colour, whichever statistics are shown.
    private static readonly ButtonColor[] TileColors =
    [
        ButtonColor.Blue,
        ButtonColor.Red,
        ButtonColor.Green,
        ButtonColor.Purple,
        ButtonColor.Pink,
    ];

    /// <summary>
    /// Creates the view first, because the widgets below are stored in its fields and the buttons
    /// call its methods. Setup must follow before the card means anything.
    /// </summary>
    public static Node Build(out UserProfileStatsView stats)
    {
        var view = new UserProfileStatsView();
        stats = view;
        var card = Kit.Frame(
                Ui.Column(
                    Space.Small,
                    Ui.Layers(
                            Kit.Sunburst(280),
                            Kit.Glow(220),
                            PXProfilePicture.Build(120, "icon/cat-face").Into(out view.m_profilePicture),
                            Kit.Icon(size: 48)
                                .At(Anchor.BottomRight)
                                .Set<PXDynamicImage>(image => view.m_dauberImage = image)
                        )
                        .Sized(140),
                    Kit.Heading("Guest", 30).Into(out view.m_userName),
                    Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                    Kit.Chip("", ButtonColor.Purple)
                        .Into(out view.m_clubContainer)
                        .Set<PXText>(text => view.m_clubName = text),
                    UserProfileXPProgressBar.Build(out view.m_xpProgressBar).Into(out view.m_levelBar),
                    Kit.Pressable(
                            Ui.Row(
                                Space.Tiny,
                                Kit.Icon(size: 40).Set<PXDynamicImage>(image => view.m_vipTierIcon = image),
                                // A bare tier number beside the badge would not say what it counts.
                                Kit.Heading("PX#VIP tier", 20),
                                Kit.Heading("", 22).Into(out view.m_vipTierText)
                            ),
                            view.OnVipButtonClicked
                        )
                        .Into(out view.m_vipTierContainer),
                    Ui.Column(
                            Space.Small,
                            Kit.Button(
                                    "PX#Send Friend Request",
                                    ButtonColor.Green,
                                    view.OnAddFriendButtonClicked,
                                    m_addFriendSprite
                                )
                                .Set<PXUIButton>(button => view.m_addFriendButton = button)
                                .Set<PXText>(text => view.m_addRemoveText = text)
                                .Set<PXDynamicImage>(icon => view.m_addRemoveIcon = icon),
                            Kit.Button("PX#Block Friend Requests", ButtonColor.Amber, view.OnBlockFriendButtonClicked)
                                .Set<PXUIButton>(button => view.m_blockFriendButton = button)
                                .Set<PXText>(text => view.m_blockText = text)
                        )
                        .Into(out view.m_friendshipOptionsContainer)
                )
            )
            .Wide(310);
        return Ui.Layers(
                Ui.Row(
                        Space.Large,
                        card.FillHeight(),
                        Kit.Panel(
                                Kit.Scroller(Ui.Grid(3, Space.Medium).Into(out view.m_statsContainer))
                                    .Set<ScrollView>(scroller => scroller.RestAlignment = 0.5f)
                                    .Fill()
                            )
                            .Growing()
                            .FillHeight()
                    )
                    .Fill(),
                FriendManagementConfirmationPopUp.Build().Into(out view.m_popUp)
            )
            .Fill()
            .With(view);
    }

    public void Setup(string? targetUserId, UserProfileFields userProfileFields)
    {
        m_targetUserId = targetUserId;
        m_userProfileFields = userProfileFields;
        // Both parts start hidden. SetData decides on the VIP badge once the profile is in, and
        // the code below shows the friendship buttons for another player.
        m_vipTierContainer.Active = false;
        m_friendshipOptionsContainer.Active = false;
        m_cvFriendsEnabled = Game.m_cvFriendsController.IsCVFriendsActive();
        // Without an id there is nobody to query, so the view stops at an error window.
        if (string.IsNullOrEmpty(targetUserId))
        {
            ShowErrorPopup("Something went wrong!", ErrorIcon);
            return;
        }
        Game.m_userAnalytics.QueryPublicProfile(
            [targetUserId],
            // A failed query still answers with the profiles cached before it.
            (_, profiles) =>
            {
                if (!Exists)
                    return;
                // The test is whether the wanted profile is in the answer, not whether the query
                // succeeded, so a cached profile is shown even after a failure.
                if (!profiles.TryGetValue(targetUserId, out var profile))
                    ShowErrorPopup("Something went wrong!", ErrorIcon);
                else
                    SetData(profile);
            }
        );
        // A player cannot befriend or block themselves, so the own profile asks for no status.
        if (m_cvFriendsEnabled && targetUserId != Game.GetUserID())
        {
            Game.m_cvFriendsController.GetCVFriendStatus([targetUserId], OnFriendStatusReceived);
            m_friendshipOptionsContainer.Active = true;
            // Draws the buttons from the current flags without waiting. It is right whether the
            // status answer has come already or is still to come, since that answer redraws them.
            UpdateFriendshipButtons();
        }
    }

    /// <summary>
    /// Decides what belongs to the own profile alone: the VIP badge, the live XP and the dauber in
    /// use.
    /// </summary>
    private bool IsOwn => m_targetUserId == Game.GetUserID();

    public void SetData(PublicUserProfile profile)
    {
        // The field map decides which statistics appear, in what order and under what title; the
        // profile supplies the numbers.
        if (m_userProfileFields?.GetFieldMap() is { } fields)
        {
            // Text is null when GetData does not know the field or the profile has no value for
            // it. The comparison with "-1" and "0" is made on text and relies on GetData
            // formatting with the invariant culture, as the minus sign differs in some others.
            List<(UserProfileField Field, string Text)> shown =
            [
                .. from field in fields.Values.OrderBy(field => field.DisplayOrder)
                where field.IsVisible
                let text = GetData(field.FieldName, profile)
                where text is not (null or "-1" or "0")
                select (field, text),
            ];
            // A new player has few statistics: they stand as tall cards across the panel rather than a small row in
            // a large, empty one.
            var tall = shown.Count <= TallTiles;
            // One to three statistics fill a single row, four make two rows of two, and five or
            // more use three columns. With none, Math.Max keeps the count at 1 so the grid is not
            // given zero columns.
            m_statsContainer.Get<GridLayout>()!.Columns = shown.Count switch
            {
                <= TallTiles => Math.Max(1, shown.Count),
                4 => 2,
                _ => 3,
            };
            foreach (var (field, text) in shown)
            {
                // The count is read before the tile is added, so the first tile takes colour 0.
                // With three columns, tiles side by side differ by 1 and tiles above each other by
                // 3, which never makes a full turn of five colours: tile 5 takes colour 0, and its
                // neighbours 4 and 2 take colours 4 and 2.
                var color = TileColors[m_statsContainer.Children.Count % TileColors.Length];
                var icon = Icons.GetValueOrDefault(field.FieldName, "icon/star");
                m_statsContainer.AddChild(ProfileStatView.Build(icon, color, out var row, tall));
                row.SetText(field.DisplayName, text);
            }
        }
        m_userName.SetTyped(profile.GetUserName());
        m_computerBadge.Active = profile.IsSimulated();
        var px = profile as PXPublicUserProfile;
        var dauber = px?.dauber ?? "";
        // Hidden without a dauber name. With a name, RefreshDauber decides again and hides the
        // image if no picture loads.
        m_dauberImage.Node.Active = dauber.Length > 0;
        if (dauber.Length > 0)
            RefreshDauber(dauber);
        // A linked photo comes before the computer player's picture. With neither, the picture
        // given in Build stays.
        if (!string.IsNullOrEmpty(profile.fb_id))
            m_profilePicture.SetFacebookId(profile.fb_id, forceDownload: true);
        else if (profile.IsSimulated())
            m_profilePicture.SetSprite("Sprites/Inbox/ComputerPlayer");
        m_levelBar.Active = profile.xp >= 1;
        // The own bar uses the XP held by the game, while another player's bar has the profile's
        // value to go by. Below 1 XP the bar is hidden and not set up.
        if (profile.xp >= 1)
            m_xpProgressBar.Setup(Game.levelRequirements, m_targetUserId, IsOwn ? Game.userController.Xp : profile.xp);
        var club = px?.club_name ?? "";
        m_clubContainer.Active = club.Length > 0;
        m_clubName.SetTyped(club);
        // Depends on IsOwn and the live VIP state, not on the profile passed in.
        ShowVipBadge();
    }

    private void ShowVipBadge()
    {
        var vip = Game.m_vipController;
        // Hidden first, so each early return below leaves no badge, even when one was shown
        // before.
        m_vipTierContainer.Active = false;
        // The badge needs all of these at once: the own profile, VIP switched on, a connection
        // with valid time, and a current tier. The last test also binds the tier used below.
        if (!IsOwn || !vip.IsEnabled() || !Game.IsOnlineAndTimeValid() || vip.GetCurrentVIPTier(false) is not { } tier)
            return;
        m_vipTierIcon.SetBaseSprite(tier.LargeIconPath);
        m_vipTierText.SetText(tier.Tier.ToString(CultureInfo.InvariantCulture), false);
        m_vipTierContainer.Active = true;
    }

    /// <summary>
    /// Turns a field name into its number as text, or null when there is nothing to show. A basic
    /// profile can answer "level" alone; the other statistics need a PXPublicUserProfile.
    /// </summary>
    public static string? GetData(string fieldName, PublicUserProfile profile)
    {
        if (profile is not PXPublicUserProfile px)
            return fieldName == "level" ? Text(profile.level) : null;
        // Names mostly match the properties, but "total_rounds_played" reads matches_played and
        // "total_pets_completed" reads total_pets_collected. An unknown name gives null, so a
        // field added to the map without a case here gets no tile.
        int? value = fieldName switch
        {
            "level" => px.level,
            "total_single_bingos_won" => px.total_single_bingos_won,
            "total_double_bingos_won" => px.total_double_bingos_won,
            "total_triple_bingos_won" => px.total_triple_bingos_won,
            "total_power_ups_used" => px.total_power_ups_used,
            "total_daubs" => px.total_daubs,
            "total_coins_earned" => px.total_coins_earned,
            "total_cherries_earned" => px.total_cherries_earned,
            "max_cherry_win" => px.max_cherry_win,
            "total_rounds_played" => px.matches_played,
            "total_puzzles_completed" => px.total_puzzles_completed,
            "total_daily_bonus" => px.total_daily_bonus,
            "total_daubers_collected" => px.total_daubers_collected,
            "total_pets_completed" => px.total_pets_collected,
            _ => null,
        };
        return value is { } number ? Text(number) : null;
    }

    /// <summary>
    /// Plain digits without grouping: 1250 becomes "1250" in every language.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The own profile shows the dauber in use, which the dauber tabs may have changed meanwhile.</summary>
    public void OnShowStart()
    {
        // Reads the name from the user controller and not from the loaded profile, which would
        // still hold the earlier choice.
        if (IsOwn)
            RefreshDauber(Game.userController.GetActiveDauberName());
    }

    private void RefreshDauber(string? name)
    {
        // An empty name keeps the picture that is there, whereas DauberPicture.Show would hide it.
        if (!string.IsNullOrEmpty(name))
            DauberPicture.Show(m_dauberImage, name);
    }

    public void OnVipButtonClicked() => VipSceneController.Open(UserProfileSceneController.sceneName);

    /// <summary>
    /// Sets both flags from a successful answer and redraws the buttons. Friends gives (true,
    /// false), Blocked gives (false, true), and any other status clears both. A failed answer, or
    /// one without this player, changes neither the flags nor the buttons.
    /// </summary>
    private void OnFriendStatusReceived(CVFriendResponseCode code, Dictionary<string, CVFriendStatus>? statuses)
    {
        if (
            !Exists
            || code != CVFriendResponseCode.OK
            || statuses is null
            || !statuses.TryGetValue(m_targetUserId ?? "", out var status)
        )
            return;
        (m_areFriends, m_isBlocked) = status switch
        {
            CVFriendStatus.Friends => (true, false),
            CVFriendStatus.Blocked => (false, true),
            _ => (false, false),
        };
        UpdateFriendshipButtons();
    }

    private void UpdateFriendshipButtons()
    {
        // Blocking matters to both buttons, as it also disables the friend request.
        SetAddRemoveFriendButton(m_areFriends, m_isBlocked);
        SetBlockFriendButton(m_isBlocked);
    }

    private void SetAddRemoveFriendButton(bool areFriends, bool isBlocked)
    {
        // A request cannot be sent to a blocked player or sent twice, so the button keeps its
        // usual look but takes no taps. The invitation test is skipped for friends, so an old
        // invitation cannot disable the remove button.
        if (isBlocked || (!areFriends && Game.m_cvFriendsController.HasSentInvitation(m_targetUserId ?? "")))
        {
            m_addRemoveText.SetText("Send Friend Request", true);
            m_addRemoveIcon.SetBaseSprite(m_addFriendSprite);
            m_addFriendButton.SetBackgroundColor(PXButtonColor.PXButtonColors.Green);
            m_addFriendButton.Interactable = false;
            return;
        }
        // Two cases remain: a friend gets the red "Remove Friend" button, anyone else the green
        // request button.
        m_addRemoveText.SetText(areFriends ? "Remove Friend" : "Send Friend Request", true);
        m_addRemoveIcon.SetBaseSprite(areFriends ? m_removeFriendSprite : m_addFriendSprite);
        m_addFriendButton.SetBackgroundColor(
            areFriends ? PXButtonColor.PXButtonColors.Red : PXButtonColor.PXButtonColors.Green
        );
        // Needed on each redraw, since Act or the branch above may have disabled the button.
        m_addFriendButton.Interactable = true;
    }

    private void SetBlockFriendButton(bool isBlocked)
    {
        m_blockText.SetText(isBlocked ? "Unblock Friend Requests" : "Block Friend Requests", true);
        // Ends the wait that Act began when it disabled this button.
        m_blockFriendButton.Interactable = true;
    }

    public void OnAddFriendButtonClicked()
    {
        // Sending a request acts at once; removing a friend asks first. A blocked player also has
        // m_areFriends false, but the button is then disabled and the tap does not get here.
        if (!m_areFriends)
            AddFriend();
        else
            ShowFriendConfirmationPopUpWarning("Are you sure you want to remove this friend?", RemoveFriend);
    }

    public void OnBlockFriendButtonClicked()
    {
        // Blocking asks for confirmation, while unblocking is sent straight away.
        if (m_isBlocked)
            UnblockUser();
        else
            ShowFriendConfirmationPopUpWarning("Are you sure you want to block this user?", BlockUser);
    }

    private void BlockUser() => Act(m_blockFriendButton, Game.m_cvFriendsController.BlockCVFriend);

    private void UnblockUser() => Act(m_blockFriendButton, Game.m_cvFriendsController.UnblockCVFriend);

    private void AddFriend() => Act(m_addFriendButton, Game.m_cvFriendsController.InviteCVFriend);

    private void RemoveFriend() => Act(m_addFriendButton, Game.m_cvFriendsController.RemoveCVFriend);

    /// <summary>
    /// Shared path of the four friendship requests, which differ in the controller method passed
    /// in. The button goes dead before the request is sent, so a second tap cannot repeat it. It
    /// comes back when the status query started by ShowRequestResponse succeeds and the buttons are
    /// redrawn, unless the new status calls for a disabled one.
    /// </summary>
    private void Act(PXUIButton button, Action<string, Action<CVFriendResponseCode>?> request)
    {
        button.Interactable = false;
        request(m_targetUserId ?? "", ShowRequestResponse);
    }

    public void ShowFriendConfirmationPopUpWarning(string message, Action callback)
    {
        // The same pop-up also shows limit messages with its buttons turned off, so they are
        // turned on again here. The callback is replaced before showing, so confirming runs the
        // action of this question and not an earlier one.
        m_popUp.SetButtonsActive(true);
        m_popUp.SetConfirmButtonCallback(callback);
        m_popUp.ShowPopup(message);
    }

    public void ShowFriendLimitMessage(string message)
    {
        // A limit message asks nothing, so the confirm buttons are hidden.
        m_popUp.SetButtonsActive(false);
        m_popUp.ShowPopup(message);
    }

    private void ShowRequestResponse(CVFriendResponseCode code)
    {
        if (!Exists)
            return;
        // Success needs no message, because the redrawn buttons show it. The two friend limits are
        // explained in the pop-up, and other codes open the error window.
        switch (code)
        {
            case CVFriendResponseCode.OK:
                break;
            case CVFriendResponseCode.SenderFriendsLimitReached:
                ShowFriendLimitMessage("This user has reached their friend limit. Please try again later.");
                break;
            case CVFriendResponseCode.ReceiverFriendsLimitReached:
                ShowFriendLimitMessage("Friend limit reached. Remove some to add more.");
                break;
            default:
                ShowErrorPopup("Something went wrong, please try again later.", ErrorIcon);
                break;
        }
        // Runs after failures as well as successes, so the flags come from a fresh status and not
        // from what the tap was meant to do.
        Game.m_cvFriendsController.GetCVFriendStatus([m_targetUserId ?? ""], OnFriendStatusReceived);
    }

    /// <summary>
    /// Closing this window also leaves the profile, since hiding it runs the scene's back handling.
    /// </summary>
    private void ShowErrorPopup(string message, string iconPath)
    {
        var window = GenericWindowView.Create(message, iconPath);
        // The active scene is looked up when the window closes, not when it opens. If another
        // scene is active by then, the cast gives null and nothing happens.
        window.SetOnHidden(() =>
            (Game.m_sceneManager.m_ActiveSceneController as UserProfileSceneController)?.HandleBackButtonPress()
        );
        window.Show();
    }
}
