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

            Assert.Equal(
                (reader.TotalSamples, reader.Channels, reader.SampleRate),
                (clip.Frames, clip.Channels, clip.SampleRate)
            );
            // The decoder's tables come to about half a megabyte; reading the header must not build them.
            Assert.True(allocated < 64 * 1024, $"{file}: {allocated} bytes");
        }
    }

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
}
