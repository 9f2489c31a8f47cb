namespace Zorvane;

/// <summary>
/// The heroine's contact handler: every object that starts touching her body is judged by its name (two rows by
/// their tag): strikes, traps and stones hurt her, two boss hitboxes lock her, drops and the baby are picked up,
/// and the battlefield's markers are noted.
/// </summary>
public partial class player_script
{
    /// <summary>0 free, 1 touching the left baby limit, 2 the right one; the baby then flies back into the field.</summary>
    public static int baby_bg_lock_chk;

    /// <summary>Her body collider, which the touching objects meet.</summary>
    public BoxCollider2D player_area_BoxCollider2D = null!;

    public item_drop_script item_drop_set_item_drop_script = null!;

    /// <summary>A hit's power by the strike's name, and whether it counts from the strike's side (minus for the trap).</summary>
    private static readonly Dictionary<string, (int power, int side)> strike_table = new(StringComparer.Ordinal)
    {
        ["boss_big_attack_col_werewolf"] = (1, 0),
        ["boss_big_attack_col_albinowolf"] = (3, 0),
        ["boss_big_attack_col"] = (5, 1),
        ["boss_big_attack_col_stone"] = (5, 1),
        ["boss_big_attack_col_stone_adven"] = (5, 1),
        ["boss_big_attack_col_ent"] = (5, 1),
        // The trap strikes from the side opposite its own.
        ["trab_col"] = (5, -1),
        ["boss_big_attack_col_bapho"] = (8, 1),
        ["boss_big_attack_col_2"] = (8, 1),
        ["boss_big_attack_col_ripper"] = (10, 1),
    };

    /// <summary>The power and side sign of a strike name, or null when the name is no strike.</summary>
    public static (int power, int side)? strike_of(string name) => strike_table.TryGetValue(name, out var row) ? row : null;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        var o = other.GameObject;
        string name = o.Name;
        switch (name)
        {
            case "puzzle_skill_book":
                sound.item_drop_play();
                o.SetActive(false);
                gm.skill_get(game_manager.game_map_select_string);
                break;
            case "boss_big_attack_col_medusa":
            case "boss_big_attack_col_arachne":
                if (!skill_wind_act_bool && !player_super_bool && animation != "groggy")
                    RunCoroutine(player_move_lock_corou(name == "boss_big_attack_col_medusa" ? "medusa" : "arachne"));
                break;
            case "stage_clear_chk":
                if (!StageTable.IsDungeonKind(game_manager.stage_select_string))
                    monster_set_monster_manager.battle_stage_save();
                player_battle_win();
                break;
            case "legend_door_lock": door_lock_chk = 1; break;
            case "bg_limit_left": bg_lock_int = 1; break;
            case "bg_limit_right": bg_lock_int = 2; break;
            case "bg_limit_left_baby": baby_bg_lock_chk = 1; break;
            case "bg_limit_right_baby": baby_bg_lock_chk = 2; break;
        }
        if (o.Tag == "item") item_drop_set_item_drop_script.item_get(name);
        if (name == "baby_obj") baby_pick_up();
        if (o.Tag == "stone" && !dash_start_bool)
        {
            gm.player_damage(1, 0);
            // An ignored hit still breaks the stone on her.
            effect_manager_effect_script.player_stone_damage_start();
            o.SetActive(false);
        }
        if (strike_of(name) is var (power, side_sign))
        {
            int side = side_sign == 0 ? 0 : side_sign * side_of(o);
            if (name == "boss_big_attack_col_2") o.SetActive(false);
            gm.player_damage(power, side);
        }
        if (name == "wave_clear_chk" && game_manager.monster_spawn_num == 0)
        {
            var at = o.Transform.LocalPosition;
            o.Transform.LocalPosition = new Vector3(at.X + 3500, at.Y, at.Z);
            monster_set_monster_manager.wave_next();
        }
        if (name == "tuto_obj" && game_manager.tutorial_save_chk == 0)
        {
            move_string = "";
            move_speed = 0;
            gm.tuto_col();
        }
    }

    protected internal override void OnTriggerExit2D(Collider2D other)
    {
        switch (other.GameObject.Name)
        {
            case "bg_limit_left" or "bg_limit_right": bg_lock_int = 0; break;
            case "bg_limit_left_baby" or "bg_limit_right_baby": baby_bg_lock_chk = 0; break;
            case "legend_door_lock": door_lock_chk = 0; break;
        }
    }

    // +1 when the object stands right of her, else -1 (also at the same x).
    private int side_of(GameObject o) => o.Transform.Position.X > player_obj.Transform.Position.X ? 1 : -1;

    private void baby_pick_up()
    {
        var at = player_obj.Transform.LocalPosition;
        effect_manager_effect_script.item_get_particle_start(at.X, at.Y);
        baby_obj.SetActive(false);
        baby_obj_BoxCollider2D.Enabled = false;
        baby_drop_chk_int = 0;
        sound.alarm_play();
        RunCoroutine(baby_get_ani());
        baby_lost_bool = false;
    }
}
