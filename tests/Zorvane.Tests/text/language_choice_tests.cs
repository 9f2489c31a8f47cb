/*
 * Checks how the game picks its language at start: a code already in the settings store decides,
 * and with none there the device language is mapped to a code, which is then stored. Each test
 * calls Start to build a game, optionally with a device language or a stored code, and then reads
 * the static strings of text_script and the labels. Restart begins a second run from the first
 * one, so a test can change the store or the device language in between.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class language_choice_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// The code is not the device name in capitals: Russian gives RUSIA and ChineseTraditional
    /// gives TAIWAN. French has no texts of its own and lands on ENGLISH.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "JAPAN", "インベントリ")]
    [InlineData("French", "ENGLISH", "Inventory")]
    [InlineData("ChineseTraditional", "TAIWAN", "背包")]
    [InlineData("ChineseSimplified", "CHINA", "背包")]
    [InlineData("Korean", "KOREA", "인벤토리")]
    [InlineData("Russian", "RUSIA", "Инвентарь")]
    [InlineData("", "ENGLISH", "Inventory")]
    public void an_empty_store_follows_the_device_language_and_stores_its_code(string device, string code, string inventory)
    {
        using var game = Start(device);

        Assert.Equal(code, text_script.language_string);
        Assert.Equal(code, game.Settings.GetString("LANGUAGE_STRING"));
        Assert.Equal(inventory, Label("inven_text"));
        Assert.Contains("systemLanguage = " + device, Log.Lines);
        Assert.Contains("language_string = " + code, Log.Lines);
    }

    [Fact]
    public void once_stored_the_code_decides_and_the_device_language_is_no_longer_asked()
    {
        using var first = Start("Japanese");
        // The device changes only after the first start has stored JAPAN. A start that asked the
        // device again would give KOREA and the Korean label.
        Application.SystemLanguage = "Korean";
        using var second = first.Restart();

        Assert.Equal("JAPAN", text_script.language_string);
        Assert.Equal("インベントリ", Label("inven_text"));
        Assert.Equal("JAPAN", second.Settings.GetString("LANGUAGE_STRING"));
    }

    [Fact]
    public void a_full_reset_of_the_store_chooses_by_the_device_language_again()
    {
        using var first = Start("Japanese");
        // With the stored JAPAN gone, the restart has to choose afresh. The device is moved to
        // Russian so that a leftover code would show as JAPAN instead of RUSIA.
        first.Settings.DeleteAll();
        Application.SystemLanguage = "Russian";
        using var second = first.Restart();

        Assert.Equal("RUSIA", text_script.language_string);
        Assert.Equal("Инвентарь", Label("inven_text"));
    }

    [Theory]
    [InlineData("KOREA", "인벤토리")]
    [InlineData("ENGLISH", "Inventory")]
    [InlineData("JAPAN", "インベントリ")]
    [InlineData("CHINA", "背包")]
    [InlineData("TAIWAN", "背包")]
    [InlineData("RUSIA", "Инвентарь")]
    public void a_stored_code_runs_its_own_switch_whatever_the_device_says(string code, string inventory)
    {
        using var game = Start("Korean", storedCode: code);

        Assert.Equal(code, text_script.language_string);
        Assert.Equal(inventory, Label("inven_text"));
        Assert.NotEqual("", text_script.hp_string);
    }

    [Fact]
    public void a_stored_code_in_the_wrong_case_runs_no_switch_and_no_chooser_changes_anything()
    {
        // Code and device point to different languages, so the loop below can rule out both a
        // case-insensitive match to Korean and a fallback to Japanese.
        using var game = Start("Japanese", storedCode: "korea");

        Assert.Equal("korea", text_script.language_string);
        Assert.Equal("korea", game.Settings.GetString("LANGUAGE_STRING"));
        // The labels keep the texts the scene gave them, the shared strings stay as at process start.
        foreach (var row in LabelTextTable.Rows)
            foreach (int language in new[] { Languages.Korean, Languages.Japanese })
                if (row.Cell(language) is [{ IsLabel: false } literal])
                    Assert.True(literal.Text != Label(row.Target), $"{row.Target} was switched");
        Assert.Equal("부족", Label("upgrade_gem_text"));
        Assert.All(SharedRows, r => Assert.Equal("", Shared(r.Target)));

        // The title gets a text of its own first, so a write by the chooser would show even though
        // chapter 1 is a valid number.
        var title = Text.map_title_text;
        title.Text = "scene title";
        Text.map_title_text_set(1);
        Assert.Equal("scene title", title.Text);
        Text.chapter_lock_text_set(1);
        Assert.Equal("", text_script.chapter_lock_pop_string);
    }

    /// <summary>
    /// The saved event number 7 reaches game_manager only when the code equals KOREA exactly, so
    /// the lower-case spelling is treated like any other language here.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "7")]
    [InlineData("korea", "")]
    [InlineData("ENGLISH", "")]
    public void only_the_exact_korean_code_takes_the_korean_branch(string code, string eventRead)
    {
        // The event check at play start runs for Korean players only.
        using var game = Start(storedCode: code, online: true, more: s => s.SetString("EVENT_NUMBER_STRING", "7"));

        Assert.Equal(eventRead, game_manager.event_number_string);
    }
}
