/*
 * Supplies the fixed wording of a medal shop as static tables that are filled once, when the class
 * is first used, and then only looked up. Perks and Stones are keyed by goods code and Weekdays by
 * short English day name; the row found holds one text per language, picked by the index of the
 * current language. Keys compare ordinally, so case matters, and indexing with an unlisted key
 * throws. The arrays are handed out as they are, so a caller that wrote into one would change the
 * text for all later readers.
 */
namespace Zorvane;

/// <summary>
/// The medal shop's goods: the five perks' names and descriptions, the two stone exchanges' names and prompts (each
/// ending in an opened green tag before the stone count), the tap-again hint, and the weekday names. Language
/// columns in the order of <see cref="Languages.Codes"/>.
/// </summary>
public static class MedalTextTable
{
    /// <summary>Name and description of each perk code.</summary>
    public static readonly IReadOnlyDictionary<string, (string[] Name, string[] Info)> Perks =
        new Dictionary<string, (string[], string[])>(StringComparer.Ordinal)
        {
            // The tuples are created without element names, and Name and Info come only from the
            // type the field is declared with. Position therefore decides: names first,
            // descriptions second. Both are string arrays, so swapping them would still compile
            // and show the wrong text. Each array needs its six entries in the same language
            // order; for example, Perks["a001"].Name[1] is "Magic Cloth" and Info[1] is its
            // English description. Rows are found by code, so their order here has no effect on
            // lookups.
            ["a001"] = (
                new[] { "마법 보자기", "Magic Cloth", "魔法の布", "魔术布", "魔術布", "Волшебная ткань" },
                new[]
                {
                    "몬스터의 일반공격으로 아기를 떨어트리지 않습니다.", "Normal attacks from monsters will not make you lose your baby anymore.",
                    "モンスターの一般的な攻撃を受けても、赤ちゃんを失うことはありません.", "怪物的平庸攻击不会失去婴儿.", "怪物的平庸攻擊不會失去嬰兒.",
                    "Посредственная атака монстра не потеряет ребенка.",
                }),
            ["m001"] = (
                new[] { "알파카 스킨", "Alpaca", "アルパカ", "羊驼", "羊駝", "альпака" },
                new[]
                {
                    "아이템 보관함을 당나귀에서 알파카로 변경합니다.", "Changes the item storage from Donkey to Alpaca.",
                    "アイテムのアーカイブをロバでアルパカに変更します.", "将物品储物柜从驴子更改为羊驼.", "將物品儲物櫃從驢子更改為羊駝.",
                    "Изменен предмет шкафчика с осла на альпаку.",
                }),
            ["m002"] = (
                new[] { "요리용 냄비", "Cooking Pot", "調理鍋", "煮锅", "煮鍋", "Кастрюля" },
                new[]
                {
                    "모닥불 위에 냄비를 올려보세요~ 음식 아이템의 회복량이 10% 증가합니다.", "HP Recovery from food items increases by 10%.",
                    "焚き火の上に鍋を上げてみてください〜食アイテムの回復量が10％増加します.", "将锅放在篝火上〜食物的回收率提高10％.",
                    "將鍋放在篝火上〜食物的回收率提高10％.", "Скорость восстановления еды увеличена на 10%.",
                }),
            ["a002"] = (
                new[] { "두더지 광부", "Mole", "モグラ", "鼢鼠", "鼢鼠", "крот" },
                new[]
                {
                    "두더지와 함께하면 광산 채굴 속도가 상승합니다.", "With the mole, mining speed increases.", "鉱山採掘速度が上昇します.",
                    "矿山中的采矿速度提高了.", "礦山中的採礦速度提高了.", "Скорость добычи в шахтах была увеличена.",
                }),
            ["w001"] = (
                new[] { "천사의 날개", "Angel Wings", "天使の羽", "天使的翅膀", "天使的翅膀", "Крылья ангела" },
                new[]
                {
                    "달릴 때 일정 확률로 날개를 펼칩니다. 날개를 펼치면 이동 속도가 상승합니다.",
                    "There is a chance that wings will appear when running. When wings appear movement speed increases.",
                    "走る時、一定確率で翼が表示されます。翼が表示されたら移動速度が上昇します.", "跑步时有可能会出现翅膀。 当机翼出现时，运动速度增加.",
                    "跑步時有可能會出現翅膀。當機翼出現時，運動速度增加.",
                    "Крылья могут появляться во время бега. Когда появляются крылья, скорость движения увеличивается.",
                }),
        };

