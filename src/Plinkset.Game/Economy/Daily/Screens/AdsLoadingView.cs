namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>Removes a busy indicator that has waited too long for an ad.</summary>
public sealed class AdsLoadingView : Behaviour
{
    public float timeout { get; init; } = 20;

    protected override void OnStart() => Invoke(Node.Destroy, timeout);
}
