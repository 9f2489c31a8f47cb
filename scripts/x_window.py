#!/usr/bin/env python3
"""What a window manager does to the game's window, for the checks under a virtual display that has none:
close WINDOW       the close button or Alt+F4 (the window is asked to close: WM_DELETE_WINDOW)
minimise WINDOW    the window is iconified (unmapped, WM_STATE iconic) and the keyboard goes elsewhere
restore WINDOW     the window is mapped again (WM_STATE normal) and gets the keyboard back
unfocus WINDOW     the keyboard goes elsewhere (another window is clicked)
focus WINDOW       the keyboard comes back to the window
minsize WINDOW     prints the smallest size the window lets a window manager give it ("W H")
Only the display's own libX11 is used, through ctypes."""
import ctypes
import ctypes.util
import sys

x = ctypes.CDLL(ctypes.util.find_library("X11") or "libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XOpenDisplay.argtypes = [ctypes.c_char_p]
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x.XChangeProperty.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_ulong, ctypes.c_ulong, ctypes.c_int,
                              ctypes.c_int, ctypes.c_void_p, ctypes.c_int]
x.XMapWindow.argtypes = [ctypes.c_void_p, ctypes.c_ulong]
x.XUnmapWindow.argtypes = [ctypes.c_void_p, ctypes.c_ulong]
x.XSetInputFocus.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_ulong]
x.XFlush.argtypes = [ctypes.c_void_p]
x.XSync.argtypes = [ctypes.c_void_p, ctypes.c_int]
x.XCloseDisplay.argtypes = [ctypes.c_void_p]


class ClientMessage(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5)]


class SizeHints(ctypes.Structure):
    _fields_ = [("flags", ctypes.c_long)] + [(n, ctypes.c_int) for n in (
        "x", "y", "width", "height", "min_width", "min_height", "max_width", "max_height", "width_inc", "height_inc",
        "min_aspect_x", "min_aspect_y", "max_aspect_x", "max_aspect_y", "base_width", "base_height", "win_gravity")]


x.XGetWMNormalHints.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_void_p, ctypes.c_void_p]
P_MIN_SIZE = 1 << 4


class Event(ctypes.Union):  # an XEvent is 24 longs whatever its kind
    _fields_ = [("client", ClientMessage), ("pad", ctypes.c_long * 24)]


CLIENT_MESSAGE, PROP_MODE_REPLACE, NORMAL, ICONIC, REVERT_TO_NONE, NONE = 33, 0, 1, 3, 0, 0


def main(what, window):
    d = x.XOpenDisplay(None)
    if not d:
        sys.exit("x_window: no display")
    atom = lambda name: x.XInternAtom(d, name.encode(), 0)

    def wm_state(state):
        data = (ctypes.c_ulong * 2)(state, NONE)
        x.XChangeProperty(d, window, atom("WM_STATE"), atom("WM_STATE"), 32, PROP_MODE_REPLACE, data, 2)

    if what == "close":
        e = Event()
        e.client.type = CLIENT_MESSAGE
        e.client.window = window
        e.client.message_type = atom("WM_PROTOCOLS")
        e.client.format = 32
        e.client.data[0] = atom("WM_DELETE_WINDOW")
        x.XSendEvent(d, window, 0, 0, ctypes.byref(e))
    elif what == "minimise":
        x.XSetInputFocus(d, NONE, REVERT_TO_NONE, 0)
        wm_state(ICONIC)
        x.XUnmapWindow(d, window)
    elif what == "restore":
        x.XMapWindow(d, window)
        wm_state(NORMAL)
        x.XSync(d, 0)
        x.XSetInputFocus(d, window, REVERT_TO_NONE, 0)
    elif what == "unfocus":
        x.XSetInputFocus(d, NONE, REVERT_TO_NONE, 0)
    elif what == "focus":
        x.XSetInputFocus(d, window, REVERT_TO_NONE, 0)
    elif what == "minsize":
        hints, supplied = SizeHints(), ctypes.c_long()
        if not x.XGetWMNormalHints(d, window, ctypes.byref(hints), ctypes.byref(supplied)):
            sys.exit("x_window: the window gives no size hints")
        print(f"{hints.min_width} {hints.min_height}" if hints.flags & P_MIN_SIZE else "0 0")
    else:
        sys.exit(__doc__)
    x.XSync(d, 0)
    x.XCloseDisplay(d)


if __name__ == "__main__":
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    main(sys.argv[1], int(sys.argv[2], 0))
