namespace Thornvale.Game;

/// <summary>Hands out reusable objects and takes them back.</summary>
public interface IObjectPool<T>
    where T : class
{
    int CountInactive { get; }

    T Get();

    PooledObject<T> Get(out T value);

    void Release(T element);

    void Clear();
}
