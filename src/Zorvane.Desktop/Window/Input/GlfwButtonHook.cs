using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Hears every press and release of the left mouse button as the window library reports it, in order and where the
/// pointer was, so that two clicks within one slow frame stay two clicks. The window library offers its button
/// callback only inside its own file: the call that sets it is found by name in the file's symbol table and placed
/// through an exported function of the same file; the callback set before is called on, so the window reads the
/// buttons as it did. When anything does not match, nothing is set and the quick-click latch serves instead.
/// </summary>
internal static unsafe class GlfwButtonHook
{
    private const int LeftButton = 0, Release = 0, Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> before;
    private static readonly List<(bool Pressed, Vector2 At)> heard = new(8);

    public static bool Attached { get; private set; }

    /// <summary>Sets the hook on the open window, or says why it cannot.</summary>
    public static bool Attach(Action<string> say)
    {
        if (Attached) return true;
        string? problem = TryAttach((nint)Raylib.GetWindowHandle());
        if (problem is null) return Attached = true;
        say("input: two clicks within one frame may come as one on this system (" + problem + ")");
        return false;
    }

    /// <summary>The left button's presses and releases since the last call, oldest first.</summary>
    public static void Take(List<(bool Pressed, Vector2 At)> into)
    {
        into.Clear();
        into.AddRange(heard);
        heard.Clear();
    }

    private static string? TryAttach(nint window)
    {
        if (window == 0) return "no window";
        string? file = LoadedFile();
        if (file is null) return "the window library's file is not found";
        Dictionary<string, ulong> symbols;
        try
        {
            symbols = Symbols(File.ReadAllBytes(file), "InitWindow", "CloseWindow", "glfwSetMouseButtonCallback");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "its file cannot be read: " + e.Message;
        }
        if (symbols.Count != 3) return "its file names no button callback";
        if (!NativeLibrary.TryLoad(file, out var library)
            || !NativeLibrary.TryGetExport(library, "InitWindow", out var init)
            || !NativeLibrary.TryGetExport(library, "CloseWindow", out var close))
            return "its exports are not found";
        // Both exports must sit where the symbol table puts them from one base: the table is the loaded file's.
        long start = init - (long)symbols["InitWindow"];
        if (close - (long)symbols["CloseWindow"] != start) return "its symbol table does not match what is loaded";
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(start + (long)symbols["glfwSetMouseButtonCallback"]);
        before = set(window, &Heard);
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Heard(nint window, int button, int action, int mods)
    {
        // The window's own reading first, so the pointer's place below is the one this event left.
        if (before != null) before(window, button, action, mods);
        if (button != LeftButton || action is not (Press or Release)) return;
        if (heard.Count < 64) heard.Add((action == Press, Raylib.GetMousePosition()));
    }

    // The path of the loaded window library, from this process's own map of files.
    private static string? LoadedFile()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                int at = line.IndexOf('/');
                if (at < 0) continue;
                var path = line[at..];
                if (Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal)) return path;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return null;
    }

    /// <summary>
    /// The values of the named symbols in a 64-bit little-endian ELF file's symbol table (those found); nothing from
    /// a file that is not one or is cut short.
    /// </summary>
    internal static Dictionary<string, ulong> Symbols(byte[] elf, params string[] names)
    {
        try
        {
            return ReadSymbols(elf, names);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            return new Dictionary<string, ulong>();
        }
    }

    private static Dictionary<string, ulong> ReadSymbols(byte[] elf, string[] names)
    {
        var found = new Dictionary<string, ulong>();
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F'
            || elf[4] != 2 || elf[5] != 1)
            return found;
        var span = elf.AsSpan();
        ulong U64(int at) => BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(at));
        uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(at));
        int shoff = checked((int)U64(0x28));
        int shentsize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int shnum = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int s = 0; s < shnum; s++)
        {
            int sh = shoff + s * shentsize;
            if (U32(sh + 4) != 2) continue; // the full symbol table
            int symoff = checked((int)U64(sh + 0x18)), symsize = checked((int)U64(sh + 0x20));
            int strsh = shoff + (int)U32(sh + 0x28) * shentsize;
            int stroff = checked((int)U64(strsh + 0x18)), strsize = checked((int)U64(strsh + 0x20));
            var strings = span.Slice(stroff, strsize);
            for (int sym = symoff; sym + 24 <= symoff + symsize; sym += 24)
            {
                int name = (int)U32(sym);
                ulong value = U64(sym + 8);
                if (value == 0 || name <= 0 || name >= strsize) continue;
                int end = strings[name..].IndexOf((byte)0);
                if (end < 0) continue;
                var text = System.Text.Encoding.ASCII.GetString(strings.Slice(name, end));
                if (Array.IndexOf(names, text) >= 0) found[text] = value;
            }
        }
        return found;
    }
}
