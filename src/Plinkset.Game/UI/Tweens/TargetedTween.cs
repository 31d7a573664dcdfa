namespace Plinkset.Game.UI.Tweens;

/// <summary>A tween that writes to something in the tree. It ends exactly at its end value, or early with its target.</summary>
public abstract class TargetedTween(float duration, float startDelay) : TovanAnimBase(duration, startDelay)
{
    protected abstract bool TargetExists { get; }

    public override bool Update(float deltaTime)
    {
        if (!base.Update(deltaTime))
            return false;
        if (!TargetExists)
        {
            EndWithoutTarget();
            return false;
        }
        Apply(FractionAt(currentTime));
        return true;
    }

    protected abstract void Apply(float fraction);

    /// <summary>Its target has gone during an update.</summary>
    protected virtual void EndWithoutTarget() => OnFinalize();

    protected override void OnFinalize()
    {
        if (TargetExists && !IsComplete())
            Apply(FractionAt(Duration));
        base.OnFinalize();
    }
}
