namespace Plinkset.Game.UI.Bars;

/// <summary>Keeps one image as full as another.</summary>
public sealed class MimicProgressBar(Image mimic, Image targetProgressBar) : Behaviour
{
    protected override void OnLateUpdate() => mimic.FillAmount = targetProgressBar.FillAmount;
}
