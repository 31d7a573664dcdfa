using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Pooling;

/// <summary>One pool for each template path. A pool ends with the scene in which it was first needed.</summary>
public sealed class TovanObjectPoolController : TovanController
{
    private readonly Dictionary<string, TovanObjectPool> pools = [];

    public TovanObjectPool InitializePool(string path, int size = TovanObjectPool.defaultSize) =>
        pools.GetValueOrDefault(path) is { Exists: true } pool
            ? pool
            : pools[path] = Host.Current.Scenes.Active.AddChild(new Node(path)).Add(new TovanObjectPool(path, size));

    public Node? GetObject(string path) => InitializePool(path).GetObject();

    public void DestroyObject(string path, Node obj) => InitializePool(path).DestroyObject(obj);

    public void ClearPool(string path) => pools.GetValueOrDefault(path)?.ClearPool();

    public void RemovePool(string path) => pools.Remove(path);
}
