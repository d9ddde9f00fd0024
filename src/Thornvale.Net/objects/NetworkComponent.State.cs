/*
 * Tracks which synchronised fields changed, one bit per field, and turns them into frame content
 * and back. SetField sets a bit and marks the object changed; WriteState writes the mask, the
 * fields it names and then the collections, and ForgetChanges clears the record. ReadState must be
 * given the same initial flag as the writer, because nothing in the data tells the two forms
 * apart.
 */
namespace Thornvale.Net;

// The synchronised state. The protected members here are for generated code to call and override.
public abstract partial class NetworkComponent
{
    private const int MaskBits = 64;

    private ulong dirtyMask;
    private bool isReceiving;

    internal bool HasChanges => dirtyMask != 0 || Array.Exists(Collections, each => each.HasChanges);

    protected virtual int SyncedFieldCount => 0;

    /// <summary>
    /// Three fields give 0b111. A count of 64 needs its own case: C# takes the shift count of a
    /// ulong modulo 64, so 1UL &lt;&lt; 64 is 1 and the mask would come out as 0.
    /// </summary>
    private ulong AllFields => SyncedFieldCount == MaskBits ? ulong.MaxValue : (1UL << SyncedFieldCount) - 1;

    // Found on first use: an object may be assembled inside the constructor of one of its components.
    private SyncedCollection[] Collections => field ??= AdoptCollections();

    /// <summary>Writes every field, or else the dirty mask and the fields that it names.</summary>
    public void WriteSyncFields(NetworkWriter writer, bool initial)
    {
        if (!initial)
            writer.WriteUInt64(dirtyMask);

        WriteFields(writer, initial ? AllFields : dirtyMask);
    }

    /// <summary>Reads what <see cref="WriteSyncFields"/> wrote.</summary>
    public void ReadSyncFields(NetworkReader reader, bool initial)
    {
        var mask = initial ? AllFields : reader.ReadUInt64();
        // With three fields, a mask of 0b1000 is refused here, before any field is touched.
        if ((mask & ~AllFields) != 0)
            throw new MalformedFrameException($"{GetType().Name} has no fields {mask:x}");

        // While this is set, SetField stores values without the write check and without marking
        // them dirty, so received state is not taken for a local change. The finally block resets
        // it even if reading throws midway.
        isReceiving = true;
        try
        {
            ReadFields(reader, mask, initial);
        }
        finally
        {
            isReceiving = false;
        }
    }

    internal void WriteState(NetworkWriter writer, bool initial)
    {
        WriteSyncFields(writer, initial);
        foreach (var collection in Collections)
            collection.Write(writer, initial);
    }

    internal void ReadState(NetworkReader reader, bool initial)
    {
        ReadSyncFields(reader, initial);
        foreach (var collection in Collections)
            collection.Read(reader, initial);
    }

    internal void ForgetChanges()
    {
        dirtyMask = 0;
        foreach (var collection in Collections)
            collection.ForgetChanges();
    }

    protected virtual void WriteFields(NetworkWriter writer, ulong mask) { }

    protected virtual void ReadFields(NetworkReader reader, ulong mask, bool initial) { }

    protected virtual IEnumerable<SyncedCollection> SyncedCollections() => [];

    protected void SetField<T>(ref T stored, T value, int bit)
    {
        if (isReceiving)
        {
            stored = value;
            return;
        }

        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        if (IsClient && !IsWrittenByClient)
            throw new InvalidOperationException($"Only the server writes the fields of {GetType().Name}.");

        stored = value;
        dirtyMask |= 1UL << bit;
        NetworkObject?.MarkChanged();
    }

    /// <summary>
    /// Both values are captured when the handler is queued, so a later change to the field does not
    /// alter what the handler is told.
    /// </summary>
    protected void NotifyChange<T>(T before, T after, Action<T, T> handler)
    {
        if (
            NetworkObject?.Client is { IsSilent: false } client
            && !EqualityComparer<T>.Default.Equals(before, after)
        )
            client.AfterState(() => handler(before, after));
    }

    /// <summary>
    /// The owner is copied once, on first use, so that use has to come after Join; a collection
    /// without an owner records no changes.
    /// </summary>
    private SyncedCollection[] AdoptCollections()
    {
        SyncedCollection[] collections = [.. SyncedCollections()];
        foreach (var collection in collections)
            collection.Owner = NetworkObject;
        return collections;
    }
}
