/*
 * Builds, once when the type is first used, the lookup tables that turn an item's kind, tier code,
 * name or number into text in six languages. Equipment goes through two lookups, kind and then
 * tier code, while keys, artifacts and potions are arrays read at number minus one. Three private
 * helpers fill the repetitive parts: rows pairs captions with tier codes, key writes key
 * descriptions and heal writes the fixed-amount potion texts. Static fields are initialised in the
 * order they are written, and rows reads TierCodes, so TierCodes must stay above Captions;
 * otherwise it would still be null and the whole type would fail to load.
 */
namespace Zorvane;

/// <summary>
/// The captions of everything a player can own, one column per language in the order of <see cref="Languages.Codes"/>:
/// the grade lines by star grade, the stat word and caption of each equipment kind by tier code, the stones, keys,
/// artifacts and potions. Spaces and spellings are the game's own.
/// </summary>
public static class ItemCaptionTable
{
    /// <summary>Grade text after the tier number, by star grade 1 to 6 (index 0 to 5).</summary>
    public static readonly string[][] GradeLines =
    {
        new[] { " 티어  ·  일반 등급", " tier  · Normal", " ティア  ·  ノーマル", "级  ·  平凡", "級  ·  平凡", "ярус  ·  нормаль" },
        new[] { " 티어  ·  고급 등급", " tier  · Advanced", " ティア  ·  マジック", "级  ·  高级", "級  ·  高級", "ярус  ·  продвинутый" },
        new[] { " 티어  ·  레어 등급", " tier  · Rare", " ティア  ·  レア", "级  ·  罕见", "級  ·  罕見", "ярус  ·  редкий" },
        new[] { " 티어  ·  에픽 등급", " tier  · Epic", " ティア  ·  エピック", "级  ·  史诗", "級  ·  史詩", "ярус  ·  эпический" },
        new[] { " 티어  ·  전설 등급", " tier  ·  Legend", " ティア  ·  レジェンド", "级  ·  传说", "級  ·  傳說", "ярус  ·  легенда" },
        new[] { " 티어  ·  고대 전설 등급", " tier  ·  Ancient legend", " ティア  ·  古代レジェンド", "级  ·  古代传说", "級  ·  古代傳說", "ярус  ·  Древняя легенда" },
    };

    /// <summary>The equipment kinds in the order the caption builder looks for them.</summary>
    public static readonly string[] Kinds = { "weap", "armo", "belt", "ring", "neck", "helm" };

