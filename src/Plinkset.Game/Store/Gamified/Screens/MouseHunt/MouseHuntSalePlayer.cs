using Plinkset.Game.Store.Gamified.Screens.BoardGame;

namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>
/// The mouse: it sits up while it waits, runs hopping while it moves, pops out of its hole at a level's start and
/// scurries off at its end.
/// </summary>
public sealed class MouseHuntSalePlayer : BoardGameSalePlayer
{
    public const float ExitDuration = 0.5f;
    private const float HopsPerSecond = 4;

    private Node m_standingPose = null!;
    private readonly List<Node> m_additionalPoses = [];
    private Node m_poses = null!;
    private bool m_isPlayingProgressAnimation;
    private float m_progressTime;

    public bool IsPlayingProgressAnimation => m_isPlayingProgressAnimation;

    public bool IsStanding => m_standingPose.Active && m_additionalPoses.TrueForAll(pose => !pose.Active);

    public static Node Build(string standing, params string[] poses)
    {
        var view = new MouseHuntSalePlayer();
        var holder = Ui.Box(64, 64, Kit.Icon(standing, 60).Into(out view.m_standingPose)).Into(out view.m_poses);
        foreach (var pose in poses)
        {
            var node = holder.AddChild(Kit.Icon(pose, 60));
            node.Active = false;
            view.m_additionalPoses.Add(node);
        }
        return Ui.Box(64, 64, holder).Named("MouseToken").With(view);
    }

    public override float m_showRewardScreenDelay => ExitDuration;

    /// <summary>Out of the hole: it grows from nothing and lands with a bounce.</summary>
    public override void PlayWarpInAnimation() =>
        TovanAnim.Get().Scale(Node, Vector2.Zero, Vector2.One, WarpDuration, curveType: TovanAnimEaseType.EaseOutBack);

    /// <summary>Off with the prize: a leap up and away, shrinking as it goes.</summary>
    public override void PlayWarpOutAnimation()
    {
        var anim = TovanAnim.Get();
        anim.TranslateTo(
            Node,
            Node.LocalPosition + new Vector2(0, 40),
            ExitDuration,
            curveType: TovanAnimEaseType.EaseInQuad
        );
        anim.Scale(Node, Node.Scale, Vector2.Zero, ExitDuration, curveType: TovanAnimEaseType.EaseInBack);
    }

    /// <summary>Queued once: a second call while it runs changes nothing.</summary>
    public void PlayProgressAnimation()
    {
        if (m_isPlayingProgressAnimation)
            return;
        m_isPlayingProgressAnimation = true;
        m_progressTime = 0;
        m_standingPose.Active = false;
        if (m_additionalPoses.Count > 0)
            m_additionalPoses[0].Active = true;
    }

    public void StopProgressAnimation()
    {
        m_isPlayingProgressAnimation = false;
        m_poses.LocalPosition = Vector2.Zero;
    }

    public void SetStandingPose()
    {
        m_standingPose.Active = true;
        foreach (var pose in m_additionalPoses)
            pose.Active = false;
    }

    /// <summary>Hops, and between hops changes stride when it has more than one running pose.</summary>
    protected override void OnUpdate()
    {
        if (!m_isPlayingProgressAnimation)
            return;
        m_progressTime += Clock.Delta;
        var phase = m_progressTime * HopsPerSecond;
        m_poses.LocalPosition = new Vector2(0, MathF.Abs(MathF.Sin(phase * MathF.PI)) * 10);
        if (m_additionalPoses.Count < 2)
            return;
        var stride = (int)phase % m_additionalPoses.Count;
        for (var i = 0; i < m_additionalPoses.Count; i++)
            m_additionalPoses[i].Active = i == stride;
    }
}
