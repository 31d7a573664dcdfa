/*
 * Checks that AudioClip reads a sound's measures without decoding it, refuses bytes that are no
 * Vorbis stream, and keeps decoded samples within a budget. The tests run over the sounds shipped
 * in the content folder, with NVorbis as the reference for their measures. Awaiting Samples is
 * what decodes a clip, and decoding further clips pushes earlier ones out.
 */
using NVorbis;
using Plinkset.Engine.Audio;

namespace Plinkset.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    private static readonly string[] s_shipped = Directory.GetFiles(
        Path.Combine(AppContext.BaseDirectory, "content", "audio"),
        "*.ogg",
        SearchOption.AllDirectories
    );

    [Fact]
    public void Every_shipped_sound_is_measured_as_the_decoder_measures_it_without_unpacking_it()
    {
        Assert.NotEmpty(s_shipped);
        foreach (var file in s_shipped)
        {
            var bytes = File.ReadAllBytes(file);
            using var reader = new VorbisReader(new MemoryStream(bytes));

            // The first call also loads types, which some machines count to this thread.
            AudioClip.FromOgg(Path.GetFileName(file), bytes);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clip = AudioClip.FromOgg(Path.GetFileName(file), bytes)!;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // TotalSamples counts per channel, as Frames does, so a stereo sound is not counted
            // twice.
            Assert.Equal(
                (reader.TotalSamples, reader.Channels, reader.SampleRate),
                (clip.Frames, clip.Channels, clip.SampleRate)
            );
            // The decoder's tables come to about half a megabyte; reading the header must not build them.
            Assert.True(allocated < 64 * 1024, $"{file}: {allocated} bytes");
        }
    }

    /// <summary>
    /// The rows are no bytes at all, an Ogg mark with nothing after it, and the start of another
    /// sound format.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("OggS")]
    [InlineData("RIFF....WAVEfmt ")]
    public void Bytes_that_are_no_vorbis_stream_are_logged_and_give_nothing(string text)
    {
        using var test = new TestHost();

        Assert.Null(AudioClip.FromOgg("broken", System.Text.Encoding.ASCII.GetBytes(text)));
        Assert.Contains(test.Errors, error => error.Contains("broken"));
    }

    [Fact]
    public async Task Only_the_last_played_sounds_stay_decoded_and_one_evicted_while_it_sounds_plays_on()
    {
        var clips = s_shipped.Select(file => AudioClip.FromOgg(file, File.ReadAllBytes(file))!).ToList();
        var longest = clips.MaxBy(clip => clip.Frames)!;
        var heard = await longest.Samples;
        // The second mixer plays a plain copy of the same samples and so gives the output to
        // expect, whatever happens to the first one's clip.
        var (mixer, copy) = (new Mixer(), new Mixer());
        var output = new float[2 * Mixer.SampleRate];
        var expected = new float[output.Length];
        Start(mixer, longest);
        Start(copy, new AudioClip("copy", heard, longest.Channels, longest.SampleRate));
        mixer.Mix(output);
        copy.Mix(expected);

        // The longest clip was decoded first, so decoding all the others makes it the one played
        // longest ago.
        foreach (var clip in clips.Where(clip => clip != longest))
            await clip.Samples;

        // This checks the shipped sounds, not the cache: without the longest, the others must
        // still exceed the budget, or nothing would force it out. The checks below also need the
        // longest not to be the last in the list.
        Assert.True(clips.Sum(clip => clip.DecodedBytes) > AudioClip.DecodedBudget + longest.DecodedBytes);
        Assert.InRange(clips.Where(clip => clip.IsDecoded).Sum(clip => clip.DecodedBytes), 1, AudioClip.DecodedBudget);
        Assert.False(longest.IsDecoded);
        Assert.True(clips[^1].IsDecoded);
        // It sounds on from the samples it started with, without waiting for them again.
        mixer.Mix(output);
        copy.Mix(expected);
        // Two silent outputs would be equal too, so some sound has to be there.
        Assert.Contains(expected, sample => sample != 0);
        Assert.Equal(expected, output);
        // Asking again after the eviction decodes the clip anew, to the same samples.
        Assert.Equal(heard, await longest.Samples);

        static void Start(Mixer mixer, AudioClip clip)
        {
            (mixer["music"].Clip, mixer["music"].Loop) = (clip, true);
            mixer["music"].Play();
        }
    }
}
