namespace Plinkset.Game.UI.Bars;

/// <summary>Keeps one image as full as another.</summary>
public sealed class MimicProgressBar(Image m_mimic, Image m_targetProgressBar) : Behaviour
{
    protected override void OnLateUpdate() => m_mimic.FillAmount = m_targetProgressBar.FillAmount;
}
