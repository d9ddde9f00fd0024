/*
 * Checks that the object pool reuses, drops and destroys elements as its maximum of 2 demands,
 * with the destroyed list recording each element in turn.
 */
namespace Thornvale.Game.Tests;

public sealed class ObjectPoolTests
{
    private readonly List<object> destroyed = [];
    private readonly ObjectPool<object> pool;

    public ObjectPoolTests() => pool = new(() => new object(), actionOnDestroy: destroyed.Add, maxSize: 2);

    [Fact]
    public void KeepsUpToItsMaximumAndDropsTheRest()
    {
        List<object> elements = [pool.Get(), pool.Get(), pool.Get()];
        elements.ForEach(pool.Release);
        Assert.Equal((2, 2, 0), (pool.CountAll, pool.CountInactive, pool.CountActive));

        using (pool.Get(out var reused))
            Assert.Same(elements[1], reused);

        pool.Clear();
        // The third element was destroyed on release because two were already kept. Clear then
        // takes the rest from the top of the stack, the latest released first.
        Assert.Equal([elements[2], elements[1], elements[0]], destroyed);
        Assert.Equal(0, pool.CountAll);
    }

    [Fact]
    public void RefusesASecondRelease()
    {
        var element = pool.Get();
        pool.Release(element);

        Assert.Throws<InvalidOperationException>(() => pool.Release(element));
        Assert.Equal(1, pool.CountInactive);
    }
}
