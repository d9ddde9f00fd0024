namespace Thornvale.Game;

/// <summary>Keeps up to a maximum of objects that are not in use, so that they need not be made again.</summary>
public sealed class ObjectPool<T> : IObjectPool<T>, IDisposable
    where T : class
{
    private readonly Stack<T> inactive;
    private readonly Func<T> create;
    private readonly Action<T>? onGet;
    private readonly Action<T>? onRelease;
    private readonly Action<T>? onDestroy;
    private readonly bool collectionCheck;
    private readonly int maxSize;

    /// <param name="collectionCheck">Whether releasing an element twice is detected.</param>
    public ObjectPool(
        Func<T> createFunc,
        Action<T>? actionOnGet = null,
        Action<T>? actionOnRelease = null,
        Action<T>? actionOnDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10_000
    )
    {
        ArgumentNullException.ThrowIfNull(createFunc);
        if (maxSize <= 0)
            throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));

        inactive = new Stack<T>(defaultCapacity);
        (create, onGet, onRelease, onDestroy) = (createFunc, actionOnGet, actionOnRelease, actionOnDestroy);
        (this.collectionCheck, this.maxSize) = (collectionCheck, maxSize);
    }

    /// <summary>The elements made and not dropped.</summary>
    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;

    public int CountInactive => inactive.Count;

    public T Get()
    {
        if (!inactive.TryPop(out var element))
        {
            element = create();
            CountAll++;
        }
        onGet?.Invoke(element);
        return element;
    }

    public PooledObject<T> Get(out T value) => new(value = Get(), this);

    public void Release(T element)
    {
        if (collectionCheck && inactive.Contains(element))
            throw new InvalidOperationException(
                "Trying to release an object that has already been released to the pool."
            );

        onRelease?.Invoke(element);
        if (CountInactive < maxSize)
        {
            inactive.Push(element);
            return;
        }
        CountAll--;
        onDestroy?.Invoke(element);
    }

    /// <summary>A routine that releases the element after some seconds of game time.</summary>
    public IEnumerable<Wait> Release(T element, float delay)
    {
        yield return Wait.Seconds(delay);
        Release(element);
    }

    /// <summary>Drops the inactive elements. Those in use stay with their holders.</summary>
    public void Clear()
    {
        while (inactive.TryPop(out var element))
            onDestroy?.Invoke(element);
        CountAll = 0;
    }

    public void Dispose() => Clear();
}
