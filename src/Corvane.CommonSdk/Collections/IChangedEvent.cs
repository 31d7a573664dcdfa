namespace Corvane.CommonSdk.Collections;

public interface IChangedEvent
{
    /// <summary>Raised after the change. It carries no arguments.</summary>
    event EventHandler<EventArgs?>? Changed;
}
