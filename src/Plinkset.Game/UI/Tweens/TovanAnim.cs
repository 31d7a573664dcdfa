/*
 * Holds the list of running tweens and steps them once per Update call. The constructor publishes
 * the controller in the host's shared Latest slot, from which Get hands it out, so a later
 * controller replaces an earlier one. AddAnimation appends a tween, and Update steps it until
 * IsComplete lets it be removed.
 */
namespace Plinkset.Game.UI.Tweens;

/// <summary>Advances the running tweens, newest first. One that is added during a frame starts in the next.</summary>
public sealed partial class TovanAnim : TovanController
{
    private List<TovanAnimBase> animationList = [];

    public TovanAnim() => Host.Current.Shared<Latest>().Instance = this;

    public int RunningCount => animationList.Count;

    public static TovanAnim Get() =>
        Host.Current.Shared<Latest>().Instance
        ?? throw new InvalidOperationException("There is no tween controller yet.");

    public T AddAnimation<T>(T animation)
        where T : TovanAnimBase?
    {
        if (animation is not null)
            animationList.Add(animation);
        return animation;
    }

    public override void Initialize()
    {
        animationList = [];
        base.Initialize();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // Counting down means RemoveAt(i) shifts only entries already visited.
        for (var i = animationList.Count - 1; i >= 0; i--)
        {
            var animation = animationList[i];
            try
            {
                animation.Update(deltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Marks the tween complete, so the check below drops it instead of letting it
                // throw again every frame.
                animation.Cancel();
            }
            if (animation.IsComplete())
                animationList.RemoveAt(i);
        }
    }

    private sealed class Latest
    {
        public TovanAnim? Instance { get; set; }
    }
}
