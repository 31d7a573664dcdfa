namespace Corvane.CommonSdk.Executor;

/// <summary>What a future needs of its continuations.</summary>
internal interface IStartable
{
    void SetException(Exception exception);
    void Start();
}
