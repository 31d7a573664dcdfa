/*
 * Cuts a sprite sheet into frames and shows runs of them on the node's Image. Initialize must
 * return true before Play has any effect; Play picks a clip by index, and OnUpdate draws its next
 * frame whenever enough time has gathered. Clip, frame and clock are shared state that Play resets
 * together, while Pause and Resume change only the state and so continue mid-frame.
 */
namespace Plinkset.Game.UI.Sequencing;

/// <summary>Plays runs of the frames of a sheet on its node's image.</summary>
public sealed class ImageSpriteSheetAnimator : Behaviour
{
    private Sprite[] m_frames = [];
    private int m_currentClip;
    private int m_currentFrame;
    private float m_elapsedTime;
    private Action? m_onComplete;

    public enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    public IReadOnlyList<ImageSpriteSheetAnimationClip> m_clips { get; set; } = [];

    /// <summary>In the sheet's units. Without one, the sheet's own columns and rows hold.</summary>
    public Vector2? m_frameSize { get; set; }
    public State m_state { get; private set; }

    private bool IsInitialized => m_frames.Length > 0;

    public bool Initialize(Sprite? spriteSheet, IReadOnlyList<ImageSpriteSheetAnimationClip>? clips = null)
    {
        // The new clips are kept even when a check below fails and the method answers false.
        m_clips = clips ?? m_clips;
        if (
            spriteSheet is null
            || m_clips.Count == 0
            || Node.Graphic is not Image
            || m_frameSize is { X: < 1 } or { Y: < 1 }
        )
            return false;
        // A frame size replaces the sheet's grid with the number of whole frames that fit: a sheet
        // of 512 by 256 with frames of 128 by 128 gets 4 by 2.
        var sheet = m_frameSize is { } size
            ? spriteSheet with
            {
                Grid = ((int)(spriteSheet.Size.X / size.X), (int)(spriteSheet.Size.Y / size.Y)),
            }
            : spriteSheet;
        m_frames = [.. Enumerable.Range(0, sheet.FrameCount).Select(sheet.Frame)];
        // Must come before Stop, which draws from the current clip; an index left from a longer
        // list could lie outside the new one.
        m_currentClip = 0;
        Stop();
        return IsInitialized;
    }

    public void Play(int animationIndex, Action? onComplete = null)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends
        // of the range.
        if (!IsInitialized || (uint)animationIndex >= m_clips.Count)
            return;
        (m_currentClip, m_currentFrame, m_elapsedTime) = (animationIndex, 0, 0);
        (m_onComplete, m_state) = (onComplete, State.Playing);
    }

    public void Pause() => m_state = m_state == State.Playing ? State.Paused : m_state;

    public void Resume() => m_state = m_state == State.Paused ? State.Playing : m_state;

    /// <summary>Rests on the clip's first frame.</summary>
    public void Stop()
    {
        // The completion callback isn't called here; it runs only when a clip that doesn't loop
        // plays to its end.
        m_state = State.Stopped;
        if (IsInitialized)
            DrawFrame(0);
    }

    public void FlipHorizontally(bool isFlipped)
    {
        // Only the sign changes, so the size of the scale is kept and repeating the same call
        // doesn't flip the image back.
        if (IsInitialized)
            Node.Scale = Node.Scale with { X = MathF.CopySign(Node.Scale.X, isFlipped ? -1 : 1) };
    }

    public bool IsFlippedHorizontally() => IsInitialized && Node.Scale.X < 0;

    protected override void OnUpdate()
    {
        if (m_state != State.Playing)
            return;
        var clip = m_clips[m_currentClip];
        // At 15 frames a second a frame is due after about 0.067 s; with updates of 0.02 s that is
        // every fourth one. The clock restarts from 0, so at most one frame is drawn per update.
        if ((m_elapsedTime += Clock.Delta) < 1f / clip.FramesPerSecond)
            return;
        m_elapsedTime = 0;
        // Draws the current frame and then counts on, so the test below compares the number of
        // frames drawn.
        DrawFrame(m_currentFrame++);
        if (m_currentFrame < clip.TotalFrameCount)
            return;
        m_currentFrame = 0;
        if (clip.IsLooping)
            return;
        // The callback is taken out and the state settled before it is called, so that it can
        // start another clip with Play without having that clip's state or callback wiped.
        var completion = m_onComplete;
        (m_state, m_onComplete) = (State.Stopped, null);
        completion?.Invoke();
    }

    /// <summary>
    /// The index is held within the sheet: frame 3 of a clip that starts at 6 shows frame 7 of an
    /// eight-frame sheet. Callers need IsInitialized, or there is no frame to show.
    /// </summary>
    private void DrawFrame(int frame) =>
        ((Image)Node.Graphic!).Sprite = m_frames[
            Math.Clamp(m_clips[m_currentClip].StartFrameIndex + frame, 0, m_frames.Length - 1)
        ];
}
