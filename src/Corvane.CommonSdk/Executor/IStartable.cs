namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    /// <summary>What a future needs of its continuations.</summary>
    internal interface IStartable
    {
        void Start();

        /// <summary>Stores the source's outcome: its failure, or none after a success.</summary>
        void SetException(Exception? e);
    }
}
