/*
 * Checks the mixer's arithmetic on a constant level, where each output sample can be worked out by
 * hand, and that sounds keep time in a host without a sound device.
 */
using Plinkset.Engine.Audio;

namespace Plinkset.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// 1000 mono frames at 1000 a second: one second at 0.2.
    /// </summary>
    private static readonly AudioClip s_second = new("level", [.. Enumerable.Repeat(0.2f, 1000)], 1, 1000);

    [Fact]
    public void Voices_are_delayed_panned_pitched_and_summed()
    {
        var mixer = new Mixer();
        (mixer["left"].Clip, mixer["left"].Pan, mixer["left"].Pitch) = (s_second, -1, 2);
        mixer["left"].Play();
        mixer["late"].Volume = 0.5f;
        mixer["late"].PlayOneShot(s_second, delay: 0.25f);
        var output = new float[2 * Mixer.SampleRate];

        mixer.Mix(output);

        // Pitch 2 ends the left voice at 0.5 seconds. The late one adds 0.2 * 0.5 = 0.1 to both
        // sides from 0.25 on, so at 0.4 the left side has 0.2 + 0.1.
        Assert.Equal((0.2f, 0f), At(0.1f));
        Assert.Equal((0.3f, 0.1f), At(0.4f));
        Assert.Equal((0.1f, 0.1f), At(0.6f));

        (float, float) At(float time) => (Sample(time, 0), Sample(time, 1));
        float Sample(float time, int side) => MathF.Round(output[2 * (int)(time * Mixer.SampleRate) + side], 3);
    }

    [Fact]
    public void Without_a_device_sounds_end_on_time_and_loops_go_on()
    {
        using var test = new TestHost();
        var (once, loop) = (test.Host.Mixer["once"], test.Host.Mixer["loop"]);
        (once.Clip, loop.Clip, loop.Loop) = (s_second, s_second, true);
        once.Play();
        loop.Play();

        test.Step(49);
        Assert.True(once.IsPlaying);
        test.Step(2);

        Assert.True(loop.IsPlaying && !once.IsPlaying);
    }
}
