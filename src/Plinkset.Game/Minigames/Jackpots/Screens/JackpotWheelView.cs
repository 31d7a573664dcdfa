/*
 * Queues the wheels, lets the player spin the front one and brings up the next when a spin leads
 * on. OnInitialized creates the wheels locked behind each other, and OnShowFinished unlocks the
 * first. From there the wheels drive the view: OnSpinStart blocks further clicks, and a landed
 * wheel calls either NextWheel or ShowFinalResults. m_wheelIndex marks the wheel in play, and
 * m_viewState decides whether a click counts.
 */
using Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>The wheels, queued behind the one in play, beside the jackpots that can be won on them.</summary>
public sealed class JackpotWheelView(JackpotWheelSceneController scene, Action showFinalResults) : CasualView
{
    /// <summary>
    /// Far enough below the stand for a finished wheel to leave the stage.
    /// </summary>
    private static readonly Vector2 m_wheelOutPosition = new(0, -1100);

    private readonly List<JackpotWheel> m_wheels = [];
    private BetSelectSidePanelJackpotV3 m_sidePanelView = null!;
    private ClipPlayer m_unlockKeyAnimator = null!;
    private Node m_wheelStand = null!;
    private int m_wheelIndex;

    /// <summary>
    /// SceneTransition comes first and so is the default value, which makes the view ignore clicks
    /// until OnShowFinished sets Idle.
    /// </summary>
    public enum JackpotWheelViewState
    {
        SceneTransition,
        Idle,
        Spinning,
    }

    public JackpotWheelViewState m_viewState { get; private set; }

    /// <summary>
    /// Throws once m_wheelIndex has passed the last wheel, so NextWheel checks the count before
    /// using it.
    /// </summary>
    public JackpotWheel CurrentWheel => m_wheels[m_wheelIndex];

    public static Node Build(JackpotWheelSceneController scene, Action showFinalResults)
    {
        var view = new JackpotWheelView(scene, showFinalResults)
        {
            StartPosition = new(0, 900),
            HidePosition = new(0, -900),
            ShowAnimationDuration = 0.5f,
            HideAnimationDuration = 0.35f,
        };
        var key = Ui.Layers(Kit.Sunburst(300), Kit.Icon("icon/key", 150)).Scaled(0);
        // The key pops up at height 190, drops to the wheel's centre by second 1, makes a quarter
        // turn and shrinks away. The old wheel is gone at second 1 too, so the turn ends on the
        // new one.
        var unlock = new Clip("unlock", 1.3f)
            .MoveY(key, (0, 190), (0.35f, 190), (1, 0))
            .Scale(key, (0, 0), (0.35f, 1.2f, Ease.Back), (1, 0.8f), (1.15f, 0.8f), (1.3f, 0))
            .Rotate(key, (0.9f, 0), (1.15f, -90));
        return Ui.Page(
                Ui.Box(
                        1040,
                        660,
                        Ui.Box(0, 0, Kit.Sunburst(900), Ui.Page().Into(out view.m_wheelStand), key).Moved(30, -14),
                        Ui.Column(
                                Space.Large,
                                Ui.Column(-14, Kit.Banner("PX#JACKPOT", 54), Kit.Banner("PX#WHEEL", 54)).Swaying(3),
                                BetSelectSidePanelJackpotV3.Build().Into(out view.m_sidePanelView)
                            )
                            .At(Anchor.Left, 18, 20)
                    )
                    .ScaledToFit()
            )
            .With(new ClipPlayer(unlock), out view.m_unlockKeyAnimator)
            .With(view);
    }

    public List<JackpotV3Set.GenericWedge> GetSpinResults() => scene.GetSpinResults();

    public void ShowFinalResults() => showFinalResults();

    public JackpotWheelViewState GetCurrentViewState() => m_viewState;

    public void OnSpinStart() => m_viewState = JackpotWheelViewState.Spinning;

    public void SetSidePanelJackpotsReached(bool reached) => m_sidePanelView.SetJackpotsReached(reached);

    public void SetSidePanelJackpotReached(JackpotV3Type jackpotType) =>
        m_sidePanelView.SetJackpotReached(jackpotType, true);

    protected override void OnInitialized()
    {
        m_sidePanelView.Setup(scene.GetJackpotSet(), scene.GetJackpotValues());
        SetSidePanelJackpotsReached(false);
        foreach (var (index, wedges) in scene.GetWheels().Index())
        {
            var node = JackpotWheel.Build().Into(out JackpotWheel wheel);
            // Places are 0, 180, 250 and so on to the right. Sending each new wheel to the back
            // keeps the earlier ones in front.
            m_wheelStand.AddChild(node.Moved(index == 0 ? 0 : 110 + 70 * index, 0)).SendToBack();
            // The wheel needs its view before Setup gives it wedges and its index.
            wheel.Initialize(this);
            wheel.Setup(wedges, index);
            m_wheels.Add(wheel);
        }
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Needs at least one wheel, as CurrentWheel is used below.
        m_viewState = JackpotWheelViewState.Idle;
        foreach (var (index, wheel) in m_wheels.Index())
            wheel.SetWheelAnimationState(locked: index != m_wheelIndex);
        CurrentWheel.SetButtonState(true);
    }

    /// <summary>After an upgrade: the wheel in play goes, and those behind it move up one place.</summary>
    public void NextWheel()
    {
        m_unlockKeyAnimator.Play("unlock");
        // Runs from the back so that each wheel reads the place of the one ahead before that one
        // is told to move. With places 0, 180 and 250, the third goes to 180 and the second to 0.
        for (var i = m_wheels.Count - 1; i > m_wheelIndex; i--)
            m_wheels[i].MoveWheel(m_wheels[i - 1].GetWheelPosition());
        // Held in a local because the index moves on before the callback runs, and CurrentWheel
        // then means the next wheel.
        var finished = CurrentWheel;
        m_wheelIndex++;
        finished.MoveWheel(
            m_wheelOutPosition,
            () =>
            {
                finished.Node.Active = false;
                // Results can outnumber wheels; then no wheel is left to unlock.
                if (m_wheelIndex < m_wheels.Count)
                {
                    CurrentWheel.SetWheelAnimationState(locked: false);
                    CurrentWheel.SetButtonState(true);
                }
                // Until now the state was still Spinning, so clicks during the move had no effect.
                m_viewState = JackpotWheelViewState.Idle;
            }
        );
    }
}
