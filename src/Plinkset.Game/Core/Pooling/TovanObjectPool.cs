using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Pooling;

/// <summary>Keeps spare instances of one template under its own node, for things that are spawned in bursts.</summary>
public sealed class TovanObjectPool(string templatePath, int size = TovanObjectPool.defaultSize) : Behaviour
{
    public const int defaultSize = 100;

    private readonly Stack<Node> pool = new();

    public int maxSize { get; private set; } = SizeOrDefault(size);

    /// <returns>The instance given back last, or a new one; null when there is no such template.</returns>
    public Node? GetObject()
    {
        while (pool.TryPop(out var spare))
        {
            if (!spare.Exists || spare.IsBeingDestroyed)
                continue;
            spare.Active = true;
            return spare;
        }
        return Templates.Create(templatePath);
    }

    public void DestroyObject(Node obj)
    {
        if (pool.Count >= maxSize)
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

    protected override void OnDestroy() => ClearPool();

    private static int SizeOrDefault(int size) => size < 1 ? defaultSize : size;

    private void ShrinkTo(int count)
    {
        while (pool.Count > count)
            pool.Pop().Destroy();
    }
}
