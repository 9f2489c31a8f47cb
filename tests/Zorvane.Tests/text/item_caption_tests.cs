/*
 * Tests item_name_set, which turns an item code or name into a caption, a colour, a stat or type
 * word, a class or description line and, for potions, an effect line. These outputs live in one
 * shared text object and in static strings that outlast a call, so many tests fill them with
 * markers through Mark, call the builder and check which markers survived. One test goes through
 * the caption tables without calling the builder, and the key and potion sweeps build their
 * expected lines from tables kept here.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

/// <summary>The caption builder: each kind writes only its own outputs, in the current language and its grade colour.</summary>
public class item_caption_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Texts that no row expects from the builder, so finding one after a call proves that the
    /// output was left alone.
    /// </summary>
    private const string PrevCaption = "previous caption", PrevWhat = "previous what", PrevClass = "previous class",
        PrevOption = "previous option";

    /// <summary>
    /// Stands for an untouched colour. It must differ from the named game colours, or a kept colour
    /// could not be told from a written one.
    /// </summary>
    private static readonly Color PrevColour = new(0.1f, 0.2f, 0.3f, 1);

    // Marks every output, so a test sees which ones a call wrote.
    private static void Mark()
    {
        // Has to run after the game has started and right before the call under test, because
        // whatever changes after it is taken as the work of that call.
        Text.item_text_final.Text = PrevCaption;
        Text.item_text_final.Color = PrevColour;
        text_script.item_what_string = PrevWhat;
        text_script.item_class_string = PrevClass;
        text_script.item_option_string = PrevOption;
    }

    /// <summary>
    /// Turns a row's colour name into the game's colour. Rows use words because attribute arguments
    /// must be constants, which a Color cannot be. Any other name gives the marker colour, so a
    /// misspelt one reads as "colour kept".
    /// </summary>
    private static Color Colour(string name) => name switch
    {
        "white" => game_manager.color_white,
        "green" => game_manager.color_green,
        "blue" => game_manager.color_blue,
        "violet" => game_manager.color_violet,
        "yellow" => game_manager.color_yellow,
        "orange" => game_manager.color_orange,
        _ => PrevColour,
    };

    /// <summary>
    /// The parts of the code decide the outputs: the first four characters give the kind, the three
    /// digits from index 5 the tier, and the number of letters after the digits the grade. In
    /// beltN199150abcdk tier code 199 reads as 17, and five letters make it orange and ancient
    /// legend; helmN112101 has no letters and is white and normal. The unknown kind xxxx still gets
    /// a colour and a grade line, but no caption or stat word.
    /// </summary>
    [Theory]
    // language, code, caption, colour, stat word, grade line (null: kept from the call before)
    [InlineData("ENGLISH", "helmN112101", "Royal Guard's Helmet", "white", "Armor", "12 tier  · Normal")]
    [InlineData("KOREA", "beltN199150abcdk", "수호자의 전설 벨트", "orange", "체력", "17 티어  ·  고대 전설 등급")]
    [InlineData("TAIWAN", "neckN104108abc", "黃金護符項鍊", "violet", "體力", "4級  ·  史詩")]
    [InlineData("ENGLISH", "xxxxN105110ab", null, "blue", null, "5 tier  · Rare")]
    [InlineData("ENGLISH", "weapN199110abcd", "Guardian Sword", "yellow", "Attack Power", "17 tier  ·  Legend")]
    [InlineData("RUSIA", "armoN108101", "Assassin Armor", "white", "оборона", "8ярус  ·  нормаль")]
    [InlineData("CHINA", "armoN108101", "刺客盔甲", "white", "防御", "8级  ·  平凡")]
    [InlineData("JAPAN", "ringN117110ab", "大地の指輪", "blue", "攻撃力", "17 ティア  ·  レア")]
    // Outside one to six stars: no grade line and no colour; a tier code outside the table keeps the caption.
    [InlineData("ENGLISH", "weapN101101abcdefg", "Iron Sword", null, "Attack Power", null)]
    [InlineData("ENGLISH", "weapN150101", null, "white", "Attack Power", "50 tier  · Normal")]
    // A code in no language: colour only.
    [InlineData("GERMAN", "helmN112101", null, "white", null, null)]
    public void an_equipment_code_gets_its_caption_colour_stat_word_and_grade_line(string language, string code, string? caption,
        string? colour, string? what, string? grade)
    {
        using var game = Start(storedCode: "ENGLISH");
        // The language field is set directly, without the options screen, since the builder reads
        // it during the call. This also lets a row use a code such as GERMAN, for which there are
        // no texts.
        text_script.language_string = language;
        Mark();

        Text.item_name_set(code);

        // A null in the row falls back to the marker, so the same assertion covers a written
        // output and a kept one.
        Assert.Equal(caption ?? PrevCaption, Text.item_text_final.Text);
        Assert.Equal(colour is null ? PrevColour : Colour(colour), Text.item_text_final.Color);
        Assert.Equal(what ?? PrevWhat, text_script.item_what_string);
        Assert.Equal(grade ?? PrevClass, text_script.item_class_string);
        // A caption call leaves the option string of equipment alone; item_option_set is what
        // builds that block.
        Assert.Equal(PrevOption, text_script.item_option_string);
        // item_number keeps the raw three digits with their leading hundred: helmN112101 gives
        // 112, not 12.
        Assert.Equal(int.Parse(code.AsSpan(5, 3)), Text.item_number);
    }

    /// <summary>
    /// The potion's number picks the colour and the effect, not the text after it:
    /// potiL105105potion20p00pp contains 20p but shows 30%. The last figure of the option line is
    /// the owned count.
    /// </summary>
    [Theory]
    [InlineData("JAPAN", "potiL105105potion20p00pp", 5, 2, "妖精のポーション", "yellow", "体力回復", "消耗品",
        "体力回復 <color='#5DEC67'>30%</color> (AD buff : 45%)\n保有 : <color='#5DEC67'>2</color>")]
    [InlineData("ENGLISH", "potiL101101potion150", 1, 3, "Small Potion", "white", "Health Recovery", "Expendables",
        "Health recovery <color='#5DEC67'>150</color>\nAvailable Count : <color='#5DEC67'>3</color>")]
    [InlineData("KOREA", "potiN106106potion30p000", 6, 11, "여신의 물약", "orange", "체력회복", "소모품",
        "5초동안 체력의 <color='#5DEC67'>50%</color>를 회복합니다.(광고 버프시 75%)\n보유수량 : <color='#5DEC67'>11</color>")]
    public void a_potion_gets_its_caption_words_and_effect_line_with_the_owned_count(string language, string code, int kind,
        int owned, string caption, string colour, string what, string cls, string option)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.language_string = language;
        // The total is set before the call because the builder writes it into the line. Kind 5
        // belongs to number 105, so the two columns of a row must agree.
        game_manager.set_potion_total(kind, owned);
        Mark();

        Text.item_name_set(code);

        Assert.Equal((caption, Colour(colour), what, cls, option),
            (Text.item_text_final.Text, Text.item_text_final.Color, text_script.item_what_string, text_script.item_class_string,
                text_script.item_option_string));
    }

    /// <summary>
    /// 109 is a readable number with no potion behind it, so it isn't handled like a damaged code:
    /// the builder still sets white and the two words that don't depend on the number, and keeps
    /// the caption and effect line. The words are English because that is the stored language.
    /// </summary>
    [Fact]
    public void a_potion_number_outside_the_six_sets_only_white_and_the_two_words()
    {
        using var game = Start(storedCode: "ENGLISH");
        Mark();
        Text.item_name_set("potiL109109potionXX");
        Assert.Equal((PrevCaption, game_manager.color_white, "Health Recovery", "Expendables", PrevOption),
            (Text.item_text_final.Text, Text.item_text_final.Color, text_script.item_what_string, text_script.item_class_string,
                text_script.item_option_string));
    }

    /// <summary>
    /// Keys and artifacts put their description in item_class_string, the output that holds the
    /// grade line for equipment. Numbers with no entry, such as key_11, artifact_22 and
    /// people_stone_3, change nothing. people_stone_2 in GERMAN still turns orange, because its
    /// colour doesn't depend on the language while its caption does.
    /// </summary>
    [Theory]
    // language, name, caption, colour (null: kept), description (null: kept)
    [InlineData("CHINA", "key_08", "永恒钥匙", null, "这是可以在第4章的 'World  Boss' 阶段中获得的密钥。")]
    [InlineData("JAPAN", "key_09", "洞窟の鍵", null, "第5章のボスステージで獲得可能な鍵です。")]
    [InlineData("JAPAN", "key_05", "大地の鍵", null, "第1章のワールドボスステージで 獲得可能な鍵です。")]
    [InlineData("ENGLISH", "key_10", "Worshiper's Key", null, "This key can be obtained from the World Boss stage in Chapter 5.")]
    [InlineData("RUSIA", "key_03", "Ключ пустыни", null, "Этот ключ можно получить на Стадии Босса в Главе 3.")]
    [InlineData("KOREA", "artifact_19", "황금 해골", null,
        "무시무시하지만, 금이니까 괜찮아!\n(이 효과는 일반 공격/콤보스매쉬 중 어퍼 블로우 발동 시 모두 적용)")]
    [InlineData("KOREA", "artifact_01", "슬라임 액체", null, "슬라임의 끈적끈적한 액체. 젤리로 만들어서 먹으면 맛이 끝내준다고 한다.")]
    [InlineData("RUSIA", "artifact_05", "Острые когти", null, "Obtained by 'reptilian','lizardman' in Chapter 2.")]
    [InlineData("TAIWAN", "artifact_19", "金色骷髏", null, "Obtained by 'Deathworm','CaveGoblin' in Chapter 5.")]
    [InlineData("CHINA", "artifact_21", "Baphomet的饰品", null, "Obtained by 'Baphomet' in Chapter 5.")]
    [InlineData("CHINA", "people_stone_1", "传奇石", "yellow", null)]
    [InlineData("ENGLISH", "people_stone_2", "Ancient Legend Stone", "orange", null)]
    [InlineData("GERMAN", "people_stone_2", null, "orange", null)]
    [InlineData("ENGLISH", "people_stone_3", null, null, null)]
    [InlineData("ENGLISH", "key_11", null, null, null)]
    [InlineData("ENGLISH", "artifact_22", null, null, null)]
    [InlineData("GERMAN", "key_01", null, null, null)]
    [InlineData("KOREA", "goldGOLD", "gold", "white", null)]
    [InlineData("ENGLISH", "gold", "gold", "white", null)]
    public void gold_stones_keys_and_artifacts_write_only_their_own_outputs(string language, string name, string? caption,
        string? colour, string? description)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.language_string = language;
        Mark();

        Text.item_name_set(name);

        Assert.Equal(caption ?? PrevCaption, Text.item_text_final.Text);
        Assert.Equal(colour is null ? PrevColour : Colour(colour), Text.item_text_final.Color);
        Assert.Equal(description ?? PrevClass, text_script.item_class_string);
        Assert.Equal(PrevWhat, text_script.item_what_string);
        Assert.Equal(PrevOption, text_script.item_option_string);
    }

    /// <summary>
    /// Shows the carry-over between calls with real codes in place of markers. The single letter in
    /// weapN101101a makes the weapon green; the key then replaces the caption but writes neither
    /// colour nor stat word, so both stay from the weapon.
    /// </summary>
    [Fact]
    public void a_key_after_an_equipment_code_keeps_the_equipment_s_stat_word_and_colour()
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.item_name_set("weapN101101a");
        Text.item_name_set("key_02");
        Assert.Equal(("Water Key", game_manager.color_green, "Attack Power"),
            (Text.item_text_final.Text, Text.item_text_final.Color, text_script.item_what_string));
    }

    /// <summary>
    /// These codes are too short for their digits or have letters where digits belong. Since no
    /// output may change, the digits have to be read successfully before the first output is
    /// written.
    /// </summary>
    [Theory]
    [InlineData("weapN1")]
    [InlineData("potiL10")]
    [InlineData("ringNx0z101")]
    [InlineData("potiLabc105potion150")]
    [InlineData("")]
    public void a_damaged_code_changes_no_output_and_is_logged_once(string code)
    {
        using var game = Start(storedCode: "ENGLISH");
        Mark();
        // A value other than 0, so that a number reset by a failed parse would show.
        Text.item_number = 42;
        // Emptied after the game has started, so that lines logged during the start are not
        // counted.
        Log.Clear();

        Text.item_name_set(code);
        // The same code goes in twice while only one log line is accepted, which means that a
        // repeated code must not be logged again.
        Text.item_name_set(code);

        Assert.Equal((PrevCaption, PrevColour, PrevWhat, PrevClass, PrevOption, 42),
            (Text.item_text_final.Text, Text.item_text_final.Color, text_script.item_what_string, text_script.item_class_string,
                text_script.item_option_string, Text.item_number));
        // The code is searched for in quotes, as the log writes it. For the empty code only the
        // outputs are checked.
        if (code.Length > 0) Assert.Single(Log.Lines, l => l.Contains("\"" + code + "\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the tables directly, so an empty or copied cell is found even where no row above
    /// reaches it.
    /// </summary>
    [Fact]
    public void every_caption_cell_is_written_and_chinese_cells_are_shared_only_where_the_game_shares_them()
    {
        // Kind and tier pairs whose two Chinese cells are equal. The check below works both ways:
        // a listed pair that starts to differ fails just like an unlisted pair that becomes equal,
        // so this set must change together with the table.
        var shared = new HashSet<(string, int)> { ("armo", 101), ("armo", 108), ("ring", 102), ("ring", 104), ("ring", 112), ("ring", 114) };
        foreach (var (kind, rows) in ItemCaptionTable.Captions)
        {
            // The keys are sorted before the comparison, so TierCodes must itself be in ascending
            // order. A missing or an extra tier fails here.
            Assert.Equal(ItemCaptionTable.TierCodes, rows.Keys.Order());
            foreach (var (tier, cells) in rows)
            {
                Assert.Equal(6, cells.Length);
                Assert.All(cells, c => Assert.False(string.IsNullOrWhiteSpace(c)));
                Assert.True(shared.Contains((kind, tier)) == (cells[Languages.SimplifiedChinese] == cells[Languages.TraditionalChinese]),
                    $"{kind} {tier}: {cells[Languages.SimplifiedChinese]} / {cells[Languages.TraditionalChinese]}");
                // Only armour 108 may read the same in English and Russian, which is why the RUSIA
                // row for armoN108101 above expects "Assassin Armor".
                Own(cells, kind + " " + tier, (kind, tier) == ("armo", 108));
            }
        }
        // These numbers count from 1, as the artifact names do, while the table starts at 0; hence
        // the n - 1 below.
        var sharedArtifacts = new[] { 1, 2, 4, 5, 6, 7, 11, 12 };
        for (int n = 1; n <= ItemCaptionTable.Artifacts.Length; n++)
        {
            var cells = ItemCaptionTable.Artifacts[n - 1].Caption;
            Assert.True(sharedArtifacts.Contains(n) == (cells[Languages.SimplifiedChinese] == cells[Languages.TraditionalChinese]),
                "artifact " + n);
            Own(cells, "artifact " + n, false);
            Assert.False(string.IsNullOrWhiteSpace(ItemCaptionTable.Artifacts[n - 1].Korean));
        }
        for (int n = 1; n <= ItemCaptionTable.Keys.Length; n++)
        {
            Own(ItemCaptionTable.Keys[n - 1].Caption, "key " + n, false);
            // Six distinct texts mean that no two languages share a key description. That includes
            // the two Chinese ones, a pair which Own lets pass.
            Assert.Equal(6, ItemCaptionTable.Keys[n - 1].Info.Distinct().Count());
        }
    }

    // Each language writes its own text, apart from the two Chinese columns and Russian borrowing the English one.
    private static void Own(string[] cells, string where, bool russianIsEnglish)
    {
        // Walks the 15 pairs of the six columns, with a below b so that no pair comes up twice.
        for (int a = 0; a < 6; a++)
            for (int b = a + 1; b < 6; b++)
            {
                // Matches only while the simplified column stands before the traditional one,
                // because a is the lower index in each pair. The English and Russian exception
                // below relies on its column order in the same way.
                if ((a, b) == (Languages.SimplifiedChinese, Languages.TraditionalChinese)) continue;
                if (russianIsEnglish && (a, b) == (Languages.English, Languages.Russian)) continue;
                Assert.True(cells[a] != cells[b], $"{where}: {Languages.Codes[a]} and {Languages.Codes[b]} both read {cells[a]}");
            }
    }

    // Keys 1 to 10: the chapter they drop in and whether from the world boss.
    private static readonly (int Chapter, bool World)[] KeyDrops =
        { (1, false), (2, false), (3, false), (4, false), (1, true), (2, true), (3, true), (4, true), (5, false), (5, true) };

    // The two description forms of each language, {0} the chapter; Japanese keys 4 and 9 drop the space.
    private static string KeyInfo(string language, int key)
    {
        // Key numbers start at 1. Key 8 gives chapter 4 and the world boss, so for CHINA the world
        // boss form is filled with 4, which is the text that the key_08 row above expects.
        var (chapter, world) = KeyDrops[key - 1];
        // The forms are compared to the space: "World  Boss" has two spaces for CHINA and one for
        // TAIWAN. The last arm serves the Russian world boss keys but would also take a code not
        // listed, so a new language needs its own arms above it.
        string form = (language, world) switch
        {
            ("KOREA", false) => "챕터 {0}의 보스 스테이지에서 얻을 수 있는 열쇠.",
            ("KOREA", true) => "챕터 {0}의 월드 보스 스테이지에서 얻을 수 있는 열쇠.",
            ("ENGLISH", false) => "This key can be obtained from the Boss Stage in Chapter {0}.",
            ("ENGLISH", true) => "This key can be obtained from the World Boss stage in Chapter {0}.",
            ("JAPAN", false) => key is 4 or 9 ? "第{0}章のボスステージで獲得可能な鍵です。" : "第{0}章のボスステージで 獲得可能な鍵です。",
            ("JAPAN", true) => "第{0}章のワールドボスステージで 獲得可能な鍵です。",
            ("CHINA", false) => "这是可以在第{0}章的 'Boss Stage' 阶段中获得的密钥。",
            ("CHINA", true) => "这是可以在第{0}章的 'World  Boss' 阶段中获得的密钥。",
            ("TAIWAN", false) => "這是可以在第{0}章的 'Boss Stage' 階段中獲得的密鑰。",
            ("TAIWAN", true) => "這是可以在第{0}章的 'World Boss' 階段中獲得的密鑰。",
            ("RUSIA", false) => "Этот ключ можно получить на Стадии Босса в Главе {0}.",
            _ => "Этот ключ можно получить на этапе 'World Boss' в главе {0}.",
        };
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, form, chapter);
    }

    /// <summary>
    /// Covers ten keys in each language, where the rows further up only sample them.
    /// </summary>
    public static IEnumerable<object[]> EveryKey() =>
        from code in Codes from key in Enumerable.Range(1, 10) select new object[] { code, key };

    [Theory]
    [MemberData(nameof(EveryKey))]
    public void every_key_tells_where_it_drops_in_the_game_s_own_words(string language, int key)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.language_string = language;
        Mark();

        // Pads the number to two digits as the names need it, from key_01 to key_10.
        Text.item_name_set("key_" + key.ToString("00", System.Globalization.CultureInfo.InvariantCulture));

        // The expected text comes from the drop table and forms in this class, not from the game's
        // own key table, so a mistake in either one shows up.
        Assert.Equal(KeyInfo(language, key), text_script.item_class_string);
    }

    // The effect lines of potions 101 to 106, columns KOREA, ENGLISH, JAPAN, CHINA, TAIWAN, RUSIA.
    private static readonly string[][] GivenPotionEffects =
    {
        new[] { "체력 <color='#5DEC67'>150</color>을 즉시 회복합니다.", "Health recovery <color='#5DEC67'>150</color>", "体力回復 <color='#5DEC67'>150</color>",
            "健康恢复 <color='#5DEC67'>150</color>", "健康恢復 <color='#5DEC67'>150</color>", "Лечение HP <color='#5DEC67'>150</color>" },
        new[] { "체력 <color='#5DEC67'>300</color>을 즉시 회복합니다.", "Health recovery <color='#5DEC67'>300</color>", "体力回復 <color='#5DEC67'>300</color>",
            "健康恢复 <color='#5DEC67'>300</color>", "健康恢復 <color='#5DEC67'>300</color>", "Лечение HP <color='#5DEC67'>300</color>" },
        new[] { "체력 <color='#5DEC67'>500</color>을 즉시 회복합니다.", "Health recovery <color='#5DEC67'>500</color>", "体力回復 <color='#5DEC67'>500</color>",
            "健康恢复 <color='#5DEC67'>500</color>", "健康恢復 <color='#5DEC67'>500</color>", "Лечение HP <color='#5DEC67'>500</color>" },
        new[] { "체력 <color='#5DEC67'>1000</color>을 즉시 회복합니다.", "Health recovery <color='#5DEC67'>1000</color>", "体力回復 <color='#5DEC67'>1000</color>",
            "最高級 <color='#5DEC67'>1000</color>", "最高級 <color='#5DEC67'>1000</color>", "Лечение HP <color='#5DEC67'>1000</color>" },
        new[] { "체력 <color='#5DEC67'>30%</color>를 즉시 회복합니다.(광고 버프시 45%)", "Health recovery <color='#5DEC67'>30%</color> (AD buff : 45%)",
            "体力回復 <color='#5DEC67'>30%</color> (AD buff : 45%)", "健康恢复 <color='#5DEC67'>30%</color> (AD buff : 45%)",
            "健康恢复 <color='#5DEC67'>30%</color> (AD buff : 45%)", "Лечение HP <color='#5DEC67'>30%</color> (AD buff : 45%)" },
        new[] { "5초동안 체력의 <color='#5DEC67'>50%</color>를 회복합니다.(광고 버프시 75%)", "Health recovery for 5 seconds <color='#5DEC67'>50%</color> (AD buff : 75%)",
            "5秒間 体力回復 <color='#5DEC67'>50%</color> (AD buff : 75%)", "健康恢复复5秒 <color='#5DEC67'>50%</color> (AD buff : 75%)",
            "健康恢復复5秒 <color='#5DEC67'>50%</color> (AD buff : 75%)", "Лечит HP в течение 5 секунд <color='#5DEC67'>50%</color> (AD buff : 75%)" },
    };

    /// <summary>
    /// Each prefix starts a new line, opens the green tag and leaves it open; the test data adds
    /// the count and the closing tag. The columns follow the language order of the effect lines.
    /// </summary>
    private static readonly string[] GivenCountPrefixes =
    {
        "\n보유수량 : <color='#5DEC67'>", "\nAvailable Count : <color='#5DEC67'>", "\n保有 : <color='#5DEC67'>", "\n持有数量 : <color='#5DEC67'>",
        "\n持有數量 : <color='#5DEC67'>", "\nКоличества : <color='#5DEC67'>",
    };

    /// <summary>
    /// One index picks the language code and the column in both tables, so Codes must list the
    /// languages in the order of those columns. Index 1 with kind 2, for example, joins the English
    /// line for 300 health to "Available Count" and the count 4.
    /// </summary>
    public static IEnumerable<object[]> EveryPotion() =>
        from language in Enumerable.Range(0, 6) from kind in Enumerable.Range(1, 6) select new object[] { Codes[language], kind,
            GivenPotionEffects[kind - 1][language] + GivenCountPrefixes[language] + "4</color>" };

    [Theory]
    [MemberData(nameof(EveryPotion))]
    public void every_potion_shows_the_game_s_own_effect_line_and_count(string language, int kind, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.language_string = language;
        // The 4 has to match the one that EveryPotion puts at the end of each expected line.
        game_manager.set_potion_total(kind, 4);
        var number = (100 + kind).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // Kind 3 gives potiL103103potion. Nothing follows the word potion, yet the full effect
        // line is expected, so its figures cannot come from the tail of the code.
        Text.item_name_set("potiL" + number + number + "potion");

        Assert.Equal(expected, text_script.item_option_string);
    }
}
