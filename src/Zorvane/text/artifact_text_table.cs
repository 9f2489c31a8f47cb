/*
 * Holds the wording of the artifact screen as fixed tables, one row per artifact plus a combined
 * armour row, with six language columns in each. A row is looked up by artifact number through
 * Find, and its Kind, CapMarker and Gold values tell the writer of a line how to finish it.
 * SummaryOrder and SummaryLast give the sequence of numbers to look up for the full summary.
 * Nothing here computes an artifact's value; the tables only supply the text around it.
 */
using static Zorvane.ArtifactValueKind;

namespace Zorvane;

/// <summary>
/// The artifact screen's texts: each artifact's line (102 is the armour pair, artifacts 2 and 18 together), the
/// summary's order, its unit of seconds and the message for a player who owns none.
/// </summary>
public static class ArtifactTextTable
{
    /// <summary>
    /// Lies outside the numbers 1 to 21, so the combined row can share Rows and Find with the
    /// single artifacts without a clash. Find(102) returns the last row, whose names equal those of
    /// rows 2 and 18.
    /// </summary>
    public const int ArmourPair = 102;

    /// <summary>
    /// Each opening tag needs exactly one Close after its text. The cap markers already contain
    /// their own closing tag, so a capped value takes the marker in place of Close, not both.
    /// </summary>
    public const string ValueTag = "<color='#5DEC67'>", GoldTag = "<color='#FFCC00'>", Close = "</color>";

    /// <summary>
    /// The percent marker carries its own sign: 50 followed by percent_max reads "50% (Max)" and
    /// closes the colour. Rows 6 and 19 spell their markers out because their case or spacing
    /// differs, so an edit here does not reach them.
    /// </summary>
    private const string max = " (Max)</color>", percent_max = "% (Max)</color>";

