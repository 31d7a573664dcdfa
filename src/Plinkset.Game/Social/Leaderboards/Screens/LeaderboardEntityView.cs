using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One ranked row: place, picture, name and score. Users are named from their public profiles.</summary>
public class LeaderboardEntityView : Behaviour
{
    public const string NoPlayerRankMessage = "Play a game first!";
    public const string DefaultName = "Guest";
    public const string UnknownRank = "?";

    private PXText m_name = null!;
    private PXText m_rank = null!;
    private PXText m_score = null!;
    private PXDynamicImage m_rankMedal = null!;
    private Node m_rankBackground = null!;
    private PXDynamicImage m_entityImage = null!;
    private Node m_computerBadge = null!;
    private Node m_ownMark = null!;
    private LeaderboardEntity? m_scoreEntity;

    /// <summary>The parameters of the scene that the row is in, so that a profile opened from it can return there.</summary>
    private Dictionary<string, object?>? m_sceneParameters;

    private static Plinkset Game => Plinkset.Get();

    public const string PublicProfileFeature = "public_user_profile";

    public static Node Build(LeaderboardEntity? entity, bool isOwn, Dictionary<string, object?>? sceneParameters)
    {
        var view = new LeaderboardEntityView();
        var row = Kit.ListRow(
                Ui.Layers(
                        Kit.Medallion(null, ButtonColor.Purple, 52).Into(out view.m_rankBackground),
                        Kit.Number("", 24).Into(out view.m_rank),
                        Kit.Icon(size: 52).Into(out view.m_rankMedal)
                    )
                    .Sized(56),
                Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Blue, 52)
                    .Set<PXDynamicImage>(image => view.m_entityImage = image),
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
            .With(new PXUIButton(view.OnRowClicked));
        if (isOwn)
            row.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        view.m_ownMark.Active = isOwn;
        if (entity is null)
            view.Setup();
        else
            view.Setup(entity, sceneParameters);
        return row;
    }

    public virtual void Setup(LeaderboardEntity scoreEntity, Dictionary<string, object?>? sceneParameters)
    {
        m_scoreEntity = scoreEntity;
        m_sceneParameters = sceneParameters;
        m_rank.SetText($"{scoreEntity.Rank}", false);
        m_score.SetText(GetFormattedScore(scoreEntity.Score), false);
        switch (scoreEntity.GetEntityType())
        {
            case LeaderboardType.User:
                InitializeName(GetDefaultName());
                QueryProfile(scoreEntity.EntityId ?? "");
                break;
            default:
                InitializeName(scoreEntity.EntityId ?? "");
                break;
        }
        SetRankColors(scoreEntity.Rank);
    }

    /// <summary>The player's own place before the first score.</summary>
    public virtual void Setup()
    {
        m_score.SetText(NoPlayerRankMessage, false);
        m_rank.SetText(UnknownRank, false);
        m_name.Node.Active = false;
        m_rankMedal.Node.Active = false;
    }

    public virtual void InitializeName(string name) => m_name.SetText(name.Length > 0 ? name : DefaultName, false);

    public virtual void InitializeImage(string? imagePath)
    {
        m_entityImage.Node.Active = !string.IsNullOrEmpty(imagePath);
        m_entityImage.SetBaseSprite(imagePath);
    }

    public static string GetDefaultName() =>
        Game.m_localization.TranslateString("leaderboard_DefaultEntityName", DefaultName);

    public static string GetFormattedScore(int score) =>
        score > 999999
            ? TextHelper.AbbreviateWithThousandsThreshold(score, 1000000, 2)
            : string.Format(CultureInfo.CurrentCulture, "{0:n0}", score);

    private void SetRankColors(int rank)
    {
        m_rankMedal.Node.Active = rank is >= 1 and <= 3;
        m_rank.Node.Active = !m_rankMedal.Node.Active;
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

    /// <summary>A player's row opens that player's profile, over the scene that shows the board.</summary>
    private void OnRowClicked()
    {
        if (
            m_scoreEntity is not { } entity
            || entity.GetEntityType() != LeaderboardType.User
            || string.IsNullOrEmpty(entity.EntityId)
            || !Game.m_features.GetValue(PublicProfileFeature)
        )
            return;
        var scene = Game.m_sceneManager.GetActiveSceneName();
        Game.overlayManager.TopDialog?.parentController?.Hide();
        Game.m_sceneManager.LoadScene(
            Social.Profiles.Screens.UserProfileSceneController.sceneName,
            parameters: new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = scene,
                [CasualSceneController.PARAM_PREV_SCENE_STATE] = m_sceneParameters,
                [Social.Profiles.Screens.UserProfileSceneController.PARAM_USER_ID_KEY] = entity.EntityId,
            }
        );
    }

    private void QueryProfile(string entityId) =>
        Game.m_userAnalytics.QueryPublicProfile(
            [entityId],
            (success, profiles) =>
            {
                if (!Exists || !success || !profiles.TryGetValue(entityId, out var profile))
                    return;
                InitializeName(profile.GetUserName());
                m_computerBadge.Active = profile.IsSimulated();
                InitializeImage(profile.IsSimulated() ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend");
            }
        );
}
