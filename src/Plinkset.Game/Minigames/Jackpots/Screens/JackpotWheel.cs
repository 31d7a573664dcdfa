/*
 * Turns one prize wheel to a wedge chosen beforehand and reports to the JackpotWheelView that
 * holds it. A click takes the index from the spin results to SpinWheel, whose tween calls Turn on
 * the way and Land at the end. Land leads to OnSpinComplete, which asks the view for the next
 * wheel or, after a pause, for the final results. The stop index serves both as an angle and as a
 * place in the wedge lists, so each wedge's m_listIndex must equal its place there. Initialize
 * must run first, as the other steps call the view.
 */
using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>One wheel. Its wedges run anticlockwise from the top, where the paddle points.</summary>
public sealed partial class JackpotWheel : Behaviour
{
    private const float SPIN_TIME = 3.5f;
    private const float ResultDelay = 1;
    private const float POINTER_DELAY = 5;
    private const float BlinkSeconds = 0.5f;
    private const float FullTurns = 4 * 360;
    private const float PaddleLean = 30;
    private const string LockedFlag = "Locked";
    private const TovanAnimEaseType m_easeType = TovanAnimEaseType.EaseInOutQuad;

    private JackpotWheelLightState m_lightState;
    private float m_lightTimer;
    /// <summary>
    /// Angle, in degrees of the current spin, at which the paddle clicks next; SpinWheel resets it
    /// and Turn moves it on by one wedge per click.
    /// </summary>
    private float m_nextPaddleSoundTrigger;
    private float m_pointerTimer;
    private TutorialPointerView? m_pointer;
    private JackpotWheelView m_wheelView = null!;
    /// <summary>
    /// Picks this wheel's entry in the spin results, and tells OnSpinComplete whether another
    /// result follows.
    /// </summary>
    private int m_wheelIndex;
    private IReadOnlyList<JackpotV3Set.GenericWedge> m_wedgeData = [];

    public enum JackpotWheelLightState
    {
        Off,
        On,
        Alternate,
    }

    /// <summary>The wedge that is under the paddle.</summary>
    public JackpotWheelWedge TopWedge =>
        m_wedges.MaxBy(wedge => wedge.Node.ToWorld(Vector2.UnitY).Y - wedge.Node.WorldPosition.Y)!;

    private float WedgeAngle => 360f / m_wedges.Count;

    public void Initialize(JackpotWheelView view)
    {
        m_wheelView = view;
        SetButtonState(false);
    }

    /// <summary>Spins to the wedge that the round already landed on this wheel.</summary>
    public void OnSpinButtonClicked()
    {
        // The view is Idle only between its show or move animation and the next spin, so a second
        // click during a spin stops here.
        if (m_wheelView.GetCurrentViewState() != JackpotWheelView.JackpotWheelViewState.Idle)
            return;
        SpinWheel(m_wheelView.GetSpinResults()[m_wheelIndex].m_listIndex);
        Sfx.Play(PXSoundEvents.EventKey.JackpotWheelSpin);
        m_wheelView.OnSpinStart();
    }

    public void SetButtonState(bool interactable)
    {
        m_spinButton.SetInteractiveState(interactable);
        m_hub.Look = HubLook(interactable ? ButtonColor.Green : ButtonColor.Purple);
    }

    /// <summary>An unlocked wheel marks on the side panel the jackpots that it can pay.</summary>
    public void SetWheelAnimationState(bool locked)
    {
        m_animator.SetBool(LockedFlag, locked);
        if (locked)
        {
            SetLightState(JackpotWheelLightState.Off);
            return;
        }
        SetLightState(JackpotWheelLightState.Alternate);
        // Clears the marks of the wheel before, so the panel shows just what this wheel can pay.
        m_wheelView.SetSidePanelJackpotsReached(false);
        foreach (var wedge in m_wedgeData)
        {
            if (wedge.m_wedgeType == JackpotV3Set.GenericWedge.WedgeType.Jackpot)
                m_wheelView.SetSidePanelJackpotReached(wedge.m_jackpotType);
        }
    }

    public void SetLightState(JackpotWheelLightState state)
    {
        (m_lightState, m_lightTimer) = (state, BlinkSeconds);
        if (state == JackpotWheelLightState.Alternate)
            m_lights.Alternate();
        else
            m_lights.SetAll(state == JackpotWheelLightState.On);
    }

