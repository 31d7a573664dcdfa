namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>The reel of power-up numbers, which has never worked: a scene that still places it hears so.</summary>
public sealed class PowerUpNumberReelView : Behaviour
{
    protected override void OnCreate() => Log.Error("PowerUpNumberReelView is broken, fix me?");
}
