using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>One wheel. Its wedges run anticlockwise from the top, where the paddle points.</summary>
public sealed partial class JackpotWheel : Behaviour
{
    private const float SPIN_TIME = 3.5f;
    private const float POINTER_DELAY = 5;
    private const float BlinkSeconds = 0.5f;
    private const float FullTurns = 4 * 360;
    private const float PaddleLean = 30;
    private const string LockedFlag = "Locked";
    private const TovanAnimEaseType m_easeType = TovanAnimEaseType.EaseInOutQuad;

    private JackpotWheelLightState m_lightState;
    private float m_lightTimer;
    private float m_nextPaddleSoundTrigger;
    private float m_pointerTimer;
    private TutorialPointerView? m_pointer;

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

    public void SetButtonState(bool interactable)
    {
        m_spinButton.SetInteractiveState(interactable);
        m_hub.Look = HubLook(interactable ? ButtonColor.Green : ButtonColor.Purple);
    }

    public void SetWheelAnimationState(bool locked)
    {
        m_animator.SetBool(LockedFlag, locked);
        SetLightState(locked ? JackpotWheelLightState.Off : JackpotWheelLightState.Alternate);
    }

    public void SetLightState(JackpotWheelLightState state)
    {
        (m_lightState, m_lightTimer) = (state, BlinkSeconds);
        if (state == JackpotWheelLightState.Alternate)
            m_lights.Alternate();
        else
            m_lights.SetAll(state == JackpotWheelLightState.On);
    }

    public void SpinWheel(int stopIndex, Action onSpinComplete)
    {
        SetButtonState(false);
        m_pointer?.Cleanup();
        (m_pointer, m_pointerTimer, m_nextPaddleSoundTrigger) = (null, 0, WedgeAngle + 0.01f);
        var degrees = FullTurns + stopIndex * WedgeAngle;
        TovanAnim.Get().AnimateFloat(0, degrees, SPIN_TIME, Turn, Land, curveType: m_easeType);

        void Land()
        {
            if (!Exists)
                return;
            (m_wedgeContainer.Rotation, m_paddle.Rotation) = (-degrees, 0);
            HighlightWedge(stopIndex);
            onSpinComplete();
        }
    }

    public Vector2 GetWheelPosition() => Node.Position;

    public void MoveWheel(Vector2 position, Action? callback = null)
    {
        TovanAnim.Get().AnchoredTranslate(Node, position, 1, curveType: TovanAnimEaseType.EaseInOutExp);
        if (callback is not null)
            Invoke(callback, 1);
    }

    protected override void OnUpdate()
    {
        if (Countdowns.RunsOut(ref m_pointerTimer))
            m_pointer = TutorialPointerView.InstantiatePointer(Node, new(12, -34));
        if (m_lightState != JackpotWheelLightState.Alternate || (m_lightTimer -= Clock.Delta) >= 0)
            return;
        m_lightTimer += BlinkSeconds;
        m_lights.Flip();
    }

    private void Turn(float degrees)
    {
        m_wedgeContainer.Rotation = -degrees;
        m_paddle.Rotation = degrees % WedgeAngle / WedgeAngle * PaddleLean;
        if (degrees < m_nextPaddleSoundTrigger)
            return;
        m_nextPaddleSoundTrigger += WedgeAngle;
        Sfx.Play(PXSoundEvents.EventKey.JackpotMeterPaddle);
    }

    private void HighlightWedge(int index)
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
