/*
 * Lists, as data, which text goes into which shared string field for each language, split into two
 * groups by the moment they are written. StatNames holds plain wording and depends on no label, so
 * it can go first; Messages has to wait for the interface labels, because some of its rows take
 * their text from them. A row is made in one of three ways: Text gives six literal wordings, Same
 * copies a label, and Row builds each language from parts, such as a label followed by an amount.
 * Targets are written with nameof, so renaming a field without changing its row stops the build
 * instead of losing the text at run time.
 */
using static Zorvane.TextRows;

namespace Zorvane;

/// <summary>
/// The shared message strings of <see cref="text_script"/> the language switch writes, by field name, with each
/// language's text; a copy reads a label the same pass wrote before. Columns as in <see cref="LabelTextTable"/>.
/// </summary>
public static class SharedTextTable
{
    /// <summary>The seven stat names, written first.</summary>
    public static readonly TextRow[] StatNames =
    {
        Text(nameof(text_script.hp_string), "체력 증가", "Increase HP", "体力増加", "生命提升", "生命提升", "Больше здоровья"),
        Text(nameof(text_script.atk_string), "공격력 증가", "Increase ATK", "攻撃力増加", "攻击力提升", "攻擊力提升", "Больше атаки"),
        Text(nameof(text_script.def_string), "방어력 증가", "Increase armor", "防御力増加", "防御力提升", "防禦力提升", "Больше брони"),
        Text(nameof(text_script.cri_rate_string), "치명타 확률", "Critical Chance", "クリティカル確率", "暴击率", "暴擊率", "Шанс крита"),
        Text(nameof(text_script.cri_atk_string), "치명타 공격력", "Critical ATK", "クリティカルダメージ", "暴击伤害", "暴擊傷害",
            "Урон крита"),
        Text(nameof(text_script.atk_rate_string), "적중률", "Accuracy", "命中率", "命中率", "命中率", "Точность"),
        Text(nameof(text_script.block_rate_string), "무기막기 확률", "Weapon Block", "武器ガード", "武器格挡", "武器格擋",
            "Блок оружием"),
    };

