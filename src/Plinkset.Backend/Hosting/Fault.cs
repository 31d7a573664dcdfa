namespace Plinkset.Backend.Hosting;

public enum Fault
{
    None,

    /// <summary>The connection drops before the request is handled.</summary>
    Down,

    /// <summary>The request is answered with 500 and not handled.</summary>
    ServerError,

    /// <summary>The request waits until the switches change, and then meets the fault that is set by then.</summary>
    Hang,

    /// <summary>The request is handled, but the connection drops before the answer.</summary>
    LostReply,
}
