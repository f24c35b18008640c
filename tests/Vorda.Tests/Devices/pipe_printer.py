"""A printer at the reading end of a pipe: it keeps what it takes in a file, and a second file says what it does.

usage: pipe_printer.py PIPE TAKEN CONTROL, where CONTROL holds "read", "stall" (take nothing) or "close" (go away)."""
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
