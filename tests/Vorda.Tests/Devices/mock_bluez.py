"""A Bluetooth daemon for the tests, whose serial link to a printer is a Unix socket."""

import socket

import dbus
from dbusmock import mockobject
from dbusmock.templates import bluez5
from dbusmock.templates.bluez5 import *  # The mock takes its bus name and its methods from this module.

SERIAL_PORT = "00001101-0000-1000-8000-00805f9b34fb"
profile = {}
links = []


def load(mock, parameters):
    bluez5.load(mock, parameters)
    mockobject.objects["/"] = mock
    mock.connection.add_message_filter(note_caller)
    mockobject.objects["/org/bluez"].AddMethod(PROFILE_MANAGER_IFACE, "RegisterProfile", "osa{sv}", "", register)
    if parameters["adapter"]:
        mock.AddAdapter("hci0", "counter")
        mock.AddDevice("hci0", "AA:00:00:00:00:09", "Passer-by")
        add_paired(mock, "AA:00:00:00:00:01", "Counter", lambda device, uuid: connect(device, uuid, parameters["socket"]))
        add_paired(mock, "AA:00:00:00:00:02", "Forbidden", lambda *_: refuse("org.freedesktop.DBus.Error.AccessDenied"))
        add_paired(mock, "AA:00:00:00:00:03", "Switched off", lambda *_: refuse("org.bluez.Error.Failed"))


def add_paired(mock, address, name, on_connect):
    path = mock.AddDevice("hci0", address, name)
    mock.PairDevice("hci0", address, 0x040680)
    mockobject.objects[path].AddMethod(DEVICE_IFACE, "ConnectProfile", "s", "", on_connect)


def note_caller(_bus, message):
    if message.get_member() == "RegisterProfile":
        profile["owner"] = message.get_sender()
    return dbus.lowlevel.HANDLER_RESULT_NOT_YET_HANDLED


def register(_manager, path, uuid, options):
    if "path" in profile:
        refuse("org.bluez.Error.AlreadyExists")
    assert uuid == SERIAL_PORT and options["Role"] == "client"
    profile["path"] = path


def connect(device, uuid, printer):
    assert uuid == SERIAL_PORT
    link = socket.socket(socket.AF_UNIX)
    link.connect(printer)

    # Like the real daemon, it hands over a non-blocking socket and keeps its own copy open.
    link.setblocking(False)
    link.setsockopt(socket.SOL_SOCKET, socket.SO_SNDBUF, 4096)
    links.append(link)
    arguments = [device.path, dbus.types.UnixFd(link), {}]
    device.connection.call_blocking(profile["owner"], profile["path"], "org.bluez.Profile1", "NewConnection", "oha{sv}", arguments)


def refuse(name):
    raise dbus.exceptions.DBusException("Refused.", name=name)
