namespace Corvane.CommonSdk.Executor;

internal static class ActionExtensions
{
    /// <summary>A future without a result is a future of true.</summary>
    public static Func<bool> ReturningTrue(this Action action) =>
        () =>
        {
            action();
            return true;
        };
}
