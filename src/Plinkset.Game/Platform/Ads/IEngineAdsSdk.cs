namespace Plinkset.Game.Platform.Ads;

/// <summary>An ad network that keeps its placements loaded by itself. It answers in later frames.</summary>
public interface IEngineAdsSdk
{
    bool IsSupported { get; }

    /// <summary>Who hears the answers; null for nobody.</summary>
    IListener? Listener { get; set; }

    void Initialize(string gameId, IReadOnlyList<string> placements);

    void Show(string placement, string gamerId);

    /// <summary>How a shown ad ended.</summary>
    enum ShowCompletionState
    {
        Skipped,
        Completed,
        Unknown,
    }

    /// <summary>Why a placement could not load an ad.</summary>
    enum LoadError
    {
        InitializeFailed,
        InternalError,
        InvalidArgument,
        NoFill,
        Timeout,
        Unknown,
    }

    /// <summary>Why a loaded ad could not show.</summary>
    enum ShowError
    {
        NotInitialized,
        NotReady,
        VideoPlayerError,
        InvalidArgument,
        NoConnection,
        AlreadyShowing,
        InternalError,
        Unknown,
    }

    interface IListener
    {
        void OnAdLoaded(string placement);

        void OnFailedToLoad(string placement, LoadError error, string message);

        void OnShowStart(string placement);

        void OnShowClick(string placement);

        void OnShowComplete(string placement, ShowCompletionState state);

        void OnShowFailure(string placement, ShowError error, string message);
    }
}
