/*
 * Shows a team and counts its points up over time. Build makes the standard layout, Setup binds a
 * team and writes its picture, name, score and colours, and CountScoreUp restarts the count that
 * OnUpdate carries on frame by frame. RaceTeamView derives from it with a layout of its own, so
 * the parts are nullable and are skipped where a layout lacks them.
 */
using System.Globalization;

namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>One team: its picture on its colours, its name and its points, which count up when the scene opens.</summary>
public class TeamView : Behaviour
{
    public const float scoreAnimationTime = 2.5f;

    protected PXDynamicImage? m_teamIcon;
    protected PXText? m_teamName;
    protected PXText? m_pointTotal;
    protected Node? m_teamMemberObjects;

    // Lit from above in the highlight, the team colour below.
    protected readonly List<Image> m_gradientImages = [];
    /// <summary>
    /// Takes the plain team colour in SetTeamImages; a layout that adds nothing here or to the
    /// images is left uncoloured by it.
    /// </summary>
    protected readonly List<PXText> m_coloredText = [];
    private float m_animationTime;
    /// <summary>
    /// Counts down by Clock.Delta; zero or less means the score stands still.
    /// </summary>
    private float scoreAnimationTimeLeft;

    public EventTeam? m_team { get; private set; }
    public bool m_isTeamForUser { get; private set; }

    public Action<EventTeam>? OnTeamIconClickedHandler { get; set; }

    public static Node Build(out TeamView view, float size = 150)
    {
        var team = new TeamView();
        view = team;
        var node = Ui.Column(
                Space.Small,
                Kit.Pressable(
                        Ui.Layers(
                            Kit.Picture(Looks.Glossy(ButtonColor.Purple, Plate.Round))
                                .Fill()
                                .Set<Image>(team.m_gradientImages.Add),
                            Kit.Icon(size: size * 0.7f).Set<PXDynamicImage>(image => team.m_teamIcon = image)
                        ),
                        team.OnTeamIconClicked
                    )
                    .Sized(size),
                Kit.Heading("", 30).Into(out team.m_teamName!),
                Kit.Number("0", 40).Into(out team.m_pointTotal!),
                Kit.Chip("PX#Your team", ButtonColor.Green).Into(out team.m_teamMemberObjects!)
            )
            .With(team);
        // Has to follow the building of the column, which is what assigns m_pointTotal.
        team.m_coloredText.Add(team.m_pointTotal);
        return node;
    }

    public virtual void Setup(EventTeam team, bool isTeamForUser)
    {
        m_team = team;
        m_isTeamForUser = isTeamForUser;
        if (m_teamIcon is not null)
        {
            m_teamIcon.SetBaseSprite(team.m_teamLargeImagePath);
            // Hides the picture when its art cannot be loaded, leaving the coloured circle alone.
            m_teamIcon.Node.Active = Art.Load(team.m_teamLargeImagePath) is not null;
        }
        m_teamName?.SetTyped(team.m_teamName);
        m_pointTotal?.SetText(Points(team.m_teamScore), false);
        SetMemberObjects();
        SetTeamImages();
    }

    public virtual void SetMemberObjects()
    {
        if (m_teamMemberObjects is not null)
            m_teamMemberObjects.Active = m_isTeamForUser;
    }

    public virtual void SetTeamImages()
    {
        if (m_team is null)
            return;
        foreach (var image in m_gradientImages)
            image.Sprite = TeamColors.Face(m_team, Plate.Round);
        foreach (var text in m_coloredText)
            text.SetColor(TeamColors.Of(m_team));
    }

    public void CountScoreUp(float duration)
    {
        m_pointTotal?.SetText("0", false);
        // The floor keeps the division in OnUpdate finite when the duration is zero.
        m_animationTime = Math.Max(duration, 0.01f);
        scoreAnimationTimeLeft = m_animationTime;
    }

    public string PointsText => m_pointTotal?.GetTextComponent().Text ?? "";

    public void ShowPoints(int points) => m_pointTotal?.SetText(Points(points), false);

    /// <summary>
    /// Groups thousands the same way in every locale, so 12345 reads 12,345.
    /// </summary>
    public static string Points(int score) => score.ToString("N0", CultureInfo.InvariantCulture);

    protected override void OnUpdate()
    {
        // Without a team the time is not used up, so a count started before Setup waits for it.
        if (scoreAnimationTimeLeft <= 0 || m_team is null)
            return;
        // With a score of 1000 and 0.5 left of 2, this shows 750. The cast drops fractions, so the
        // count does not run ahead of the score.
        m_pointTotal?.SetText(
            Points((int)((1 - scoreAnimationTimeLeft / m_animationTime) * m_team.m_teamScore)),
            false
        );
        scoreAnimationTimeLeft -= Clock.Delta;
        // The text above was worked out before the delta was taken off and so falls short of the
        // end; this writes the exact score.
        if (scoreAnimationTimeLeft <= 0)
            m_pointTotal?.SetText(Points(m_team.m_teamScore), false);
    }

    public void OnTeamIconClicked()
    {
        if (m_team is not null)
            OnTeamIconClickedHandler?.Invoke(m_team);
    }
}
