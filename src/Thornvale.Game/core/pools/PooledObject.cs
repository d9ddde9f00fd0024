namespace Thornvale.Game;

/// <summary>The loan of a pool's element: disposing it gives the element back.</summary>
public readonly struct PooledObject<T>(T element, IObjectPool<T> pool) : IDisposable
    where T : class
{
    public void Dispose() => pool.Release(element);
}
