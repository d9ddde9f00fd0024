namespace Thornvale.Net;

/// <summary>A reliable, ordered stream of frames to one peer.</summary>
public interface ILink
{
    string Address { get; }

    void Send(ReadOnlySpan<byte> frame);

    /// <summary>Ends the link once the peer has received what was sent.</summary>
    void Close();
}
