/*
 * Keeps the entries in insertion order, along with the keys removed and the keys written since the
 * last delta. On the server, the indexer and Remove call BeginChange before touching the entries;
 * WriteContent sends the removed keys, then the written keys with their current values, and
 * ForgetChanges empties both lists. ReadContent replays this in the same order and then queues
 * EntryChanged. Initial state is the full set of entries, without removals or events.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Net;

/// <summary>
/// A synchronised dictionary. Only changed entries are sent, and both sides enumerate in the order in which
/// the keys were added.
/// </summary>
public sealed class SyncedDictionary<TKey, TValue>
    : SyncedCollection,
        IDictionary<TKey, TValue>,
        IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> entries = [];
    private readonly List<TKey> removed = [];
    private readonly List<TKey> written = [];

    /// <summary>Raised on the client's copy for each key added, changed or removed, before <c>Changed</c>.</summary>
    public event Action<TKey>? EntryChanged;

    public int Count => entries.Count;
    public ICollection<TKey> Keys => entries.Keys;
    public ICollection<TValue> Values => entries.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;
    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    private ICollection<KeyValuePair<TKey, TValue>> Pairs => entries;

    public TValue this[TKey key]
    {
        get => entries[key];
        set
        {
            // Assigning an equal value sends nothing. It also passes on a client's copy, where a
            // real change makes BeginChange throw.
            if (Pairs.Contains(new(key, value)))
                return;

            // BeginChange is false before the object is spawned; the key is then not recorded, and
            // the entry travels with the initial state. A key written twice is listed once, as its
            // value is looked up when the frame is written.
            if (BeginChange() && !written.Contains(key))
                written.Add(key);

            entries[key] = value;
        }
    }

    public bool ContainsKey(TKey key) => entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
            throw new ArgumentException($"The key {key} is already present.", nameof(key));

        this[key] = value;
    }

    public bool Remove(TKey key)
    {
        if (!ContainsKey(key))
            return false;

        if (BeginChange())
        {
            // WriteContent looks up the written keys and would throw for one that is gone. A key
            // added again later stands in both lists: with a and b present, removing and re-adding
            // a gives removed [a] and written [a], and both sides end with b, a.
            written.Remove(key);
            removed.Add(key);
        }

        return entries.Remove(key);
    }

    public void Clear()
    {
        while (Count > 0)
            Remove(entries.GetAt(Count - 1).Key);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) =>
        Add(pair.Key, pair.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> pair) =>
        Pairs.Contains(pair);

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) =>
        Pairs.Contains(pair) && Remove(pair.Key);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int index) =>
        Pairs.CopyTo(array, index);

    internal override void ForgetChanges()
    {
        base.ForgetChanges();
        removed.Clear();
        written.Clear();
    }

    private protected override void WriteContent(NetworkWriter writer, bool initial)
    {
        if (!initial)
            writer.WriteList(removed);

        var keys = initial ? Keys : written;
        writer.WriteInt32(keys.Count);
        foreach (var key in keys)
        {
            writer.Write(key);
            writer.Write(entries[key]);
        }
    }

    private protected override void ReadContent(NetworkReader reader, bool initial)
    {
        List<TKey> touched = initial ? [] : [.. reader.ReadList<TKey>() ?? []];
        if (initial)
            entries.Clear();

        foreach (var key in touched)
            entries.Remove(key);

        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var key = reader.Read<TKey>();
            entries[key] = reader.Read<TValue>();
            touched.Add(key);
        }

        if (initial || EntryChanged is null)
            return;

        // A key that was removed and added again is in the list twice but announced once. The base
        // class queues Changed after this method returns, so these events are queued first.
        foreach (var key in touched.Distinct())
            Owner?.Client?.AfterState(() => EntryChanged?.Invoke(key));
    }
}
