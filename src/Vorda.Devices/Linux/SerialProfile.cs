using System.Net.Sockets;
using Tmds.DBus.Protocol;

namespace Vorda.Devices;

/// <summary>The object on the bus to which the Bluetooth daemon hands the socket of a printer that it has connected.</summary>
internal sealed class SerialProfile : IPathMethodHandler
{
    private static readonly TimeSpan HandOverLimit = TimeSpan.FromSeconds(10);

    private volatile Request? request;

    public string Path => "/vorda/printer";
    public bool HandlesChildPaths => false;

    /// <param name="daemon">The only peer on the bus whose socket is taken.</param>
    public async Task<SocketConnection> Connect(BlueZBus bus, string daemon, string device, Action lost)
    {
        var asked = request = new Request(daemon, device, lost);
        try
        {
            await bus.RegisterSerialClient(Path);
            await bus.ConnectSerial(device);
            var socket = await asked.Socket.Task.WaitAsync(HandOverLimit);
            return new SocketConnection(socket, lost, () => bus.DisconnectSerial(device));
        }
        catch
        {
            if (!asked.Socket.TrySetCanceled())
                (await asked.Socket.Task).Dispose();
            throw;
        }
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        if (request is { } asked && context.Request.SenderAsString == asked.Daemon && Accept(asked, context.Request))
        {
            using var reply = context.CreateReplyWriter(null);
            context.Reply(reply.CreateMessage());
        }
        else
        {
            context.ReplyError("org.bluez.Error.Rejected", "Not asked for.");
        }
        return ValueTask.CompletedTask;
    }

    private static bool Accept(Request asked, Message call)
    {
        var arguments = call.GetBodyReader();
        switch (call.MemberAsString)
        {
            case "NewConnection":
                return arguments.ReadObjectPathAsString() == asked.Device && Take(asked, arguments.ReadHandle<SafeSocketHandle>());
            case "RequestDisconnection":
                if (arguments.ReadObjectPathAsString() == asked.Device && asked.Socket.Task.IsCompleted)
                    asked.Lost();
                return true;
            case "Release":
                asked.Lost();
                return true;
            default:
                return false;
        }
    }

    private static bool Take(Request asked, SafeSocketHandle? socket)
    {
        if (socket is not null && asked.Socket.TrySetResult(socket))
            return true;
        socket?.Dispose();
        return false;
    }

    private sealed record Request(string Daemon, string Device, Action Lost)
    {
        public TaskCompletionSource<SafeSocketHandle> Socket { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
