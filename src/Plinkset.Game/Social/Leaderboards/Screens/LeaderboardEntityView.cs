/*
 * Builds and fills one row of a leaderboard for a user, a club or a team. Build lays out the parts
 * and then calls one of the two Setup methods, depending on whether there is an entity to show.
 * Clubs and teams are drawn at once from the text stored with their score, while a user's row
 * starts with a default name and is completed when the public profile arrives. A click leads to
 * the profile scene, for users only.
 */
using System.Globalization;
using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One ranked row: place, picture, name and score. Users are named from their public profiles.</summary>
public class LeaderboardEntityView : Behaviour
{
    public const string NoPlayerRankMessage = "Play a game first!";
    public const string DefaultName = "Guest";
    public const string UnknownRank = "?";

    protected PXText m_name = null!;
    protected PXText m_rank = null!;
    protected PXText m_score = null!;
    protected RankColors m_rankColors = RankColors.Default;
    protected Surface m_rankBackground = null!;
    /// <summary>
    /// In rows made by Build, this and m_textBorder are the same text as m_rank.
    /// </summary>
    protected PXText m_rankBorder = null!;
    protected PXText m_textBorder = null!;
    protected PXDynamicImage m_entityImage = null!;
    protected PXProfilePicture m_profilePicture = null!;
    private PXDynamicImage m_rankMedal = null!;
    private Node m_computerBadge = null!;
    private Node m_ownMark = null!;
    /// <summary>
    /// Stays null in a row set up without an entity, which makes OnClick do nothing there.
    /// </summary>
    protected LeaderboardEntity? m_scoreEntity;

    /// <summary>The parameters of the scene that the row is in, so that a profile opened from it can return there.</summary>
    protected Dictionary<string, object?>? m_currSceneParams;

    /// <summary>The colours of a rank's badge: its fill and its outline.</summary>
    public sealed record RankColor(Color m_background, Color m_border);

    public sealed record RankColors(
        RankColor m_firstPlace,
        RankColor m_secondPlace,
        RankColor m_thirdPlace,
        RankColor m_nthPlace
    )
    {
        // The same gold, silver, bronze and violet as the ranked panels.
        public static readonly RankColors Default = new(
            From(RankColorsScriptableObject.Default.m_firstPlace),
            From(RankColorsScriptableObject.Default.m_secondPlace),
            From(RankColorsScriptableObject.Default.m_thirdPlace),
            From(RankColorsScriptableObject.Default.m_nthPlace)
        );

        private static RankColor From(RankColorsScriptableObject.RankColor colors) =>
            new(colors.m_background, colors.m_border);

        /// <summary>
        /// Ranks outside 1 to 3, zero and negative ones included, get the common colours.
        /// </summary>
        public RankColor ForRank(int rank) =>
            rank switch
            {
                1 => m_firstPlace,
                2 => m_secondPlace,
                3 => m_thirdPlace,
                _ => m_nthPlace,
            };
    }

    private static Plinkset Game => Plinkset.Get();

    public const string PublicProfileFeature = "public_user_profile";

    /// <summary>
    /// Makes the parts before either Setup runs, because Setup writes straight into the fields that
    /// Into and With fill here. The name, picture and rank colours set in this method are starting
    /// values that Setup replaces where it has data.
    /// </summary>
    public static Node Build(LeaderboardEntity? entity, bool isOwn, Dictionary<string, object?>? sceneParameters)
    {
        var view = new LeaderboardEntityView();
        var row = Kit.ListRow(
                Ui.Layers(
                        Ui.Box(52, 52, Kit.Number("", 24).Into(out view.m_rank))
                            .With(new Surface(RankPlate(RankColors.Default.m_nthPlace)), out view.m_rankBackground),
                        Kit.Icon(size: 56).Into(out view.m_rankMedal)
                    )
                    .Sized(56),
                Ui.Layers(
                        Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Blue, 52)
                            .Set<PXDynamicImage>(image => view.m_entityImage = image),
                        PXProfilePicture.Build(52).Hidden().Into(out view.m_profilePicture)
                    )
                    .Sized(56),
                Ui.Row(
                        Space.Small,
                        Kit.Heading(DefaultName, 22).LeftAligned().Into(out view.m_name),
                        Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                        Kit.Chip("PX#You", ButtonColor.Green).Hidden().Into(out view.m_ownMark)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Number("", 26).RightAligned().Into(out view.m_score)
            )
            .With(view)
            .With(new PXUIButton(view.OnClick));
        // The player's own row is told apart by a purple surface as well as by the mark beside the
        // name.
        if (isOwn)
            row.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        view.m_ownMark.Active = isOwn;
        // The row has no separate outline texts, so both border fields point at the rank text and
        // SetRankColors outlines that one.
        view.m_rankBorder = view.m_rank;
        view.m_textBorder = view.m_rank;
        if (entity is null)
            view.Setup();
        else
            view.Setup(entity, sceneParameters);
        return row;
    }

