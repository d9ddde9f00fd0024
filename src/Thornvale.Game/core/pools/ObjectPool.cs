namespace Thornvale.Game;

/// <summary>Keeps up to a maximum of objects that are not in use, so that they need not be made again.</summary>
public sealed class ObjectPool<T> : IObjectPool<T>, IDisposable
    where T : class
{
    private readonly Stack<T> m_Stack;
    private readonly Func<T> m_CreateFunc;
    private readonly Action<T>? m_ActionOnGet;
    private readonly Action<T>? m_ActionOnRelease;
    private readonly Action<T>? m_ActionOnDestroy;
    private readonly bool m_CollectionCheck;
    private readonly int m_MaxSize;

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

        m_Stack = new Stack<T>(defaultCapacity);
        m_CreateFunc = createFunc;
        (m_ActionOnGet, m_ActionOnRelease, m_ActionOnDestroy) = (
            actionOnGet,
            actionOnRelease,
            actionOnDestroy
        );
        (m_CollectionCheck, m_MaxSize) = (collectionCheck, maxSize);
    }

    /// <summary>The elements made and not dropped.</summary>
    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;

    public int CountInactive => m_Stack.Count;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = m_CreateFunc();
            CountAll++;
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public PooledObject<T> Get(out T value) => new(value = Get(), this);

    public void Release(T element)
    {
        if (m_CollectionCheck && m_Stack.Contains(element))
            throw new InvalidOperationException(
                "Trying to release an object that has already been released to the pool."
            );

        m_ActionOnRelease?.Invoke(element);
        if (CountInactive < m_MaxSize)
        {
            m_Stack.Push(element);
            return;
        }
        CountAll--;
        m_ActionOnDestroy?.Invoke(element);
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
        while (m_Stack.TryPop(out var element))
            m_ActionOnDestroy?.Invoke(element);
        CountAll = 0;
    }

    public void Dispose() => Clear();
}
