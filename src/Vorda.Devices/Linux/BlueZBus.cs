using Tmds.DBus.Protocol;

namespace Vorda.Devices;

/// <param name="Owner">The Bluetooth daemon's own name on the bus.</param>
internal sealed record BlueZObjects(string Owner, List<BlueZAdapter> Adapters, List<BlueZDevice> Paired);

internal sealed record BlueZAdapter(string Path, bool Powered);

internal sealed record BlueZDevice(string Path, string Address, string Name);

/// <summary>The calls that the terminal makes on the Bluetooth daemon.</summary>
internal sealed class BlueZBus(DBusConnection connection)
{
    public const string SerialPortUuid = "00001101-0000-1000-8000-00805f9b34fb";

    private const string Service = "org.bluez";
    private const string AdapterInterface = "org.bluez.Adapter1";
    private const string DeviceInterface = "org.bluez.Device1";

    // Longer than the daemon's own search for a printer that is switched off.
    private static readonly TimeSpan CallLimit = TimeSpan.FromSeconds(30);

    private delegate void Arguments(ref MessageWriter writer);

    public Task<BlueZObjects> GetObjects() => connection
        .CallMethodAsync(Message("/", "org.freedesktop.DBus.ObjectManager", "GetManagedObjects"), (reply, _) => ReadObjects(reply))
        .WaitAsync(CallLimit);

    public Task SetPowered(string adapter, bool on) => Call(adapter, "org.freedesktop.DBus.Properties", "Set", "ssv", (ref writer) =>
    {
        writer.WriteString(AdapterInterface);
        writer.WriteString("Powered");
        writer.WriteVariantBool(on);
    });

    public async Task RegisterSerialClient(string profile)
    {
        try
        {
            await Call("/org/bluez", "org.bluez.ProfileManager1", "RegisterProfile", "osa{sv}", (ref writer) =>
            {
                writer.WriteObjectPath(profile);
                writer.WriteString(SerialPortUuid);
                writer.WriteDictionary(new Dictionary<string, VariantValue> { ["Role"] = "client", ["AutoConnect"] = false });
            });
        }
        catch (DBusErrorReplyException error) when (error.ErrorName == "org.bluez.Error.AlreadyExists")
        {
            // It is registered for every link, because the daemon forgets it when it restarts.
        }
    }

    public Task ConnectSerial(string device) => CallWithUuid(device, "ConnectProfile");

    public Task DisconnectSerial(string device) => CallWithUuid(device, "DisconnectProfile");

    /// <summary>Calls back when the daemon comes or goes, and when an adapter or a pairing changes.</summary>
    public async Task Watch(Action changed)
    {
        MatchRule[] rules =
        [
            new() { Sender = "org.freedesktop.DBus", Member = "NameOwnerChanged", Arg0 = Service },
            new() { Sender = Service, Interface = "org.freedesktop.DBus.ObjectManager" },
            new() { Sender = Service, Member = "PropertiesChanged", Arg0 = AdapterInterface },
            new() { Sender = Service, Member = "PropertiesChanged", Arg0 = DeviceInterface },
        ];
        foreach (var rule in rules)
        {
            rule.Type = MessageType.Signal;
            await connection.AddMatchAsync(rule, (Notification _) => changed(), emitOnCapturedContext: false);
        }
    }

    private static BlueZObjects ReadObjects(Message reply)
    {
        var found = new BlueZObjects(reply.SenderAsString ?? "", [], []);
        var reader = reply.GetBodyReader();
        var objects = reader.ReadDictionaryStart();
        while (reader.HasNext(objects))
        {
            string path = reader.ReadObjectPathAsString();
            var interfaces = reader.ReadDictionaryStart();
            while (reader.HasNext(interfaces))
            {
                string name = reader.ReadString();
                var values = reader.ReadDictionaryOfStringToVariantValue();
                if (name == AdapterInterface)
                    found.Adapters.Add(new BlueZAdapter(path, values["Powered"].GetBool()));
                else if (name == DeviceInterface && values["Paired"].GetBool())
                    found.Paired.Add(new BlueZDevice(path, values["Address"].GetString(), values["Alias"].GetString()));
            }
        }
        return found;
    }

    private Task CallWithUuid(string device, string member) =>
        Call(device, DeviceInterface, member, "s", (ref writer) => writer.WriteString(SerialPortUuid));

    private Task Call(string path, string face, string member, string signature, Arguments arguments) =>
        connection.CallMethodAsync(Message(path, face, member, signature, arguments)).WaitAsync(CallLimit);

    private MessageBuffer Message(string path, string face, string member, string? signature = null, Arguments? arguments = null)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(Service, path, face, member, signature);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }
}
