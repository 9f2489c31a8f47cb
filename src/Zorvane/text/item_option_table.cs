namespace Zorvane;

/// <summary>
/// The option lines of an item, one column per language in the order of <see cref="Languages.Codes"/>: the label of
/// each normal option letter a to g with its value part, the text of each special option letter a to r, and the
/// message of an item without options. The values of a, b, c (normal) and c, d, e (special) are computed from the
/// item's tier T and level L.
/// </summary>
public static class ItemOptionTable
{
    public const string Green = "<color='#5DEC67'>", Gold = "<color='#FFD45D'>", Close = "</color>";

    /// <summary>One normal option: its labels, and either a computed value or a fixed value part.</summary>
    public sealed record Normal(char Letter, string[] Label, Func<int, int, int>? Value, string Fixed);

    /// <summary>One special option: its texts, and for the computed ones the value that follows them.</summary>
    public sealed record Special(char Letter, string[] Text, Func<int, int, int>? Value);

    public static readonly Normal[] Normals =
    {
        new('a', new[] { "공격력 증가 ", "Increase attack power ", "攻撃力増加 ", "增加攻击力 ", "增加攻擊力 ", "Увеличьте силу атаки " },
            (t, l) => t * (3 * l / 10 + 1), ""),
        new('b', new[] { "최대 체력 증가 ", "Increase Health ", "体力増加", "增加体力 ", "增加體力 ", "Увеличение физической силы " },
            (t, l) => t * (l / 2 + 1), ""),
        new('c', new[] { "방어력 증가 ", "Increase armor ", "防御力増加 ", "增加防御力 ", "增加防禦力 ", "Увеличьте оборона " },
            (t, l) => t * (l / 5 + 1), ""),
        new('d', new[] { "치명타 확률 증가 ", "Critical Probability ", "クリティカル確率 ", "致命概率 ", "致命概率 ", "Критическая Вероятность " },
            null, " " + Green + "+1%" + Close),
        new('e', new[] { "치명타 공격력 증가 ", "Critical Damage ", "クリティカル攻撃力 ", "致命攻击力 ", "致命攻击力 ", "Критическое повреждение " },
            null, " " + Green + "+10%" + Close),
        new('f', new[] { "적중률 증가 ", "Accuracy rate ", "ヒット率 ", "命中率 ", "命中率 ", "Коэффициент попадания " },
            null, " " + Green + "+2%" + Close),
        new('g', new[] { "무기막기 확률 ", "Weapon Block rate ", "武器防御確率 ", "武器防御 ", "武器防禦 ", "Оборона оружия " },
            null, " " + Green + "+1%" + Close),
    };

