using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Social.Profiles.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The clubs: the player's own club and its members, or a search for one to join.</summary>
public sealed partial class ClubSceneController : PXSceneController
{
    public const string SCENE_NAME = "ClubScene";
    private const string SearchHint = "PX#Club name";

    private bool m_exiting;
    private bool m_busy;
    private bool m_searching;
    private bool m_searched;
    private Node m_homePanel = null!;
    private Node m_searchPanel = null!;
    private Node m_createPanel = null!;
    private Node m_createButton = null!;
    private ClubEditView m_editView = null!;
    private ClubEditView m_updateView = null!;
    private Node m_updatePanel = null!;
    private LeagueButtonView m_leagueButton = null!;
    private PXDynamicImage m_clubIcon = null!;
    private PXText m_editButtonText = null!;
    private Node m_perks = null!;
    private PXText m_bonusAmount = null!;
    private PXText m_bonusTimer = null!;
    private PXUIButton m_bonusButton = null!;
    private PXText m_boosterStatus = null!;
    private PXUIButton m_boosterButton = null!;
    private float m_perksRefresh;
    private PXText m_clubName = null!;
    private PXText m_memberCount = null!;
    private PXText m_level = null!;
    private PXText m_description = null!;
    private Node m_memberRows = null!;
    private Node m_requestPanel = null!;
    private Node m_membersTab = null!;
    private Node m_chatTab = null!;
    private Node m_chatRows = null!;
    private Node m_chatScroller = null!;
    private TextField m_chatField = null!;
    private Node m_cannedRows = null!;
    private readonly HashSet<string> m_computerPlayers = [];

    private const int m_maxMessagesPerMinute = 10;
    private const string CooldownNotice =
        "You have been sending a lot of messages please wait a little while to send another one!";
    private bool m_startCoolDown;
    private bool m_cooldownShown;
    private bool m_coolingDown;
    private float m_counter;
    private int m_numMessagesSent;
    private PXUIButton m_sendButton = null!;
    private PXText m_cooldownTimerText = null!;

    // Frames until the newest line is laid out and can be scrolled to.
    private int m_scrollChatToEnd;
    private Node m_requestRows = null!;
    private Node m_clubRows = null!;
    private TextField m_searchField = null!;
    private PXText m_searchStatus = null!;

    private CasualClubs Clubs => Game.m_casualClubs;

    public override void Initialize()
    {
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Clubs/Background"), 0.3f);
        m_searchField.Submitted += _ => OnSearch();
        m_chatField.Submitted += _ => OnSendChat();
        m_chatField.MaxLength = Clubs.GetChatMaxCharCount() is > 0 and var most ? most : ChatManager.MAX_CHARACTERS;
        m_counter = Clubs.GetChatMessageCooldown();
        m_cooldownTimerText.Node.Active = false;
        OnTab(0);
        m_createPanel.Active = false;
        m_updatePanel.Active = false;
        Clubs.SetJustJoinedClub(false);
        if (Clubs.GetClubConfig() is { } config)
        {
            var icons = Clubs.GetAllClubIcons();
            m_editView.Setup(
                icons,
                config.RegionNames,
                config.CreationCost,
                config.CreationCurrency,
                ClubEditView.EditViewMode.Creating,
                false,
                OnCreate,
                null,
                OnEditViewCancel
            );
            m_updateView.Setup(
                icons,
                config.RegionNames,
                config.CreationCost,
                config.CreationCurrency,
                ClubEditView.EditViewMode.Editing,
                false,
                null,
                OnUpdateClub,
                OnEditViewCancel
            );
        }
        m_leagueButton.Setup();
        m_perks.Active = Game.m_features.GetValue("new_club_home_view");
        m_createButton.Active = Clubs.IsClubUnlocked() && Clubs.GetClubConfig() is not null;
        Game.m_battleRoyales.CheckSharedItemIteration();
        Reload();
    }

    public override void HandleBackButtonPress()
    {
        if (m_exiting)
            return;
        m_exiting = true;
        GoToScene(
            Parameter<string>(PARAM_PREV_SCENE) ?? Game.lobbyController.GetLastLobbyScene(),
            GetActiveBackground()
        );
    }

