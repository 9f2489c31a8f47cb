using static Zorvane.TextRows;

namespace Zorvane;

/// <summary>
/// The captions the scene gives its own buttons and pop-ups beside the interface labels, by the label's object
/// name: the game's word for closing or confirming copied from a label the same pass wrote, or a short wording of
/// ours in each language. The language switch writes them after the interface labels. Columns as in
/// <see cref="LabelTextTable"/>; the English column is the scene's own text.
/// </summary>
public static class SceneCaptionTable
{
    public static readonly TextRow[] Rows =
    {
        // Close buttons of screens and pop-ups: the game's word for closing.
        Same("canvas_map_close_text", "btn_sell_cancel_text"),
        Same("canvas_inven_close_text", "btn_sell_cancel_text"),
        Same("contents_skill_close_text", "btn_sell_cancel_text"),
        Same("contents_pet_close_text", "btn_sell_cancel_text"),
        Same("contents_shop_close_text", "btn_sell_cancel_text"),
        Same("contents_archieve_close_text", "btn_sell_cancel_text"),
        Same("canvas_artifact_close_text", "btn_sell_cancel_text"),
        Same("canvas_medal_pop_close_text", "btn_sell_cancel_text"),
        Same("canvas_dungeon_close_text", "btn_sell_cancel_text"),
        Same("canvas_dungeon_day_close_text", "btn_sell_cancel_text"),
        Same("canvas_mine_pop_obj_close_text", "btn_sell_cancel_text"),
        Same("canvas_command_actoin_close_text", "btn_sell_cancel_text"),
        Same("review_close_btn_text", "btn_sell_cancel_text"),
        Same("chapter_lock_close_text", "btn_sell_cancel_text"),
        Same("heart_pop_close_text", "btn_sell_cancel_text"),
        Same("shop_box5_pop_close_text", "btn_sell_cancel_text"),
        Same("shop_potion_pop_close_text", "btn_sell_cancel_text"),
        Same("pet_food_pop_close_text", "btn_sell_cancel_text"),
        Same("gold_buy_pop_close_text", "btn_sell_cancel_text"),
        Same("roll_bonus_pop_close_text", "btn_sell_cancel_text"),

        // Confirm buttons: the game's word for confirming.
        Same("storage_expand_buy_btn_text", "ok_text"),
        Same("upgrade_end_pop_ok_text", "ok_text"),
        Same("tutorial_next_2_btn_text", "ok_text"),

        // Home screen.
        Text("menu_5_text", "업적", "QUEST", "実績", "成就", "成就", "Цели"),
        Text("day_bonus_btn_text", "출석", "BONUS", "ボーナス", "签到", "簽到", "Бонус"),
        Text("roll_bonus_btn_text", "룰렛", "ROULETTE", "ルーレット", "轮盘", "輪盤", "Рулетка"),
        Same("option_btn_text", "option_title_text"),
        Text("command_btn_text", "커맨드", "Moves", "コマンド", "招式", "招式", "Приёмы"),
        Text("command_title_text", "커맨드 목록", "Commands", "コマンド一覧", "招式列表", "招式列表", "Приёмы"),

        // World map, dungeons and the tower.
        Text("hard_mode_btn_text", "하드", "HARD", "ハード", "困难", "困難", "СЛОЖНО"),
        Text("tower_entrance_text", "탑", "TOWER", "塔", "塔", "塔", "БАШНЯ"),
        Battle("map_pop_battle_btn_text"),
        Battle("dungeon_pop_battle_btn_text"),
        Battle("tower_pop_battle_btn_text"),
        Battle("dungeon_rank_btn_text"),
        Battle("dungeon_day_boss_btn_text"),
        Battle("dungeon_day_arrow_btn_text"),
        Battle("dungeon_day_trap_btn_text"),
        Text("icon_mon_text", "월", "MON", "月", "周一", "週一", "ПН"),
        Text("icon_tue_text", "화", "TUE", "火", "周二", "週二", "ВТ"),
        Text("icon_wed_text", "수", "WED", "水", "周三", "週三", "СР"),
        Text("icon_thu_text", "목", "THU", "木", "周四", "週四", "ЧТ"),
        Text("icon_fri_text", "금", "FRI", "金", "周五", "週五", "ПТ"),
        Text("icon_sat_text", "토", "SAT", "土", "周六", "週六", "СБ"),
        Text("icon_sun_text", "일", "SUN", "日", "周日", "週日", "ВС"),
        Text("tower_title_text", "도전의 탑", "Tower of Challenge", "挑戦の塔", "挑战之塔", "挑戰之塔", "Башня испытаний"),
        Text("challenger_lv_caption", "도전자 Lv.", "Challenger Lv.", "挑戦者 Lv.", "挑战者 Lv.", "挑戰者 Lv.", "Ур. претендента"),
        Points("challenger_point_caption"),
        Points("point_pop_caption"),
        Text("tower_join_jump_first_text", "1층", "1st", "1階", "第1层", "第1層", "1-й этаж"),
        Text("challenger_info_text", "층을 클리어해 도전자 레벨을 올리세요!", "Win floors to raise your challenger level!",
            "階をクリアして挑戦者レベルを上げよう！", "通关楼层来提升挑战者等级！", "通關樓層來提升挑戰者等級！",
            "Проходите этажи, чтобы повысить уровень претендента!"),
        Text("combo_text", "콤보", "COMBO", "コンボ", "连击", "連擊", "КОМБО"),

        // Mine, bag and blacksmith.
        Same("mine_pop_title_text", "mine_text"),
        Same("mine_repair_btn_text_ok", "mine_repair_btn_text"),
        Same("upgrade_need_stone_text_lv", "upgrade_need_stone_text"),

        // Pets.
        Same("pet_sort_btn_text", "btn_sort_text"),
        Text("pet_lv_up_caption", "레벨 업", "Level up", "レベルアップ", "升级", "升級", "Прокачать"),

        // Shop.
        Same("shop_quick_inven_text", "inven_text"),
        Same("inven_quick_btn_text", "inven_text"),
        Same("shop_box5_inven_btn_text", "inven_text"),
        Text("shop_box5_re_btn_text", "다시 열기", "Again", "もう一度", "再来一次", "再來一次", "Ещё раз"),
        Same("shop_gold_pop_title_text", "shop_gold_buy_text"),
        Same("gem_buy_pop_title_text", "shop_gem_buy_text"),

        // Daily roulette and the daily bonus calendar.
        Text("roll_start_text", "돌리기", "SPIN", "回す", "转动", "轉動", "КРУТИТЬ"),
        Day(1), Day(2), Day(3), Day(4), Day(5), Day(6), Day(7), Day(8), Day(9), Day(10),

        // Options.
        Switch("bgm_off_btn_text", "배경음", "Music", "音楽", "音乐", "音樂", "Музыка", on: true),
        Switch("bgm_on_btn_text", "배경음", "Music", "音楽", "音乐", "音樂", "Музыка", on: false),
        Switch("sound_off_btn_text", "효과음", "Sound", "効果音", "音效", "音效", "Звук", on: true),
        Switch("sound_on_btn_text", "효과음", "Sound", "効果音", "音效", "音效", "Звук", on: false),
        Switch("shake_off_btn_text", "화면 흔들림", "Shake", "画面の揺れ", "震屏", "震屏", "Тряска", on: true),
        Switch("shake_on_btn_text", "화면 흔들림", "Shake", "画面の揺れ", "震屏", "震屏", "Тряска", on: false),
        Same("cloud_save_btn_text", "btn_cloud_save_pop_ok"),
        Same("cloud_load_btn_text", "btn_cloud_load_pop_ok"),
        Text("google_on_btn_text", "로그인", "Sign in", "ログイン", "登录", "登入", "Войти"),
        Text("google_off_btn_text", "로그아웃", "Sign out", "ログアウト", "退出登录", "登出", "Выйти"),
    };

    private static TextRow Battle(string target) => Text(target, "전투", "BATTLE", "バトル", "战斗", "戰鬥", "В БОЙ");

    private static TextRow Points(string target) => Text(target, "포인트", "Points", "ポイント", "点数", "點數", "Очки");

    /// <summary>A tile of the daily bonus calendar: its day's number in each language's way of counting days.</summary>
    private static TextRow Day(int n)
    {
        string d = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Text("day_number_" + d, d + "일차", "DAY " + d, d + "日目", "第" + d + "天", "第" + d + "天", "День " + d);
    }

    /// <summary>A settings switch: the setting's name and whether it is on, in the form "Music: ON".</summary>
    private static TextRow Switch(string target, string ko, string en, string ja, string zh, string tw, string ru, bool on) =>
        Text(target,
            ko + (on ? ": 켜짐" : ": 꺼짐"), en + (on ? ": ON" : ": OFF"), ja + (on ? ": オン" : ": オフ"),
            zh + (on ? ": 开" : ": 关"), tw + (on ? ": 開" : ": 關"), ru + (on ? ": вкл" : ": выкл"));
}
