using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Pooling;

/// <summary>Keeps spare instances of one template under its own node, for things that are spawned in bursts.</summary>
public sealed class TovanObjectPool : Behaviour
{
    public const int defaultSize = 100;

    private readonly Stack<Node> pool = new();
    private string m_templatePath = "";
    private bool createdFromController;

    public int maxSize { get; private set; } = defaultSize;

    /// <summary>Shared by every pool of the host: with it on, nothing is kept, to find what a pool hides.</summary>
    public static bool debugNoPooling
    {
        get => Host.Current.Shared<Settings>().debugNoPooling;
        set => Host.Current.Shared<Settings>().debugNoPooling = value;
    }

    public void Initialize(string path, int size, bool wasCreatedFromController)
    {
        if (debugNoPooling)
            Log.Warning("WARNING: TovanObjectPool::debugNoPooling is turned ON");
        createdFromController = wasCreatedFromController;
        maxSize = SizeOrDefault(size);
        m_templatePath = path;
    }

    /// <returns>The instance given back last, or a new one; null when there is no such template.</returns>
    public Node? GetObject()
    {
        while (!debugNoPooling && pool.TryPop(out var spare))
        {
            if (!spare.Exists || spare.IsBeingDestroyed)
                continue;
            spare.Active = true;
            return spare;
        }
        return Templates.Create(m_templatePath);
    }

    public void DestroyObject(Node obj)
    {
        if (pool.Count >= maxSize || debugNoPooling)
        {
            obj.Destroy();
            return;
        }

        obj.Active = false;
        obj.SetParent(Node);
        pool.Push(obj);
    }

    public void SetMaxSize(int size)
    {
        maxSize = SizeOrDefault(size);
        ShrinkTo(maxSize);
    }

    public void ClearPool() => ShrinkTo(0);

    public void SetDontDestroyOnLoad() => Node.SetParent(Host.Current.Scenes.Persistent);

    protected override void OnDestroy()
    {
        if (createdFromController && Plinkset.Find()?.tovanObjectPoolController is { } controller)
            controller.RemovePool(m_templatePath);
        ClearPool();
    }

    private static int SizeOrDefault(int size) => size < 1 ? defaultSize : size;

    private void ShrinkTo(int count)
    {
        while (pool.Count > count)
            pool.Pop().Destroy();
    }

    private sealed class Settings
    {
        public bool debugNoPooling { get; set; }
    }
}
