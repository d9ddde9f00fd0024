/*
 * Wraps a plain list and sends it whole, in the same form for initial state and for changes, so no
 * record of single edits is kept. Mutating methods take the list from Change, which announces the
 * change first; reading methods use it directly.
 */
using System.Collections;

namespace Thornvale.Net;

/// <summary>A short synchronised list: any change sends all of it.</summary>
public sealed class SyncedList<T> : SyncedCollection, IList<T>, IReadOnlyList<T>
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index]
    {
        get => items[index];
        set
        {
            // Reading the old item first makes a bad index throw before anything is marked.
            if (!EqualityComparer<T>.Default.Equals(items[index], value))
                Change()[index] = value;
        }
    }

    public void Add(T item) => Change().Add(item);

    public void AddRange(IEnumerable<T> range) => Change().AddRange(range);

    public void Insert(int index, T item) => Change().Insert(index, item);

    public bool Remove(T item) => Change().Remove(item);

    public void RemoveAt(int index) => Change().RemoveAt(index);

    public void Clear() => Change().Clear();

    public bool Contains(T item) => items.Contains(item);

    public int IndexOf(T item) => items.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => items.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void WriteContent(NetworkWriter writer, bool initial) =>
        writer.WriteList(items);

    private protected override void ReadContent(NetworkReader reader, bool initial)
    {
        // Fills the list directly, because Change would throw on a client's copy. A null list is
        // read as empty.
        items.Clear();
        items.AddRange(reader.ReadList<T>() ?? []);
    }

    private List<T> Change()
    {
        BeginChange();
        return items;
    }
}
