using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>Announces bingos on cards that are played but not shown.</summary>
public sealed class OffscreenBingoView : Behaviour
{
    private const string Show = "Show";

    /// <summary>How many cards wait to be announced, by their number of bingos.</summary>
    private readonly int[] m_EarnedBingos = new int[6];
    private ClipMachine m_Animator = null!;
    private OffscreenBingoAnimationExitStateBehaviour m_exitOfShow = null!;
    private OffscreenBingoAnimationExitStateBehaviour? m_AnimationExitBehaviour;
    private Image m_BingoTypeImage = null!;
    private Label m_BingoCount = null!;
    private bool AnimationReady = true;
    private bool isVisible = true;

    public static Node Build()
    {
        var view = new OffscreenBingoView();
        var banner = Ui.Row(
                Space.Tiny,
                Kit.Picture("", 180, 50).Into(out view.m_BingoTypeImage),
                Kit.Number(size: 34).Into(out view.m_BingoCount)
            )
            .Hidden();
        var show = new Clip(Show, 1.8f)
            .Show(banner, 0, 1.8f)
            .Scale(banner, (0, 0), (0.3f, 1, Ease.Back), (1.55f, 1), (1.8f, 0, Ease.In));
        view.m_Animator = new ClipMachine(new Clip("idle", 0), show).Then(Show, "idle");
        view.m_exitOfShow = OffscreenBingoAnimationExitStateBehaviour.On(view.m_Animator, Show);
        return Ui.Box(0, 0, banner.Set<RowLayout>(row => row.Node.Overflows = true)).With(view.m_Animator).With(view);
    }

    public void Setup(bool active)
    {
        Node.Active = isVisible = active;
        if (!active)
            return;
        if (m_AnimationExitBehaviour is null)
        {
            m_AnimationExitBehaviour = m_exitOfShow;
            m_AnimationExitBehaviour.OnStateExitComplete += AnimationComplete;
        }
        Array.Clear(m_EarnedBingos);
        AnimationReady = true;
    }

    public void AddAnimation(int bingoType)
    {
        if (!isVisible)
            return;
        m_EarnedBingos[Math.Clamp(bingoType, 0, m_EarnedBingos.Length - 1)]++;
        if (AnimationReady)
            PlayNextBingoAnimation();
    }

    public void PlayNextBingoAnimation()
    {
        var type = Array.FindLastIndex(m_EarnedBingos, cards => cards > 0);
        if (type < 0)
            return;
        m_BingoTypeImage.Load(CardView.BingoCountPath(type));
        m_BingoCount.Text = $"x{m_EarnedBingos[type]}";
        m_EarnedBingos[type] = 0;
        AnimationReady = false;
        m_Animator.SetTrigger(Show);
    }

    public void AnimationComplete() => AnimationReady = true;
}
