namespace Zindar.Engine.Network;

/// <summary>Takes the body of an <see cref="HttpDownload"/> piece by piece, on the main thread.</summary>
/// <param name="bufferSize">The most bytes that one piece holds.</param>
public abstract class DownloadReceiver(int bufferSize)
{
    /// <summary>The bytes that the receiver has already; only those after them are asked for.</summary>
    public virtual long ResumeFrom => 0;

    internal byte[] Buffer { get; } = new byte[bufferSize];

    /// <param name="data">Valid during the call only.</param>
    /// <returns>False ends the download, and the receiver hears no more of it.</returns>
    public abstract bool ReceiveData(byte[]? data, int dataLength);

    /// <summary>Called before the first piece, if the reply announces the length of its body.</summary>
    public abstract void ReceiveContentLength(long length);

    /// <summary>Nothing more will come: the body has ended, or the transfer broke off.</summary>
    public abstract void CompleteContent();
}
