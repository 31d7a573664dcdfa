namespace Plinkset.Game.Platform.Video;

/// <summary>Plays one video from the web. Times are in seconds.</summary>
public interface IVideoPlayer : IDisposable
{
    bool IsPrepared { get; }

    /// <summary>Why the video will never play, if that is so.</summary>
    string? Error { get; }

    float Time { get; }
    float Length { get; }
    float Volume { get; set; }

    /// <summary>Whether pictures are dropped to keep up with the clock.</summary>
    bool SkipsLateFrames { get; set; }

    /// <summary>What to show now.</summary>
    Sprite? Picture { get; }

    void Prepare(string url);

    /// <summary>Starts as soon as the video is prepared.</summary>
    void Play();

    void Advance(float seconds);
}
