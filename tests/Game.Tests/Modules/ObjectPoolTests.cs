/*
 * Runs a pool of two copies past its stock and back again, in a live Runtime that supplies the
 * container its copies are made with.
 */
using Infrastructure;
using Quorrel.Modules.Pool;

namespace Grimhold.Tests.Modules;

public sealed class ObjectPoolTests
{
    [Fact]
    public void A_pool_reuses_its_copies_grows_when_empty_and_skips_what_was_destroyed()
    {
        using var runtime = new Runtime();
        var pool = new PoolService(new CreatorPoolObject(runtime.Containers.Root))
            .CreateAndInitialize(new SceneObject("Spark"), "Sparks", 2);
        var stock = pool.ObjectParent.Owner.Children.ToList();

        SceneObject[] taken = [pool.GetObject(), pool.GetObject(), pool.GetObject()];
        // Stock goes out from its end, so the second child comes first; the third request finds it
        // empty and gets a new copy.
        Assert.Equal([stock[1], stock[0]], taken[..2]);
        Assert.DoesNotContain(taken[2], stock);

        pool.Release(taken[0]);
        pool.Release(taken[1]);
        Assert.False(taken[0].Active);
        Assert.Contains(
            "could not be found in pool 'Sparks'", Assert.Throws<InvalidOperationException>(() => pool.Release(taken[0])).Message);

        // Released last, this copy would be handed out next; destroyed, it must be passed over for
        // taken[0].
        taken[1].DestroyNow();
        Assert.Same(taken[0], pool.GetObject());
    }
}