    /// <summary>Asks for the player's club again, since a join or leave changes it on the service first.</summary>
    private void Reload()
    {
        ShowClub(Clubs.GetCurrentClub());
        Clubs.QueryUserClub(
            (success, club, error) =>
            {
                if (!Node.Exists)
                    return;
                if (!success)
                    GenericWindowView.ShowMessage(error);
                ShowClub(club);
            }
        );
    }

    private void ShowClub(Club? club)
    {
        m_homePanel.Active = club is not null && !m_updatePanel.Active;
        m_searchPanel.Active = club is null && !m_createPanel.Active;
        if (club is not null)
            m_createPanel.Active = false;
        if (club is null)
        {
            if (!m_searched)
                Search("");
            return;
        }
        m_clubName.SetText(club.Name, false);
        m_description.SetText(club.Description, false);
        m_memberCount.SetText($"Members: {club.CurrentMemberCount}/{club.MaxMemberCount}", false);
        m_level.SetText($"Level {Clubs.GetCurrentLevel(club)}", false);
        var casual = Clubs.GetCurrentCasualClub();
        m_clubIcon.SetBaseSprite(casual?.GetIconSpritePath());
        m_editButtonText.SetText(casual?.IsCurrentUserOwner() == true ? "PX#Edit Club" : "PX#Club Info");
        casual?.SubmitPendingClubXp(null);
        ShowMembers(club);
        ShowLeague();
        Clubs.GetLeaguePointBooster()?.Refresh((_, _) => ShowPerks());
        ShowPerks();
    }

    private void ShowLeague()
    {
        if (Game.m_leagues.GetCurrentLeague(EntityType.Club) is not { } league)
        {
            m_leagueButton.Node.Active = false;
            return;
        }
        m_leagueButton.Node.Active = true;
        var end = DateTimeOffset.FromUnixTimeSeconds(league.End()).UtcDateTime;
        m_leagueButton.Refresh(end, league.GetCachedTier());
        league.GetCurrentDivision(tier =>
        {
            if (Node.Exists && tier is not null)
                m_leagueButton.Refresh(end, tier);
        });
    }

    // The club's daily bonus and league booster, each with what it gives and when it can be had again.
    private void ShowPerks()
    {
        if (!m_perks.Active)
            return;
        var bonus = Game.m_clubsDailyBonusController;
        bool ready = bonus.CanCollectBonus();
        m_bonusAmount.SetText(bonus.CurrentBonusQuantity().ToString("N0"), false);
        m_bonusTimer.SetText(ready ? "PX#Ready!" : LeagueCountdown.Format(bonus.SecondsUntilNextCollect()), ready);
        m_bonusButton.SetState(ready, ready ? PXButtonColors.Green : PXButtonColors.Blue);

        var booster = Clubs.GetLeaguePointBooster();
        m_boosterButton.Node.Active = booster is not null;
        if (booster is null)
        {
            m_boosterStatus.SetText("PX#No booster today", true);
            return;
        }
        string multiplier = $"x{booster.GetPotentialMultiplier():0.#}";
        if (booster.IsActive())
            m_boosterStatus.SetText(
                $"{multiplier} league points: {LeagueCountdown.Format(booster.GetBoostTimeRemaining())}",
                false
            );
        else if (booster.IsOnCooldown())
            m_boosterStatus.SetText(
                $"Next boost in {LeagueCountdown.Format(booster.GetCooldownTimeRemaining())}",
                false
            );
        else
            m_boosterStatus.SetText($"{multiplier} league points for the whole club", false);
        var price = booster.GetFormattedIAPPrice() ?? $"{booster.CurrencyCost:N0}";
        m_boosterButton.SetText(price, false);
        bool canBuy = booster.CanPurchase();
        m_boosterButton.SetState(canBuy, canBuy ? PXButtonColors.Green : PXButtonColors.Blue);
    }

