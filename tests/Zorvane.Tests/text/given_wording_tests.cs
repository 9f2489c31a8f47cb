/*
 * Checks the translated wording of the storage, the full bag, the nickname pop-ups and the shop,
 * and that the texts fit their boxes. Most tests start a game with ENGLISH stored, switch it to
 * the row's code and then read a label or a shared text_script string by name. The full-bag test
 * stores the language before the game starts instead, and the title test takes its texts straight
 * from a table. The fit tests cross the label and nickname lists declared here with the language
 * codes.
 */
using static Zorvane.Tests.items.InvenGame;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

/// <summary>
/// The game's own wording of the storage, the bag-full notice, the nickname pop-ups and the shop's potion names,
/// character for character after the options screen's language button has switched an English game, and each
/// inside the label that shows it.
/// </summary>
public class given_wording_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// The sword fills the bag in the full-bag test, and the armour is the item that then has no
    /// room to leave the storage.
    /// </summary>
    private const string Sword = "weapS103107a", Armour = "armoS102103ab";

    /// <summary>
    /// No row asks for ENGLISH, since the game starts in it and a label that never changed would
    /// pass. The comparison is exact: the trailing space of storage_pop_info_text counts, and so
    /// does the full-width exclamation mark of the CHINA notice against the plain one for TAIWAN.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "inven_full_info_text", "인벤토리에 빈 공간이 없습니다!")]
    [InlineData("JAPAN", "inven_full_info_text", "バッグに空きスペースがありません！")]
    [InlineData("CHINA", "inven_full_info_text", "袋子里没有空的空间！")]
    [InlineData("TAIWAN", "inven_full_info_text", "袋子裡沒有空的空間!")]
    [InlineData("RUSIA", "inven_full_info_text", "В сумке нет пустого места!")]
    [InlineData("TAIWAN", "shop_inven_full_info_text", "袋子裡沒有空的空間!")]
    [InlineData("KOREA", "storage_text", "아이템 보관함")]
    [InlineData("JAPAN", "storage_text", "倉庫")]
    [InlineData("CHINA", "storage_text", "仓储仓库")]
    [InlineData("TAIWAN", "storage_text", "倉儲倉庫")]
    [InlineData("RUSIA", "storage_text", "Склад")]
    [InlineData("CHINA", "storage_pop_text", "仓储仓库")]
    [InlineData("RUSIA", "storage_shop_text", "Склад")]
    [InlineData("KOREA", "storage_move_text", "원하시는 위치에 탭하면 이동합니다.")]
    [InlineData("KOREA", "storage_pop_info_text", "아이템 보관함을 구매합니다. ")]
    [InlineData("KOREA", "storage_expand_pop_title_text", "보관함 확장")]
    [InlineData("KOREA", "storage_expand_pop_info_text", "보관함을 6칸 확장합니다.")]
    [InlineData("KOREA", "player_name_pop_ok_btn_text", "입력 완료")]
    [InlineData("JAPAN", "player_name_pop_ok_btn_text", "作成する")]
    [InlineData("CHINA", "player_name_pop_ok_btn_text", "创造")]
    [InlineData("TAIWAN", "player_name_pop_ok_btn_text", "創造")]
    [InlineData("RUSIA", "player_name_pop_ok_btn_text", "Создайте")]
    [InlineData("KOREA", "player_name_next_btn_text", "나중에")]
    [InlineData("JAPAN", "player_name_next_btn_text", "後で...")]
    [InlineData("CHINA", "player_name_next_btn_text", "以后...")]
    [InlineData("TAIWAN", "player_name_next_btn_text", "以後...")]
    [InlineData("RUSIA", "player_name_next_btn_text", "Позже...")]
    public void a_switched_label_reads_the_game_s_wording(string code, string label, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");

        // Switch and Label take no game argument, so they act on the game that Start has just set
        // up and must come after it.
        Switch(code);

        Assert.Equal(expected, Label(label));
    }

    /// <summary>
    /// Crosses the language codes with fourteen labels. A label added here is measured in each
    /// language, even where no row above gives its wording.
    /// </summary>
    public static IEnumerable<object[]> WordedLabels() =>
        from code in Codes
        from label in new[]
        {
            "inven_full_info_text", "shop_inven_full_info_text", "storage_text", "storage_pop_text", "storage_shop_text",
            "storage_move_text", "storage_pop_info_text", "storage_expand_pop_title_text", "storage_expand_pop_info_text",
            "player_name_pop_ok_btn_text", "player_name_next_btn_text", "potion_pop_1_text", "potion_pop_4_text",
            "potion_pop_6_text",
        }
        select new object[] { code, label };

    [Theory]
    [MemberData(nameof(WordedLabels))]
    public void a_switched_label_stays_inside_its_box(string code, string label)
    {
        using var game = Start(storedCode: "ENGLISH");

        Switch(code);

        // Caption hands over the label's text object and not just its string, because the fit
        // depends on the box too. A null from Spill is the pass.
        Assert.Null(CaptionKit.Spill(CaptionKit.Caption(label)));
    }

    /// <summary>
    /// The fields are named with nameof and looked up by that name in Shared, so a renamed
    /// text_script member breaks the build here instead of failing as an unknown name during the
    /// run.
    /// </summary>
    [Theory]
    [InlineData("KOREA", nameof(text_script.storage_title_string), "아이템 보관함")]
    [InlineData("TAIWAN", nameof(text_script.storage_title_string), "倉儲倉庫")]
    [InlineData("KOREA", nameof(text_script.player_name_insert), "소녀의 이름을 입력해주세요.")]
    [InlineData("KOREA", nameof(text_script.player_name_space), "공백은 포함될 수 없습니다.")]
    [InlineData("KOREA", nameof(text_script.player_name_wrong), "생성할 수 없는 단어가 포함되었습니다.")]
    [InlineData("KOREA", nameof(text_script.player_name_same_name), "중복된 이름이 있습니다!")]
    [InlineData("KOREA", nameof(text_script.player_name_ok), "소녀의 이름이 생성 되었습니다!")]
    [InlineData("KOREA", nameof(text_script.player_name_delete_re_info),
        "관리자에 의해 이름이 삭제되었습니다. 새로운 이름으로 다시 입력해 주세요.")]
    [InlineData("KOREA", nameof(text_script.player_name_info), "특수문자는 생성이 불가능합니다.\n이름은 변경할 수 없습니다. 신중히 결정해 주세요.")]
    [InlineData("JAPAN", nameof(text_script.player_name_insert), "名前を入力してください.")]
    [InlineData("CHINA", nameof(text_script.player_name_info), "名称不能更改.  请仔细决定.")]
    [InlineData("RUSIA", nameof(text_script.player_name_wrong), "Содержит слова, которые не могут быть сгенерированы.")]
    public void a_switched_message_reads_the_game_s_wording(string code, string field, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");

        Switch(code);

        Assert.Equal(expected, Shared(field));
    }

    /// <summary>
    /// Here the code is stored before the game starts, so loading the language is tested and not
    /// switching it. A null hint means that the row makes no claim about the move hint, and that
    /// check is skipped.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "아이템 보관함", "원하시는 위치에 탭하면 이동합니다.", "인벤토리에 빈 공간이 없습니다!")]
    [InlineData("ENGLISH", "Storage", "Tap in the slot of your choice.", "You have no space in the bag!")]
    [InlineData("CHINA", "仓储仓库", null, "袋子里没有空的空间！")]
    [InlineData("RUSIA", "Склад", null, "В сумке нет пустого места!")]
    public void taking_out_of_storage_into_a_full_bag_speaks_the_language(string code, string title, string? hint,
        string notice)
    {
        using var game = Home(s =>
        {
            s.SetString("LANGUAGE_STRING", code);
            s.SetInt("STORAGE_MAX_INT", 18);
            s.SetInt("INVEN_MAX_INT", 20);
            // Slots count from 1, and the loop must reach INVEN_MAX_INT. With a maximum of 21 and
            // the loop still ending at 20, one slot would be free and the full-bag notice would
            // have no cause to appear.
            for (int n = 1; n <= 20; n++) s.SetString("INVEN_" + n + "_STRING", Sword);
            // Slot 4 has to lie within the 18 storage slots and match storage_item_4, which is
            // clicked below.
            s.SetString("STORAGE_4_STRING", Armour);
        });
        Click(game, "storage_main_btn");
        Assert.Equal(title, Text(game, "inven_title_text"));
        if (hint is not null) Assert.Equal(hint, Text(game, "storage_move_text"));

        // The slot is clicked first because the take-out button names no slot of its own.
        Click(game, "storage_item_4");
        Click(game, "btn_storage_out");

        // Visibility is checked apart from the wording, because a hidden notice can hold the right
        // text.
        Assert.True(Shown(game, "inven_full_info_obj"));
        Assert.Equal(notice, Text(game, "inven_full_info_text"));
    }

    /// <summary>
    /// Compares two outputs of the game with each other, so no potion name is spelled out here: a
    /// name changed only in the shop or only in the bag fails.
    /// </summary>
    [Theory]
    [InlineData("KOREA")]
    [InlineData("ENGLISH")]
    [InlineData("JAPAN")]
    [InlineData("CHINA")]
    public void the_shop_names_each_potion_as_the_bag_captions_it(string code)
    {
        using var game = Start(storedCode: "ENGLISH");
        Switch(code);

        for (int n = 1; n <= 6; n++)
        {
            // PotionCodes starts at 0 while the shop labels start at 1, so label 1 pairs with
            // entry 0. TextTestKit.Text is written in full because the Text method imported from
            // InvenGame has the same name.
            TextTestKit.Text.item_name_set(ItemCodeTable.PotionCodes[n - 1]);
            // The Japanese pop-up breaks the name after its grade.
            var shop = Label("potion_pop_" + n + "_text").Replace("\n", "");
            Assert.Equal(TextTestKit.Text.item_text_final.Text, shop);
        }
    }

    /// <summary>
    /// Messages that go in the first caption of the nickname pop-up. player_name_info is absent
    /// because it goes in the second caption, which the fit tests fill on each row.
    /// </summary>
    private static readonly string[] nickname_lines =
    {
        nameof(text_script.player_name_insert), nameof(text_script.player_name_space), nameof(text_script.player_name_wrong),
        nameof(text_script.player_name_same_name), nameof(text_script.player_name_ok), nameof(text_script.player_name_delete_re_info),
    };

    public static IEnumerable<object[]> NicknameMessages() =>
        from code in Codes from field in nickname_lines select new object[] { code, field };

    [Theory]
    [MemberData(nameof(NicknameMessages))]
    public void a_nickname_message_fits_the_home_pop_up(string code, string field)
    {
        using var game = Start(storedCode: "ENGLISH");
        Switch(code);

        // The texts are written straight into the captions, so each message is measured without
        // bringing about the situation that shows it.
        game.Manager.player_name_pop_text_1.Text = Shared(field);
        game.Manager.player_name_pop_text_2.Text = text_script.player_name_info;

        Assert.Null(CaptionKit.Spill(game.Manager.player_name_pop_text_1));
        Assert.Null(CaptionKit.Spill(game.Manager.player_name_pop_text_2));
    }

    /// <summary>
    /// Leaves out the deletion notice, so the title pop-up is measured with five messages per
    /// language against six on the home screen.
    /// </summary>
    public static IEnumerable<object[]> TitleMessages() =>
        from code in Codes
        from field in nickname_lines.Where(f => f != nameof(text_script.player_name_delete_re_info))
        select new object[] { code, field };

    [Theory]
    [MemberData(nameof(TitleMessages))]
    public void a_nickname_message_fits_the_title_pop_up(string code, string field)
    {
        using var game = TestGame.StartAtTitle();
        var title = game.Scene.FindComponent<title_script>()!;
        // The texts are picked from the table by code, so this test needs no language switch.
        var texts = title_text_table.texts[code];

        // The names come from text_script but are looked up on title_texts, so both types must use
        // the same names. A missing property makes GetProperty return null and the row fails with
        // a NullReferenceException, as the ! operator checks nothing at run time.
        title.player_name_pop_text_1.Text = (string)typeof(title_texts).GetProperty(field)!.GetValue(texts)!;
        title.player_name_pop_text_2.Text = texts.player_name_info;

        Assert.Null(CaptionKit.Spill(title.player_name_pop_text_1));
        Assert.Null(CaptionKit.Spill(title.player_name_pop_text_2));
    }

    [Fact]
    public void the_korean_nickname_pop_up_prompts_and_refuses_a_blank_in_the_game_s_words()
    {
        using var game = Start(storedCode: "ENGLISH");
        Switch("KOREA");
        // The tick after opening, and again after the click, gives the game a frame to update
        // before the caption is read.
        game.Manager.player_name_pop_open();
        game.Tick();
        Assert.Equal("소녀의 이름을 입력해주세요.", game.Manager.player_name_pop_text_1.Text);

        // The space between the word and the number is what the pop-up must refuse.
        game.Manager.player_name_input_field.Text = "소녀 42";
        game.Get("player_name_btn").Get<Button>().Click();
        game.Tick();

        // The refusal replaces the prompt in the same caption, while the button keeps its wording.
        Assert.Equal("공백은 포함될 수 없습니다.", game.Manager.player_name_pop_text_1.Text);
        Assert.Equal("입력 완료", Label("player_name_pop_ok_btn_text"));
    }
}
