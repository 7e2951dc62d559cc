/*
 * Covers three ways of pooling objects: pools keyed by a template, named rings with a size limit
 * and timed despawn, and per-scene buckets. Each test spawns from a Template, gives objects back
 * or lets their time run out, and then spawns again to see by reference which object returns.
 * BareGame supplies the scene and the clock.
 */
using Jop.Interfaces;
using Jop.ObjectPooling;
using Tessmark.PoolManager;
using Yearmarch.Game.Core.Pooling;
using SelfReturning = Yearmarch.Game.Core.Pooling.PoolObject;

namespace Yearmarch.Game.Tests.Core.Pooling;

public sealed class PoolingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, and field initializers run from top to bottom, so
    /// the class-wide state is reset before the templates are made.
    /// </summary>
    private readonly BareGame app = new();
    private readonly Template<Item> item = new("item", node => node.Add(new Item()));
    private readonly Template<SelfReturning> spell =
        new("spell", node => node.Add(new SelfReturning { autoDestroyWithTime = true }));

    public void Dispose() => app.Dispose();

    [Fact]
    public void AKeyedPoolReusesTheLastLiveItemGivenBack()
    {
        var (first, second, third) = (item.Spawn(), item.Spawn(), item.Spawn());
        ObjectPooling.Instance.GetPool<Item>(item.Id)!.RecycleAll();
        third.Node.Destroy();
        app.ReloadScene();

        // The third was given back last but has been destroyed, so the pool passes over it and
        // returns the second. The pool outlives the scene's reload.
        Assert.Same(second, item.Spawn());
        Assert.Equal(("spawn recycle spawn ", true, false), (second.History, second.Node.IsActive, first.Node.IsActive));
    }

    [Fact]
    public void MisuseOfAKeyedPoolIsReportedAndChangesNothing()
    {
        var spawned = item.Spawn();
        // The three refusals: an item given to a pool that did not spawn it, a second pool for the
        // same template, and an instance that came from no pool.
        Assert.Throws<ArgumentException>(() => new Pool<Item>(item).Recycle(spawned));
        Assert.Throws<ArgumentException>(() => ObjectPooling.Instance.InitializePool(new Pool<Item>(item)));
        Assert.Throws<ArgumentException>(() => item.Instantiate().Recycle());

        spawned.Recycle();
        spawned.Recycle();

        Assert.True(app.Log.Contains("Item is already recycled!"));
        // Had the second recycle stored the item again, both spawns would return the same object.
        Assert.NotSame(item.Spawn(), item.Spawn());
    }

    [Fact]
    public void APooledEffectGoesBackWhenItHasPlayedOut()
    {
        Template<ParticleEffect> puff = new("puff", node =>
        {
            node.Add(new PooledParticleObject());
            return node.Add(new ParticleEffect { Effect = Effect.Named("puff"), PlayOnEnable = true });
        });
        var effect = puff.Spawn();
        app.Step(2);
        Assert.True(effect.Node.IsActive);

        app.Run(effect.Effect.Lifetime);

        Assert.Same(effect, puff.Spawn());
    }

    [Fact]
    public void AFullRingHandsOutItsOldestAndPutsOffThatOnesDespawn()
    {
        var ring = new Pool { name = "effects", poolLimit = 2, autoDespawnEnabled = true };
        TessmarkPoolManager.I.pools.Add(ring);
        var (first, second) = (ring.Spawn(item).SpawnedGO, ring.Spawn(item).SpawnedGO);
        Time.Scale = 0;
        app.Run(2);

        Assert.Same(first, ring.Spawn(item).SpawnedGO);
        // The delay runs on although Time.Scale is 0. The second object, 3.1 seconds old, is gone;
        // the first was handed out again at 2 seconds, so it stays until the run after this one.
        app.Run(1.1f);
        Assert.Equal((true, false, "effects-item-2"), (first.IsActive, second.IsActive, second.Name));
        app.Run(2);
        Assert.False(first.IsActive);
    }

    [Fact]
    public void ABucketReusesExpiredObjectsWithinASceneAndKeepsNothingElse()
    {
        var first = PoolSystem.InstantiniatePool(spell);
        var ringShot = new Pool { name = "projectiles" }.Spawn(spell).SpawnedGO;
        app.Run(1.1f);
        Assert.False(ringShot.IsActive);
        Assert.Equal(["spells", ringShot.Name], Scene.Roots.Select(root => root.Name));
        Assert.Same(first, PoolSystem.InstantiniatePool(spell));

        // The object has expired and waits in its bucket when the scene goes, so the empty bucket
        // below shows that nothing is carried over.
        app.Run(1.1f);
        app.ReloadScene();

        Assert.Empty(PoolSystem.GetAllPool("spell"));
        Assert.True(PoolSystem.InstantiniatePool(spell).IsActive);
    }

    private sealed class Item : Component, ISpawnCallbackReceiver, IRecycleCallbackReceiver
    {
        public string History { get; private set; } = "";

        public void OnSpawned() => History += "spawn ";

        public void OnRecycle() => History += "recycle ";
    }
}