    // Only Korean names the stone in the exchange prompt.
    private static string[] prompt(string korean) => new[]
    {
        korean, "Would you like to exchange?\npossess : <color='#5DEC67'>", "交換しますか？\n保有ストーン： <color='#5DEC67'>",
        "您想交换奖牌吗？\n石头你有： <color='#5DEC67'>", "您想交換獎牌嗎？\n石頭你有： <color='#5DEC67'>",
        "Хотите обменять медали?\nобладание: <color='#5DEC67'>",
    };

    /// <summary>Name, prompt and the grade of legendary stone of each exchange.</summary>
    public static readonly IReadOnlyDictionary<string, (string[] Name, string[] Prompt, int Grade)> Stones =
        new Dictionary<string, (string[], string[], int)>(StringComparer.Ordinal)
        {
            // Both rows call prompt with their own Korean sentence, and the other five columns
            // come out the same, so in those languages only the name tells the two exchanges
            // apart. The prompt stops inside an open colour tag: whatever is appended turns green
            // until a closing tag follows. With 12 stones the last English line becomes "possess :
            // <color='#5DEC67'>12" and still needs "</color>". The number that ends each tuple is
            // the stone grade, 1 for stone_1 and 2 for stone_2.
            ["stone_1"] = (new[] { "전설 스톤", "Legend Stone", "伝説ストーン", "传奇石", "傳奇石", "камень легенды" },
                prompt("전설 스톤으로\n교환합니다. \n보유 수량 : <color='#5DEC67'>"), 1),
            ["stone_2"] = (new[] { "고대 전설 스톤", "Ancient Legend Stone", "古代の伝説ストーン", "古代传说石", "古代傳說石", "Древняя легенда камня" },
                prompt("고대 전설 스톤으로\n교환합니다. \n보유 수량 : <color='#5DEC67'>"), 2),
        };

    /// <summary>The hint that a second tap exchanges.</summary>
    public static readonly string[] OneMoreTap =
    {
        "<color='#FFB31C'>한번 더 탭하시면 교환합니다.</color>", "<color='#FFB31C'>Tap again to exchange.</color>",
        "<color='#FFB31C'>もう一度タップすると、交換します。</color>", "<color='#FFB31C'>再次点击以交换。</color>",
        "<color='#FFB31C'>再次點擊以交換。</color>", "<color='#FFB31C'>Нажмите еще раз, чтобы обменять.</color>",
    };

    /// <summary>The weekday names by short day.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Weekdays = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["Mon"] = new[] { "월요일", "Monday", "月曜日", "星期一", "星期一", "Понедельник" },
        ["Tue"] = new[] { "화요일", "Tuesday", "火曜日", "星期二", "星期二", "Вторник" },
        ["Wed"] = new[] { "수요일", "Wednesday", "水曜日", "星期三", "星期三", "Среда" },
        ["Thu"] = new[] { "목요일", "Thursday", "木曜日", "星期四", "星期四", "Четверг" },
        ["Fri"] = new[] { "금요일", "Friday", "金曜日", "星期五", "星期五", "Пятница" },
        ["Sat"] = new[] { "토요일", "Saturday", "土曜日", "星期六", "星期六", "Суббота" },
        ["Sun"] = new[] { "일요일", "Sunday", "日曜日", "星期日", "星期日", "Воскресенье" },
    };
}