    /// <summary>
    /// Fills the row in two stages for a user and in one for a club or a team. The rank and score
    /// come from the entity itself, and the entity type decides where the name and picture come
    /// from.
    /// </summary>
    public virtual void Setup(LeaderboardEntity scoreEntity, Dictionary<string, object?>? sceneParameters)
    {
        m_scoreEntity = scoreEntity;
        m_currSceneParams = sceneParameters;
        m_rank.SetText($"{scoreEntity.Rank}", false);
        m_score.SetText(GetFormattedScore(scoreEntity.Score), false);
        switch (scoreEntity.GetEntityType())
        {
            case LeaderboardType.User:
                // Shown until the profile arrives, and kept when the query fails or has no profile
                // for this id.
                InitializeName(GetDefaultName());
                QueryProfile(scoreEntity.EntityId ?? "");
                break;
            case LeaderboardType.Club:
                SetClubData(scoreEntity.EntityData);
                break;
            case LeaderboardType.Team:
                SetTeamData(scoreEntity.EntityData);
                break;
        }
        SetRankColors(scoreEntity.Rank);
    }

    /// <summary>
    /// Reads the club's name and picture from the text stored with the score, so no query is
    /// needed.
    /// </summary>
    private void SetClubData(string? data)
    {
        var club = new Clubs.ClubScoreboardData();
        club.Deserialize(data);
        InitializeName(club.m_clubName);
        InitializeImage(club.m_dauberIconPath);
        HideProfilePicture();
        // The suffix is matched exactly, case included: "Reds (computer)" is marked and "Reds
        // (Computer)" is not.
        Kit.MarkAsComputer(
            m_computerBadge,
            club.m_clubName.EndsWith("(computer)", StringComparison.Ordinal),
            isClub: true
        );
    }

    /// <summary>
    /// The stored text holds a reference to a team configuration and an index into its teams, from
    /// which the name and picture are looked up.
    /// </summary>
    private void SetTeamData(string? data)
    {
        var teamData = new TeamScoreboardData();
        teamData.Deserialize(data);
        var team = Game
            .m_eventTeamConfigs.Get(teamData.m_eventTeamConfigReference)
            ?.GetTeams()
            .ElementAtOrDefault(teamData.m_eventTeamIndex);
        // Reached when the reference is unknown or the index is out of range, since
        // ElementAtOrDefault then gives null. The row keeps the name and picture that Build gave
        // it.
        if (team is null)
            return;
        InitializeName(LM.Text(team.m_teamName));
        // The small image is preferred, and the large one stands in when no small one is set.
        InitializeImage(
            string.IsNullOrEmpty(team.m_teamSmallImagePath) ? team.m_teamLargeImagePath : team.m_teamSmallImagePath
        );
        HideProfilePicture();
    }

    private void HideProfilePicture() => m_profilePicture.Node.Active = false;

    /// <summary>The player's own place before the first score.</summary>
    public virtual void Setup()
    {
        m_score.SetText(NoPlayerRankMessage, false);
        m_rank.SetText(UnknownRank, false);
        m_name.Node.Active = false;
        // With the medal hidden, the badge behind it stays visible and carries the unknown-rank
        // text.
        m_rankMedal.Node.Active = false;
        m_entityImage.Node.Active = false;
        // Build hides the profile picture, so it has to be switched on here to take the place of
        // the entity image.
        m_profilePicture.Node.Active = true;
    }

    /// <summary>
    /// An empty name falls back to the untranslated default; a null name is not accepted.
    /// </summary>
    public virtual void InitializeName(string name) => m_name.SetTyped(name.Length > 0 ? name : DefaultName);

    public virtual void InitializeImage(string? imagePath)
    {
        // An empty path hides the picture, so callers can pass on whatever path they have.
        m_entityImage.Node.Active = !string.IsNullOrEmpty(imagePath);
        m_entityImage.SetBaseSprite(imagePath);
    }

    /// <summary>A linked account's photo over the default picture; without one the picture is hidden.</summary>
    public virtual void InitializeFacebookData(string? facebookId)
    {
        m_profilePicture.Node.Active = !string.IsNullOrEmpty(facebookId);
        if (m_profilePicture.Node.Active)
            m_profilePicture.SetFacebookId(facebookId, forceDownload: true);
    }

