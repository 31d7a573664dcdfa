namespace Plinkset.Game.UI.Tweens;

/// <summary>The alpha of a node together with all below it.</summary>
public sealed class TovanAnimFade(Group group, float from, float to, float duration, float startDelay = 0)
    : TargetedTween(duration, startDelay)
{
    protected override bool TargetExists => group.Exists;

    protected override void Apply(float fraction) => group.Alpha = Maths.Lerp(from, to, fraction);
}