    /// <summary>
    /// Search by Number, not by position: rows 1 to 21 sit at index Number - 1, but 102 sits at
    /// index 21. Names needs all six columns, since a shorter array fails only when the missing
    /// language is read.
    /// </summary>
    public static readonly ArtifactTextRow[] Rows =
    {
        new(1, Flat, max, false, new[] { "최대 체력 증가", "Increase HP", "体力", "增加体力", "增加體力", "Увеличение HP" }),
        new(2, Flat, max, false, new[] { "방어력 증가", "Increase armor", "防御力", "增加防御力", "增加防禦力", "Увеличьте оборона" }),
        new(3, Flat, max, false, new[] { "공격력 증가", "Increase ATK", "攻撃力", "增加攻击力", "增加攻擊力", "Увеличьте атаки" }),
        new(4, Seconds, max, false, new[]
        {
            "회복 물약 대기 시간 감소", "Reduced HP potion cooldown", "HPポーションクールタイム減少した", "惠普药水潜伏期减少", "惠普藥水潛伏期減少",
            "Латентность зелья HP уменьшена",
        }),
        new(5, Percent, percent_max, false, new[] { "슬래쉬의 공격력", "Slash ATK", "スラッシュ ATK", "斯拉什 ATK", "斯拉什 ATK", "Слэш ATK" }),
        new(6, Percent, "% (max)</color>", false, new[] { "카운터의 공격력", "Burst ATK", "バースト ATK", "劲爆 ATK", "勁爆 ATK", "Взрыв ATK" }),
        new(7, Percent, percent_max, false, new[]
            { "훨윈드의 공격력", "Whirlwind ATK", "フォルウィンド ATK", "旋风 ATK", "旋風 ATK", "Вихрь ATK" }),
        new(8, Percent, percent_max, false, new[]
            { "대쉬어택의 공격력", "Dash Attack ATK", "ダッシュアタック ATK", "急速袭击 ATK", "急速襲擊 ATK", "Атака в спешке ATK" }),
        new(9, Percent, percent_max, false, new[]
            { "그라운드 스매쉬의 공격력", "Ground smash ATK", "グラウンドスマッシュ ATK", "地面粉碎 ATK", "地麵粉碎 ATK", "Разрушены ATK" }),
        new(10, Percent, percent_max, false, new[] { "큐어의 회복력", "Cure HP", "キュア HP", "治愈 HP", "治愈 HP", "излечение HP" }),
        new(11, Percent, percent_max, false, new[]
            { "블래스의 공격력", "Bless ATK", "ブルレス ATK", "保佑 ATK", "保佑 ATK", "благословить ATK" }),
        new(12, Percent, percent_max, false, new[]
            { "크로스보우의 공격력", "Crossbow ATK", "クロスボウ ATK", "火弩 ATK", "火弩 ATK", "арбалет ATK" }),
        new(13, Flat, max, true, new[] { "최대 체력 증가", "Increase HP", "体力", "增加体力", "增加體力", "Увеличение HP" }),
        new(14, Seconds, max, true, new[]
        {
            "그라운드스매쉬 대기시간 감소", "Reduced Ground smash cooldown", "グラウンドスマッシュのクールタイム減少", "地面粉碎 - 潜伏期减少",
            "地麵粉碎 - 潛伏期減少", "Разрушены - Латентность уменьшена",
        }),
        new(15, Seconds, max, true, new[]
        {
            "훨윈드의 대기시간 감소", "Reduced Whirlwind cooldown", "フォルウィンドのクールタイム減少", "旋风 - 潜伏期减少", "旋風 - 潛伏期減少",
            "Вихрь - Латентность уменьшена",
        }),
        new(16, Seconds, max, true, new[]
        {
            "크로스보우의 대기시간 감소", "Reduced Crossbow cooldown", "クロスボウのクールタイム減少", "火弩 - 潜伏期减少", "火弩 - 潛伏期減少",
            "арбалет - Латентность уменьшена",
        }),
        new(17, Flat, max, true, new[] { "공격력 증가", "Increased damage", "攻撃力増加.", "伤害提高", "傷害提高", "Увеличен урон на" }),
        new(18, Flat, max, false, new[] { "방어력 증가", "Increase armor", "防御力", "增加防御力", "增加防禦力", "Увеличьте оборона" }),
        new(19, Percent, "%(Max)</color>", false, new[]
            { "어퍼 블로우의 공격력 증가", "Upper blow ATK", "アッパーブロー ATK", "Upper blow ATK", "Upper blow ATK", "Upper blow ATK" }),
        new(20, Percent, percent_max, false, new[]
            { "소드미사일의 공격력", "Sword Missile ATK", "ソードミサイル ATK", "导弹剑 ATK", "導彈劍 ATK", "Ракетный Меч ATK" }),
        new(21, Seconds, max, true, new[]
        {
            "소드미사일의 대기시간 감소", "Reduced Sword Missile cooldown", "ソードミサイルのクールタイム減少", "导弹剑 - 潜伏期减少",
            "導彈劍 - 潛伏期減少", "Ракетный Меч - Латентность уменьшена",
        }),
        new(ArmourPair, Flat, max, false, new[] { "방어력 증가", "Increase armor", "防御力", "增加防御力", "增加防禦力", "Увеличьте оборона" }),
    };

    /// <summary>The row of an artifact number, or null.</summary>
    public static ArtifactTextRow? Find(int num) => Array.Find(Rows, r => r.Number == num);

    /// <summary>The summary's lines in order, each followed by a line break; artifact 21 comes last, without one.</summary>
    public static readonly int[] SummaryOrder = { 1, ArmourPair, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 20, 19, 13, 14, 15, 16, 17 };

    /// <summary>
    /// Kept out of SummaryOrder because the entries there are followed by a line break. Together
    /// they give 19 + 1 = 20 lines, with artifacts 2 and 18 covered by the pair row.
    /// </summary>
    public const int SummaryLast = 21;

    /// <summary>The unit of seconds in each language.</summary>
    public static readonly string[] SecondsUnit = { "초", "sec", "秒", "秒", "秒", "секунд" };

    /// <summary>The message for a player who owns no artifact.</summary>
    public static readonly string[] NoArtifact =
    {
        "획득한 유물이 없습니다.",
        "No artifacts obtained!\nAll artifacts and keys can\nonly be acquired in the boss stage.",
        "獲得したアーティファクトがありません！\nすべてのアーティファクトと鍵は\nボスステージでのみ獲得が可能です.",
        "没有获得文物！\n所有工件和密钥只能在\nBoss阶段获取.",
        "沒有獲得文物！\n所有工件和密鑰只能在\nBoss階段獲取.",
        "Нет артефактов, чтобы иметь!\nВсе артефакты и ключи можно\nполучить только на стадии босса.",
    };
}
