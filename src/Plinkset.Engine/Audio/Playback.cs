namespace Plinkset.Engine.Audio;

/// <summary>One sounding of a clip. Only touched under the mixer's lock.</summary>
internal sealed class Playback(AudioClip clip, float volume, float delay)
{
    // Asked for at the first mix, so that a silent host decodes nothing; held to the end, so that the clip may be
    // evicted while it sounds.
    private Task<float[]>? m_samples;

    public AudioClip Clip { get; } = clip;

    /// <summary>Seconds into the clip; below zero while the delay runs.</summary>
    public double Time { get; set; } = -delay;

    public bool IsOver => Time >= Clip.Length;

    public void Skip(double seconds, bool loop)
    {
        Time += seconds;
        if (loop && IsOver && Clip.Length > 0)
            Time %= Clip.Length;
    }

    /// <summary>Adds to interleaved stereo. A clip that is still being decoded waits, so its start is not lost.</summary>
    public void Mix(Span<float> output, float pitch, Vector2 gain, bool loop)
    {
        var step = (double)pitch / Mixer.SampleRate;
        var decoded = m_samples ??= Clip.Samples;
        if (gain == Vector2.Zero || decoded.IsFaulted || Clip.Frames == 0)
        {
            Skip(step * output.Length / 2, loop);
            return;
        }
        if (!decoded.IsCompleted)
            return;

        var samples = decoded.Result;
        for (var i = 0; i < output.Length && !IsOver; i += 2, Skip(step, loop))
        {
            if (Time < 0)
                continue;
            var position = Time * Clip.SampleRate;
            var frame = Math.Min((long)position, Clip.Frames - 1);
            var next =
                frame + 1 < Clip.Frames ? frame + 1
                : loop ? 0
                : frame;
            var value =
                Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(position - frame)) * gain * volume;
            output[i] += value.X;
            output[i + 1] += value.Y;
        }
    }

    private Vector2 Frame(float[] samples, long frame) =>
        new(samples[frame * Clip.Channels], samples[frame * Clip.Channels + (Clip.Channels > 1 ? 1 : 0)]);
}
