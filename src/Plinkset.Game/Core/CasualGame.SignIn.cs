namespace Plinkset.Game.Core;

public partial class CasualGame
{
    /// <summary>Signs in. The completion runs whatever the outcome; the load steps deal with a failure.</summary>
    public virtual void Login(Action? onLoginComplete) => onLoginComplete?.Invoke();
}