    /// <summary>What each kind raises.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> StatWords = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["weap"] = new[] { "공격력", "Attack Power", "攻撃力", "攻击力", "攻击力", "атака" },
        ["ring"] = new[] { "공격력", "Attack power", "攻撃力", "攻击力", "攻击力", "атака" },
        ["armo"] = new[] { "방어력", "Armor", "防御力", "防御", "防御", "оборона" },
        ["helm"] = new[] { "방어력", "Armor", "防御力", "防御", "防御", "оборона" },
        ["belt"] = new[] { "체력", "Health", "体力", "体力", "體力", "физическая сила" },
        ["neck"] = new[] { "체력", "Health", "体力", "体力", "體力", "физическая сила" },
    };

    /// <summary>The tier codes that have a caption, in row order of <see cref="Captions"/>.</summary>
    public static readonly int[] TierCodes =
        { 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 199 };

    /// <summary>The caption of a kind by tier code.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<int, string[]>> Captions =
        new Dictionary<string, IReadOnlyDictionary<int, string[]>>(StringComparer.Ordinal)
        {
            ["weap"] = rows(
                new[] { "철검", "Iron Sword", "鉄の剣", "铁剑", "鐵劍", "Железный меч" },
                new[] { "기사의 검", "Knight's Sword", "騎士の剣", "骑士之剑", "騎士之劍", "Меч рыцаря" },
                new[] { "전투검", "Battle Sword", "バトルソード", "战斗之剑", "戰鬥之劍", "Боевой меч" },
                new[] { "무거운 철퇴", "Havey Mace", "ヘビーメイス", "重锤", "重錘", "Тяжёлая булава" },
                new[] { "세이버", "Saber", "サーベル", "军刀", "軍刀", "Сабля" },
                new[] { "글라디우스", "Gladius", "グラディウス", "罗马短剑", "羅馬短劍", "Гладиус" },
                new[] { "소드 브레이커", "Sword Breaker", "ソードブレイカー", "破剑者", "破劍者", "Мечелом" },
                new[] { "바람의 레이피어", "Rapier of the wind", "風のレイピア", "疾风细剑", "疾風細劍", "Рапира ветра" },
                new[] { "클레이모어", "Claymore", "クレイモア", "苏格兰大剑", "蘇格蘭大劍", "Клеймор" },
                new[] { "대검", "Great Sword", "グレートソード", "巨剑", "巨劍", "Большой меч" },
                new[] { "광전사의 칼날", "Berserker's Blade", "バーサーカーの刃", "狂战士之刃", "狂戰士之刃", "Клинок берсерка" },
                new[] { "근위대 레이피어", "Royal Guard Rapier", "近衛兵のレイピア", "皇家卫队细剑", "皇家衛隊細劍", "Рапира королевской стражи" },
                new[] { "불굴의 망치", "Indomitable Hammer", "不屈のハンマー", "不屈之锤", "不屈之錘", "Несокрушимый молот" },
                new[] { "폭군의 검", "Tyrant's Sword", "暴君の剣", "暴君之剑", "暴君之劍", "Меч тирана" },
                new[] { "전율의 대검", "Shiver Greatsword", "戦慄の大剣", "战栗巨剑", "戰慄巨劍", "Двуручник дрожи" },
                new[] { "질풍 도끼", "Flurry Axe", "疾風の斧", "疾风斧", "疾風斧", "Шквальный топор" },
                new[] { "학살의 대검", "Greatsword of Slaughter", "殺戮の大剣", "杀戮巨剑", "殺戮巨劍", "Двуручник резни" },
                new[] { "수호자의 전설 검", "Guardian Sword", "守護者の剣", "守护者之剑", "守護者之劍", "Меч стража" }),
            ["armo"] = rows(
                new[] { "가죽 갑옷", "Leather armor", "革の鎧", "皮甲", "皮甲", "Кожаная броня" },
                new[] { "철 갑옷", "Iron armor", "鉄の鎧", "铁甲", "鐵甲", "Железная броня" },
                new[] { "정찰병 갑옷", "Scout Armor", "斥候の鎧", "侦察兵盔甲", "偵察兵鎧甲", "Броня разведчика" },
                new[] { "정예 군단의 갑옷", "Elite Legion's Armor", "精鋭軍団の鎧", "精英军团盔甲", "精英軍團鎧甲", "Броня элитного легиона" },
                new[] { "전사의 갑옷", "Warrior armor", "戦士の鎧", "战士盔甲", "戰士鎧甲", "Броня воина" },
                new[] { "검투사의 갑옷", "Gladiator's Armor", "剣闘士の鎧", "角斗士盔甲", "角鬥士鎧甲", "Броня гладиатора" },
                new[] { "늑대 전사의 갑옷", "Wolf Warrior's Armor", "狼戦士の鎧", "狼战士盔甲", "狼戰士鎧甲", "Броня волчьего воина" },
                new[] { "암살자의 갑옷", "Assassin Armor", "アサシンの鎧", "刺客盔甲", "刺客盔甲", "Assassin Armor" },
                new[] { "영웅의 갑옷", "Hero's Armor", "英雄の鎧", "英雄盔甲", "英雄鎧甲", "Броня героя" },
                new[] { "발키리 갑옷", "Valkyrie Armor", "ヴァルキリーの鎧", "女武神盔甲", "女武神鎧甲", "Броня валькирии" },
                new[] { "광전사의 갑옷", "Berserker's Armor", "バーサーカーの鎧", "狂战士盔甲", "狂戰士鎧甲", "Броня берсерка" },
                new[] { "근위대의 갑옷", "Royal Guard's Armor", "近衛兵の鎧", "皇家卫队盔甲", "皇家衛隊鎧甲", "Броня королевской стражи" },
                new[] { "빅토리아의 갑옷", "Victoria's Armor", "ヴィクトリアの鎧", "维多利亚盔甲", "維多利亞鎧甲", "Броня Виктории" },
                new[] { "파멸의 갑옷", "Doom Armor", "破滅の鎧", "毁灭盔甲", "毀滅鎧甲", "Броня рока" },
                new[] { "축복의 갑옷", "Blessing armor", "祝福の鎧", "祝福盔甲", "祝福鎧甲", "Броня благословения" },
                new[] { "추적자의 갑옷", "Tracker Armor", "追跡者の鎧", "追踪者盔甲", "追蹤者鎧甲", "Броня следопыта" },
                new[] { "검은 공포의 갑옷", "Black Dread Armor", "黒き恐怖の鎧", "黑暗恐惧盔甲", "黑暗恐懼鎧甲", "Броня чёрного ужаса" },
                new[] { "수호자의 전설 갑옷", "Guardian's Armor", "守護者の鎧", "守护者盔甲", "守護者鎧甲", "Броня стража" }),
            ["helm"] = rows(
                new[] { "가죽 머리띠", "Leather Hair Band", "革のヘアバンド", "皮革发带", "皮革髮帶", "Кожаная повязка" },
                new[] { "철 머리띠", "Iron Hair Band", "鉄のヘアバンド", "铁发带", "鐵髮帶", "Железная повязка" },
                new[] { "정찰병 투구", "Scout Helm", "斥候の兜", "侦察兵头盔", "偵察兵頭盔", "Шлем разведчика" },
                new[] { "정예 군단의 투구", "Elite Legion's Helm", "精鋭軍団の兜", "精英军团头盔", "精英軍團頭盔", "Шлем элитного легиона" },
                new[] { "전사의 투구", "Warrior Helm", "戦士の兜", "战士头盔", "戰士頭盔", "Шлем воина" },
                new[] { "검투사의 투구", "Gladiator's Helm", "剣闘士の兜", "角斗士头盔", "角鬥士頭盔", "Шлем гладиатора" },
                new[] { "늑대 전사의 투구", "Wolf Warrior's Helm", "狼戦士の兜", "狼战士头盔", "狼戰士頭盔", "Шлем волчьего воина" },
                new[] { "암살자의 두건", "Assassin hood", "アサシンのフード", "刺客头巾", "刺客頭巾", "Капюшон ассасина" },
                new[] { "영웅의 투구", "Hero's Helm", "英雄の兜", "英雄头盔", "英雄頭盔", "Шлем героя" },
                new[] { "발키리 투구", "Valkyrie Helm", "ヴァルキリーの兜", "女武神头盔", "女武神頭盔", "Шлем валькирии" },
                new[] { "광전사의 투구", "Berserker's Helm", "バーサーカーの兜", "狂战士头盔", "狂戰士頭盔", "Шлем берсерка" },
                new[] { "근위대의 투구", "Royal Guard's Helmet", "近衛兵の兜", "皇家卫队头盔", "皇家衛隊頭盔", "Шлем королевской стражи" },
                new[] { "빅토리아의 투구", "Victoria's Helm", "ヴィクトリアの兜", "维多利亚头盔", "維多利亞頭盔", "Шлем Виктории" },
                new[] { "파멸의 투구", "Doom Helmet", "破滅の兜", "毁灭头盔", "毀滅頭盔", "Шлем рока" },
                new[] { "축복의 두건", "Blessing hood", "祝福のフード", "祝福头巾", "祝福頭巾", "Капюшон благословения" },
                new[] { "추적자의 고글", "Tracker Goggles", "追跡者のゴーグル", "追踪者护目镜", "追蹤者護目鏡", "Очки следопыта" },
                new[] { "검은 공포의 투구", "Black Dread Helmet", "黒き恐怖の兜", "黑暗恐惧头盔", "黑暗恐懼頭盔", "Шлем чёрного ужаса" },
                new[] { "수호자의 전설 투구", "Guardian's Helm", "守護者の兜", "守护者头盔", "守護者頭盔", "Шлем стража" }),
            ["belt"] = rows(
                new[] { "가죽 벨트", "Leather belt", "革のベルト", "皮腰带", "皮腰帶", "Кожаный пояс" },
                new[] { "철 벨트", "Iron belt", "鉄のベルト", "铁腰带", "鐵腰帶", "Железный пояс" },
                new[] { "정찰병 벨트", "Scout belt", "斥候のベルト", "侦察兵腰带", "偵察兵腰帶", "Пояс разведчика" },
                new[] { "정예 군단의 벨트", "Elite Legion's Belt", "精鋭軍団のベルト", "精英军团腰带", "精英軍團腰帶", "Пояс элитного легиона" },
                new[] { "전사의 벨트", "Warrior Belt", "戦士のベルト", "战士腰带", "戰士腰帶", "Пояс воина" },
                new[] { "검투사의 벨트", "Gladiator's Belt", "剣闘士のベルト", "角斗士腰带", "角鬥士腰帶", "Пояс гладиатора" },
                new[] { "늑대 전사의 벨트", "Wolf Warrior's Belt", "狼戦士のベルト", "狼战士腰带", "狼戰士腰帶", "Пояс волчьего воина" },
                new[] { "암살자의 벨트", "Assassin belt", "アサシンのベルト", "刺客腰带", "刺客腰帶", "Пояс ассасина" },
                new[] { "영웅의 벨트", "Hero's belt", "英雄のベルト", "英雄腰带", "英雄腰帶", "Пояс героя" },
                new[] { "발키리 벨트", "Valkyrie Belt", "ヴァルキリーのベルト", "女武神腰带", "女武神腰帶", "Пояс валькирии" },
                new[] { "광전사의 벨트", "Berserker's Belt", "バーサーカーのベルト", "狂战士腰带", "狂戰士腰帶", "Пояс берсерка" },
                new[] { "근위대의 벨트", "Royal Guard's Belt", "近衛兵のベルト", "皇家卫队腰带", "皇家衛隊腰帶", "Пояс королевской стражи" },
                new[] { "빅토리아의 벨트", "Victoria's Belt", "ヴィクトリアのベルト", "维多利亚腰带", "維多利亞腰帶", "Пояс Виктории" },
                new[] { "파멸의 벨트", "Doom Belt", "破滅のベルト", "毁灭腰带", "毀滅腰帶", "Пояс рока" },
                new[] { "축복의 벨트", "Blessing belt", "祝福のベルト", "祝福腰带", "祝福腰帶", "Пояс благословения" },
                new[] { "추적자의 벨트", "Tracker Belt", "追跡者のベルト", "追踪者腰带", "追蹤者腰帶", "Пояс следопыта" },
                new[] { "검은 공포의 벨트", "Black Dread Belt", "黒き恐怖のベルト", "黑暗恐惧腰带", "黑暗恐懼腰帶", "Пояс чёрного ужаса" },
                new[] { "수호자의 전설 벨트", "Guardian's Belt", "守護者のベルト", "守护者腰带", "守護者腰帶", "Пояс стража" }),
            ["ring"] = rows(
                new[] { "은반지", "Silver Ring", "銀の指輪", "银戒指", "銀戒指", "Серебряное кольцо" },
                new[] { "금반지", "Golden Ring", "金の指輪", "金戒指", "金戒指", "Золотое кольцо" },
                new[] { "마법 반지", "Magic Ring", "魔法の指輪", "魔法戒指", "魔法指環", "Магическое кольцо" },
                new[] { "요정의 반지", "Fairy Ring", "妖精の指輪", "仙女戒指", "仙女戒指", "Кольцо феи" },
                new[] { "괴물의 반지", "Monster Ring", "モンスターの指輪", "怪物戒指", "怪物指環", "Кольцо чудовища" },
                new[] { "다이아몬드 반지", "Diamond Ring", "ダイヤモンドの指輪", "钻石戒指", "鑽石戒指", "Кольцо с бриллиантом" },
                new[] { "전사의 반지", "Warrior's Ring", "戦士の指輪", "战士戒指", "戰士戒指", "Кольцо воина" },
                new[] { "그림자 반지", "Shadow Ring", "影の指輪", "暗影戒指", "暗影指環", "Кольцо тени" },
                new[] { "용기의 반지", "Ring of Courage", "勇気の指輪", "勇气之戒", "勇氣之戒", "Кольцо отваги" },
                new[] { "영원의 반지", "Eternal Ring", "永遠の指輪", "永恒之戒", "永恆之戒", "Вечное кольцо" },
                new[] { "광전사의 반지", "Berserker's Ring", "バーサーカーの指輪", "狂战士之戒", "狂戰士之戒", "Кольцо берсерка" },
                new[] { "순교자의 반지", "Ring of Martyr", "殉教者の指輪", "烈士之戒", "烈士之戒", "Кольцо мученика" },
                new[] { "속박의 반지", "Ring of Binding", "束縛の指輪", "束缚之戒", "束縛之戒", "Кольцо оков" },
                new[] { "은총의 반지", "Ring of Grace", "恩寵の指輪", "恩典之戒", "恩典之戒", "Кольцо благодати" },
                new[] { "지배의 반지", "Domination Ring", "支配の指輪", "支配之戒", "支配指環", "Кольцо господства" },
                new[] { "조언자의 반지", "Advisor's Ring", "助言者の指輪", "顾问之戒", "顧問之戒", "Кольцо советника" },
                new[] { "대지의 반지", "Ring of Earth", "大地の指輪", "大地之戒", "大地指環", "Кольцо земли" },
                new[] { "수호자의 전설 반지", "Guardian's Ring", "守護者の指輪", "守护者之戒", "守護者之戒", "Кольцо стража" }),
            ["neck"] = rows(
                new[] { "은 목걸이", "Silver Necklace", "銀のネックレス", "银项链", "銀項鍊", "Серебряное ожерелье" },
                new[] { "뼈 목걸이", "Bone Necklace", "骨のネックレス", "骨项链", "骨項鍊", "Костяное ожерелье" },
                new[] { "마법 목걸이", "Magic Necklace", "魔法のネックレス", "魔法项链", "魔法項鍊", "Магическое ожерелье" },
                new[] { "황금 부적 목걸이", "Golden Amulet Necklace", "黄金のお守りネックレス", "黄金护符项链", "黃金護符項鍊", "Ожерелье с золотым амулетом" },
                new[] { "고대 문양 목걸이", "Ancient Glyph Necklace", "古代文字のネックレス", "古代符文项链", "古代符文項鍊", "Ожерелье древних знаков" },
                new[] { "다이아몬드 목걸이", "Diamond Necklace", "ダイヤモンドのネックレス", "钻石项链", "鑽石項鍊", "Бриллиантовое ожерелье" },
                new[] { "악마의 눈 목걸이", "Evil Eye Necklace", "邪眼のネックレス", "邪眼项链", "邪眼項鍊", "Ожерелье дурного глаза" },
                new[] { "피의 목걸이", "Blood Necklace", "血のネックレス", "鲜血项链", "鮮血項鍊", "Кровавое ожерелье" },
                new[] { "용기의 목걸이", "Courage Necklace", "勇気のネックレス", "勇气项链", "勇氣項鍊", "Ожерелье отваги" },
                new[] { "시간을 초월한 목걸이", "Timeless Necklace", "悠久のネックレス", "永恒项链", "永恆項鍊", "Вневременное ожерелье" },
                new[] { "광전사의 목걸이", "Berserker's Necklace", "バーサーカーのネックレス", "狂战士项链", "狂戰士項鍊", "Ожерелье берсерка" },
                new[] { "칼데아의 목걸이", "Necklace of Chaldean", "カルデアのネックレス", "迦勒底项链", "迦勒底項鍊", "Халдейское ожерелье" },
                new[] { "용맹의 목걸이", "Necklace of Courage", "勇猛のネックレス", "勇猛项链", "勇猛項鍊", "Ожерелье храбрости" },
                new[] { "올빼미 눈 목걸이", "Necklace of Owlseye", "梟の目のネックレス", "猫头鹰之眼项链", "貓頭鷹之眼項鍊", "Ожерелье совиного глаза" },
                new[] { "지배의 목걸이", "Domination Necklace", "支配のネックレス", "支配项链", "支配項鍊", "Ожерелье господства" },
                new[] { "조언자의 목걸이", "Advisor's Necklace", "助言者のネックレス", "顾问项链", "顧問項鍊", "Ожерелье советника" },
                new[] { "대지의 목걸이", "Necklace of Earth", "大地のネックレス", "大地项链", "大地項鍊", "Ожерелье земли" },
                new[] { "수호자의 전설 목걸이", "Guardian's Necklace", "守護者のネックレス", "守护者项链", "守護者項鍊", "Ожерелье стража" }),
        };

    /// <summary>The two legendary stones: caption colour by name (set whatever the language) and caption.</summary>
    public static readonly IReadOnlyDictionary<string, (int Grade, string[] Caption)> Stones =
        new Dictionary<string, (int, string[])>(StringComparer.Ordinal)
        {
            // The number is a star grade counted from 1, while GradeLines counts from 0: grade 5
            // corresponds to GradeLines[4], the legend line, and grade 6 to GradeLines[5], the
            // ancient legend line, which agrees with the two captions. Names are compared
            // ordinally, so the key must match in case as well as spelling; "People_Stone_1" would
            // not be found. Reading an absent name through the indexer throws, so a name that may
            // not be a stone should be tested with TryGetValue or ContainsKey first.
            ["people_stone_1"] = (5, new[] { "전설 스톤", "Legend Stone", "伝説ストーン", "传奇石", "傳奇石", "камень легенды." }),
            ["people_stone_2"] = (6, new[] { "고대 전설 스톤", "Ancient Legend Stone", "古代の伝説ストーン", "古代传说石", "古代傳說石", "Древняя легенда камня." }),
        };

    /// <summary>Keys 1 to 10 (index 0 to 9): caption and description.</summary>
    public static readonly (string[] Caption, string[] Info)[] Keys =
    {
        key(1, false, "숲의 열쇠", "Forest Key", "森の鍵", "森林钥匙", "森林鑰匙", "Лесной ключ"),
        key(2, false, "물의 열쇠", "Water Key", "水の鍵", "水之钥匙", "水之鑰匙", "Водный ключ"),
        key(3, false, "사막의 열쇠", "Desert Key", "砂漠の鍵", "沙漠钥匙", "沙漠鑰匙", "Ключ пустыни"),
        key(4, false, "어둠의 열쇠", "Dark Key", "闇の鍵", "黑暗钥匙", "黑暗鑰匙", "Тёмный ключ", japaneseSpace: false),
        key(1, true, "대지의 열쇠", "Earth Key", "大地の鍵", "大地钥匙", "大地鑰匙", "Ключ земли"),
        key(2, true, "심연의 열쇠", "Abyssal Key", "深淵の鍵", "深渊钥匙", "深淵鑰匙", "Ключ бездны"),
        key(3, true, "신화의 열쇠", "Myth Key", "神話の鍵", "神话钥匙", "神話鑰匙", "Ключ мифа"),
        key(4, true, "영원의 열쇠", "Eternal Key", "永遠の鍵", "永恒钥匙", "永恆鑰匙", "Вечный ключ"),
        key(5, false, "동굴의 열쇠", "Cave Key", "洞窟の鍵", "洞穴钥匙", "洞穴鑰匙", "Ключ пещеры", japaneseSpace: false),
        key(5, true, "숭배자의 열쇠", "Worshiper's Key", "崇拝者の鍵", "崇拜者钥匙", "崇拜者鑰匙", "Ключ поклонника"),
    };

    /// <summary>Artifacts 1 to 21 (index 0 to 20): caption, the Korean remark, and the description of every other language.</summary>
    public static readonly (string[] Caption, string Korean, string Other)[] Artifacts =
    {
        (new[] { "슬라임 액체", "Slime Liquid", "スライムの液体", "粘液", "粘液", "Слизь слайма" },
            "슬라임의 끈적끈적한 액체. 젤리로 만들어서 먹으면 맛이 끝내준다고 한다.", "Obtained by 'Slime' in Chapter 1."),
        (new[] { "엔트의 열매", "Fruit of Ent", "エントの実", "奇怪的水果", "奇怪的水果", "Плод энта" },
            "엔트의 가지에 열린 열매. 한 입 베어 물면 힘이 솟는 것 같다.", "Obtained by 'Ent' in Chapter 1."),
        (new[] { "오크의 이빨", "Orc Teeth", "オークの牙", "兽人之牙", "獸人之牙", "Зубы орка" },
            "오크의 누런 이빨. 냄새는 지독하지만 꽤 튼튼하다.", "Obtained by 'Orc' in Chapter 1."),
        (new[] { "차가운 수정", "Cold Crystal", "冷たい水晶", "冷水晶", "冷水晶", "Холодный кристалл" },
            "나가가 품고 있던 차가운 수정. 손에 쥐면 정신이 번쩍 든다.", "Obtained by 'Naga' in Chapter 2."),
        (new[] { "날카로운 발톱", "Sharp Claws", "鋭い爪", "利爪", "利爪", "Острые когти" },
            "도마뱀 인간의 날카로운 발톱. 조심하지 않으면 손을 베겠어.", "Obtained by 'reptilian','lizardman' in Chapter 2."),
        (new[] { "단단한 껍질", "Hard Shell", "硬い甲羅", "硬甲", "硬甲", "Твёрдый панцирь" },
            "괴물 게와 개구리 왕의 단단한 껍질. 웬만한 공격에는 끄떡없다.", "Obtained by 'Monster Crab','Frog King' in Chapter 2."),
        (new[] { "마법석", "Magic Stone", "魔石", "魔法石", "魔法石", "Магический камень" },
            "스핑크스가 지키던 마법석. 은은한 빛이 흘러나온다.", "Obtained by 'Sphinx' in Chapter 3."),
        (new[] { "붉은 루비", "Red Ruby", "赤いルビー", "红宝石", "紅寶石", "Красный рубин" },
            "골렘과 스콜피온 킹이 품고 있던 루비. 팔면 꽤 비싸겠지?", "Obtained by 'Golem','Scorpion King' in Chapter 3."),
        (new[] { "마법 두루마리", "Magic Scroll", "魔法の巻物", "魔法卷轴", "魔法卷軸", "Магический свиток" },
            "오우거가 숨겨 둔 두루마리. 글씨는 못 읽겠지만 힘이 느껴진다.", "Obtained by 'Ogre','Ogre King' in Chapter 3."),
        (new[] { "황금 펜던트", "Golden Pendant", "黄金のペンダント", "黄金吊坠", "黃金吊墜", "Золотой кулон" },
            "늑대인간이 목에 걸고 있던 펜던트. 달빛을 받으면 반짝인다.", "Obtained by 'Werewolf','Albinowolf' in Chapter 4."),
        (new[] { "해골 머리", "Skeleton Head", "骸骨の頭", "白骨", "白骨", "Голова скелета" },
            "해골 보스의 머리. 아직도 나를 노려보는 것 같아...", "Obtained by 'Skeleton Boss','Executioner' in Chapter 4."),
        (new[] { "검은 심장", "Black Heart", "黒い心臓", "黑心", "黑心", "Чёрное сердце" },
            "리치 킹의 검은 심장. 아직도 두근거리는 것 같아 무섭다.", "Obtained by 'Lich King' in Chapter 4."),
        (new[] { "미노타우로스의 뿔", "Minotaur's Horn", "ミノタウロスの角", "牛头人之角", "牛頭人之角", "Рог минотавра" },
            "미노타우로스의 커다란 뿔. 들고만 있어도 힘이 난다.", "Obtained by 'Minotaur' in Chapter 1."),
        (new[] { "강철 조각", "Steel Pieces", "鋼の欠片", "钢铁碎片", "鋼鐵碎片", "Стальные осколки" },
            "검투사의 부서진 갑옷 조각. 녹여서 다시 쓰면 좋겠다.", "Obtained by 'Gladiator' in Chapter 4."),
        (new[] { "악어 이빨", "Crocodile Teeth", "ワニの歯", "鳄鱼牙齿", "鱷魚牙齒", "Зубы крокодила" },
            "악어의 뾰족한 이빨. 이걸로 목걸이를 만들어야지.", "Obtained by 'Crocodile' in Chapter 2."),
        (new[] { "메두사의 귀걸이", "Medusa's Earrings", "メデューサの耳飾り", "美杜莎耳环", "美杜莎耳環", "Серьги Медузы" },
            "메두사가 하고 있던 귀걸이. 눈을 마주치지 않아서 다행이야.", "Obtained by 'Medusa' in Chapter 2."),
        (new[] { "영혼 주머니", "Soul Pouch", "魂の袋", "灵魂袋", "靈魂袋", "Мешочек душ" },
            "데스 리퍼가 모은 영혼 주머니. 안에서 속삭임이 들린다.", "Obtained by 'Death Ripper' in Chapter 2."),
        (new[] { "야수의 철판", "Beast Iron Plate", "獣の鉄板", "野兽铁板", "野獸鐵板", "Железная пластина зверя" },
            "야수들이 두르던 철판. 방패로 쓰기에 딱 좋다.", "Obtained by 'Bearwolf','Bebop' in Chapter 5."),
        (new[] { "황금 해골", "Golden Skull", "黄金の髑髏", "金色骷髅", "金色骷髏", "Золотой череп" },
            "무시무시하지만, 금이니까 괜찮아!\n(이 효과는 일반 공격/콤보스매쉬 중 어퍼 블로우 발동 시 모두 적용)",
            "Obtained by 'Deathworm','CaveGoblin' in Chapter 5."),
        (new[] { "아라크네의 이빨", "Arachne's Tooth", "アラクネの牙", "阿拉克涅的牙齿", "阿拉克涅的牙齒", "Зуб Арахны" },
            "아라크네의 독니. 만지기만 해도 따끔따끔하다.", "Obtained by 'Arachne' in Chapter 5."),
        (new[] { "바포메트의 장신구", "Baphomet's Ornaments", "バフォメットの装飾品", "Baphomet的饰品", "Baphomet的飾品", "Украшения Бафомета" },
            "바포메트가 두르고 있던 장신구. 불길한 기운이 감돈다.", "Obtained by 'Baphomet' in Chapter 5."),
    };

    /// <summary>The effect word and the class word of every potion.</summary>
    public static readonly string[] PotionEffectWords = { "체력회복", "Health Recovery", "体力回復", "恢复健康", "恢復健康", "Лечение HP" };

    /// <summary>
    /// Stored once because the word is the same for all six potions, which is why the entries of
    /// Potions hold only a caption and an effect text. Columns 2, 3 and 4 contain the same
    /// characters but must stay separate: the index is the language, so merging them would move the
    /// Russian word from index 5 to index 3, and a Russian player's lookup would run past the end
    /// of the array.
    /// </summary>
    public static readonly string[] PotionClassWords = { "소모품", "Expendables", "消耗品", "消耗品", "消耗品", "расходные" };

    /// <summary>Written between a potion's effect text and its owned count; the count is followed by a closing tag.</summary>
    public static readonly string[] PotionCountPrefix =
    {
        "\n보유수량 : <color='#5DEC67'>", "\nAvailable Count : <color='#5DEC67'>", "\n保有 : <color='#5DEC67'>",
        "\n持有数量 : <color='#5DEC67'>", "\n持有數量 : <color='#5DEC67'>", "\nКоличества : <color='#5DEC67'>",
    };

    /// <summary>Potions 1 to 6 (index 0 to 5): caption and effect text; their colour is that of the same star grade.</summary>
    public static readonly (string[] Caption, string[] Effect)[] Potions =
    {
        (new[] { "하급 물약", "Small Potion", "下級ポーション", "下级药水", "下級药水", "Нижнее зелье" }, heal("150")),
        (new[] { "중급 물약", "Normal Potion", "中級ポーション", "中级药水", "中級藥水", "Промеж зелье" }, heal("300")),
        (new[] { "고급 물약", "High Potion", "高級ポーション", "高级药水", "高級藥水", "Зелье роскоши" }, heal("500")),
        (new[] { "최고급 물약", "Epic Potion", "最高級ポーション", "优质药水", "優質藥水", "Зелье Премиум" }, new[]
        {
            "체력 <color='#5DEC67'>1000</color>을 즉시 회복합니다.", "Health recovery <color='#5DEC67'>1000</color>",
            "体力回復 <color='#5DEC67'>1000</color>", "最高級 <color='#5DEC67'>1000</color>", "最高級 <color='#5DEC67'>1000</color>",
            "Лечение HP <color='#5DEC67'>1000</color>",
        }),
        (new[] { "요정의 물약", "Faerie Potion", "妖精のポーション", "仙灵药水", "仙靈藥水", "Зелье феи" }, new[]
        {
            "체력 <color='#5DEC67'>30%</color>를 즉시 회복합니다.(광고 버프시 45%)", "Health recovery <color='#5DEC67'>30%</color> (AD buff : 45%)",
            "体力回復 <color='#5DEC67'>30%</color> (AD buff : 45%)", "健康恢复 <color='#5DEC67'>30%</color> (AD buff : 45%)",
            "健康恢复 <color='#5DEC67'>30%</color> (AD buff : 45%)", "Лечение HP <color='#5DEC67'>30%</color> (AD buff : 45%)",
        }),
        (new[] { "여신의 물약", "Goddess' Potion", "女神のポーション", "女神药水", "女神藥水", "Зелье Богини" }, new[]
        {
            "5초동안 체력의 <color='#5DEC67'>50%</color>를 회복합니다.(광고 버프시 75%)",
            "Health recovery for 5 seconds <color='#5DEC67'>50%</color> (AD buff : 75%)",
            "5秒間 体力回復 <color='#5DEC67'>50%</color> (AD buff : 75%)", "健康恢复复5秒 <color='#5DEC67'>50%</color> (AD buff : 75%)",
            "健康恢復复5秒 <color='#5DEC67'>50%</color> (AD buff : 75%)",
            "Лечит HP в течение 5 секунд <color='#5DEC67'>50%</color> (AD buff : 75%)",
        }),
    };

    /// <summary>
    /// Turns a plain list of captions into a lookup by tier code. Each argument is one item's
    /// six-language row, and its place in the argument list alone decides its code: the ninth
    /// weapon row, Claymore, has index 8 and gets TierCodes[8], which is 109. Inserting or removing
    /// a row in the middle therefore renames each later tier of that kind without any error. To add
    /// a tier, put its code into TierCodes and a row at the same position in all six calls that
    /// build Captions.
    /// </summary>
    private static IReadOnlyDictionary<int, string[]> rows(params string[][] cells)
    {
        // Each call makes its own dictionary, so the six kinds share codes but not captions: 101
        // is an iron sword under "weap" and a silver ring under "ring". Keying by code and not by
        // offset matters because the codes are not continuous. They run from 101 to 117 and then
        // jump to 199, so subtracting 101 would give 98 for the last tier, although its row stands
        // at index 17.
        var byCode = new Dictionary<int, string[]>();
        // The loop is bounded by TierCodes, not by the rows passed in. With 17 rows, the step i =
        // 17 throws, and as this runs during static initialisation the error surfaces as a
        // TypeInitializationException at first use and makes the whole class unusable, not just
        // the one kind. With 19 rows the last is dropped silently. Assigning through the indexer
        // also means that a code listed twice in TierCodes would keep the later caption instead of
        // raising an error, as Add would.
        for (int i = 0; i < TierCodes.Length; i++) byCode[TierCodes[i]] = cells[i];
        // The dictionary is handed out under its read-only interface without being copied, so
        // callers have no method for adding or replacing a tier through that type. The caption
        // arrays inside are still ordinary arrays: writing to one element would change the text
        // for each later reader, so treat them as constants. A code outside TierCodes, such as
        // 118, has no entry, and the indexer throws for it; use TryGetValue where the code may be
        // unknown.
        return byCode;
    }

    /// <summary>
    /// Writes the effect text of the three potions that restore a fixed amount, putting the given
    /// text between the colour tags: heal("150")[1] becomes "Health recovery", a space and a
    /// coloured 150. The amount is wording only, so changing it here does not change how much a
    /// potion heals, and the two must be kept in step by hand. The 1000-point potion has its own
    /// array because its two Chinese columns open with a different word, and the percentage potions
    /// add a remark about the buff; an edit to this template reaches none of those three.
    /// </summary>
    private static string[] heal(string amount) => new[]
    {
        "체력 <color='#5DEC67'>" + amount + "</color>을 즉시 회복합니다.", "Health recovery <color='#5DEC67'>" + amount + "</color>",
        "体力回復 <color='#5DEC67'>" + amount + "</color>", "健康恢复 <color='#5DEC67'>" + amount + "</color>",
        "健康恢復 <color='#5DEC67'>" + amount + "</color>", "Лечение HP <color='#5DEC67'>" + amount + "</color>",
    };

    // A key is found on a zone's boss stage or on its world boss; the description names the chapter. Two Japanese
    // boss-stage keys are written without the space before the verb.
    private static (string[], string[]) key(int chapter, bool worldBoss, string ko, string en, string ja, string zh, string tw,
        string ru, bool japaneseSpace = true)
    {
        // The chapter is not the key's number. Keys 1 to 4 are the boss-stage keys of chapters 1
        // to 4, keys 5 to 8 the world-boss keys of the same chapters, and keys 9 and 10 the two of
        // chapter 5. Key 5, at index 4 of Keys, is thus made with chapter 1 and worldBoss true,
        // and key 9 with chapter 5 and worldBoss false. The text form is made once here and shared
        // by all six descriptions; the number is not range-checked, so whatever the table passes
        // is what the player reads.
        string n = TextNumbers.Int(chapter);
        // Only the chosen array is built, and both must keep the same six columns, because the
        // caller cannot tell from the result which one it got. The japaneseSpace flag touches
        // index 2 alone: key 1 gets a space after the stage name, while keys 4 and 9 pass false
        // and get none. The quoted 'World  Boss' has two spaces in the simplified Chinese column
        // and one in the traditional, so these strings cannot be merged or tidied without changing
        // what is displayed.
        string[] info = worldBoss
            ? new[]
            {
                "챕터 " + n + "의 월드 보스 스테이지에서 얻을 수 있는 열쇠.",
                "This key can be obtained from the World Boss stage in Chapter " + n + ".",
                "第" + n + "章のワールドボスステージで" + (japaneseSpace ? " " : "") + "獲得可能な鍵です。",
                "这是可以在第" + n + "章的 'World  Boss' 阶段中获得的密钥。",
                "這是可以在第" + n + "章的 'World Boss' 階段中獲得的密鑰。",
                "Этот ключ можно получить на этапе 'World Boss' в главе " + n + ".",
            }
            : new[]
            {
                "챕터 " + n + "의 보스 스테이지에서 얻을 수 있는 열쇠.",
                "This key can be obtained from the Boss Stage in Chapter " + n + ".",
                "第" + n + "章のボスステージで" + (japaneseSpace ? " " : "") + "獲得可能な鍵です。",
                "这是可以在第" + n + "章的 'Boss Stage' 阶段中获得的密钥。",
                "這是可以在第" + n + "章的 'Boss Stage' 階段中獲得的密鑰。",
                "Этот ключ можно получить на Стадии Босса в Главе " + n + ".",
            };
        // The caption comes first and the description second, the order the element type of Keys
        // expects. Both halves are string arrays, so swapping them would still compile and show
        // descriptions as names. The same holds for the six language parameters: they are all
        // strings, and only their order at the call puts each into its column. For key 10 the
        // result is the caption "Worshiper's Key" at index 1 and, at the same index of the
        // description, the sentence naming the World Boss stage in Chapter 5.
        return (new[] { ko, en, ja, zh, tw, ru }, info);
    }
}
