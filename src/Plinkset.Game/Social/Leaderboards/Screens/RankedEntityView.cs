/*
 * Provides the shared row for ranked panels. BuildRow creates the nodes and ties them to the view,
 * then Setup stores the entity and writes its score, colours and rank. Setup leaves the name,
 * picture and computer badge alone; derived rows fill those through SetName, SetImage,
 * InitializeFacebookData and SetSimulated. Most steps are virtual, so a derived row can change one
 * without rewriting the rest.
 */
using System.Globalization;
using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A row of a ranked panel: a rank badge in its place's colours, a picture, a name and a score.</summary>
public class RankedEntityView : Behaviour
{
    public const string DEFAULT_NOT_RANKED_TEXT = "Play a game first!";
    public const string DEFAULT_NAME = "Guest";
    public const string DEFAULT_UNKOWN_RANK = "?";

    protected PXText m_nameText = null!;
    protected PXText m_rankText = null!;
    protected PXText m_scoreText = null!;
    protected RankColorsScriptableObject m_rankColors = RankColorsScriptableObject.Default;
    protected Surface m_rankBackground = null!;
    protected PXText m_rankBorder = null!;
    protected PXText m_textBorder = null!;
    protected RankedEntity? m_entity;
    protected PXProfilePicture? m_profilePicture;
    protected PXDynamicImage? m_entityImage;

    /// <summary>Marks a row of one of the backend's own players.</summary>
    protected Node m_computerBadge = null!;

    public RankedEntity? Entity => m_entity;

    /// <summary>
    /// The row's looks. <paramref name="picture"/> is the entity image or the profile picture that the derived row
    /// wants; <paramref name="marks"/> stand after the name.
    /// </summary>
    public static Node BuildRow(RankedEntityView view, Node? picture, params ReadOnlySpan<Node?> marks)
    {
        var name = Ui.Row(
                Space.Small,
                Kit.Heading(DEFAULT_NAME, 22).LeftAligned().Into(out view.m_nameText),
                Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge)
            )
            .Aligned(Anchor.Left)
            .Growing();
        // Null marks are skipped, so a caller can pass an optional mark without checking it first.
        foreach (var mark in marks)
        {
            if (mark is not null)
                name.AddChild(mark);
        }
        var badge = Ui.Box(52, 52, Kit.Number("", 22).Into(out view.m_rankText));
        view.m_rankBackground = badge.Add(new Surface(RankPlate(RankColorsScriptableObject.Default.m_nthPlace)));
        // Both border fields point at the rank text itself, so outlining either one outlines the
        // number on the badge.
        view.m_rankBorder = view.m_rankText;
        view.m_textBorder = view.m_rankText;
        // At most the kinds of picture found inside the given node are set; the others stay null,
        // and the image methods below accept that.
        view.m_entityImage = picture?.Find<PXDynamicImage>();
        view.m_profilePicture = picture?.Find<PXProfilePicture>();
        return Kit.ListRow(badge, picture, name, Kit.Number("", 24).RightAligned().Wide(130).Into(out view.m_scoreText))
            .With(view);
    }

    /// <summary>
    /// SetRank must come after SetScore, because for an unranked entity it replaces the score with
    /// a prompt to play; in the other order the score would overwrite that prompt.
    /// </summary>
    public virtual void Setup(RankedEntity entity)
    {
        m_entity = entity;
        SetScore(entity.Score);
        SetRankColors(entity.Rank);
        SetRank(entity.Rank);
    }

    /// <summary>
    /// The plate is replaced whole, and its edge and the number's outline share the border colour,
    /// so the badge keeps one scheme.
    /// </summary>
    public virtual void SetRankColors(int rank)
    {
        var colors = m_rankColors.GetColorForRank(rank);
        m_rankBackground.Look = RankPlate(colors);
        m_rankBorder.SetOutlineColor(colors.m_border);
        m_textBorder.SetOutlineColor(colors.m_border);
    }

    /// <summary>
    /// A null or empty name becomes the translated default, with "Guest" as the fallback.
    /// </summary>
    public virtual void SetName(string? name) =>
        m_nameText.SetTyped(string.IsNullOrEmpty(name) ? GetLocalizedDefaultName(DEFAULT_NAME) : name);

    public virtual void SetRank(int rank)
    {
        // A negative rank means not ranked: the badge shows "?" and the score column the prompt.
        // Zero is not negative and is printed as a number.
        if (rank < 0)
        {
            m_rankText.SetText(DEFAULT_UNKOWN_RANK, false);
            m_scoreText.SetText(DEFAULT_NOT_RANKED_TEXT, false);
            return;
        }
        m_rankText.SetText(rank.ToString(CultureInfo.InvariantCulture), false);
    }

    public virtual void SetScore(int score) => m_scoreText.SetText(GetFormattedScore(score), false);

    /// <summary>
    /// Shares the leaderboard rows' format, so scores read alike on both; override it to change the
    /// format without touching SetScore.
    /// </summary>
    public virtual string GetFormattedScore(int score) => LeaderboardEntityView.GetFormattedScore(score);

    public virtual string GetLocalizedDefaultName(string fallback) =>
        CasualGame.Get().m_localization.TranslateString("leaderboard_DefaultEntityName", fallback);

    /// <summary>
    /// A row without an image is left as it is, and an empty path hides the image instead of
    /// keeping the last one.
    /// </summary>
    public virtual void SetImage(PXDynamicImage? image, string? path)
    {
        if (image is null)
            return;
        image.Node.Active = !string.IsNullOrEmpty(path);
        if (image.Node.Active)
            image.SetBaseSprite(path);
    }

    public virtual void InitializeFacebookData(string? facebookId)
    {
        if (m_profilePicture is null)
            return;
        bool hasId = !string.IsNullOrEmpty(facebookId);
        m_profilePicture.Node.Active = hasId;
        // The node around the picture is switched along with it, so no empty holder remains when
        // there is no id, and it returns when a later call brings one.
        if (m_profilePicture.Node.Parent is { } parent)
            parent.Active = hasId;
        if (hasId)
            m_profilePicture.SetFacebookId(facebookId, forceDownload: true);
    }

    protected void SetSimulated(bool simulated, bool isClub = false) =>
        Kit.MarkAsComputer(m_computerBadge, simulated, isClub);

    private static Plate RankPlate(RankColorsScriptableObject.RankColor colors) =>
        RankPlate(colors.m_background, colors.m_border);

    /// <summary>A round badge, lit from above, with an edge of the rank's border colour.</summary>
    public static Plate RankPlate(Color background, Color border) =>
        new(background.Lighter(), background)
        {
            Radius = Plate.Round,
            EdgeWidth = 3,
            Edge = border,
        };
}
