/*
 * Checks the object pool through one prefab path: what it keeps, in which order it gives objects
 * back, and what happens when pooling is off or the pool's node is gone. The steps build on each
 * other, so their order matters.
 */
using Plinkset.Game.Lobby.Screens.Options;

namespace Plinkset.Game.Tests.Core;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_keeps_what_it_has_room_for_and_gives_out_the_last_one_back_first()
    {
        using var game = GameDriver.Boot();
        var pools = game.Root.tovanObjectPoolController;
        const string path = QDLanguageSelect.PrefabPath;
        // Emptying the pool first keeps objects left from the boot out of the counts.
        pools.ClearPool(path);

        var (first, second, third) = (pools.GetObject(path)!, pools.GetObject(path)!, pools.GetObject(path)!);
        var pool = pools.InitializePool(path);
        Assert.Equal(TovanObjectPool.defaultSize, pool.maxSize);
        pool.SetMaxSize(2);
        // With room for two, the first and second are kept inactive and the third is destroyed.
        // They then come out as second, first, and after that a new object.
        pools.DestroyObject(path, first);
        pools.DestroyObject(path, second);
        pools.DestroyObject(path, third);
        game.Step();

        Assert.Equal((false, false, false), (first.Active, second.Active, third.Exists));
        Assert.Same(second, pools.GetObject(path));
        Assert.True(second.Active);
        Assert.Same(first, pools.GetObject(path));
        Assert.NotSame(first, pools.GetObject(path));
        // Zero does not mean an empty pool but brings back the default size.
        pool.SetMaxSize(0);
        Assert.Equal(TovanObjectPool.defaultSize, pool.maxSize);

        TovanObjectPool.debugNoPooling = true;
        var kept = pools.GetObject(path)!;
        pools.DestroyObject(path, kept);
        game.Step();
        Assert.False(kept.Exists);
        Assert.NotSame(kept, pools.GetObject(path));

        // A pool whose node is destroyed must not be handed out again; InitializePool has to build
        // another.
        pool.Node.Destroy();
        game.Step();
        Assert.NotSame(pool, pools.InitializePool(path));
        Assert.Contains(
            game.Log.Entries,
            entry => entry.Message == "WARNING: TovanObjectPool::debugNoPooling is turned ON"
        );
    }
}
