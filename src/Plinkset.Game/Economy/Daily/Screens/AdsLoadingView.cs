namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>Removes a busy indicator that has waited too long for an ad.</summary>
public sealed class AdsLoadingView : Behaviour
{
    public float timeout { get; init; } = 20;

    public float hideTime { get; private set; }

    protected override void OnStart() => hideTime = Clock.Time + timeout;

    protected override void OnUpdate()
    {
        if (Clock.Time <= hideTime)
            return;
        // Pushed out of reach, so that the removal runs once.
        hideTime += 999;
        Node.Destroy();
    }
}
