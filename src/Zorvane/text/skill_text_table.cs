/*
 * Supplies fixed wording and figures for skill descriptions as plain lookup data; the numbers are
 * put into the effect lines elsewhere. Text is picked by skill and then by language column, so
 * each inner array needs its six entries in the same order, because a dropped or swapped entry
 * would show another language's words. Names and Effects are indexed from zero, while Durations
 * and HasArtifactCut take the skill number itself: skill 7 reads Names[6], Effects[6] and
 * Durations[7], which gives 10, or 15 with rune s073. Durations has keys just for the skills whose
 * effect lines contain {D}, so adding {D} to another line calls for an entry there too.
 */
namespace Zorvane;

/// <summary>
/// The nine skills' names and effect lines and the cooldown line, one column per language in the order of
/// <see cref="Languages.Codes"/>. An effect line holds {P} (the percentage), {D} (the shown duration) and {A} (the
/// arrow count) where the builder puts its numbers.
/// </summary>
public static class SkillTextTable
{
    /// <summary>
    /// The effect lines below spell these marks out as literals instead of using the constants, so
    /// a mark must be changed in both places or a replacement would no longer find it. Named marks
    /// let each translation order its values freely: skill 7 puts {D} before {P} in Korean but {P}
    /// before {D} in English. The lines carry the units for {D} and {A} but no percent sign, so the
    /// text put in for {P} has to bring its own. With ArrowsPlain, skill 6's "{A} arrows" becomes
    /// "5 arrows"; with skill 3's plain duration, "{D}seconds" becomes "4seconds".
    /// </summary>
    public const string Percent = "{P}", Duration = "{D}", Arrows = "{A}";

    /// <summary>The words before and after the cooldown's seconds.</summary>
    public static readonly (string Before, string After)[] Cooldown =
    {
        ("재사용 대기 : ", "초"), ("Cooldown : ", "sec"), ("クールタイム : ", "秒"), ("再次等待时间 : ", "秒"),
        ("再次等待時間 : ", "秒"), ("выжидание : ", "сек"),
    };

    /// <summary>The name of skill N (index N - 1) in each language.</summary>
    public static readonly string[][] Names =
    {
        new[] { "슬래쉬", "Slash", "スラッシュ ", "斯拉什", "斯拉什", "Слэш" },
        new[] { "카운터", "Burst", "バースト", "劲爆", "勁爆", "Взрыв" },
        new[] { "훨윈드", "Whirlwind", "フォルウィンド", "旋风", "旋風", "Вихрь" },
        new[] { "큐어", "Cure", "キュア", "治愈", "治愈", "излечение" },
        new[] { "그라운드 스매시", "Ground smash", "グラウンドスマッシュ", "地面粉碎", "地麵粉碎", "Разрушены" },
        new[] { "크로스보우", "Crossbow", "クロスボウ", "火弩", "火弩", "арбалет" },
        new[] { "블래스", "Bless", "ブルレス", "保佑", "保佑", "благословить" },
        new[] { "대쉬어택", "Dash Attack", "ダッシュアタック", "急速袭击", "急速襲擊", "Атака в спешке" },
        new[] { "소드미사일", "Sword Missile", "ソードミサイル", "导弹剑", "導彈劍", "Ракетный Меч" },
    };

