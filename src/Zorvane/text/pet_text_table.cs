/*
 * Builds the display strings and value formulas for pets once, when the class is first used. A
 * skill line is put together from several tables under the same letter: a label that ends in an
 * open green tag and a plus, the value worked out from the row in Skills, and a closing constant
 * that adds the percent sign where needed. Static fields are initialised in textual order, and
 * GradeNames reads GradeColours through a helper, so GradeColours has to stay above it or the
 * class fails to initialise. A new skill letter needs a row in both label tables and in Skills.
 */
namespace Zorvane;

/// <summary>
/// The pet window's texts: grade names and colours, kind names, each skill letter's labels, values and level-up
/// notes. Language columns in the order of <see cref="Languages.Codes"/>.
/// </summary>
public static class PetTextTable
{
    /// <summary>The colour of grades 1 to 6 (index grade - 1).</summary>
    public static readonly string[] GradeColours =
        { "<color='#cccccc'>", "<color='#00D933'>", "<color='#00CCFF'>", "<color='#FF00FF'>", "<color='#FFCC00'>", "<color='#FF8000'>" };

    /// <summary>The grade names of grades "1" to "6", tags included.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> GradeNames = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["1"] = grade(0, "일반 등급", "Normal", "ノーマル", "平凡", "平凡", "нормаль"),
        ["2"] = grade(1, "고급 등급", "Advanced", "マジック", "高级", "高級", "продвинутый"),
        ["3"] = grade(2, "레어 등급", "Rare", "レア", "罕见", "罕見", " редкий"),
        ["4"] = grade(3, "에픽 등급", "Epic", "エピック", "史诗", "史詩", "эпический"),
        ["5"] = grade(4, "전설 등급", "Legend", "レジェンド", "传说", "傳說", "легенда"),
        ["6"] = grade(5, "고대 전설 등급", "Ancient legend", "古代レジェンド", "古代传说", "古代傳說", "Древняя легенда"),
    };

    /// <summary>
    /// Wraps each name in the colour of its grade and closes the tag, keeping the language order of
    /// the arguments. The index is the grade less one: grade "2" passes 1, so "Advanced" becomes
    /// "&lt;color='#00D933'&gt;Advanced&lt;/color&gt;". An index outside 0 to 5 would throw while
    /// the class is being initialised, which makes the whole table unusable.
    /// </summary>
    private static string[] grade(int index, params string[] names) =>
        names.Select(n => GradeColours[index] + n + "</color>").ToArray();

    /// <summary>The names of kinds a to m.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Kinds = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["a"] = new[] { "머쉬", "mushroom", "キノコ", "香菇", "香菇", "грибной" },
        ["b"] = new[] { "드라고", "Baby dragon", "ドラゴン", "宝贝龙", "寶貝龍", "дракон" },
        ["c"] = new[] { "우티", "Otter", "カワウソ", "水獭", "水獺", "выдра" },
        ["d"] = new[] { "치키", "chicken", "鶏", "鸡肉", "雞肉", "курица" },
        ["e"] = new[] { "더키", "duck", "アヒル", "鸭", "鴨", "утка" },
        ["f"] = new[] { "퍼피", "puppy", "犬", "幼犬", "幼犬", "щенок" },
        ["g"] = new[] { "루시", "cat", "猫", "猫咪", "貓咪", "кот" },
        ["h"] = new[] { "페어리", "fairy", "妖精", "仙女", "仙女", "фея" },
        ["i"] = new[] { "코코", "Baby pig", "こぶた", "小猪", "小豬", "Поросенок" },
        ["j"] = new[] { "알파카", "alpaca", "アルパカ", "羊驼", "羊駝", "альпака" },
        ["k"] = new[] { "크랩", "crab", "ワタリガニ", "螃蟹", "螃蟹", "краб" },
        ["l"] = new[] { "고스트", "Ghost", "ゴースト", "幽灵", "幽靈", "привидение" },
        ["m"] = new[] { "터틀", "Turtle", "タートル", "乌龟", "烏龜", "черепаха" },
    };

    /// <summary>The skill lines show at most this many letters.</summary>
    public const int MaxLines = 5;

    /// <summary>What closes the value of a whole-number skill (a, b, c) and of a percentage skill (d to i).</summary>
    public const string WholeClose = "</color>", PercentClose = "%</color>";

    /// <summary>The label before a skill's value when it is not the pet's own skill.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> NormalLabels = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["a"] = normal("공격력 ", "ATK ", "攻撃力増加 ", "增加攻击力 ", "增加攻擊力 ", "атаки "),
        ["b"] = normal("최대 체력 ", "HP ", "体力増加 ", "增加体力 ", "增加體力 ", "HP "),
        ["c"] = normal("방어력 ", "Armor ", "防御力増加 ", "增加防御力 ", "增加防禦力 ", "броня "),
        ["d"] = normal("치명타 확률 ", "Cri Rate ", "CRI 確率 ", "致命概率 ", "致命概率 ", "CRI Rate "),
        ["e"] = normal("치명타 공격력 ", "Cri ATK ", "CRI 攻撃力 ", "致命攻击力 ", "致命攻击力 ", "CRI атаки "),
        ["f"] = normal("적중률 ", "Acc rate ", "ヒット率 ", "命中率 ", "命中率 ", "HIT rate "),
        ["g"] = normal("공격속도 ", "ATK SPD ", "攻撃速度増加 ", "攻击速度提高 ", "攻擊速度提高 ", "атаки SPD "),
        ["h"] = normal("이동속도 ", "Move SPD ", "移動速度増加 ", "移动速度提高 ", "移動速度提高 ", "Движение SPD "),
        ["i"] = normal("무기 막기 확률 ", "Block ", "武器防御確率 ", "武器防御 ", "武器防禦  ", "Оборона оружия "),
    };

    /// <summary>
    /// Adds the opening green tag and a plus sign to each stat word, leaving the tag open for the
    /// value. "ATK " with the value 25 and WholeClose gives "ATK
    /// &lt;color='#5DEC67'&gt;+25&lt;/color&gt;". The words bring their own trailing space, since
    /// none is added here, and the fixed plus presumes a value that is not negative.
    /// </summary>
    private static string[] normal(params string[] words) => words.Select(w => w + "<color='#5DEC67'>+").ToArray();

    /// <summary>The label before a skill's value when it is the pet's own skill: the stat word in light blue.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> OwnLabels = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["a"] = own("공격력 </color>", "ATK </color> ", "攻撃力増加</color> ", "增加攻击力</color> ", "增加攻擊力</color> ", "атаки</color> "),
        ["b"] = own("최대 체력</color> ", "HP </color> ", "体力増加</color> ", "增加体力</color> ", "增加體力</color> ", "HP</color> "),
        ["c"] = own("방어력 </color> ", "Armor </color> ", "防御力増加</color> ", "增加防御力</color> ", "增加防禦力</color> ", "броня</color> "),
        ["d"] = own("치명타 확률</color> ", "Cri Rate</color> ", "CRI 確率</color> ", "致命概率</color> ", "致命概率</color> ",
            "CRI Rate</color> "),
        ["e"] = own("치명타 공격력</color> ", "Cri ATK</color> ", "CRI 攻撃力</color> ", "致命攻击力</color> ", "致命攻击力</color> ",
            "CRI атаки</color> "),
        ["f"] = own("적중률</color> ", "Acc rate</color> ", "ヒット率</color> ", "命中率</color> ", "命中率</color> ", "HIT rate</color> "),
        ["g"] = own("공격속도</color> ", "ATK SPD</color>  ", "攻撃速度増加</color> ", "攻击速度提高</color> ", "攻擊速度提高</color> ",
            "атаки SPD</color> "),
        ["h"] = own("이동속도 </color> ", "Move SPD </color> ", "移動速度増加 </color>", "移动速度提高</color> ", "移動速度提高</color> ",
            "Движение SPD</color> "),
        ["i"] = own("무기 막기 확률 </color> ", "Block </color> ", "武器防御確率 </color> ", "武器防御 </color> ", "武器防禦 </color> ",
            "Оборона оружия </color> "),
    };

    /// <summary>
    /// Opens a light blue tag before the word but does not close it: each word must carry its own
    /// "&lt;/color&gt;", which lets the spacing around the tag differ from word to word. "HP
    /// &lt;/color&gt; " becomes "&lt;color='#80FFFF'&gt;HP &lt;/color&gt;
    /// &lt;color='#5DEC67'&gt;+". A word without the closing tag would leave the blue one open
    /// under the green. As with the normal labels, the green tag stays open for the value.
    /// </summary>
    private static string[] own(params string[] words) =>
        words.Select(w => "<color='#80FFFF'>" + w + "<color='#5DEC67'>+").ToArray();

    /// <summary>
    /// Makes a complete green bracket such as " (+5)", with its tag closed, unlike the labels. The
    /// gain is plain text and is not worked out from the slopes, so the two must be changed
    /// together. Each note equals the slope for one level, or double the normal slope where the own
    /// value is null: letter c has slope 2 in grade 1, hence "+2" and "+4".
    /// </summary>
    private static string note(string gain) => "<color='#5DEC67'> (" + gain + ")</color>";

    /// <summary>
    /// Shortens the rows below, where the four values stand in the order grade 1, higher grades,
    /// own grade 1, own higher grades. For example, v(5, 10) gives 25 at level 3. An own value is
    /// spelled out where doubling would not fit: letter d in the higher grades starts at 2.0 on
    /// level 1 and its own skill at 3.0, not 4.0. Its own grade 1 value, 2.0 on level 1, is exactly
    /// double and is written out all the same.
    /// </summary>
    private static PetSkillValue v(float slope, float intercept) => new(slope, intercept);

    /// <summary>The values and notes of skill letters a to i.</summary>
    public static readonly IReadOnlyDictionary<string, PetSkillRow> Skills = new[]
    {
        new PetSkillRow('a', true, false, v(5, 10), v(10, 20), null, null, new[] { note("+5"), note("+10"), note("+10"), note("+20") }),
        new PetSkillRow('b', true, false, v(10, 20), v(15, 30), null, null, new[] { note("+10"), note("+20"), note("+15"), note("+30") }),
        new PetSkillRow('c', true, false, v(2, 5), v(5, 10), null, null, new[] { note("+2"), note("+4"), note("+5"), note("+10") }),
        new PetSkillRow('d', false, true, v(0.1f, 0.9f), v(0.2f, 1.8f), v(0.2f, 1.8f), v(0.3f, 2.7f),
            new[] { note("+0.1%"), note("+0.2%"), note("+0.2%"), note("+0.3%") }),
        new PetSkillRow('e', true, true, v(1, 9), v(2, 18), null, null, new[] { note("+1%"), note("+2%"), note("+2%"), note("+4%") }),
        new PetSkillRow('f', false, true, v(0.2f, 0.8f), v(0.3f, 1.7f), null, null,
            new[] { note("+0.2%"), note("+0.4%"), note("+0.3%"), note("+0.6%") }),
        new PetSkillRow('g', false, true, v(0.1f, 0.9f), v(0.2f, 1.8f), v(0.1f, 1.4f), v(0.3f, 2.7f),
            new[] { note("+0.1%"), note("+0.1%"), note("+0.2%"), note("+0.3%") }),
        new PetSkillRow('h', false, true, v(0.1f, 0.9f), v(0.2f, 1.8f), v(0.1f, 1.4f), v(0.3f, 2.7f),
            new[] { note("+0.1%"), note("+0.1%"), note("+0.2%"), note("+0.3%") }),
        new PetSkillRow('i', false, true, v(0.1f, 0.9f), v(0.2f, 1.8f), v(0.2f, 1.8f), v(0.3f, 2.7f),
            new[] { note("+0.1%"), note("+0.2%"), note("+0.2%"), note("+0.3%") }),
    }.ToDictionary(r => r.Letter.ToString(), StringComparer.Ordinal);
}