    public void SpinWheel(int stopIndex)
    {
        SetButtonState(false);
        m_pointer?.Cleanup();
        (m_pointer, m_pointerTimer, m_nextPaddleSoundTrigger) = (null, 0, WedgeAngle + 0.01f);
        // Four full turns, then the wedge's own angle. With 8 wedges and stop index 3 this is 1440
        // + 135 = 1575; the container turns by -1575, which cancels the wedge's 135 and leaves it
        // upright at the top.
        var degrees = FullTurns + stopIndex * WedgeAngle;
        TovanAnim.Get().AnimateFloat(0, degrees, SPIN_TIME, Turn, Land, curveType: m_easeType);

        void Land()
        {
            // The tween can finish after the wheel is gone, and the steps below touch its nodes
            // and its view.
            if (!Exists)
                return;
            (m_wedgeContainer.Rotation, m_paddle.Rotation) = (-degrees, 0);
            OnSpinComplete(stopIndex);
        }
    }

    private void OnSpinComplete(int stopIndex)
    {
        HighlightWedge(stopIndex);
        var landed = m_wedgeData[stopIndex];
        Sfx.Play(
            landed switch
            {
                { m_wedgeType: JackpotV3Set.GenericWedge.WedgeType.Upgrade } => PXSoundEvents
                    .EventKey
                    .JackpotWheelWedgeKey,
                { m_wedgeType: JackpotV3Set.GenericWedge.WedgeType.Cherry } => PXSoundEvents
                    .EventKey
                    .JackpotWheelWedgeCherry,
                { m_jackpotType: JackpotV3Type.Epic } => PXSoundEvents.EventKey.JackpotWheelWedgeEpic,
                _ => PXSoundEvents.EventKey.JackpotWheelWedgeJackpot,
            }
        );

        // The results decide, not the wedge: a key with no wheel after it must end the show too.
        if (m_wheelIndex + 1 < m_wheelView.GetSpinResults().Count)
        {
            m_wheelView.NextWheel();
            return;
        }
        SetLightState(JackpotWheelLightState.On);
        PXTimerController.ScheduleTimer(
            ResultDelay,
            () =>
            {
                // The timer is not tied to this wheel, so check that it still exists before
                // calling the view.
                if (Exists)
                    m_wheelView.ShowFinalResults();
            }
        );
    }

    public Vector2 GetWheelPosition() => Node.Position;

    public void MoveWheel(Vector2 position, Action? callback = null)
    {
        // The callback runs on its own one-second delay, not at the tween's end, so the two
        // durations must be changed together.
        TovanAnim.Get().AnchoredTranslate(Node, position, 1, curveType: TovanAnimEaseType.EaseInOutExp);
        if (callback is not null)
            Invoke(callback, 1);
    }

    protected override void OnUpdate()
    {
        if (Countdowns.RunsOut(ref m_pointerTimer))
            m_pointer = TutorialPointerView.InstantiatePointer(Node, new(12, -34));
        // The timer counts down only while the lights alternate, because the first test
        // short-circuits the second.
        if (m_lightState != JackpotWheelLightState.Alternate || (m_lightTimer -= Clock.Delta) >= 0)
            return;
        // Adding the period instead of setting it keeps the overshoot: a timer at -0.01 becomes
        // 0.49, so the blinking does not drift.
        m_lightTimer += BlinkSeconds;
        m_lights.Flip();
    }

    private void Turn(float degrees)
    {
        m_wedgeContainer.Rotation = -degrees;
        // The lean grows from 0 to 30 degrees across a wedge and then snaps back. With 45-degree
        // wedges, 67.5 degrees is halfway through the second, so the paddle leans 15.
        m_paddle.Rotation = degrees % WedgeAngle / WedgeAngle * PaddleLean;
        if (degrees < m_nextPaddleSoundTrigger)
            return;
        // Moves on by one wedge per call, so a step that crosses several boundaries plays one
        // click now and catches up on later calls.
        m_nextPaddleSoundTrigger += WedgeAngle;
        Sfx.Play(PXSoundEvents.EventKey.JackpotMeterPaddle);
    }

    public void HighlightWedge(int index)
    {
        foreach (var (k, wedge) in m_wedges.Index())
            wedge.Highlight(hasLanded: k == index);
        m_stars.Play();
    }

    private void StartPointerTimer()
    {
        if (m_spinButton.Interactable)
            m_pointerTimer = POINTER_DELAY;
    }

    private static void PlayUnlockSound() => Sfx.Play(PXSoundEvents.EventKey.JackpotWheelUnlock);
}
