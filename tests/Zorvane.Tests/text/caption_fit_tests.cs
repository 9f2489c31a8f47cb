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
    // Korean puts spaces between its words and wraps there, as the skill, pet and shop texts show.
    [InlineData("전방의 적들에게 404% (+104%) 대미지를 줍니다.")]
    [InlineData("작은 범위의 주위 적들에게 150% 대미지를 주고 넉다운 시킵니다.")]
    [InlineData("무기를 회전시켜 주위의 적들을 4초동안 타격합니다. 타격당 대미지 : 40%")]
    public void a_korean_text_wraps_between_its_words(string text)
    {
        var runes = text.EnumerateRunes().Select(r => r.Value).ToArray();
        float widest = text.Split(' ').Max(w => WindowText.Lines(w, 14, 0)[0].width);
        for (float width = WindowText.Lines(text, 14, 0)[0].width - 1; width >= widest; width -= 2)
        {
            var lines = WindowText.Lines(text, 14, width);
            Assert.True(lines.Count > 1, $"one line at width {width}");
            foreach (var (from, _, _) in lines.Skip(1))
                Assert.True(runes[from - 1] == ' ', $"a line starts inside a word at '{text[from..]}' at width {width}");
            Assert.False(WindowText.BreaksInsideAWord(text, 14, width));
        }
    }

    [Fact]
    public void a_korean_word_too_long_for_its_box_is_a_fault_the_caption_check_sees()
    {
        // Only a width narrower than the word leaves the window no space to break at.
        string word = "넉다운";
        float width = WindowText.Lines(word, 14, 0)[0].width * 0.6f;
        Assert.True(WindowText.BreaksInsideAWord("적들에게 " + word, 14, width));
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
