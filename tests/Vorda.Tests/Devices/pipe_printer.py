"""A printer at the reading end of a pipe: it keeps what it takes in a file, and a second file says what it does.

usage: pipe_printer.py PIPE TAKEN CONTROL, where CONTROL holds "read", "stall" (take nothing) or "close" (go away)."""
import fcntl
import os
import select
import sys
import time

pipe, taken, control = sys.argv[1:4]


def mode():
    try:
        with open(control) as state:
            return state.read().strip() or "read"
    except FileNotFoundError:
        return "read"


end = os.open(pipe, os.O_RDONLY | os.O_NONBLOCK)

# A printer holds a few kilobytes, not the 64 that a pipe holds by default.
SET_PIPE_SIZE = 1031
fcntl.fcntl(end, SET_PIPE_SIZE, 4096)
with open(taken, "ab") as sink:
    while (now := mode()) != "close":
        if now == "stall" or not select.select([end], [], [], 0.05)[0]:
            time.sleep(0.02)
            continue
        data = os.read(end, 65536)
        if data:
            sink.write(data)
            sink.flush()
        else:
            # No writer at the moment.
            time.sleep(0.02)
os.close(end)
