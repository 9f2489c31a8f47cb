/*
 * Maps a rune code to its description in six languages, where the code joins a skill number from 1
 * to 9 and a rune number from 1 to 4. Wordings that recur come from shared arrays or from small
 * methods that fill in the part that differs, and the rest are written out in place. The shared
 * arrays are static fields read while Lines is being filled, so they must stay above it; placed
 * below, they would still be null and the null would be stored without an error. The empty code
 * has a row of its own, so a slot without a rune needs no special case in the lookup.
 */
namespace Zorvane;

/// <summary>
/// The rune lines by rune code ("N_k", or "" for no rune), one column per language in the order of
/// <see cref="Languages.Codes"/>. Runes of different skills share lines; spaces and line breaks are the game's own.
/// </summary>
public static class RuneTextTable
{
    /// <summary>
    /// One array object serves 1_2, 2_2 and 8_2, so an edit here changes the text of three runes.
    /// To reword just one of them, give its key an array of its own.
    /// </summary>
    private static readonly string[] cooldown_3 =
    {
        "재사용 대기시간이 3초 감소합니다.", "Reduced cooldown time by 3 seconds.", "再使用待機時間が 3秒減少します.", "冷却时间缩短3秒.",
        "冷卻時間縮短3秒.", "Время повторного использования сокращено на 3 секунд.",
    };

    /// <summary>
    /// Only 7_2 uses this array. 4_2 also takes ten seconds off but has its own row, because its
    /// Korean text is spaced differently; the other five columns are equal, so a change to them
    /// belongs in both places.
    /// </summary>
    private static readonly string[] cooldown_10 =
    {
        "재사용 대기시간이 10초 감소합니다.", "Reduced cooldown time by 10 seconds.", "再使用待機時間が10秒減少します.",
        "冷却时间缩短10秒.", "冷卻時間縮短10秒.", "Время повторного использования сокращено на 10 секунд.",
    };

    // Skill 3's line writes a space before the 5 in Japanese; skills 5, 6 and 9 do not.
    private static string[] cooldown_5(string japanese) => new[]
    {
        "재사용 대기시간이 5초 감소합니다.", "Reduced cooldown time by 5 seconds.", japanese, "冷却时间缩短5秒.", "冷卻時間縮短5秒.",
        "Время повторного использования сокращено на 5 секунд.",
    };

    /// <summary>
    /// The Korean sentence is passed in because its wording differs between skills, for example in
    /// spacing, in the verb, or in 8_3 naming the dash, while the other languages use one sentence
    /// for all. Each call makes a new array, so 1_3, 2_4, 5_4 and 8_3 share wording but not an
    /// object.
    /// </summary>
    private static string[] range(string korean) => new[]
    {
        korean, "Increases attack range.", "攻撃範囲が増加します.", "增加攻击范围.", "增加攻擊範圍.", "Увеличивает дальность атаки.",
    };

    /// <summary>
    /// Shared by 1_4 and 8_4 as one object. The knock-down runes 3_4 and 4_3 have their own rows,
    /// since they also say when the effect happens, on the last hit or on use, and they carry no
    /// note about the world boss. Only the Korean text breaks the line before the bracket.
    /// </summary>
    private static readonly string[] knock_down =
    {
        "적을 넉다운 시킵니다.\n(월드 보스는 이 효과에 면역)", "Knocks enemies down.(World Boss is immune.)",
        "敵ノックダウンさせます.(ワールドボスは免疫)", "敌人倒在地上.(世界老板是免疫的)", "敵人倒在地上.(世界老闆是免疫的)",
        "Враг падает на пол.(Мир Босс невосприимчив)",
    };

    /// <summary>
    /// The percentage is inserted into five languages, but the Korean sentence arrives complete
    /// with its own number, so both arguments must be changed together or the languages will
    /// disagree. For 2_1 the call passes a Korean text with 50% and the number 50, which gives
    /// "Increased damage by 50%." in English. Korean is separate because its verb varies and
    /// because 7_1 describes a stronger attack boost with a line break of its own. Rune 1 uses this
    /// for each skill but 4, whose first rune raises healing.
    /// </summary>
    private static string[] damage(string korean, int percent) => new[]
    {
        korean, "Increased damage by " + percent + "%.", "攻撃力" + percent + "％増加.", "伤害提高" + percent + "％.",
        "傷害提高" + percent + "％.", "Увеличен урон на " + percent + "%.",
    };