    /// <summary>The effect line of skill N (index N - 1) in each language.</summary>
    public static readonly string[][] Effects =
    {
        new[]
        {
            "전방의 적들에게 <color='#5DEC67'>{P}</color> 대미지를 줍니다.",
            "Attack <color='#5DEC67'>{P}</color> damage to enemies in front.",
            "前方の敵に<color='#5DEC67'>{P}</color>ダメージで攻撃します.",
            "强烈挥杆和攻击 <color='#5DEC67'>{P}</color> 伤害.",
            "強烈揮桿和攻擊 <color='#5DEC67'>{P}</color> 傷害.",
            "Атакует врагов со  <color='#5DEC67'>{P}</color> урона.",
        },
        new[]
        {
            "작은 범위의 주위 적들에게 <color='#5DEC67'>{P}</color> 대미지를 주고 넉다운 시킵니다.",
            "Attack in a small range to nearby enemies with <color='#5DEC67'>{P}</color> damage and push backward.",
            "小さな範囲の周囲の敵に <color='#5DEC67'>{P}</color> ダメージ攻撃をして, 敵をダウンさせます.",
            "对小范围内的敌人造成 <color='#5DEC67'>{P}</color> 伤害并将其推回.",
            "對小範圍內的敵人造成 <color='#5DEC67'>{P}</color> 傷害並將其推回.",
            "Наносит <color='#5DEC67'>{P}</color> урона врагам на небольшом расстоянии и отталкивает их назад.",
        },
        new[]
        {
            "무기를 회전시켜 주위의 적들을 <color='#5DEC67'>{D}초</color>동안 타격합니다. 타격당 대미지 : <color='#5DEC67'>{P}</color>",
            "Attacks nearby enemies for <color='#5DEC67'>{D}seconds</color>. (<color='#5DEC67'>{P}</color>damage per hit)",
            "近くの敵を<color='#5DEC67'>{D}秒間</color>攻撃します. ヒットにつき<color='#5DEC67'>{P}</color>のダメージ.",
            "攻击附近的敌人<color='#5DEC67'>{D}秒</color>. 每次击中伤害<color='#5DEC67'>{P}</color>",
            "攻擊附近的敵人<color='#5DEC67'>{D}秒</color>. 每次擊中傷害<color='#5DEC67'>{P}</color>",
            "Атакует ближайших врагов в течение <color='#5DEC67'>{D}секунд</color>. <color='#5DEC67'>{P}</color>урона за удар.",
        },
        new[]
        {
            "최대 체력의 <color='#5DEC67'>{P}</color>를 즉시 회복합니다.",
            "Restores <color='#5DEC67'>{P}</color> of health.",
            "体力の<color='#5DEC67'>{P}</color>を回復します.",
            "恢复<color='#5DEC67'>{P}</color>的健康.",
            "恢復<color='#5DEC67'>{P}</color>的健康.",
            "Восстанавливает  <color='#5DEC67'>{P}</color> здоровья.",
        },
        new[]
        {
            "넓은 범위의 주위 적들에게 <color='#5DEC67'>{P}</color> 대미지를 주고 넉다운 시킵니다.",
            "Attack in a large range to nearby enemies with  <color='#5DEC67'>{P}</color> damage and and push backward.",
            "広い範囲の周囲の敵に <color='#5DEC67'>{P}</color> ダメージ攻撃をして, 敵をダウンさせます.",
            "对大范围内的敌人造成 <color='#5DEC67'>{P}</color> 伤害并将其推回.",
            "對大範圍內的敵人造成 <color='#5DEC67'>{P}</color> 傷害並將其推回.",
            "Наносит <color='#5DEC67'>{P}</color> урона находящимся поблизости противникам и отбрасывает их назад.",
        },
        new[]
        {
            "전방의 적들을 관통하는 <color='#5DEC67'>{A}발</color>의 화살을 쏩니다. 화살당 대미지 : <color='#5DEC67'>{P}</color>",
            "Fires <color='#5DEC67'>{A} arrows</color> that penetrates enemies. Damage per arrow : <color='#5DEC67'>{P}</color>",
            "敵を貫通する<color='#5DEC67'>{A}</color>つの矢を発射します. 矢あたりダメージ：<color='#5DEC67'>{P}</color>",
            "射出<color='#5DEC67'>{A}</color>个箭刺穿敌人. 每箭伤害：<color='#5DEC67'>{P}</color>",
            "射出<color='#5DEC67'>{A}</color>個箭刺穿敵人. 每箭傷害：<color='#5DEC67'>{P}</color>",
            "Выпускает <color='#5DEC67'>{A}</color>стрел, пронзающих врагов. Урон за стрелу：<color='#5DEC67'>{P}</color>",
        },
        new[]
        {
            "<color='#5DEC67'>{D}초</color>동안 공격력이 <color='#5DEC67'>{P}</color> 상승합니다.",
            "Increases damage by <color='#5DEC67'>{P}</color>for <color='#5DEC67'>{D}</color>sec.",
            "<color='#5DEC67'>{D}秒</color>間攻撃力が <color='#5DEC67'>{P}</color>増加します.",
            "使你的攻击力提高<color='#5DEC67'>{P}</color>，持续 <color='#5DEC67'>{D}秒</color>.",
            "使你的攻擊力提高<color='#5DEC67'>{P}</color>，持續 <color='#5DEC67'>{D}秒</color>.",
            "Повышает силу атаки на <color='#5DEC67'>{P}</color>，на <color='#5DEC67'>{D}сек</color>.",
        },
        new[]
        {
            "전방으로 돌진하여 <color='#5DEC67'>{P}</color> 대미지를 줍니다.",
            "Dash forward and deal <color='#5DEC67'>{P}</color> damage.",
            "突進して <color='#5DEC67'>{P}</color>のダメージで攻撃します",
            "冲向前并以 <color='#5DEC67'>{P}</color>的伤害进攻.",
            "沖向前並以 <color='#5DEC67'>{P}</color>的傷害進攻.",
            "Броситься вперед и атаковать со  <color='#5DEC67'>{P}</color>  урона.",
        },
        new[]
        {
            "<color='#5DEC67'>{D}초</color>동안 적을 공격하는 소드미사일을 소환합니다. 타격당 대미지 : <color='#5DEC67'>{P}</color>",
            "Summons a Sword Missile that attacks enemies for <color='#5DEC67'>{D}seconds</color>. (<color='#5DEC67'>{P}</color>damage per hit)",
            "<color='#5DEC67'>{D}秒間</color>秒間敵を攻撃するソードミサイルを召喚します.<color='#5DEC67'>{P}</color>のダメージ.",
            "召唤攻击敌人的剑导弹，持续<color='#5DEC67'>{D}秒</color>. 每次击中伤害<color='#5DEC67'>{P}</color>",
            "召喚攻擊敵人的劍導彈，持續<color='#5DEC67'>{D}秒</color>. 每次擊中傷害<color='#5DEC67'>{P}</color>",
            "Призыв ракеты меча, которая атакует врагов на  <color='#5DEC67'>{D}секунд</color>. <color='#5DEC67'>{P}</color>урона за удар.",
        },
    };

    /// <summary>The shown duration of skills 3, 7 and 9 without and with their duration rune, and that rune's code.</summary>
    public static readonly IReadOnlyDictionary<int, (int Plain, int WithRune, string Rune)> Durations =
        new Dictionary<int, (int, int, string)> { [3] = (4, 5, "s032"), [7] = (10, 15, "s073"), [9] = (7, 10, "s094") };

    /// <summary>The arrows of skill 6 without and with its arrow rune.</summary>
    public const int ArrowsPlain = 5, ArrowsWithRune = 7;

    /// <summary>The skills whose cooldown an artifact cuts.</summary>
    public static bool HasArtifactCut(int n) => n is 3 or 4 or 5 or 6 or 7 or 9;
}
