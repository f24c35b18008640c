namespace Vorda.Devices;

/// <summary>A printer behind a device file or serial port.</summary>
/// <param name="owner">Released with the stream.</param>
internal sealed class StreamConnection(Stream stream, IDisposable? owner = null) : IPrinterConnection
{
    /// <summary>Unbuffered, so a write that has returned has reached the printer.</summary>
    public static FileStream OpenDevice(string path) => new(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    public void Write(ReadOnlyMemory<byte> bytes)
    {
        stream.Write(bytes.Span);
        stream.Flush();
    }

    public void Dispose()
    {
        using (owner)
            stream.Dispose();
    }
}
