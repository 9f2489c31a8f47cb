using System.Numerics;
using Zorvane.Desktop.Looks;
using Zorvane.Desktop.Text;

namespace Zorvane.Tests.text;

/// <summary>How the window sizes and breaks a caption to keep it inside its box and clear of its button's pictures.</summary>
public class caption_fit_tests
{
    private static readonly Room Box200 = new(-100, -25, 100, 25);

    private static float Fit(string text, float px, Room room, float width = 200) =>
        CaptionFit.Size(RichText.Parse(text), px, new Vector2(width, room.Top - room.Bottom), TextAlign.Center, room, WindowText.Advance);

    [Theory]
    // A caption that fits keeps its size; a longer one shrinks, but never below 0.7 of it.
    [InlineData("Close", 20, 1f, 1f)]
    [InlineData("Улучшенный сундук", 30, 0.7f, 0.99f)]
    [InlineData("Инвентарь расширение расширение расширение", 40, 0.7f, 0.7f)]
    public void a_caption_keeps_its_size_when_it_fits_and_shrinks_no_further_than_needed(string text, float px, float least, float most)
    {
        float size = Fit(text, px, Box200);
        Assert.InRange(size / px, least - 0.001f, most + 0.001f);
    }

    [Fact]
    public void a_close_buttons_caption_stands_clear_of_its_cross_and_its_right_end()
    {
        var looks = LookRegistry.CreateDefault();
        var room = looks.CaptionRoomOf("btn_close", 110, 50);
        // The cross takes the left end, the rim a strip at the right.
        Assert.InRange(room.Left, -28f, -15f);
        Assert.InRange(room.Right, 45f, 52f);
        // Round buttons keep captions inside their ring, the invisible touch area nowhere.
        Assert.False(looks.CaptionRoomOf("btn_round", 90, 90).Holds(-40, -5, 40, 5));
        Assert.True(looks.CaptionRoomOf("btn_round", 90, 90).Holds(-28, -7, 28, 7));
        Assert.True(looks.CaptionRoomOf("hit_area", 90, 40).Holds(-45, -20, 45, 20));
    }

    [Theory]
    [InlineData("ランダムな等級のペットを獲得します。")]
    [InlineData("レア等級以上のペットを獲得します。")]
    [InlineData("随机获得一个宠物，等级随机。")]
    public void a_line_never_starts_with_a_closing_mark(string text)
    {
        // Every width from one that holds all but the closing mark to a few characters.
        float whole = WindowText.Lines(text, 20, 0)[0].width;
        for (float width = whole - 1; width > 60; width -= 3)
        {
            var lines = WindowText.Lines(text, 20, width);
            var runes = text.EnumerateRunes().Select(r => r.Value).ToArray();
            foreach (var (from, to, _) in lines.Skip(1))
                if (from < runes.Length) Assert.False(TextPainter.NoLineStart(runes[from]), $"a line starts with '{char.ConvertFromUtf32(runes[from])}' at width {width}");
        }
    }
}