    /// <summary>The other shared strings, written after the labels: some copy them.</summary>
    public static readonly TextRow[] Messages =
    {
        // Nickname pop-up.
        Text(nameof(text_script.player_name_insert), "소녀의 이름을 입력해주세요.", "Input your name.", "名前を入力してください.",
            "请输入你的名字.", "請輸入你的名字.", "Пожалуйста, введите ваше имя."),
        Text(nameof(text_script.player_name_info),
            "특수문자는 생성이 불가능합니다.\n이름은 변경할 수 없습니다. 신중히 결정해 주세요.",
            "The name cannot be changed. Please decide carefully.", "名前は変更できません. 慎重に決定してください.",
            "名称不能更改.  请仔细决定.", "名稱不能更改. 請仔細決定.", "Имя не может быть изменено. Пожалуйста, решайте внимательно."),
        Text(nameof(text_script.player_name_space), "공백은 포함될 수 없습니다.", "It cannot contain spaces.",
            "空白を含めることはできません.", "它不能包含空格.", "它不能包含空格.", "Он не может содержать пробелы."),
        Text(nameof(text_script.player_name_wrong), "생성할 수 없는 단어가 포함되었습니다.",
            "Contains words that cannot be generated.", "生成不可能な単語が含まれています.", "包含无法生成的单词.",
            "包含無法生成的單詞.", "Содержит слова, которые не могут быть сгенерированы."),
        Text(nameof(text_script.player_name_same_name), "중복된 이름이 있습니다!", "The same name exists!",
            "同じ名前が存在します!", "存在相同的名字!", "存在相同的名字!", "Такое же имя существует!"),
        Text(nameof(text_script.player_name_ok), "소녀의 이름이 생성 되었습니다!", "Name created!", "名前が生成されました!", "名称已创建!",
            "名稱已創建!", "Имя создано!"),
        Text(nameof(text_script.player_name_delete_re_info),
            "관리자에 의해 이름이 삭제되었습니다. 새로운 이름으로 다시 입력해 주세요.",
            "The name has been deleted by the administrator. Please enter it again with a new name.",
            "管理者により名前が削除されました。\n新しい名前を入力してください。", "名字已被管理员删除，请输入新的名字。",
            "名字已被管理員刪除，請輸入新的名字。", "Имя удалено администратором. Введите новое имя."),

        // Inventory and blacksmith.
        Same(nameof(text_script.inven_title_text), "inven_text"),
        Same(nameof(text_script.inven_black_smith_title_text), "black_smith_text"),
        Same(nameof(text_script.storage_title_string), "storage_text"),
        Text(nameof(text_script.sell_text), "판매 가격 : ", "Sell Cost : ", "売却価格 : ", "出售价格 : ", "出售價格 : ",
            "Цена продажи : "),
        Text(nameof(text_script.set_item_string), "세트 아이템 보너스", "Set item bonus", "セットアイテムボーナス", "套装奖励",
            "套裝獎勵", "Бонус комплекта"),
        Text(nameof(text_script.set_item_plus_string_1),
            set_bonus("#00D933", "세트 아이템 보너스", "체력/공격력/방어력", "+5%"),
            set_bonus("#00D933", "Set item bonus", "HP/ATK/DEF", "+5%"),
            set_bonus("#00D933", "セットアイテムボーナス", "HP/ATK/DEF", "+5%"),
            set_bonus("#00D933", "套装奖励", "HP/ATK/DEF", "+5%"),
            set_bonus("#00D933", "套裝獎勵", "HP/ATK/DEF", "+5%"),
            set_bonus("#00D933", "Бонус комплекта", "HP/ATK/DEF", "+5%")),
        Text(nameof(text_script.set_item_plus_string_2),
            set_bonus("#FFCC00", "세트 아이템 보너스", "체력/공격력/방어력", "+10%"),
            set_bonus("#FFCC00", "Set item bonus", "HP/ATK/DEF", "+10%"),
            set_bonus("#FFCC00", "セットアイテムボーナス", "HP/ATK/DEF", "+10%"),
            set_bonus("#FFCC00", "套装奖励", "HP/ATK/DEF", "+10%"),
            set_bonus("#FFCC00", "套裝獎勵", "HP/ATK/DEF", "+10%"),
            set_bonus("#FFCC00", "Бонус комплекта", "HP/ATK/DEF", "+10%")),
        Text(nameof(text_script.upgrade_plus_option_string), " + 무작위 옵션", " + Random stat", " + ランダムオプション",
            " + 随机属性", " + 隨機屬性", " + случайное свойство"),
        Text(nameof(text_script.upgrade_plus_option_max_string), "더 이상 옵션을 추가할 수 없습니다.", "Option cannot be added.",
            "これ以上オプションを追加できません。", "无法再添加属性。", "無法再添加屬性。", "Больше свойств добавить нельзя."),
        Text(nameof(text_script.upgrade_lv_max_string), "더 이상 강화할 수 없는 아이템입니다.", "This item cannot be upgraded.",
            "このアイテムはこれ以上強化できません。", "该物品无法再强化。", "該物品無法再強化。", "Этот предмет больше нельзя улучшить."),

        // The map's booster.
        Text(nameof(text_script.booster_text_info), "광고 시청 시 무작위 효과 하나가\n15분간 적용됩니다.",
            "A random effect is applied for 15 minutes when watching an ad.", "広告視聴時、ランダムに一つの効果が\n15分間適用されます.",
            "观看广告后，随机获得一种效果，持续15分钟。", "觀看廣告後，隨機獲得一種效果，持續15分鐘。",
            "После просмотра рекламы на 15 минут действует случайный эффект."),
        Text(nameof(text_script.booster_string_1), "전투 골드 획득 X2", "Gain Battle Gold X2", "戦闘ゴールド獲得 X2", "战斗金币 X2",
            "戰鬥金幣 X2", "Золото в бою X2"),
        Text(nameof(text_script.booster_string_2), "전투 경험치 획득 X2", "Gain Battle EXP X2", "戦闘経験値獲得 X2", "战斗经验 X2",
            "戰鬥經驗 X2", "Опыт в бою X2"),
        Text(nameof(text_script.booster_string_3), "음식 체력 회복 X2", "X2 Health Recovery of Food", "食べ物の体力回復 X2",
            "食物恢复生命 X2", "食物恢復生命 X2", "Лечение едой X2"),
        Text(nameof(text_script.booster_string_4), "회피 재사용 대기시간 1초 감소", "Evasion cooldown reduced by 1 second.",
            "回避のクールタイム1秒短縮", "闪避冷却时间减少1秒", "閃避冷卻時間減少1秒", "Перезарядка уклонения на 1 секунду меньше."),
        Text(nameof(text_script.booster_string_5), " + 체력 포션 회복량 50%", " + 50% Recovery of Health Potion",
            " + 回復ポーションの回復量50%", " + 生命药水恢复量50%", " + 生命藥水恢復量50%", " + 50% к лечению зельем здоровья"),

        // Pets, skills, shop and cloud save.
        Text(nameof(text_script.pet_lv_up_info_string), "펫 간식으로 펫의 능력이 올라갑니다.", "Pet snacks increases pet's ability.",
            "ペットのおやつでペットの能力が上がります。", "宠物零食可以提升宠物的能力。", "寵物零食可以提升寵物的能力。",
            "Лакомства усиливают питомца."),
        Text(nameof(text_script.pet_lv_up_no_food_string), "펫 간식이 부족합니다!", "Not enough pet snacks!",
            "ペットのおやつが足りません！", "宠物零食不足！", "寵物零食不足！", "Не хватает лакомств!"),
        Text(nameof(text_script.skill_new_text), "새로운 스킬 획득!", "New skill acquired!", "新しいスキルを獲得！", "获得新技能！",
            "獲得新技能！", "Получен новый навык!"),
        Text(nameof(text_script.lune_new_text), "새로운 스킬 옵션 활성화!", "New skill options active!", "新しいスキルオプションが有効！",
            "新技能属性已激活！", "新技能屬性已啟用！", "Новое свойство навыка активно!"),
        Text(nameof(text_script.one_more_string), "하나 더 구매하시겠습니까?", "Would you like to purchase one more?",
            "もう1つ購入しますか？", "要再购买一个吗？", "要再購買一個嗎？", "Купить ещё один?"),
        Text(nameof(text_script.free_string), "무료", "FREE", "無料", "免费", "免費", "БЕСПЛАТНО"),
        Text(nameof(text_script.cloud_save_pop_text), "구글 클라우드에\n게임 데이터를 저장합니다.", "Save game data to Google cloud.",
            "Googleクラウドにゲームデータを保存します。", "将游戏数据保存到Google云端。", "將遊戲資料儲存到Google雲端。",
            "Сохранить данные игры в облаке Google."),
        Text(nameof(text_script.cloud_load_pop_text), "구글 클라우드에서\n게임 데이터를 불러옵니다.",
            "Load game data from Google Cloud.", "Googleクラウドからゲームデータを読み込みます。", "从Google云端读取游戏数据。",
            "從Google雲端讀取遊戲資料。", "Загрузить данные игры из облака Google."),

        // Dungeons.
        Text(nameof(text_script.dungeon_day_boss_string), "보스 던전", "Boss Dungeon", "ボスダンジョン", "首领地下城", "首領地下城",
            "Подземелье босса"),
        Text(nameof(text_script.dungeon_day_arrow_string), "화살의 탑", "Arrow Tower", "矢の塔", "箭塔", "箭塔", "Башня стрел"),
        Text(nameof(text_script.dungeon_day_adven_string), "함정 던전", "Trap Dungeon", "罠ダンジョン", "陷阱地下城", "陷阱地下城",
            "Подземелье ловушек"),
        Text(nameof(text_script.dungeon_reset_time), "초기화까지 남은 시간 : ", "Time remaining to reset : ",
            "リセットまでの残り時間 : ", "距离重置还剩 : ", "距離重置還剩 : ", "До сброса осталось : "),
        Text(nameof(text_script.yesterday_rank_text), "어제 랭킹 보기", "View ranking yesterday", "昨日のランキングを見る",
            "查看昨日排行榜", "查看昨日排行榜", "Вчерашний рейтинг"),
        Text(nameof(text_script.today_rank_text), "오늘 랭킹 보기", "View today's ranking", "今日のランキングを見る", "查看今日排行榜",
            "查看今日排行榜", "Сегодняшний рейтинг"),

        // Stage pop-up information lines.
        Text(nameof(text_script.boss_stage_info_string), "강력한 보스가 출현합니다! 유물과 열쇠의 드랍률이 높습니다.",
            " You have a high chance of obtaining artifacts and keys.", "強力なボスが出現します！遺物と鍵のドロップ率が高いです。",
            "强大的首领出现了！遗物和钥匙的掉落率很高。", "強大的首領出現了！遺物和鑰匙的掉落率很高。",
            "Появляется сильный босс! Высокий шанс получить артефакты и ключи."),
        Text(nameof(text_script.boss_world_info_string), "강력한 월드 보스가 출현합니다! 최강의 장비로 도전해 주세요!",
            "Powerful world monsters appear! Challenge them at level 60!", "強力なワールドモンスターが出現！レベル60で挑戦しよう！",
            "强大的世界怪物出现了！请在60级时挑战！", "強大的世界怪物出現了！請在60級時挑戰！",
            "Появляются сильные мировые монстры! Бросьте им вызов на 60-м уровне!"),
        Text(nameof(text_script.boss_world_info_string_2), "강력한 월드 보스가 출현합니다!", "Powerful world monster appear!",
            "強力なワールドモンスターが出現！", "强大的世界怪物出现了！", "強大的世界怪物出現了！", "Появляются сильные мировые монстры!"),
        Text(nameof(text_script.artifact_stage_info_string), "보스 몬스터가 유물을 떨어뜨립니다!", "Boss monsters drop artifacts!",
            "ボスモンスターが遺物をドロップします！", "首领怪物会掉落遗物！", "首領怪物會掉落遺物！", "Боссы роняют артефакты!"),
        Text(nameof(text_script.people_stage_info_string), "강력한 적이 나타납니다. 사람들을 구하고 보상을 받으세요!",
            "Powerful enemies appear. Save people and get rewarded!", "強力な敵が出現します。人々を救って報酬を手に入れよう！",
            "强大的敌人出现了。拯救人们并获得奖励！", "強大的敵人出現了。拯救人們並獲得獎勵！",
            "Появляются сильные враги. Спасите людей и получите награду!"),

        // Daily bonus calendar.
        Row(nameof(text_script.day_1_string), times_2("shop_box_1_text"), times_2("shop_box_1_text"), times_2("shop_box_1_text"),
            times_2("shop_box_1_text"), times_2("shop_box_1_text"), times_2("shop_box_1_text")),
        Text(nameof(text_script.day_2_string), "보석 400개", "400 gems", "400宝石", "400宝石", "400寶石", "400 самоцветов"),
        Same(nameof(text_script.day_3_string), "shop_box_2_text"),
        Row(nameof(text_script.day_4_string), times_2("blacksmith_legend_1_text"), times_2("blacksmith_legend_1_text"),
            times_2("blacksmith_legend_1_text"), times_2("blacksmith_legend_1_text"), times_2("blacksmith_legend_1_text"),
            times_2("blacksmith_legend_1_text")),
        Row(nameof(text_script.day_5_string), plus_10("shop_pet_food"), plus_10("shop_pet_food"), plus_10("shop_pet_food"),
            plus_10("shop_pet_food"), plus_10("shop_pet_food"), plus_10("shop_pet_food")),
        Same(nameof(text_script.day_6_string), "blacksmith_legend_2_text"),
        Same(nameof(text_script.day_7_string), "shop_pet_1_text"),
        Text(nameof(text_script.day_8_string), "보석 1000개", "1000 gems", "1000宝石", "1000宝石", "1000寶石", "1000 самоцветов"),
        Row(nameof(text_script.day_9_string), times_2("shop_box_2_text"), times_2("shop_box_2_text"), times_2("shop_box_2_text"),
            times_2("shop_box_2_text"), times_2("shop_box_2_text"), times_2("shop_box_2_text")),
        Same(nameof(text_script.day_10_string), "shop_pet_2_text"),
    };

