/*
 * Picks a frame from elapsed clock time on each update and puts it in the node's Image; time
 * stands still while there is no Image, no frames or playback is stopped.
 */
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>Flips its node's image through frames, such as those of <see cref="Art.LoadAll"/>.</summary>
public sealed class SpriteAnimator : Behaviour
{
    private float m_time;

    public event Action? Finished;

    public IReadOnlyList<Sprite> Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 15;
    public bool Loops { get; set; } = true;
    public bool IsPlaying { get; private set; } = true;

    public void Play() => (m_time, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying || Frames.Count == 0 || Node.Graphic is not Image image)
            return;

        // Taken before the time moves on, so the first update after Play shows frame 0.
        var frame = (int)(m_time * FramesPerSecond);
        m_time += Clock.Delta;
        IsPlaying = Loops || frame < Frames.Count;
        image.Sprite = IsPlaying ? Frames[frame % Frames.Count] : Frames[^1];
        // Raised after IsPlaying is cleared, so a handler can call Play to start over.
        if (!IsPlaying)
            Finished?.Invoke();
    }
}
