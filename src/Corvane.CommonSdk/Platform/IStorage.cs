namespace Corvane.CommonSdk.Platform;

/// <summary>The drive that holds the SDK's files. Sizes are bytes.</summary>
public interface IStorage
{
    long Total { get; }
    long Free { get; }

    /// <summary>Whether the file system records when a file was last read.</summary>
    IFuture<bool> AccessTimeSupport { get; }
}
