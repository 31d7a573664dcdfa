/*
 * Hands out and takes back pooled nodes by template path. GetObject and DestroyObject both go
 * through InitializePool, so a path's pool is made on first use, and a destroyed pool calls
 * RemovePool to drop its own entry.
 */
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Pooling;

/// <summary>One pool for each template path. A pool ends with the scene in which it was first needed.</summary>
public sealed class TovanObjectPoolController : TovanController
{
    private readonly Dictionary<string, TovanObjectPool> pools = [];

    public TovanObjectPool InitializePool(string path, int size = TovanObjectPool.defaultSize)
    {
        // An entry whose pool no longer exists is replaced. The size matters only when a pool is
        // made: a later call with another size gets the existing pool unchanged.
        if (pools.GetValueOrDefault(path) is { Exists: true } pool)
            return pool;
        pool = Host.Current.Scenes.Active.AddChild(new Node(path)).Add(new TovanObjectPool());
        pool.Initialize(path, size, wasCreatedFromController: true);
        return pools[path] = pool;
    }

    public Node? GetObject(string path)
    {
        var instance = InitializePool(path).GetObject();
        instance?.Active = true;
        return instance;
    }

    public void DestroyObject(string path, Node obj) => InitializePool(path).DestroyObject(obj);

    public void ClearPool(string path) => pools.GetValueOrDefault(path)?.ClearPool();

    public void RemovePool(string path) => pools.Remove(path);
}
