namespace Thornvale.Game;

/// <summary>The loan of a pool's element: disposing it gives the element back.</summary>
public readonly struct PooledObject<T>(T m_ToReturn, IObjectPool<T> m_Pool) : IDisposable
    where T : class
{
    public void Dispose() => m_Pool.Release(m_ToReturn);
}
