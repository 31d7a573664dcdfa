namespace Corvane.CommonSdk.Platform;

/// <summary>For a platform that has no identifiers.</summary>
public sealed class NullPlatformIdentifiersFactory(IExecutor executor)
    : PlatformIdentifiersFactory(UnknownPlatformIdentifiersNative.Instance, executor);
