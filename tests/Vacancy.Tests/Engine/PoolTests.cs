/*
 * Exercises two pools: GameObjectPool, which builds scene objects from a Template and parks
 * released ones inactive, and ObjectPool, which recycles plain objects through a factory and a
 * release callback. The scene tests open a ManualGame before making objects and dispose it on
 * leaving. They tell reuse from a fresh build by counting factory calls and the lifecycle
 * callbacks that Coin records.
 */
using System.Numerics;
using Vacancy.Engine.Pool;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;

namespace Vacancy.Tests.Engine;

public class PoolTests
{
    sealed class Coin : Component
    {
        public int Awakes, Enables, Disables;
        protected override void Awake() => Awakes++;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    [Fact]
    public void Released_objects_are_parked_inactive_and_come_back_reparented()
    {
        using var game = new ManualGame();
        var made = 0;
        var pool = new GameObjectPool(new Template("Coin", parent =>
        {
            made++;
            var go = new GameObject("Coin", parent);
            go.AddComponent<Coin>();
            _ = new GameObject("Shine", go.Transform);
            return go;
        }));
        var hud = new GameObject("Hud").Transform;
        var coin = pool.Get(new Vector2(2, 3), hud);
        Assert.Equal(hud, coin.Transform.Parent);
        Assert.Equal(new Vector2(2, 3), coin.Transform.Position);
        var moving = coin.Transform.TweenLocalX(10, 1);

        pool.Release(coin);
        // The repeated release must change nothing: a second entry for the same coin would let two
        // callers be given one object.
        pool.Release(coin);
        Assert.Equal(1, pool.FreeCount);
        Assert.False(coin.ActiveSelf);
        Assert.NotEqual(hud, coin.Transform.Parent);
        // Releasing also ends the tween still running on the coin.
        Assert.False(moving.IsActive);

        var other = new GameObject("Lobby").Transform;
        var again = pool.Get(other);
        Assert.Same(coin, again);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(other, again.Transform.Parent);
        Assert.NotNull(again.Find("Shine"));
        var c = again.GetComponent<Coin>()!;
        // One build gives one Awake, the two Gets give two enables, and the single effective
        // release gives one disable.
        Assert.Equal((1, 2, 1), (c.Awakes, c.Enables, c.Disables));
        Assert.Equal(1, made);

        // Parked objects go with their scene; the pool then builds afresh.
        pool.Release(again);
        // The pool may hold an object destroyed behind its back, so Get has to pass over it and
        // call the factory, taking made from 1 to 2.
        EngineObject.DestroyImmediate(again);
        Assert.NotSame(again, pool.Get());
        Assert.Equal(2, made);
    }

    [Fact]
    public void Prewarmed_objects_wake_only_when_first_taken()
    {
        using var game = new ManualGame();
        var pool = new GameObjectPool(new Template("Tip", parent =>
        {
            var go = new GameObject("Tip", parent);
            go.AddComponent<Coin>();
            return go;
        }));
        pool.Prewarm(3);
        Assert.Equal(3, pool.FreeCount);
        var tip = pool.Get();
        Assert.Equal(1, tip.GetComponent<Coin>()!.Awakes);
        Assert.Equal(2, pool.FreeCount);
    }

    [Fact]
    public void Plain_pool_reuses_and_resets_its_objects()
    {
        // With keep at 1 only one free list is held: a fills the place, its second release is
        // ignored and b is turned away. The next Get therefore returns a, emptied by onRelease,
        // and the one after builds anew.
        var pool = new ObjectPool<List<int>>(() => new List<int>(), onRelease: l => l.Clear(), keep: 1);
        var a = pool.Get();
        a.Add(5);
        var b = pool.Get();
        pool.Release(a);
        pool.Release(a);
        pool.Release(b);
        Assert.Equal(1, pool.FreeCount);
        var c = pool.Get();
        Assert.Same(a, c);
        Assert.Empty(c);
        Assert.NotSame(a, pool.Get());
    }
}
