namespace Thornvale.Net;

/// <summary>A collection of a component that the server writes and the client's copy follows.</summary>
public abstract class SyncedCollection
{
    /// <summary>
    /// Raised on the client's copy once for each batch of changes, after everything that came with the
    /// batch has been applied.
    /// </summary>
    public event Action? Changed;

    internal NetworkObject? Owner { get; set; }

    internal bool HasChanges { get; private set; }

    internal void Write(NetworkWriter writer, bool initial)
    {
        if (!initial)
            writer.WriteBool(HasChanges);

        if (initial || HasChanges)
            WriteContent(writer, initial);
    }

    internal void Read(NetworkReader reader, bool initial)
    {
        if (!initial && !reader.ReadBool())
            return;

        var client = Owner?.Client ?? throw new MalformedFrameException("a client cannot write a collection");
        ReadContent(reader, initial);
        if (!initial && Changed is not null)
            client.AfterState(() => Changed?.Invoke());
    }

    internal virtual void ForgetChanges() => HasChanges = false;

    private protected abstract void WriteContent(NetworkWriter writer, bool initial);

    private protected abstract void ReadContent(NetworkReader reader, bool initial);

    /// <summary>Announces a change. False when no client follows the collection yet.</summary>
    private protected bool BeginChange()
    {
        if (Owner?.Client is not null)
            throw new InvalidOperationException("Only the server changes a synchronised collection.");

        if (Owner?.Server is null)
            return false;

        HasChanges = true;
        Owner.MarkChanged();
        return true;
    }
}
