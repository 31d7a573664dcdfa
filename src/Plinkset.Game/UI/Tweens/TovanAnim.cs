namespace Plinkset.Game.UI.Tweens;

/// <summary>Advances the running tweens, newest first. One that is added during a frame starts in the next.</summary>
public sealed partial class TovanAnim : TovanController
{
    private readonly List<TovanAnimBase> m_animationList = [];

    public TovanAnim() => Host.Current.Shared<Latest>().Instance = this;

    public int RunningCount => m_animationList.Count;

    public static TovanAnim Get() =>
        Host.Current.Shared<Latest>().Instance
        ?? throw new InvalidOperationException("There is no tween controller yet.");

    public T AddAnimation<T>(T animation)
        where T : TovanAnimBase?
    {
        if (animation is not null)
            m_animationList.Add(animation);
        return animation;
    }

    public override void Update(float deltaTime)
    {
        for (var i = m_animationList.Count - 1; i >= 0; i--)
        {
            var animation = m_animationList[i];
            try
            {
                animation.Update(deltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                animation.Cancel();
            }
            if (animation.IsComplete())
                m_animationList.RemoveAt(i);
        }
    }

    public override void Cleanup()
    {
        base.Cleanup();
        m_animationList.ForEach(static animation => animation.Cancel());
    }

    private sealed class Latest
    {
        public TovanAnim? Instance { get; set; }
    }
}