    public static string GetDefaultName() =>
        Game.m_localization.TranslateString("leaderboard_DefaultEntityName", DefaultName);

    /// <summary>
    /// Scores up to 999,999 are written in full with the current culture's digit grouping; from
    /// 1,000,000 on they are abbreviated to keep the column narrow.
    /// </summary>
    public static string GetFormattedScore(int score) =>
        score > 999999
            ? TextHelper.AbbreviateWithThousandsThreshold(score, 1000000, 2)
            : string.Format(CultureInfo.CurrentCulture, "{0:n0}", score);

    /// <summary>
    /// Shows either the medal or the coloured badge. Rank 2 turns the second-place medal on and the
    /// badge off; rank 7 turns the medal off and shows the badge in the common colours.
    /// </summary>
    private void SetRankColors(int rank)
    {
        var colors = m_rankColors.ForRank(rank);
        m_rankBackground.Look = RankPlate(colors);
        m_rankBorder.SetOutlineColor(colors.m_border);
        m_textBorder.SetOutlineColor(colors.m_border);
        // The first three wear their medal in place of the badge.
        m_rankMedal.Node.Active = rank is >= 1 and <= 3;
        // Derived from the medal's state, so that exactly one of the two is visible and a row set
        // up again with another rank switches correctly.
        m_rankBackground.Node.Active = !m_rankMedal.Node.Active;
        if (m_rankMedal.Node.Active)
            m_rankMedal.SetBaseSprite(
                rank switch
                {
                    1 => "icon/1st-place-medal",
                    2 => "icon/2nd-place-medal",
                    _ => "icon/3rd-place-medal",
                }
            );
    }

    private static Plate RankPlate(RankColor colors) =>
        RankedEntityView.RankPlate(colors.m_background, colors.m_border);

    /// <summary>A player's row opens that player's profile, over the scene that shows the board.</summary>
    public void OnClick()
    {
        // Each condition rules out a row with nowhere to go: one without an entity, without scene
        // parameters to return with, for a club or team, without an id, or while the profile
        // feature is off.
        if (
            m_scoreEntity is not { } entity
            || m_currSceneParams is null
            || entity.GetEntityType() != LeaderboardType.User
            || string.IsNullOrEmpty(entity.EntityId)
            || !Game.m_features.GetValue(PublicProfileFeature)
        )
            return;
        // Works on a copy, so that the user id does not end up in the dictionary shared with the
        // current scene.
        Dictionary<string, object?> parameters = new(m_currSceneParams);
        parameters.TryAdd(Social.Profiles.Screens.UserProfileSceneController.PARAM_USER_ID_KEY, entity.EntityId);
        Game.overlayManager.TopDialog?.parentController?.Hide();
        Game.m_sceneManager.LoadScene(
            Social.Profiles.Screens.UserProfileSceneController.sceneName,
            parameters: parameters
        );
    }

    private void QueryProfile(string entityId) =>
        Game.m_userAnalytics.QueryPublicProfile(
            [entityId],
            (success, profiles) =>
            {
                // The answer may come after the row is gone, so Exists is checked before any part
                // is touched. A failed query or a missing profile leaves the default name in
                // place.
                if (!Exists || !success || !profiles.TryGetValue(entityId, out var profile))
                    return;
                InitializeName(profile.GetUserName());
                Kit.MarkAsComputer(m_computerBadge, profile.IsSimulated());
                // Called only with an account id, because InitializeFacebookData would otherwise
                // hide the profile picture.
                if (!string.IsNullOrEmpty(profile.fb_id))
                    InitializeFacebookData(profile.fb_id);
                // Simulated players get one fixed picture, whatever dauber their profile names.
                InitializeImage(profile.IsSimulated() ? "Sprites/Inbox/ComputerPlayer" : DauberImage(profile));
            }
        );

    /// <summary>The dauber that the player uses, as the lobby shows it; the classic one where this player may not see it.</summary>
    private static string DauberImage(PublicUserProfile profile)
    {
        // The cast gives null for a profile of another type, which then falls through to the
        // default dauber.
        var dauber = (profile as PXPublicUserProfile)?.dauber;
        var daubers = Game.m_dauberItems;
        // Three cases fall back to the default: no dauber named, one that the item list does not
        // know, and one that this player may not see.
        if (string.IsNullOrEmpty(dauber) || daubers.Get(dauber) is null || !daubers.CanSeeItem(dauber))
            dauber = DauberItems.DefaultDauber;
        // An item without an image gives empty text, which makes InitializeImage hide the picture.
        return Game.m_items.Get(dauber)?.SmallImage ?? "";
    }
}
