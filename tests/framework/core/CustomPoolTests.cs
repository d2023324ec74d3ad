/*
 * Checks how a CustomPool stocks, lends and takes back objects, and how its single instance comes
 * about. Pebbles is the pool under test and Pebble the component that lets a copy return by
 * itself. Idle copies are inactive children of the pool, so the tests count them through its
 * transform or through the store's IdleCount.
 */
using Korvane.Core;

namespace Tessella.Tests;

public class CustomPoolTests
{
    [Theory]
    [InlineData(PoolType.Stack)]
    [InlineData(PoolType.LinkedList)]
    public void A_pool_hands_out_its_stock_first_and_keeps_no_more_than_its_limit(PoolType store) => Fresh.App(host =>
    {
        var pool = TestApp.Spawn(new Pebbles { _mainObject = NewPebble, _poolType = store, _initPoolInStart = true });
        // The pool fills itself when it starts, which takes a frame.
        host.Step();
        var stock = pool.Transform.Children.Select(child => child.Object).ToHashSet();
        Assert.Equal(4, stock.Count(pebble => !pebble.Active));

        // One more than the 25 idle objects the pool will keep: 4 come from stock and 22 are made.
        var taken = Enumerable.Range(0, 26).Select(_ => Pebbles.Instance.Pool.Get()).ToList();
        Assert.True(stock.SetEquals(taken[..4]));
        Assert.All(taken, pebble => Assert.True(pebble.IsLive));

        taken.ForEach(pebble => pebble.Get<IPoolable>().Release());
        // A surplus object is gone only once the frame ends.
        host.Step();
        // The last to return finds 25 idle already and is destroyed.
        Assert.Equal([taken[^1]], taken.Where(pebble => !pebble.Exists));
        Assert.Equal(25, pool.Transform.Children.Count(child => !child.Object.Active));
        // This pebble is idle by now, and returning it twice would let it be lent to two users.
        Assert.Throws<InvalidOperationException>(taken[0].Get<IPoolable>().Release);
    });

    [Fact]
    public void An_object_returns_to_the_store_that_made_it() => Fresh.App(_ =>
    {
        var pool = TestApp.Spawn(new Pebbles { _mainObject = NewPebble });
        // Reading Pool before Init gives a store without stock, so the pebble below is newly made.
        var early = pool.Pool;
        var pebble = early.Get();

        // Init puts a new store with 4 idle copies in place. The pebble must still go back to the
        // early one, which then holds 1.
        pool.Init();
        pebble.Get<IPoolable>().Release();

        Assert.Equal((1, 4), (early.IdleCount, pool.Pool.IdleCount));
    });

    [Fact]
    public void There_is_one_pool_of_a_kind_and_it_is_made_when_missing() => Fresh.App(_ =>
    {
        var first = Pebbles.Instance;
        Assert.Equal("Pebbles", first.Object.Name);

        var second = TestApp.Spawn(new Pebbles());
        // The surplus component goes at once, but the object that carried it stays.
        Assert.Equal((false, true), (second.Exists, second.Object.Exists));
        Assert.Same(first, Pebbles.Instance);

        first.DestroyNow();
        // Reading Instance after the pool is destroyed makes another.
        Assert.True(Pebbles.Instance.Exists);
    });

    [Fact]
    public void A_stocked_pool_outlives_its_scene() => Fresh.Host(host =>
    {
        var pool = new Pebbles { _mainObject = NewPebble };
        App.Start(host, TestApp.Empty with
        {
            FirstScene = "Start",
            Scenes = new() { ["Start"] = () => [new SceneObject("Pool").With(pool)] },
        });

        pool.Init();
        Scenes.Unload("Start");
        host.Step();

        // Had the stock gone with the scene, the store would hand out a dead object.
        Assert.True(pool.Pool.Get().IsLive);
    });

    [Fact]
    public void A_template_whose_copies_cannot_return_by_themselves_is_only_a_warning() => Fresh.App(_ =>
    {
        var pool = TestApp.Spawn(new Pebbles { _mainObject = () => new SceneObject("Bare") });
        pool.Init();

        var lent = pool.Pool.Get();
        pool.Pool.Release(lent);

        // Going through the store itself still works: the stock drops to 3 and is 4 again after
        // the release.
        Assert.Equal((4, false), (pool.Pool.IdleCount, lent.Active));
        Assert.Equal(["KorvaneLog Warning  : The template \"Bare\" of Pebbles has no IPoolable: its copies cannot return."], Logged.Warnings);
    });

    static SceneObject NewPebble() => new SceneObject("Pebble").With(new Pebble());

    sealed class Pebbles : CustomPool<Pebbles>;

    sealed class Pebble : Poolable;
}
