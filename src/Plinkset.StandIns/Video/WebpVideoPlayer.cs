/*
 * Downloads an animation, then decodes it frame by frame as the caller moves its clock. Prepare
 * starts the download, and Receive either sets up the codec, canvas and length or sets Error.
 * After Play, each Advance moves Time, decodes the frames that are due onto one shared canvas and
 * publishes the result as Picture. Dispose stops the download and releases the codec and canvas.
 */
using Plinkset.Engine.Web;
using Plinkset.Game.Platform.Video;
using SkiaSharp;

namespace Plinkset.StandIns.Video;

/// <summary>Plays an animated WebP file. The format has no sound, so the volume changes nothing.</summary>
public sealed class WebpVideoPlayer : IVideoPlayer
{
    // A small download can claim a size whose pixels would not fit in memory.
    private const int LongestSide = 4096;
    private const int ShortestFrameMilliseconds = 10;

    private WebOperation? m_download;
    private SKCodec? m_codec;
    private SKBitmap? m_canvas;
    private SKCodecFrameInfo[] m_frames = [];
    /// <summary>
    /// Index of the last decoded frame, or -1 before the first. m_shownUntil is the time at which
    /// that frame ends.
    /// </summary>
    private int m_shown = -1;
    private float m_shownUntil;
    private bool m_isPlaying;

    public bool IsPrepared => m_codec is not null;
    public string? Error { get; private set; }
    public float Time { get; private set; }
    public float Length { get; private set; }
    public float Volume { get; set; } = 1;
    public bool SkipsLateFrames { get; set; }
    public Sprite? Picture { get; private set; }

    public void Prepare(string url) => m_download = Host.Current.Web.Send(WebCall.Get(url), Receive);

    public void Play() => m_isPlaying = true;

    public void Advance(float seconds)
    {
        if (!m_isPlaying || !IsPrepared || Error is not null)
            return;
        // Without skipping, time stops at the end of the current frame, so a call decodes at most
        // one. With 40 ms frames, a first Advance(0.1f) shows frame 0 at time 0; with skipping it
        // decodes frames 0 to 2 and shows the last.
        Time = MathF.Min(Time + seconds, SkipsLateFrames ? Length : m_shownUntil);
        var before = m_shown;
        while (Time >= m_shownUntil && m_shown + 1 < m_frames.Length && Error is null)
            DecodeNext();
        if (m_shown != before)
            Picture = new Still(SKImage.FromBitmap(m_canvas));
    }

    public void Dispose()
    {
        m_download?.Cancel();
        m_codec?.Dispose();
        m_canvas?.Dispose();
        // Makes IsPrepared false, so a later Advance returns before it touches the released
        // canvas.
        m_codec = null;
    }

    /// <summary>
    /// A frame that claims 0 ms lasts 10 ms. Length and playback both use this, so they agree.
    /// </summary>
    private static float SecondsOf(SKCodecFrameInfo frame) =>
        Math.Max(frame.Duration, ShortestFrameMilliseconds) / 1000f;

    private void Receive(WebResult result)
    {
        using var data = SKData.CreateCopy(result.Bytes);
        var codec = result.IsSuccess ? SKCodec.Create(data) : null;
        // Also catches a null codec, from a failed download or from data that cannot be read.
        if (codec is not { FrameCount: > 0, Info: { Width: <= LongestSide, Height: <= LongestSide } })
        {
            codec?.Dispose();
            Error = result.IsSuccess ? "not a playable animation" : result.Error;
            return;
        }
        (m_codec, m_frames) = (codec, codec.FrameInfo);
        m_canvas = new SKBitmap(codec.Info.Width, codec.Info.Height);
        Length = m_frames.Sum(SecondsOf);
    }

    // A frame holds only what changed, so even a late one is decoded, onto the one before it.
    private void DecodeNext()
    {
        var frame = m_frames[++m_shown];
        // A negative RequiredFrame means the frame stands alone. Otherwise the codec is told that
        // the canvas holds the previous frame, which is true only because no frame is ever skipped
        // in decoding.
        var options = new SKCodecOptions(m_shown, frame.RequiredFrame < 0 ? -1 : m_shown - 1);
        var result = m_codec!.GetPixels(m_canvas!.Info, m_canvas.GetPixels(), options);
        if (result != SKCodecResult.Success)
            Error = $"frame {m_shown} is damaged ({result})";
        m_shownUntil += SecondsOf(frame);
    }

    private sealed record Still(SKImage Pixels) : Sprite
    {
        public override Vector2 Size => new(Pixels.Width, Pixels.Height);

        public override void Paint(SKCanvas canvas, Vector2 size) =>
            canvas.DrawImage(Pixels, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
