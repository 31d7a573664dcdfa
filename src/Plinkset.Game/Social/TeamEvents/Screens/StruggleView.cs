namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>A tug of war between two teams: the rope's bar splits by their points.</summary>
public sealed partial class StruggleView : TeamVsTeamView
{
    public const string PrefabPath = "Prefabs/TeamVsTeam/StruggleView";

    private TeamView m_leftTeam = null!;
    private TeamView m_rightTeam = null!;
    private Image m_leftShare = null!;
    private Image m_rightSide = null!;
    private float m_barTime;
    private float m_barTimeLeft;
    private float m_barTarget;

    [Template(PrefabPath)]
    private static Node Build(StruggleView view) =>
        Frame(
            view,
            Ui.Column(
                Space.Large,
                Ui.Row(
                    Space.Huge,
                    TeamView.Build(out view.m_leftTeam),
                    Kit.Banner("PX#VS", 64),
                    TeamView.Build(out view.m_rightTeam)
                ),
                Ui.Box(
                        640,
                        40,
                        Kit.Picture(Looks.Bar(ButtonColor.Blue)).Fill().Set<Image>(image => view.m_rightSide = image),
                        Kit.Picture(Looks.Bar(ButtonColor.Red))
                            .Fill()
                            .Set<Image>(image =>
                            {
                                view.m_leftShare = image;
                                (image.FillMethod, image.FillAmount) = (FillMethod.Widen, 0.5f);
                            }),
                        Kit.Icon("icon/cherries", 56)
                    )
                    .OnSurface(Looks.Track)
            )
        );

    public override void Setup(TeamLeaderboardEvent leaderboardEvent, List<EventTeam>? teams)
    {
        base.Setup(leaderboardEvent, teams);
        var own = leaderboardEvent.GetTeamForUser();
        if (teams is not { Count: 2 } || own is null)
        {
            Log.Warning("Invalid data passed to Struggle View!");
            GoBack();
            return;
        }
        var handler = (Action<EventTeam>)(team => m_controller?.OnTeamIconClicked(team));
        m_leftTeam.OnTeamIconClickedHandler = m_rightTeam.OnTeamIconClickedHandler = handler;
        m_leftTeam.Setup(teams[0], teams[0].m_teamIndex == own.m_teamIndex);
        m_rightTeam.Setup(teams[1], teams[0].m_teamIndex != own.m_teamIndex);
        m_leftShare.Sprite = TeamColors.Face(teams[0], Plate.Round) with { LipHeight = 2, Shadow = 0 };
        m_rightSide.Sprite = TeamColors.Face(teams[1], Plate.Round) with { LipHeight = 2, Shadow = 0 };
        var total = teams[0].m_teamScore + teams[1].m_teamScore;
        m_barTarget = total == 0 ? 0.5f : (float)teams[0].m_teamScore / total;
        OnShowFinished();
    }

    protected override void RunInitialAnimation()
    {
        m_leftTeam.CountScoreUp(initialAnimationDuration);
        m_rightTeam.CountScoreUp(initialAnimationDuration);
        m_barTime = m_barTimeLeft = initialAnimationDuration;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_barTimeLeft <= 0)
            return;
        m_barTimeLeft -= Clock.Delta;
        var t = Math.Clamp(1 - m_barTimeLeft / m_barTime, 0, 1);
        m_leftShare.FillAmount = 0.5f + (m_barTarget - 0.5f) * t;
    }
}
