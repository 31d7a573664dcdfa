/*
 * Plays the native side of the executor itself: ExecuteAsync hands a call's key to a callback, and
 * Reply feeds text to the ExecutorBehavior found under the scene root. A reply reads
 * key:status:payload, where 0 makes the payload the value and 1 makes it the error message.
 */
using Corvane.CommonSdk.Executor.Engine;

namespace Corvane.CommonSdk.Tests.Executor;

public sealed class NativeExecutorTests : SdkTest
{
    private readonly EngineNativeExecutor m_native;
    private string m_key = "";

    public NativeExecutorTests()
    {
        Start();
        m_native = (EngineNativeExecutor)CommonInjector.Create().NativeExecutor.Value;
    }

    [Theory]
    [InlineData(":0:", "", null)]
    [InlineData(":0:a:b:c\nmore", "a:b:c", null)]
    [InlineData(":1:refused", null, "refused")]
    public void The_first_reply_ends_the_call(string reply, string? value, string? error)
    {
        // The callback stores the key before ExecuteAsync returns, so the next line can already
        // answer with it.
        var call = m_native.ExecuteAsync(100, key => m_key = key);
        Reply(m_key + reply);
        Reply(m_key + ":0:again");
        Wait(200);

        Assert.Equal((value, error), (call.Value, call.Exception?.Message));
    }

    [Fact]
    public void A_call_with_only_a_malformed_reply_times_out()
    {
        var call = m_native.ExecuteAsync(100, key => m_key = key);
        Reply(m_key + ":2:what");
        // The malformed reply is only logged and leaves the call pending, so its time-out ends it.
        ExpectError("Improperly formatted message from native code");
        Wait(200);

        Assert.Equal("The native request timed out!", call.Exception?.Message);
    }

    [Fact]
    public void A_call_may_be_answered_or_fail_while_it_starts()
    {
        // The reply arrives inside the callback, so Get(0) has nothing to wait for.
        Assert.Equal([1, 2], m_native.ExecuteAsync<int[]>(100, key => Reply(key + ":0:[1,2]")).Get(0)!);
        Assert.IsType<IOException>(m_native.ExecuteAsync(100, _ => throw new IOException()).Exception);
    }

    private void Reply(string message) =>
        Host.Scenes.Root.Find<EngineNativeExecutor.ExecutorBehavior>()!.ReceiveNativeMessage(message);
}
