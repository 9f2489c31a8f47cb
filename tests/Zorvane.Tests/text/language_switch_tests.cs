/*
 * Checks the text tables and the language switch that writes them to the scene labels and to the
 * string fields of text_script. A table cell is made of literals and references to other labels,
 * so a switch is one ordered pass in which a row may read what an earlier row wrote. Some tests
 * examine the tables alone for counts, order and coverage. The others start a game with a stored
 * code or call Switch, then compare the resulting texts with their sources or with fixed wording.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class language_switch_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// The English cells fall into three groups that must add up to the whole table: 178 single
    /// literals, 95 single copies and 2 joined texts make 275. Adding a label means raising the
    /// total and the count of its group.
    /// </summary>
    [Fact]
    public void the_table_holds_every_label_once_with_the_english_forms_counted()
    {
        var rows = LabelTextTable.Rows;
        Assert.Equal(275, rows.Length);
        Assert.Equal(rows.Length, rows.Select(r => r.Target).Distinct().Count());
        // Cells are looked up by language index, so a row needs one entry per code. An entry may
        // still be null, which means that the language does not write that label.
        Assert.All(rows, r => Assert.Equal(Codes.Length, r.Cells.Length));

        var english = rows.Select(r => r.Cell(Languages.English)!).ToArray();
        Assert.Equal(178, english.Count(c => c.Length == 1 && !c[0].IsLabel));
        Assert.Equal(95, english.Count(c => c.Length == 1 && c[0].IsLabel));
        Assert.Equal(new[] { "shop_inven_text", "shop_box5_info_text" },
            rows.Where(r => r.Cell(Languages.English)!.Length > 1).Select(r => r.Target));
        // The map title stays out of the table because map_title_text_set writes it, and a
        // language switch must leave it alone.
        Assert.DoesNotContain("map_title_text", rows.Select(r => r.Target));
    }

    /// <summary>
    /// Row order is part of the table's meaning. If a row stood above its source, it would pick up
    /// the text left by the previous language. For example, shop_box5_info_text has to come after
    /// shop_box_2_text and shop_box_2_info_text. The check walks the rows in table order and
    /// collects the labels written so far.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCodes), MemberType = typeof(TextTestKit))]
    public void every_copy_reads_a_label_written_earlier_in_the_same_pass(string code)
    {
        int language = Languages.IndexOf(code);
        var written = new HashSet<string>();
        foreach (var row in LabelTextTable.Rows)
        {
            Assert.All(row.Sources(language), s => Assert.True(written.Contains(s), $"{row.Target} copies {s} before it is written"));
            // A null cell writes nothing, so its label cannot serve as a source in this language,
            // even if the row stands earlier.
            if (row.Cell(language) is not null) written.Add(row.Target);
        }
        // Shared strings are checked against the full set of written labels, so they may read a
        // label from any row. Their own names are not added to the set, so one shared string
        // cannot name another as its source.
        foreach (var row in SharedRows)
            Assert.All(row.Sources(language), s => Assert.True(written.Contains(s), $"{row.Target} reads {s}, which is not written"));
    }

    [Theory]
    [MemberData(nameof(AllCodes), MemberType = typeof(TextTestKit))]
    public void after_each_switch_every_copy_equals_its_source_and_no_written_label_is_empty(string code)
    {
        // The game starts in a different language from the one under test, ENGLISH from KOREA and
        // the rest from ENGLISH. The texts compared below then depend on the switch and not on the
        // start.
        using var game = Start(storedCode: code == "ENGLISH" ? "KOREA" : "ENGLISH");
        Switch(code);
        int language = Languages.IndexOf(code);

        Assert.Equal(code, text_script.language_string);
        Assert.Equal(code, game.Settings.GetString("LANGUAGE_STRING"));
        foreach (var row in LabelTextTable.Rows)
        {
            var cell = row.Cell(language);
            // A label this language does not write still holds an older text, so there is nothing
            // to compare it with.
            if (cell is null) continue;
            Assert.False(Label(row.Target).Length == 0, $"{row.Target} is empty in {code}");
            // The source is read after the whole pass. Equality therefore also shows that no later
            // row overwrote the source once it had been copied.
            if (cell is [{ IsLabel: true } source])
                Assert.True(Label(source.Text) == Label(row.Target), $"{row.Target} differs from {source.Text} in {code}");
            // Cells with several parts get only the check for emptiness here. The joined texts are
            // compared part by part after the loops.
            if (cell.Length == 1 && !cell[0].IsLabel) Assert.Equal(cell[0].Text, Label(row.Target));
        }
        foreach (var row in SharedRows)
        {
            // Unlike the labels, shared rows have no skip for a null cell: each one must hold a
            // text in the language under test.
            var cell = row.Cell(language)!;
            Assert.False(Shared(row.Target).Length == 0, $"{row.Target} is empty in {code}");
            if (cell is [{ IsLabel: true } source]) Assert.Equal(Label(source.Text), Shared(row.Target));
        }
        // Joined texts are rebuilt from the labels as they now stand, so the same formula serves
        // all languages. In English, "Advanced box" and " 5+1\n" and the info label give the text
        // pinned in the_given_texts_stand_as_written.
        Assert.Equal(Label("shop_box_2_text") + " 5+1\n" + Label("shop_box_2_info_text"), Label("shop_box5_info_text"));
        Assert.Equal(Label("shop_box_1_text") + " X 2", Text.day_1_string);
        Assert.Equal(Label("blacksmith_legend_1_text") + " X 2", Text.day_4_string);
        Assert.Equal(Label("shop_pet_food") + " +10", Text.day_5_string);
        Assert.Equal(Label("shop_box_2_text") + " X 2", Text.day_9_string);
    }

    /// <summary>
    /// The space that separates the two words belongs to the second one, so " Expand" keeps its
    /// leading blank: "Inventory" + " Expand" gives "Inventory Expand". The pop-up title must then
    /// show the same joined text.
    /// </summary>
    [Theory]
    [InlineData("KOREA", " 확장")]
    [InlineData("ENGLISH", " Expand")]
    [InlineData("JAPAN", " 拡張")]
    [InlineData("CHINA", " 扩展")]
    [InlineData("TAIWAN", " 擴展")]
    [InlineData("RUSIA", " расширение")]
    public void the_bag_expansion_joins_the_inventory_word_and_the_language_word(string code, string word)
    {
        using var game = Start(storedCode: code);

        Assert.Equal(Label("inven_text") + word, Label("shop_inven_text"));
        Assert.Equal(Label("shop_inven_text"), Label("shop_inven_pop_title_text"));
    }

    /// <summary>
    /// Texts are compared character by character, so spelling, blanks at either end and line breaks
    /// all count: "Create " ends with a space and the Korean cloud_load_pop_info_text ends with a
    /// line break. Attribute arguments must be compile-time constants, so support_mail has to stay
    /// a const to be joined in here.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "shop_box5_info_text", "Advanced box 5+1\nObtain a items of epic grade or higher.")]
    [InlineData("ENGLISH", "shop_inven_text", "Inventory Expand")]
    [InlineData("ENGLISH", "btn_eqip_text", "Eqip")]
    [InlineData("ENGLISH", "blacksmith_legend_make_btn_text", "Create ")]
    [InlineData("ENGLISH", "cloud_load_pop_info_text", " Please check the storage status!")]
    [InlineData("ENGLISH", "totp_top_inven_text", "IItems acquired during the battle can be equipped in the inventory.")]
    [InlineData("ENGLISH", "medal_buy_btn_text", "Medal Exchange")]
    [InlineData("ENGLISH", "update_btn_text", "Confirm")]
    [InlineData("ENGLISH", "sell_small_pop_text", "Press once more to sell.\n<color='#ffffff'>Full selectable in upgrade UI.</color>")]
    [InlineData("ENGLISH", "potion_pop_6_info_text", "Health recovery for 5 seconds 50%\n<color='#999999'>(AD buff 75%)</color>")]
    [InlineData("ENGLISH", "tower_jump_info_text", "It starts at 50% of the previous highest floor. (Max : 200th)")]
    [InlineData("ENGLISH", "hack_info_text", "Detected abnormal play.\nContact administrator.\n" + LabelTextTable.support_mail)]
    [InlineData("RUSIA", "hack_info_text", "Detected abnormal play.\nContact administrator.\n" + LabelTextTable.support_mail)]
    [InlineData("KOREA", "hack_info_text",
        "비정상적인 플레이를 감지하여\n게임을 진행할 수 없습니다.\n관리자에게 문의해 주세요.\n" + LabelTextTable.support_mail)]
    [InlineData("KOREA", "review_btn_text", "바로가기")]
    [InlineData("KOREA", "update_btn_text", "바로가기")]
    [InlineData("KOREA", "btn_cloud_save_pop_ok", "저장하기")]
    [InlineData("KOREA", "btn_cloud_load_pop_ok", "불러오기")]
    [InlineData("JAPAN", "btn_cloud_save_pop_ok", "セーブ")]
    [InlineData("JAPAN", "btn_cloud_load_pop_ok", "ロード")]
    [InlineData("CHINA", "btn_cloud_save_pop_ok", "Save")]
    [InlineData("TAIWAN", "btn_cloud_load_pop_ok", "Load")]
    [InlineData("RUSIA", "btn_cloud_save_pop_ok", "Save")]
    [InlineData("KOREA", "potion_pop_5_info_text", "체력의 30%를\n회복합니다\n<color='#999999'>(광고버프 시 45%)</color>")]
    [InlineData("KOREA", "potion_pop_6_info_text", "5초동안 체력의\n50%를 회복합니다\n<color='#999999'>(광고버프 시 75%)</color>")]
    [InlineData("KOREA", "potion_pop_1_info_text", "체력 150을\n회복합니다")]
    [InlineData("KOREA", "potion_pop_4_info_text", "체력 1000을\n회복합니다")]
    [InlineData("JAPAN", "potion_pop_1_text", "下級\nポーション")]
    [InlineData("JAPAN", "potion_pop_4_text", "最高級\nポーション")]
    [InlineData("JAPAN", "potion_pop_6_text", "女神の\nポーション")]
    [InlineData("KOREA", "player_state_text", "체력\n공격력\n방어력\n치명타 확률\n치명타 공격력\n적중률 증가\n무기막기 확률")]
    [InlineData("KOREA", "tower_jump_info_text", "이전 도전의 탑 최고층의\n약 50% 층에서 시작합니다.\n(Max : 200층)")]
    [InlineData("KOREA", "cloud_load_pop_info_text", " 반드시 저장 상태를 확인 후 진행해주세요!\n")]
    [InlineData("JAPAN", "medal_buy_btn_text", "メダル交換")]
    [InlineData("CHINA", "shop_pet_pop_total_text", "宠物零食")]
    [InlineData("CHINA", "shop_pet_food", "宠物零食")]
    [InlineData("ENGLISH", "upgrade_gem_text", "Not enough")]
    [InlineData("TAIWAN", "upgrade_gem_text", "Not enough")]
    public void the_given_texts_stand_as_written(string code, string label, string expected)
    {
        using var game = Start(storedCode: code);

        Assert.Equal(expected, Label(label));
    }

    /// <summary>
    /// The source label differs by language: three languages copy medal_menu_text, while ENGLISH
    /// and RUSIA each use another one. JAPAN is not in this list, and its text is pinned in
    /// the_given_texts_stand_as_written.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "medal_menu_text")]
    [InlineData("CHINA", "medal_menu_text")]
    [InlineData("TAIWAN", "medal_menu_text")]
    [InlineData("ENGLISH", "medal_menu_canvas_text")]
    [InlineData("RUSIA", "tower_medal_change_btn_text")]
    public void the_medal_shop_button_copies_a_label_that_depends_on_the_language(string code, string source)
    {
        using var game = Start(storedCode: code);

        Assert.Equal(Label(source), Label("medal_buy_btn_text"));
    }

    /// <summary>
    /// The Korean pass leaves upgrade_gem_text alone, so what it shows depends on what came before.
    /// After a fresh start it is the scene's own text, and after a visit to English it is "Not
    /// enough".
    /// </summary>
    [Fact]
    public void korean_never_writes_the_blacksmith_shortage_label()
    {
        using var fresh = Start("Korean");
        Assert.Equal("부족", Label("upgrade_gem_text"));

        Switch("ENGLISH");
        Switch("KOREA");
        Assert.Equal("Not enough", Label("upgrade_gem_text"));
        // The inventory label proves that the switch back to Korean did run, so the English text
        // above was left in place and not merely waiting for a switch.
        Assert.Equal("인벤토리", Label("inven_text"));
    }

    [Fact]
    public void the_update_button_follows_the_review_button_in_every_language()
    {
        using var game = Start(storedCode: "KOREA");
        Assert.Equal("바로가기", Label("update_btn_text"));
        // Korean is left out because its button carries its own wording, checked above. One
        // running game passes through the remaining codes in turn, so each switch also has to
        // replace the text of the one before.
        foreach (var code in Codes.Where(c => c != "KOREA"))
        {
            Switch(code);
            Assert.Equal(Label("ok_text"), Label("update_btn_text"));
        }
    }

    /// <summary>
    /// In Chinese the total label is the source and shop_pet_food the copy, so the total row must
    /// be written first. The fifth day's string then adds " +10" to the copied text, which makes
    /// this a chain of two steps.
    /// </summary>
    [Fact]
    public void simplified_chinese_pet_snacks_come_from_the_total_label()
    {
        using var game = Start(storedCode: "CHINA");

        Assert.Equal(Label("shop_pet_pop_total_text"), Label("shop_pet_food"));
        Assert.Equal("宠物零食 +10", Text.day_5_string);
    }

    /// <summary>
    /// The field names are given with nameof, so renaming a field breaks the build instead of the
    /// lookup at run time. Some values are joined from labels: day_1_string in English is "Normal
    /// box" followed by " X 2".
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", nameof(text_script.hp_string), "Increase HP")]
    [InlineData("ENGLISH", nameof(text_script.block_rate_string), "Weapon Block")]
    [InlineData("ENGLISH", nameof(text_script.sell_text), "Sell Cost : ")]
    [InlineData("ENGLISH", nameof(text_script.dungeon_reset_time), "Time remaining to reset : ")]
    [InlineData("ENGLISH", nameof(text_script.set_item_plus_string_1),
        "<color='#00D933'>Set item bonus (3/3)</color>\nHP/ATK/DEF <color='#00D933'>+5%</color>")]
    [InlineData("ENGLISH", nameof(text_script.set_item_plus_string_2),
        "<color='#FFCC00'>Set item bonus (3/3)</color>\nHP/ATK/DEF <color='#00D933'>+10%</color>")]
    [InlineData("KOREA", nameof(text_script.set_item_plus_string_1),
        "<color='#00D933'>세트 아이템 보너스 (3/3)</color>\n체력/공격력/방어력 <color='#00D933'>+5%</color>")]
    [InlineData("ENGLISH", nameof(text_script.boss_stage_info_string), " You have a high chance of obtaining artifacts and keys.")]
    [InlineData("KOREA", nameof(text_script.boss_stage_info_string), "강력한 보스가 출현합니다! 유물과 열쇠의 드랍률이 높습니다.")]
    [InlineData("KOREA", nameof(text_script.boss_world_info_string), "강력한 월드 보스가 출현합니다! 최강의 장비로 도전해 주세요!")]
    [InlineData("KOREA", nameof(text_script.player_name_info), "특수문자는 생성이 불가능합니다.\n이름은 변경할 수 없습니다. 신중히 결정해 주세요.")]
    [InlineData("KOREA", nameof(text_script.day_2_string), "보석 400개")]
    [InlineData("KOREA", nameof(text_script.day_8_string), "보석 1000개")]
    [InlineData("JAPAN", nameof(text_script.day_2_string), "400宝石")]
    [InlineData("CHINA", nameof(text_script.day_8_string), "1000宝石")]
    [InlineData("JAPAN", nameof(text_script.booster_text_info), "広告視聴時、ランダムに一つの効果が\n15分間適用されます.")]
    [InlineData("KOREA", nameof(text_script.cloud_save_pop_text), "구글 클라우드에\n게임 데이터를 저장합니다.")]
    [InlineData("KOREA", nameof(text_script.cloud_load_pop_text), "구글 클라우드에서\n게임 데이터를 불러옵니다.")]
    [InlineData("ENGLISH", nameof(text_script.day_1_string), "Normal box X 2")]
    [InlineData("ENGLISH", nameof(text_script.day_3_string), "Advanced box")]
    [InlineData("ENGLISH", nameof(text_script.day_5_string), "Pet Snacks +10")]
    [InlineData("ENGLISH", nameof(text_script.inven_black_smith_title_text), "Upgrade")]
    public void the_shared_strings_hold_the_given_texts(string code, string field, string expected)
    {
        using var game = Start(storedCode: code);

        Assert.Equal(expected, Shared(field));
    }

    [Fact]
    public void the_shared_table_writes_every_shared_string_field_and_nothing_else()
    {
        var rows = SharedRows.ToArray();
        Assert.Equal(7, SharedTextTable.StatNames.Length);
        Assert.Equal(59, rows.Length);
        // The remaining 15 of the 59 rows are instance fields, so the writer needs a text_script
        // object as well as the static type.
        Assert.Equal(44, rows.Count(r => SharedField(r.Target).IsStatic));
        Assert.All(rows, r => Assert.Equal(typeof(string), SharedField(r.Target).FieldType));

        // GetFields without flags returns public fields, both static and instance. A new public
        // string field therefore fails this test until it is added to the shared table or to the
        // list below. The sort is ordinal so that the order does not depend on the machine's
        // culture.
        var unwritten = typeof(text_script).GetFields()
            .Where(f => f.FieldType == typeof(string))
            .Select(f => f.Name)
            .Except(rows.Select(r => r.Target))
            .OrderBy(n => n, StringComparer.Ordinal);
        // The captions and descriptions are built when a screen asks for them, not written by the switch.
        Assert.Equal(new[]
        {
            "artifact_ability_text", "artifact_ability_text_2", "artifact_max_chk_string", "artifact_text_each",
            "artifact_text_final", "chapter_lock_pop_string", "day_string", "item_class_string", "item_option_string",
            "item_what_string", "language_string", "lune_string", "medal_onemore_tab_string", "medla_info_string",
            "medla_name_string", "pet_class_string", "pet_info_string", "pet_info_string_final", "pet_name_string",
            "select_string_1", "select_string_2", "select_string_3", "skill_plus_string", "skill_up_string",
        }, unwritten);
    }
}
