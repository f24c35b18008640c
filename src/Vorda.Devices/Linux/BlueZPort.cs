using System.Threading.Channels;
using Tmds.DBus.Protocol;

namespace Vorda.Devices;

/// <summary>Bluetooth through the BlueZ daemon. The bus is joined on first use, and again if it has gone.</summary>
/// <param name="busAddress">Null for the system bus.</param>
public sealed class BlueZPort(Action<string> log, string? busAddress = null) : IBluetoothPort, IDisposable
{
    private readonly SerialProfile profile = new();
    private readonly Lock gate = new();

    // One waiting request is enough: a burst of signals needs only one more look.
    private readonly Channel<bool> refreshes = Channel.CreateBounded<bool>(1);
    private Task<BlueZBus>? joined;
    private DBusConnection? connection;
    private Task? refresher;
    private volatile bool powerAsked;
    private volatile BluetoothStatus status = new(false, []);

    public event Action? PowerReported;

    public BluetoothStatus Status => status;

    public void Watch()
    {
        lock (gate)
            refresher ??= Task.Run(KeepStatusCurrent);
        refreshes.Writer.TryWrite(true);
    }

    public void SetPowered(bool on) => Task.Run(async () =>
    {
        try
        {
            var (bus, objects) = await Look();
            await Task.WhenAll(objects.Adapters.Select(adapter => bus.SetPowered(adapter.Path, on)));
        }
        catch (Exception error)
        {
            log($"The Bluetooth adapter cannot be switched: {error.Message}");
        }
        powerAsked = true;
        Watch();
    });

    public IPrinterConnection Open(string address, Action lost) => Task.Run(async () =>
    {
        try
        {
            var (bus, objects) = await Look();
            var device = objects.Paired.Find(device => device.Address.Equals(address, StringComparison.OrdinalIgnoreCase))
                ?? throw new LinkException(LinkFault.Unreachable, $"{address} is not paired.");
            return await profile.Connect(bus, objects.Owner, device.Path, lost);
        }
        catch (DBusExceptionBase error)
        {
            throw new LinkException(IsRefusal(error) ? LinkFault.NoPermission : LinkFault.Unreachable, error.Message);
        }
    }).GetAwaiter().GetResult();

    public void Dispose()
    {
        refreshes.Writer.TryComplete();
        connection?.Dispose();
    }

    private static bool IsRefusal(Exception error) => error is DBusErrorReplyException
    {
        ErrorName: "org.freedesktop.DBus.Error.AccessDenied" or "org.bluez.Error.NotAuthorized",
    };

    private async Task KeepStatusCurrent()
    {
        await foreach (bool _ in refreshes.Reader.ReadAllAsync())
        {
            bool wasPowered = status.IsPowered;
            bool answerOwed = Interlocked.Exchange(ref powerAsked, false);
            status = await ReadStatus();
            if (answerOwed || status.IsPowered != wasPowered)
                PowerReported?.Invoke();
        }
    }

    private async Task<BluetoothStatus> ReadStatus()
    {
        try
        {
            var (_, objects) = await Look();
            var paired = objects.Paired.Select(device => new PairedDevice(device.Address, device.Name))
                .DistinctBy(device => device.Address);
            return new BluetoothStatus(objects.Adapters.Exists(adapter => adapter.Powered), [.. paired.OrderBy(device => device.Name)]);
        }
        catch (LinkException error)
        {
            return new BluetoothStatus(false, [], error.Fault);
        }
    }

    private async Task<(BlueZBus, BlueZObjects)> Look()
    {
        try
        {
            Task<BlueZBus> joining;
            lock (gate)
                joining = joined = joined is null || joined.IsFaulted ? Join() : joined;
            var bus = await joining;
            var objects = await bus.GetObjects();
            return objects.Adapters.Count > 0 ? (bus, objects) : throw new IOException("There is no Bluetooth adapter.");
        }
        catch (Exception error)
        {
            if (error is DBusConnectionClosedException)
                joined = null;
            throw new LinkException(IsRefusal(error) ? LinkFault.NoPermission : LinkFault.NoAdapter, error.Message);
        }
    }

    private async Task<BlueZBus> Join()
    {
        connection?.Dispose();
        var joining = connection = new DBusConnection(busAddress ?? DBusAddress.System ?? throw new IOException("There is no system bus."));
        await joining.ConnectAsync();
        joining.AddMethodHandler(profile);
        var bus = new BlueZBus(joining);
        await bus.Watch(() => refreshes.Writer.TryWrite(true));
        return bus;
    }
}
