namespace Plinkset.Game.UI.Widgets;

/// <summary>Warns of a screen that still expects its picture to follow the theme.</summary>
public sealed class PXThemedImage : Behaviour
{
    protected override void OnEnable() => Log.Info($"Themed images are no longer supported: {Name}");
}
