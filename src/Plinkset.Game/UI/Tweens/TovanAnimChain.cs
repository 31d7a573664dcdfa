/*
 * Runs its tweens one at a time under a clock of its own, whose Duration grows with each Append.
 * Update advances that clock first, then only the tween at index, and moves on when that one
 * completes. OnFinalize skips the tweens still held, so their callbacks run before the chain's own
 * completion callback.
 */
namespace Plinkset.Game.UI.Tweens;

/// <summary>Plays tweens in turn. It lasts the sum of their durations, and skips whatever is unfinished by then.</summary>
public sealed class TovanAnimChain(float duration = 0, float startDelay = 0) : TovanAnimBase(duration, startDelay)
{
    private readonly List<TovanAnimBase> chain = [];
    private int index;

    public TovanAnimChain Append(params ReadOnlySpan<TovanAnimBase> anims)
    {
        foreach (var anim in anims)
        {
            chain.Add(anim);
            Duration += anim.Duration;
        }
        return this;
    }

    public override bool Update(float deltaTime)
    {
        if (!base.Update(deltaTime))
            return false;
        if (chain.Count == 0)
        {
            Log.Warning("Warning: an empty TovanAnimChain was added!");
            SkipAnimation();
            return false;
        }

        var child = chain[index];
        var applied = child.Update(deltaTime);
        // A child's callback may have ended the chain, which empties the list, so index must not
        // advance then.
        if (!child.IsComplete() || IsComplete())
            return applied;

        // One skipped tween ends the whole chain, not just its own turn.
        if (child.HasBeenSkipped())
            OnFinalize();
        if (++index < chain.Count)
            return applied;
        if (!loop)
        {
            OnFinalize();
            return applied;
        }
        index = 0;
        chain.ForEach(static link => link.ResetAnimation());
        return true;
    }

    protected override void OnFinalize()
    {
        // Copied and cleared before the skips, so a callback that ends the chain again does not
        // change the list being walked.
        var children = chain.ToArray();
        chain.Clear();
        foreach (var child in children)
            child.SkipAnimation();
        base.OnFinalize();
    }
}