    public static readonly Special[] Specials =
    {
        new('a', new[]
        {
            "공격속도가 " + Green + "+5%" + Close + " 증가합니다.(최대 중첩 20%)", "Increases attack speed " + Green + "+5%" + Close + " (up to 20%) ",
            "攻撃速度増加 " + Green + "+5%" + Close + "(最大20％)", "攻击速度提高 " + Green + "+5%" + Close + "(最高20％)",
            "攻擊速度提高 " + Green + "+5%" + Close + "(最高20％)", "Увеличивает скорость атаки " + Green + "+5%" + Close + " (до 20%)",
        }, null),
        new('b', new[]
        {
            "이동속도가 " + Green + "+5%" + Close + " 증가합니다.(최대 중첩 20%)", "Increased movement speed + " + Green + "+5%" + Close + " (up to 20%)",
            "移動速度増加 " + Green + "+5%" + Close + "(最大20％)", "移动速度提高 " + Green + "+5%" + Close + "(最高20％)",
            "移動速度提高 " + Green + "+5%" + Close + "(最高20％)", "Увеличивает скорость передвижения " + Green + "+5%" + Close + " (до 20%)",
        }, null),
        new('c', new[]
        {
            "공격력 증가 " + Green + "+", "Increase attack power " + Green + "+", "攻撃力増加 " + Green + "+", "增加攻击力 " + Green + "+",
            "增加攻擊力 " + Green + "+", "Увеличьте силу атаки " + Green + "+",
        }, (t, l) => t * (l / 2 + 1)),
        new('d', new[]
        {
            "최대 체력 증가 " + Green + "+", "Increase Health " + Green + "+", "体力増加 " + Green + "+", "增加体力 " + Green + "+",
            "增加體力 " + Green + "+", "Увеличение физической силы " + Green + "+",
        }, (t, l) => t * (7 * l / 10 + 1)),
        new('e', new[]
        {
            "방어력 증가 " + Green + "+", "Increase armor " + Green + "+", "防御力増加 " + Green + "+", "增加防御力 " + Green + "+",
            "增加防禦力 " + Green + "+", "Увеличьте оборона " + Green + "+",
        }, (t, l) => t * (3 * l / 10 + 1)),
        new('f', new[]
        {
            "치명타 확률이 " + Green + "+2%" + Close + " 증가합니다.", "Critical Probability" + Green + "+2%" + Close,
            "クリティカル確率 " + Green + "+2%" + Close, "致命概率 " + Green + "+2%" + Close, "致命概率 " + Green + "+2%" + Close,
            "Критическая Вероятность " + Green + "+2%" + Close,
        }, null),
        new('g', new[]
        {
            "치명타 공격력이 " + Green + "+20%" + Close + " 증가합니다.", "Critical Damage " + Green + "+20%" + Close,
            "クリティカル攻撃力 " + Green + "+20%" + Close, "致命攻击力 " + Green + "+20%" + Close, "致命攻击力 " + Green + "+20%" + Close,
            "Критическое повреждение " + Green + "+20%" + Close,
        }, null),
        new('h', new[]
        {
            "적중률이 " + Green + "+5%" + Close + " 증가합니다.", "Accuracy rate " + Green + "+5%" + Close, "ヒット率 " + Green + "+5%" + Close,
            "命中率 " + Green + "+5%" + Close, "命中率 " + Green + "+5%" + Close, "Коэффициент попадания " + Green + "+5%" + Close,
        }, null),
        skill('i', "40%", "슬래시의 공격력이 ", "Slash", "スラッシュ", "斯拉什", "斯拉什", "Слэш"),
        skill('j', "30%", "카운터의 공격력이 ", "Burst", "バースト", "劲爆", "勁爆", "Взрыв"),
        skill('k', "10%", "훨윈드의 공격력이 ", "Whirlwind", "フォルウィンド", "旋风", "旋風", "Вихрь"),
        new('l', new[]
        {
            "큐어의 회복력이 " + Green + "+5%" + Close + " 증가합니다.", "Cure " + Green + "+5%" + Close, "キュア " + Green + "+5%" + Close,
            "治愈 " + Green + "+5%" + Close, "治愈 " + Green + "+5%" + Close, "Излечение " + Green + "+5%" + Close,
        }, null),
        skill('m', "70%", "그라운드 스매시의 공격력이 ", "Ground smash", "グラウンドスマッシュ", "地面粉碎", "地麵粉碎", "Разрушены"),
        skill('n', "10%", "크로스보우의 공격력이 ", "Crossbow", "クロスボウ", "火弩", "火弩", "Арбалет"),
        skill('o', "5%", "블래스의 공격력이 ", "Bless", "ブルレス", "保佑", "保佑", "Благословить"),
        skill('p', "30%", "대쉬어택의 공격력이 ", "Dash Attack", "ダッシュアタック", "急速袭击", "急速襲擊", "Атака в спешке"),
        skill('q', "10%", "소드미사일의 공격력이 ", "Sword Missile", "ソードミサイル", "导弹剑", "導彈劍", "Ракетный Меч"),
        new('r', new[]
        {
            "무기막기 확률이 " + Green + "+2%" + Close + " 증가합니다.", "Weapon Block rate " + Green + "+2%" + Close,
            "武器防御確率 " + Green + "+2%" + Close, "武器防御 " + Green + "+2%" + Close, "武器防禦 " + Green + "+2%" + Close,
            "Оборона оружия " + Green + "+2%" + Close,
        }, null),
    };

    /// <summary>The message of a one-star item, which has no options.</summary>
    public static readonly string[] NoOption =
    {
        "아이템 추가 능력이 없습니다.", "There is no item option ability.", "アイテムオプション能力がありません.", "没有可用的选择.",
        "沒有可用的選擇.", "Нет опциональных возможностей для этого элемента.",
    };

    /// <summary>The option of a letter, upper case reading like lower case; null for a letter outside the table.</summary>
    public static Normal? NormalOf(char letter) => Array.Find(Normals, n => n.Letter == lower(letter));

    public static Special? SpecialOf(char letter) => Array.Find(Specials, s => s.Letter == lower(letter));

    // Only the ASCII letters name options: a dotted or accented letter from a damaged code names none.
    private static char lower(char c) => c is >= 'A' and <= 'Z' ? (char)(c + 32) : c;

    // A skill's damage option: a Korean sentence, and in the other languages the skill's name with the attack raise.
    private static Special skill(char letter, string percent, string ko, string en, string ja, string zh, string tw, string ru) =>
        new(letter, new[]
        {
            ko + Green + "+" + percent + Close + " 증가합니다.", en + " - Increase attack power " + Green + "+" + percent + Close,
            ja + " - 攻撃力増加 " + Green + "+" + percent + Close, zh + " - 增加攻击力 " + Green + "+" + percent + Close,
            tw + " - 增加攻擊力 " + Green + "+" + percent + Close, ru + " - Увеличьте силу атаки " + Green + "+" + percent + Close,
        }, null);
}
