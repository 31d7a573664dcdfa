namespace Plinkset.Game.UI.Tweens;

/// <summary>The outline round a label's text, as a tween's target apart from the label's own colour.</summary>
public sealed record TextOutline(Label Label);

/// <summary>The colour of a label's outline.</summary>
public sealed class TovanAnimOutline(float duration, float startDelay = 0) : ColorTween<Label>(duration, startDelay)
{
    protected override string MissingTargetWarning => "TovanAnimOutline trying to animate null Outline: ";

    protected override Color TargetColor
    {
        get => Target!.OutlineColor;
        set => Target!.OutlineColor = value;
    }

    public void SetOutlineTarget(TextOutline? outlined) => SetTarget(outlined?.Label);

    // Ends as a skip, so that a chain holding it ends with it.
    protected override void EndWithoutTarget() => SkipAnimation();
}
