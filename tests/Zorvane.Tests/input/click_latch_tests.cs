using System.Runtime.InteropServices;
using Zorvane.Desktop.Input;

namespace Zorvane.Tests.input;

/// <summary>
/// The quick-click latch writes into the window library's own record, found by its values: it must write the one
/// flag it means to, in either known layout, and nothing at all into a record that is not laid out as it expects.
/// </summary>
public class click_latch_tests
{
    private const int Size = 1024, CursorNormal = 0x00034001;

    /// <summary>A window record as the library lays it out: the input flags, the cursor mode, then button and key states.</summary>
    private sealed class Record : IDisposable
    {
        public readonly nint At = Marshal.AllocHGlobal(Size);
        public readonly int Buttons;

        public Record(bool buttonLimitFlag)
        {
            for (int i = 0; i < Size; i += 4) Marshal.WriteInt32(At, i, i < 128 ? -1 : 0);
            // sticky keys, sticky buttons, lock-key flag [, button-limit flag], cursor mode
            Marshal.WriteInt32(At, 136, 1);
            int cursor = buttonLimitFlag ? 144 : 140;
            Marshal.WriteInt32(At, cursor, CursorNormal);
            Buttons = cursor + 4;
        }

        public byte[] Bytes()
        {
            var b = new byte[Size];
            Marshal.Copy(At, b, 0, Size);
            return b;
        }

        public void Dispose() => Marshal.FreeHGlobal(At);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void it_switches_on_sticky_buttons_alone_and_takes_a_release_once(bool buttonLimitFlag)
    {
        using var record = new Record(buttonLimitFlag);
        var before = record.Bytes();
        var latch = GlfwButtonLatch.Attach(record.At, _ => Assert.Fail("the latch gave up on a known layout"));
        Assert.NotNull(latch);
        var after = record.Bytes();
        var changed = Enumerable.Range(0, Size).Where(i => before[i] != after[i]).ToArray();
        Assert.Equal(new[] { 132 }, changed);
        Assert.Equal(1, Marshal.ReadInt32(record.At, 132));

        Assert.False(latch!.TakeRelease(downNow: false));
        Marshal.WriteByte(record.At, record.Buttons, 3);
        Assert.True(latch.TakeRelease(downNow: false));
        Assert.Equal(0, Marshal.ReadByte(record.At, record.Buttons));
        Assert.False(latch.TakeRelease(downNow: false));

        // A value no button can hold: the latch stops reading and never writes again.
        Marshal.WriteByte(record.At, record.Buttons, 7);
        Assert.False(latch.TakeRelease(downNow: false));
        Marshal.WriteByte(record.At, record.Buttons, 3);
        Assert.False(latch.TakeRelease(downNow: false));
        Assert.Equal(3, Marshal.ReadByte(record.At, record.Buttons));
    }

    [Theory]
    [InlineData("a key state that is neither up nor down", 40, (byte)2)]
    [InlineData("a button state that is neither up nor down", 1, (byte)9)]
    [InlineData("no cursor mode where one is looked for", -4, (byte)0)]
    public void a_record_laid_out_otherwise_is_left_untouched(string why, int at, byte value)
    {
        using var record = new Record(buttonLimitFlag: false);
        if (at >= 0) Marshal.WriteByte(record.At, record.Buttons + at, value);
        else Marshal.WriteInt32(record.At, record.Buttons + at, 0x00034002);
        var before = record.Bytes();
        var said = new List<string>();

        Assert.Null(GlfwButtonLatch.Attach(record.At, said.Add));

        Assert.True(before.SequenceEqual(record.Bytes()), why);
        Assert.Equal(new[] { "input: a click shorter than a frame may be missed on this system" }, said);
    }
}
