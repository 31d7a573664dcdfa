namespace Plinkset.Game.UI.Tweens;

/// <summary>The colour of any graphic, and the fill of an image.</summary>
public sealed class TovanAnimImage(float duration, float startDelay = 0) : ColorTween<Graphic>(duration, startDelay)
{
    private (float From, float To)? m_fill;

    protected override bool AlwaysColors => false;

    protected override string MissingTargetWarning => "TovanAnimImage trying to animate null Image: ";

    public void SetImageTarget(Graphic? image) => SetTarget(image);

    public void SetFill(float fill) => m_fill = Target is Image image ? (image.FillAmount, fill) : null;

    protected override void Apply(float fraction)
    {
        base.Apply(fraction);
        if (m_fill is { } fill && Target is Image image)
            image.FillAmount = IsAtEnd ? fill.To : float.Lerp(fill.From, fill.To, fraction);
    }

    // Ends as a skip, so that a chain holding it ends with it.
    protected override void EndWithoutTarget() => SkipAnimation();
}