    private void OnClaimDailyBonus()
    {
        if (m_busy || !Game.m_clubsDailyBonusController.ClaimClubBonus(out var rewards))
            return;
        Game.m_inventory.SendInventory();
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default).Show();
        ShowPerks();
    }

    private void OnBoosterClick()
    {
        if (m_busy || Clubs.GetLeaguePointBooster() is not { } booster)
            return;
        m_busy = true;
        booster.Purchase(success =>
        {
            m_busy = false;
            if (!Node.Exists)
                return;
            ShowPerks();
            if (success)
                GenericWindowView.ShowMessage(
                    "PX#The booster is on for the whole club!",
                    "Sprites/Dialogs/Modals/success"
                );
            else if (!booster.IsActive())
                GenericWindowView.ShowMessage("PX#The booster could not be bought.");
        });
    }

    public void OnManageMember(string? memberID)
    {
        if (Clubs.GetCurrentCasualClub() is not { } club || string.IsNullOrEmpty(memberID))
            return;
        Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnButtonClick);
        ClubUpdateMemberWindowView.Open(this, club, memberID, memberID == Game.GetUserID());
    }

    private void OnSettingsClick() => OnManageMember(Game.GetUserID());

    /// <summary>Back on the home with the club as the service has it now.</summary>
    public void ShowHomeView()
    {
        m_updatePanel.Active = false;
        OnTab(0);
        Reload();
    }

    public void ShowRequestsView()
    {
        ShowHomeView();
        if (Clubs.GetCurrentClub() is { } club)
            ShowRequests(club);
    }

    public void LeaveClub(Action? onComplete) =>
        Change(
            Clubs.LeaveClub,
            "PX#Club change successful!",
            () =>
            {
                onComplete?.Invoke();
                ShowClub(null);
                Search("");
            }
        );

    private void OnEditClick()
    {
        if (Clubs.GetCurrentCasualClub() is not { } club)
            return;
        m_updateView.Refresh(
            club.Name,
            club.Description,
            club.Region,
            club.GetCurrentIcon(),
            club.IsPrivate,
            club.IsCurrentUserOwner() ? ClubEditView.EditViewMode.Editing : ClubEditView.EditViewMode.Viewing
        );
        m_updatePanel.Active = true;
        m_homePanel.Active = false;
    }

    private void OnUpdateClub(string description, string iconReference, bool isPrivate, string region)
    {
        if (m_busy || Clubs.GetCurrentCasualClub() is not { } club)
            return;
        m_busy = true;
        club.UpdateClubProperty(
            description,
            iconReference,
            "en",
            region,
            isPrivate,
            (success, error) =>
            {
                m_busy = false;
                if (!Node.Exists)
                    return;
                if (!success)
                {
                    GenericWindowView.ShowMessage(error, "Sprites/Dialogs/Modals/somethingWentWrong");
                    return;
                }
                ShowHomeView();
            }
        );
    }

    private void OnEditViewCancel(ClubEditView view)
    {
        if (view.Mode == ClubEditView.EditViewMode.Creating)
            CloseForm();
        else
            ShowHomeView();
    }

    private void ShowRequests(Club club)
    {
        m_requestRows.DestroyChildren();
        var mayAnswer = club.GetUserRole(Game.GetUserID()) is ClubRole.OWNER or ClubRole.ADMIN;
        var requests = mayAnswer ? club.JoinRequests ?? [] : [];
        m_requestPanel.Active = requests.Count > 0;
        var rows = new Dictionary<string, ClubMemberRow>();
        foreach (var request in requests)
        {
            var row = ClubMemberRow.CreateRequest(
                request,
                () => Answer(club, request, ClubJoinAction.ACCEPT),
                () => Answer(club, request, ClubJoinAction.REJECT),
                () => Answer(club, request, ClubJoinAction.BLOCK)
            );
            m_requestRows.AddChild(row.Node);
            if (request.userId is { } id)
                rows[id] = row;
        }
        NameRows(rows);
    }

    private void Answer(Club club, ClubJoinRequestData request, ClubJoinAction action)
    {
        if (m_busy || request.id is not { } joinId)
            return;
        m_busy = true;
        if (action == ClubJoinAction.ACCEPT)
            Game.m_cvAnalytics.LogClubAcceptJoin(club.ClubID, club.GetUserRole(Game.GetUserID()), request.userId ?? "");
        club.RespondToJoinRequest(
            joinId,
            action,
            code =>
            {
                m_busy = false;
                if (!Node.Exists)
                    return;
                if (code != ClubResponseCode.OK)
                    GenericWindowView.ShowMessage(Clubs.GetErrorMessage(code));
                Reload();
            }
        );
    }

    private void NameRows(Dictionary<string, ClubMemberRow> rows)
    {
        if (rows.Count == 0)
            return;
        Game.m_userAnalytics.QueryPublicProfile(
            [.. rows.Keys],
            (success, profiles) =>
            {
                if (!success || !Node.Exists)
                    return;
                foreach (var (id, profile) in profiles)
                {
                    if (profile.IsSimulated())
                        m_computerPlayers.Add(id);
                    if (rows.TryGetValue(id, out var row) && row.Exists)
                        row.SetProfile(profile);
                }
            }
        );
    }

    private void ShowMembers(Club club)
    {
        ShowRequests(club);
        m_memberRows.DestroyChildren();
        var members = club.ClubMembers ?? [];
        if (members.Count == 0)
        {
            m_memberRows.AddChild(EmptyRow("PX#This club has no members yet."));
            return;
        }
        var rows = new Dictionary<string, ClubMemberRow>();
        foreach (var member in members.OrderBy(member => RoleOrder(member.role)))
        {
            var memberID = member.userId;
            var row = ClubMemberRow.Create(member, memberID == Game.GetUserID(), () => OnManageMember(memberID));
            m_memberRows.AddChild(row.Node);
            if (memberID is { } id)
                rows[id] = row;
        }
        NameRows(rows);
    }

    private static int RoleOrder(string? role) =>
        Enum.TryParse<ClubRole>(role, out var parsed) ? (int)parsed : (int)ClubRole.GUEST;

    private void OnSearch() => Search(m_searchField.Text.Trim());

    private void Search(string name)
    {
        if (m_searching)
            return;
        m_searching = true;
        m_searched = true;
        m_clubRows.DestroyChildren();
        m_searchStatus.SetText("PX#Searching...");
        Clubs.SearchClubsByName(
            name,
            (success, clubs, error) =>
            {
                m_searching = false;
                if (!Node.Exists)
                    return;
                m_clubRows.DestroyChildren();
                m_searchStatus.SetText(success ? "" : error, false);
                if (success && clubs.Count == 0)
                    m_clubRows.AddChild(EmptyRow("PX#No club has that name."));
                foreach (var club in clubs)
                    m_clubRows.AddChild(ClubSearchRow.Create(club, OnJoin));
            }
        );
    }

    private void OnJoin(Club club) =>
        Change(
            done => Clubs.JoinClub(club.ClubID, club.IsPrivate, done),
            club.IsPrivate ? "PX#Your application was sent." : "PX#Club change successful!",
            Reload
        );

    private void OnTab(int index)
    {
        m_membersTab.Active = index == 0;
        m_chatTab.Active = index == 1;
        if (index == 1)
            ShowChat();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateCooldown();
        if (m_homePanel.Active && (m_perksRefresh -= Clock.Delta) <= 0)
        {
            m_perksRefresh = 1;
            ShowPerks();
        }
        if (
            m_scrollChatToEnd > 0
            && --m_scrollChatToEnd == 0
            && m_chatScroller.FindAll<ScrollView>().FirstOrDefault() is { } scroll
        )
            scroll.JumpTo(scroll.MaxOffset);
        if (m_chatTab.Active && m_homePanel.Active && Clubs.DoesChatHaveNewMessages())
            ShowChat();
    }

    // Ten messages in one visit pause the send button for the chat's cooldown, once a visit.
    private void UpdateCooldown()
    {
        if (!m_startCoolDown)
            return;
        m_counter -= Clock.Delta;
        if (m_numMessagesSent >= m_maxMessagesPerMinute && !m_cooldownShown)
        {
            m_cooldownShown = true;
            m_coolingDown = true;
            m_cooldownTimerText.Node.Active = true;
            m_sendButton.SetState(false, PXButtonColors.Blue);
            ShowChat();
        }
        m_cooldownTimerText.SetText(MathF.Max(0, MathF.Round(m_counter)).ToString("0"), false);
        if (m_counter > 0)
            return;
        m_cooldownTimerText.Node.Active = false;
        m_startCoolDown = false;
        m_coolingDown = false;
        m_counter = Clubs.GetChatMessageCooldown();
        m_sendButton.SetState(true, PXButtonColors.Green);
    }

    private void ShowChat()
    {
        m_chatRows.DestroyChildren();
        var messages = Clubs.GetCachedChatMessages() ?? [];
        if (messages.Count == 0)
            m_chatRows.AddChild(
                EmptyRow(Clubs.IsChatConnected() ? "PX#No one has said anything yet." : "PX#Connecting to the chat...")
            );
        foreach (var message in messages)
        {
            if (message.data is not { } data)
                continue;
            m_chatRows.AddChild(
                ClubChatMessageRow.Create(
                    data,
                    data.m_userID == Game.GetUserID(),
                    data.m_userID is { } sender && m_computerPlayers.Contains(sender)
                )
            );
        }
        if (m_cooldownShown)
            m_chatRows.AddChild(Kit.ListRow(Kit.Body(CooldownNotice, 18).Growing()).Named("Cooldown"));
        m_scrollChatToEnd = 2;
    }

    // The ready-made lines open above the field; picking one sends it like a typed line.
    private void OnCannedClick()
    {
        if (m_cannedRows.Children.Count > 0)
        {
            m_cannedRows.DestroyChildren();
            return;
        }
        var lines = Clubs.GetChatCannedMessages() ?? [];
        if (lines.Count == 0)
            m_cannedRows.AddChild(EmptyRow("PX#There are no quick lines."));
        foreach (var row in lines.Where(line => line.Length > 0).Chunk(3))
        {
            m_cannedRows.AddChild(Ui.Row(Space.Small, [.. row.Select(CannedButton)]));
        }
    }

    private Node CannedButton(string line)
    {
        var node = Kit.SmallButton("", ButtonColor.Blue, () => SendCanned(line)).Into(out PXUIButton button);
        button.SetText(line, false);
        return node;
    }

    private void SendCanned(string line)
    {
        m_cannedRows.DestroyChildren();
        m_chatField.Text = line;
        OnSendChat();
    }

    private void OnSendChat()
    {
        var text = m_chatField.Text.Trim();
        if (text.Length == 0 || m_coolingDown)
            return;
        Clubs.SendClubChatMessage(text, ChatManager.USER_SENT_MESSAGE_TYPE, null);
        m_chatField.Text = "";
        m_startCoolDown = true;
        m_numMessagesSent++;
    }

    private void OpenForm()
    {
        m_editView.ClearFields();
        m_createPanel.Active = true;
        m_searchPanel.Active = false;
    }

    private void CloseForm()
    {
        m_createPanel.Active = false;
        m_searchPanel.Active = Clubs.GetCurrentClub() is null;
    }

    private void OnCreate(string name, string motto, string iconReference, string region, bool isPrivate) =>
        Change(
            done => Clubs.CreateClub(name, motto, iconReference, "en", region, isPrivate, 10, 1, done),
            "PX#Your club is ready!",
            Reload
        );

    // One change at a time: a second tap while the service answers would send the same change twice.
    private void Change(Action<Action<bool, string>> send, string doneMessage, Action onDone)
    {
        if (m_busy)
            return;
        m_busy = true;
        send(
            (success, error) =>
            {
                m_busy = false;
                if (!Node.Exists)
                    return;
                if (!success)
                {
                    GenericWindowView.ShowMessage(error);
                    return;
                }
                GenericWindowView.ShowMessage(doneMessage, "Sprites/Dialogs/Modals/success");
                onDone();
            }
        );
    }

    private static Node EmptyRow(string text) => Kit.ListRow(Kit.Body(text).Growing());
}