    /// <summary>The lines of each rune code; the builder finds the first equal code.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Lines = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        [""] = new[]
        {
            "장착된 룬이 없습니다.", "No skill options available.", "スキルオプションが ありません。", "没有额外的技能选择。", "沒有額外的技能選擇。",
            "Никаких дополнительных опций навыков.",
        },
        ["1_1"] = damage("공격력이 100% 증가합니다.", 100),
        ["1_2"] = cooldown_3,
        ["1_3"] = range("공격 범위가 증가합니다."),
        ["1_4"] = knock_down,
        ["2_1"] = damage("공격력이 50% 증가합니다.", 50),
        ["2_2"] = cooldown_3,
        ["2_3"] = new[]
        {
            "스킬을 착용중일때 최대 체력이 10% 증가합니다.", "When this skill is selected, maximum health increases by 10%.",
            "このスキルを選択すると, 最大HPが10％上昇します.", "选择此技能后, 最大生命值会提高10％.", "選擇此技能後, 最大生命值會提高10％.",
            "Когда этот навык выбран, максимальный HP увеличивается на 10%.",
        },
        ["2_4"] = range("공격범위가 증가합니다."),
        ["3_1"] = damage("공격력이 20% 증가합니다.", 20),
        ["3_2"] = new[]
        {
            "지속 시간이 1초 증가합니다.", "Duration increased by 1 seconds.", "持続時間が1秒増加します.", "持续时间增加1秒.", "持續時間增加1秒.",
            "Длительность увеличена на 1 секунды.",
        },
        ["3_3"] = cooldown_5("再使用待機時間が 5秒減少します."),
        ["3_4"] = new[]
        {
            "마지막 타격에 적을 넉다운 시킵니다.", "The last attack knocks enemies down.", "最後の攻撃にノックダウン 効果が適用されます.",
            "在最后一次攻击中击倒敌人.", "在最後一次攻擊中擊倒敵人.", "Эффект нокдауна применяется к последней атаке.",
        },
        ["4_1"] = new[]
        {
            "회복량이 10% 증가합니다.", "Increases health recovery by 10%.", "体力回復が 10％増加します.", "使健康恢复增加10％.", "使健康恢復增加10％.",
            "Восстановление здоровья увеличено на 10%.",
        },
        ["4_2"] = new[]
        {
            "재사용 대기 시간이 10초 감소합니다.", "Reduced cooldown time by 10 seconds.", "再使用待機時間が10秒減少します.", "冷却时间缩短10秒.",
            "冷卻時間縮短10秒.", "Время повторного использования сокращено на 10 секунд.",
        },
        ["4_3"] = new[]
        {
            "발동시 주위 적들을 넉다운 시킵니다.", "Knock down effect is applied when using skill.", "スキル使用時ノックダウン 効果が適用されます.",
            "使用技能时应用击倒效果.", "使用技能時應用擊倒效果.", "Эффект нокдауна применяется при использовании умения.",
        },
        ["4_4"] = new[]
        {
            "스킬을 착용중일때 최대 체력이 20% 증가합니다.", "When this skill is selected, maximum health increases by 20%.",
            "このスキルを選択すると, 最大HPが20％上昇します.", "选择此技能后，最大生命值会提高20％.", "選擇此技能後，最大生命值會提高20％.",
            " максимальный HP увеличивается на 20%.",
        },
        ["5_1"] = damage("공격력이 200% 증가합니다.", 200),
        ["5_2"] = new[]
        {
            "스킬을 착용중일때 치명타 공격력 증가 +30% ", "When this skill is selected, Critical Damage +30% ",
            "このスキルを選択すると, クリティカル攻撃力 +30% ", "选择此技能后，致命攻击力 +30%  ", "選擇此技能後，致命攻击力 +30%  ",
            "Когда этот навык выбран, Критическое повреждение +30% ",
        },
        ["5_3"] = cooldown_5("再使用待機時間が5秒減少します."),
        ["5_4"] = range("공격 범위가 상승합니다."),
        ["6_1"] = damage("공격력이 50% 상승합니다.", 50),
        ["6_2"] = new[]
        {
            "스킬을 착용중일때 치명타 확률 증가 +3% ", "When this skill is selected, Critical Probability +3% ",
            "このスキルを選択すると, クリティカル確率 +3% ", "选择此技能后，致命概率 +3%  ", "選擇此技能後，致命概率 +3%  ",
            "Когда этот навык выбран, Критическая Вероятность +3% ",
        },
        ["6_3"] = cooldown_5("再使用待機時間が5秒減少します."),
        ["6_4"] = new[]
        {
            "7발의 화살을 쏩니다.", "Crossbow attack 7 times.", "石弓攻撃が7番で増加します.", "使攻击次数增加7点.", "使攻擊次數增加7點.",
            "Увеличивает количество атак на 7.",
        },
        ["7_1"] = damage("공격력 상승 효과가\n10% 증가합니다.", 10),
        ["7_2"] = cooldown_10,
        ["7_3"] = new[]
        {
            "지속 시간이 5초 증가합니다.", "Duration increased by 5 seconds.", "持続時間が5秒増加します.", "持续时间增加5秒.", "持續時間增加5秒.",
            "Длительность увеличена на 5 секунды.",
        },
        ["7_4"] = new[]
        {
            "스킬을 착용중일때 공격력이 10% 상승합니다.", "When this skill is selected, damage increases by 10%.",
            "このスキルを選択すると、攻撃力が10％上昇します.", "选择此技能后，攻击强度提高10％.", "選擇此技能後，攻擊強度提高10％.",
            "Когда этот навык выбран, сила атаки увеличивается на 10%.",
        },
        ["8_1"] = damage("공격력이 70% 증가합니다.", 70),
        ["8_2"] = cooldown_3,
        ["8_3"] = range("대쉬 범위가 증가합니다."),
        ["8_4"] = knock_down,
        ["9_1"] = damage("공격력이 30% 상승합니다.", 30),
        ["9_2"] = new[]
        {
            "스킬을 착용중일때 적중률 증가 +3% ", "When this skill is selected, Accuracy ratio +3% ", "このスキルを選択すると, ヒット率 +3% ",
            "选择此技能后，命中率 +3%  ", "選擇此技能後，命中率 +3%  ", "Когда этот навык выбран, Коэффициент попадания +3% ",
        },
        ["9_3"] = cooldown_5("再使用待機時間が5秒減少します."),
        ["9_4"] = new[]
        {
            "지속 시간이 3초 증가합니다.", "Duration increased by 3 seconds.", "持続時間が3秒増加します.", "持续时间增加3秒.", "持續時間增加3秒.",
            "Длительность увеличена на 3 секунды.",
        },
    };
}
