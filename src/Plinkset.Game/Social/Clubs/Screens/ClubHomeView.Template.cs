/*
 * Builds the node tree of the club home and returns it along with the view that drives it. Build
 * creates the view first, then the widgets, storing those the view later writes to in its fields
 * through Into, Set or an out argument, and wiring the buttons to its handlers. LevelCard,
 * LeagueCard and Perks build inner blocks and fill fields of that same view. Many texts start
 * empty, so Setup and then Refresh have to run after Build before the screen shows a club.
 */
using Plinkset.Game.Economy.Daily.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubHomeView
{
    /// <summary>
    /// Sets the page size. The rest of the view reads the count of m_memberSlots instead of this
    /// constant, so a change here carries through to paging, SlotCount and the arrows.
    /// </summary>
    private const int MemberSlots = 4;
    private const int EventSlots = 2;

    /// <summary>
    /// The tutorial may be null, in which case StartTutorial does nothing. The returned root has to
    /// be placed by the caller; the view comes back separately so that the caller can run Setup and
    /// Refresh on it.
    /// </summary>
    public static Node Build(out ClubHomeView view, ClubTutorialViewController? tutorial)
    {
        // The local copy is needed because a lambda can't capture an out parameter, and the
        // SameTextSize lambda below has to reach the view. Both names refer to one object.
        var home = view = new ClubHomeView { m_tutorialViewController = tutorial };
        // SameTextSize gets a function rather than a fixed list, because no slot or row exists yet
        // at this point and turning a page replaces the rows. Each call walks the slots and finds
        // the name labels of the rows present at that moment.
        var slots = Ui.Column(Space.Small)
            .FillWidth()
            .With(
                new SameTextSize(() =>
                    home
                        .m_memberSlots.SelectMany(slot => slot.FindAll<ClubLeagueMemberView>())
                        .Select(row => row.NameLabel)
                )
            );
        // The slots are made once and stay; only their children are replaced when a page is shown.
        for (int i = 0; i < MemberSlots; i++)
        {
            var slot = Ui.Column(Space.None).FillWidth().Named("MemberSlot");
            // The order of this list must match the order on screen, since SetupMemberList puts
            // the entity at startIndex + i into slot i. Adding the slot to both the list and the
            // column in one pass keeps them in step.
            home.m_memberSlots.Add(slot);
            slots.AddChild(slot);
        }
        // On a wide, low window four rows and the foot are taller than the panel: the rows shrink rather than run under it.
        var members = Ui.Page(slots.At(Anchor.Top).ScaledToFit());
        // The pages and the chat share the foot, which leaves the members room on a wide, low window.
        var foot = Ui.Row(
                Space.Medium,
                Ui.Row(
                        Space.Medium,
                        Kit.IconButton(Signs.Left, ButtonColor.Blue, home.OnPreviousClicked, 44)
                            .Named("MembersLeft")
                            .Into(out home.m_prevArrow),
                        Kit.Heading("", 20).Into(out home.m_pageText),
                        Kit.IconButton(Signs.Right, ButtonColor.Blue, home.OnNextClicked, 44)
                            .Named("MembersRight")
                            .Into(out home.m_nextArrow)
                    )
                    .Growing(),
                ClubChatButton.Build(home.OnChatClicked, out home.m_chatButton)
            )
            .FillWidth();
        // The left panel has a fixed width of 360 and the right one takes the rest. The invite
        // button's Group is created inside the expression and kept, so that Setup and Refresh can
        // change its Desaturation. The requests button and its badge are layered and stored as one
        // node, so hiding m_requestsButton hides both. With(home) at the end puts the view itself
        // on the root.
        return Ui.Row(
                Space.Large,
                Kit.Panel(
                        Ui.Row(
                                Space.Medium,
                                Kit.Icon("Sprites/Clubs/Icons/" + CasualClub.DEFAULT_ICON, 72)
                                    .Into(out home.m_clubIcon),
                                Ui.Column(
                                        Space.None,
                                        Kit.Heading("", 26).LeftAligned().Into(out home.m_clubNameText),
                                        Kit.Body("", 16).LeftAligned().Into(out home.m_clubMottoText)
                                    )
                                    .Aligned(Anchor.Left)
                                    .Growing()
                            )
                            .FillWidth(),
                        LevelCard(home),
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("", 22).Into(out home.m_memberColHeader),
                            Kit.IconButton("icon/incoming-envelope", ButtonColor.Green, home.OnInviteFriendsClicked, 44)
                                .Named("Invite")
                                .With(home.m_inviteIcon = new Group()),
                            Ui.Layers(
                                    Kit.SmallButton("PX#Requests", ButtonColor.Blue, home.OnRequestsClick),
                                    Kit.Badge().Set<CountBadge>(badge => home.m_notificationIcon = badge)
                                )
                                .Into(out home.m_requestsButton)
                        ),
                        LeagueCard(home),
                        ClubHudViewController.Build(EventSlots, out home.m_clubHudIcons).Named("ClubEvents"),
                        Ui.Spacer(),
                        Ui.Row(
                            Space.Small,
                            Kit.SmallButton("PX#Edit Club", ButtonColor.Blue, home.OnEditClick)
                                .Into(out home.m_editButtonText),
                            Kit.SmallButton("PX#Settings", ButtonColor.Purple, home.OnSettingsClicked),
                            Kit.IconButton(
                                    "Sprites/LobbyView/Store/shoppingBag",
                                    ButtonColor.Green,
                                    home.OnShopClicked,
                                    42
                                )
                                .Named("Club store"),
                            Kit.HelpButton(home.OnHelpClicked)
                        )
                    )
                    .FillHeight()
                    .Wide(360),
                Kit.Panel(Perks(home), members.Growing().FillWidth(), foot).Growing().FillHeight()
            )
            .With(home);
    }

    /// <summary>
    /// The whole card is the press target and opens the level window. Refresh fills the text and
    /// sets the meter's Fraction, which runs from 0 to 1.
    /// </summary>
    private static Node LevelCard(ClubHomeView home) =>
        Kit.Pressable(
                Kit.Card(
                    Ui.Row(
                        Space.Medium,
                        Kit.Icon("icon/glowing-star", 40),
                        Ui.Column(
                            Space.Tiny,
                            Kit.Heading("", 22).LeftAligned().Into(out home.m_levelText),
                            Kit.ProgressBar(220, ButtonColor.Green, height: 18)
                                .Set<Meter>(meter => home.m_progressBarFill = meter)
                        )
                    )
                ),
                home.OnClubLevelClicked
            )
            .Named("Club level");

    /// <summary>
    /// The bronze icon is a starting picture that stays until Refresh gets a non-empty division
    /// image path. The complete card is stored as m_leagueButton, so switching that node off while
    /// leagues are disabled also hides the tier, points, daily bonus and timer inside it.
    /// </summary>
    private static Node LeagueCard(ClubHomeView home) =>
        Kit.Pressable(
                Kit.Card(
                        Ui.Row(
                                Space.Medium,
                                Ui.Layers(
                                        Kit.Icon("Sprites/Leagues/division_bronze", 56).Into(out home.m_divisionIcon),
                                        Kit.Heading("", 18).At(Anchor.Bottom).Into(out home.m_tierNumber)
                                    )
                                    .Sized(58),
                                Ui.Column(
                                        Space.None,
                                        Kit.Heading("", 22).LeftAligned().Into(out home.m_divisionName),
                                        Kit.Heading("", 17).LeftAligned().Into(out home.m_clubPointsColHeader),
                                        Kit.Body("", 15).LeftAligned().Into(out home.m_leagueDailyBonus),
                                        Kit.Body("", 15).LeftAligned().Colored(Palette.Gold).Into(out home.m_timerText)
                                    )
                                    .Aligned(Anchor.Left)
                                    .Growing()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                home.OnLeagueClicked
            )
            .Named("League")
            .Into(out home.m_leagueButton);

    /// <summary>
    /// The row is stored as m_perks so that Setup can show or hide the daily bonus and the booster
    /// together. The booster button has no caption here because ShowPerks writes the price into it.
    /// The store notice's node is kept apart from its two labels: the node is switched on only for
    /// a booster sold as an in-app purchase, and the labels are filled in that same case.
    /// </summary>
    private static Node Perks(ClubHomeView home) =>
        Ui.Row(
                Space.Medium,
                DailyBonusView.Build(DailyBonusView.DailyBonusType.Club).Into(out home.m_dailyBonusView),
                Kit.Card(
                        Ui.Row(
                            Space.Medium,
                            Kit.Icon("icon/rocket", 48),
                            Ui.Column(
                                    Space.Tiny,
                                    Kit.Heading("PX#League Booster", 20).LeftAligned(),
                                    Kit.Body("", 16).LeftAligned().Into(out home.m_boosterStatus),
                                    Kit.SmallButton("", ButtonColor.Green, home.OnBoosterClick)
                                        .Named("Booster")
                                        .Into(out home.m_boosterButton),
                                    StoreNotice
                                        .Build(out home.m_boosterPriceLabel, out home.m_boosterNotice)
                                        .Into(out home.m_boosterStoreNotice)
                                )
                                .Aligned(Anchor.Left)
                                .Growing()
                        )
                    )
                    .Growing()
                    .FillHeight()
            )
            .FillWidth()
            .Into(out home.m_perks);
}
