/*
 * Applies ColorTween to a label, adding only a setter and the warning for a missing target.
 */
namespace Plinkset.Game.UI.Tweens;

public sealed class TovanAnimText(float duration, float startDelay = 0) : ColorTween<Label>(duration, startDelay)
{
    protected override string MissingTargetWarning => "TovanAnimText trying to animate null Text: ";

    public void SetTextTarget(Label? text) => SetTarget(text);
}
