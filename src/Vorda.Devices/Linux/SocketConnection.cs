using System.Net.Sockets;
using Tmds.DBus.Protocol;

namespace Vorda.Devices;

/// <summary>A printer behind the socket that the Bluetooth daemon handed over.</summary>
internal sealed class SocketConnection : IPrinterConnection
{
    private const int LingerSeconds = 5;

    private readonly Socket socket;
    private readonly Func<Task> disconnect;

    public SocketConnection(SafeSocketHandle handle, Action lost, Func<Task> disconnect)
    {
        this.disconnect = disconnect;
        socket = new Socket(handle) { LingerState = new LingerOption(true, LingerSeconds) };
        _ = WatchForHangUp(lost);
    }

    // The daemon's socket is non-blocking, and only the asynchronous calls wait for room on such a one.
    public void Write(ReadOnlyMemory<byte> bytes)
    {
        while (!bytes.IsEmpty)
            bytes = bytes[socket.SendAsync(bytes).AsTask().GetAwaiter().GetResult()..];
    }

    public void Dispose()
    {
        try
        {
            // The daemon holds the socket too, so closing ours would neither flush nor end the link.
            socket.Shutdown(SocketShutdown.Both);
            disconnect().GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is SocketException or DBusExceptionBase)
        {
            // The link is down already.
        }
        finally
        {
            socket.Dispose();
        }
    }

    private async Task WatchForHangUp(Action lost)
    {
        byte[] ignored = new byte[64];
        try
        {
            while (await socket.ReceiveAsync(ignored) > 0)
            {
                // Some printers send status bytes unasked.
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // A reset is a hang-up too.
        }
        lost();
    }
}