    /// <summary>
    /// Builds a two-line text: the set's name with a fixed "(3/3)" in the given colour, then the
    /// stats and the bonus, which is green whatever colour is passed. With "#FFCC00", "Set item
    /// bonus", "HP/ATK/DEF" and "+10%" the result is "&lt;color='#FFCC00'&gt;Set item bonus
    /// (3/3)&lt;/color&gt;", a line break, and "HP/ATK/DEF
    /// &lt;color='#00D933'&gt;+10%&lt;/color&gt;". The colour needs its leading # and the bonus its
    /// own sign and percent mark, as neither is added. The bonus is only text, repeated for six
    /// languages, and the name also stands in set_item_string, so a new wording has to be changed
    /// in all these rows.
    /// </summary>
    private static string set_bonus(string colour, string name, string stats, string bonus) =>
        "<color='" + colour + "'>" + name + " (3/3)</color>\n" + stats + " <color='#00D933'>" + bonus + "</color>";

    /// <summary>
    /// Returns parts, not a finished string, so that the label's text is taken when the row is
    /// written and follows the language just set. If the label reads "Box", the result is "Box X
    /// 2". The suffix is the same in each language, which is why the rows for days 1, 4 and 9
    /// repeat one call six times: Row is given the parts of each language column separately. The
    /// label must already hold the new language's text, or the message would keep the old one.
    /// </summary>
    private static TextPart[] times_2(string label) => Join(Of(label), Lit(" X 2"));

    /// <summary>
    /// Works like times_2 with another suffix, and serves the day 5 row: a label reading "Snack"
    /// would give "Snack +10". The space at the start of the literal separates it from the label,
    /// since joining is given no separator. The ten is display text only, so changing it alters
    /// what the calendar says and nothing else in this table.
    /// </summary>
    private static TextPart[] plus_10(string label) => Join(Of(label), Lit(" +10"));
}
