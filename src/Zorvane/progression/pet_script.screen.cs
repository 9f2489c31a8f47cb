using System.Globalization;

namespace Zorvane;

/// <summary>
/// The pet window: ten slot cards with each pet's frame, icon, stars, name, skill lines, level, bar and marks, the
/// equipped pet's preview, the pop-up of a picked pet, and the marks outside the window (the home menu's new-pet and
/// level-up marks, the inventory's level-up mark) with the pet that walks beside the heroine.
/// </summary>
public partial class pet_script
{
    /// <summary>The window.</summary>
    public GameObject pet_canvas = null!;

    public GameObject pet_no_text_obj = null!, slot_btn_set = null!, pet_use_frame_obj = null!, pet_sell_bottom_btn_set = null!;
    public Label pet_food_total_text = null!, pet_all_sell_gold_text = null!, pet_all_sell_gem_text = null!;

    // The ten slots' objects, index = slot number 1 to 10.
    public readonly GameObject[] slot_obj = new GameObject[slot_total + 1];
    public readonly Image[] slot_pet_frame = new Image[slot_total + 1];
    public readonly Image[] slot_pet_icon = new Image[slot_total + 1];
    public readonly Label[] slot_pet_name = new Label[slot_total + 1];
    public readonly Label[] slot_pet_info = new Label[slot_total + 1];
    public readonly Image[] star_pet = new Image[slot_total + 1];
    public readonly Label[] pet_lv_text = new Label[slot_total + 1];
    public readonly GameObject[] pet_exp_bar = new GameObject[slot_total + 1];
    public readonly GameObject[] pet_lv_up_icon = new GameObject[slot_total + 1];
    public readonly Image[] pet_lv_up_Image = new Image[slot_total + 1];
    public readonly GameObject[] pet_lv_max_obj = new GameObject[slot_total + 1];
    public readonly GameObject[] lock_pet = new GameObject[slot_total + 1];
    public readonly GameObject[] pet_lock_slot = new GameObject[slot_total + 1];
    public readonly GameObject[] new_pet_obj = new GameObject[slot_total + 1];
    public readonly GameObject[] pet_sell_icon = new GameObject[slot_total + 1];

    /// <summary>The preview in the window, and the pet that accompanies the heroine.</summary>
    public GameObject pet_canvas_spine = null!, pet_spine = null!;
    public SkeletonAnimation pet_canvas_SkeletonAnimation = null!, pet_SkeletonAnimation = null!;
    public Label main_pet_name_text = null!, main_pet_info_text = null!, main_pet_class_text = null!;
    public Image pet_eqip_bg_frame_SpriteRenderer = null!;

    public GameObject pet_pop = null!;
    public Image pet_pop_frame = null!, pet_pop_icon = null!, star_pet_pop = null!;
    public Label pet_pop_name_text = null!, pet_pop_info_text = null!, pet_pop_class_text = null!, pet_pop_gem_text = null!,
        pet_pop_lv = null!, pet_food_lv_up_text = null!, pet_lv_up_info_text = null!;
    public GameObject pet_pop_exp_bar = null!, pet_pop_lv_max_obj = null!, pet_lv_up_btn = null!;
    public ParticleSystem upgrade_ParticleSystem = null!;
    public GameObject sell_gold_icon = null!, sell_gem_icon = null!;
    public GameObject pet_sell_small_pop_obj = null!, pet_sell_small_pop_gold_obj = null!, pet_sell_small_pop_gem_obj = null!;
    public Label pet_sell_small_pop_text = null!;
    public GameObject pop_pet_lock_no_obj = null!, pop_pet_lock_ok_obj = null!;

    /// <summary>The level-up pricing's letters and the lines it wrote.</summary>
    public string pet_pop_skill_string = "", pet_pop_info_string_final = "";

    /// <summary>The home menu's new-pet and level-up marks and the inventory's level-up mark.</summary>
    public GameObject new_main_pet = null!, pet_main_up_icon = null!, inven_pet_up_icon = null!;

    /// <summary>Grade stars by grade, and the preview's background frames by grade (entry 1 with no pet).</summary>
    public sprite_script star_sprite_script = null!, pet_eqip_bg_frame_sprite_script = null!;

    public inven_script inven_manager_inven_script = null!;

    public bool pet_lv_up_on_off_ani_start_bool;
    public float opercity_float;

    /// <summary>Opens the window: the slots drawn, the note when no pet is owned, the food held, the blink begun.</summary>
    public void pet_canvas_open()
    {
        select_slot_num = 0;
        pet_canvas.SetActive(true);
        sound.score_up_play();
        var at = pet_spine.Transform.LocalPosition;
        pet_spine.Transform.LocalPosition = new Vector3(10000, at.Y, at.Z);
        slot_btn_set.SetActive(false);
        pet_pop.SetActive(false);
        pet_set();
        pet_count_chk();
        pet_no_text_obj.SetActive(pet_slot_count == 0);
        pet_now_set();
        game_manager.game_state = game_manager.state_pet;
        pet_food_total_text.Text = game_manager.pet_food_total.ToString(CultureInfo.InvariantCulture);
        StartCoroutine(pet_lv_up_on_off_ani());
        pet_sell_all_hide();
        pet_sell_bottom_btn_set.SetActive(false);
    }

    /// <summary>Closes the window; closed from the window itself it also clears the new-pet marks.</summary>
    public void pet_canvas_close()
    {
        if (game_manager.game_state == game_manager.state_pet)
        {
            for (int n = 1; n <= slot_total; n++) new_pet_obj[n].SetActive(false);
            new_main_pet.SetActive(false);
        }
        pet_canvas.SetActive(false);
    }

    /// <summary>Draws the ten slots, places the in-use frame and dresses the equipped pet.</summary>
    public void pet_set()
    {
        for (int n = 1; n <= slot_total; n++)
        {
            lock_pet[n].SetActive(true);
            pet_lv_up_icon[n].SetActive(false);
            pet_lv_max_obj[n].SetActive(false);
            pet_lock_slot[n].SetActive(false);
        }
        for (int n = 1; n <= slot_total; n++)
        {
            string code = game_manager.pet_slot_string(n);
            if (code.Length == 0) continue;
            lock_pet[n].SetActive(false);
            pet_icon_set(code);
            star_pet[n].Sprite = pick(star_sprite_script, pet_star);
            slot_pet_frame[n].Sprite = pet_frame_Image.Sprite;
            slot_pet_icon[n].Sprite = pet_icon_Image.Sprite;
            slot_pet_name[n].Text = text_script.pet_name_string;
            slot_pet_info[n].Text = text_script.pet_info_string_final;
            game_manager.set_pet_slot_lv(n, pet_lv);
            pet_lv_text[n].Text = pet_lv.ToString(CultureInfo.InvariantCulture);
            pet_exp_bar_set(pet_lv, game_manager.pet_slot_exp(n));
            // A stored code with no readable level shows an empty bar and offers no level-up.
            set_scale_x(pet_exp_bar[n], pet_lv is >= 1 and <= PetCode.MaxLevel ? bar_scale : 0);
            if (pet_exp_bar[n].Transform.LocalScale.X >= 1) pet_lv_up_icon[n].SetActive(true);
            if (pet_lv == PetCode.MaxLevel) pet_lv_max_obj[n].SetActive(true);
            if (game_manager.pet_slot_lock(n) == 1) pet_lock_slot[n].SetActive(true);
        }
        var frame = pet_use_frame_obj.Transform.LocalPosition;
        int eqip = eqip_slot;
        pet_use_frame_obj.Transform.LocalPosition = eqip == 0
            ? new Vector3(10000, frame.Y, frame.Z)
            : new Vector3(slot_obj[eqip].Transform.LocalPosition.X, frame.Y, slot_obj[eqip].Transform.LocalPosition.Z);
        pet_now_set();
    }

    /// <summary>Dresses the window's preview and the pet at the heroine's side in the equipped pet's skin, with its texts.</summary>
    public void pet_now_set()
    {
        if (game_manager.pet_now_string.Length == 0)
        {
            pet_spine.SetActive(false);
            pet_canvas_spine.SetActive(false);
            main_pet_name_text.Text = "";
            main_pet_info_text.Text = "";
            main_pet_class_text.Text = "";
            pet_eqip_bg_frame_SpriteRenderer.Sprite = pick(pet_eqip_bg_frame_sprite_script, 1);
            return;
        }
        string code = game_manager.pet_now_string;
        pet_icon_set(code);
        var text = text_script.text_script_singlton;
        text.pet_class_text_set(code.Substring(0, 1));
        main_pet_class_text.Text = text_script.pet_class_string;
        pet_canvas_spine.SetActive(true);
        pet_spine.SetActive(true);
        place_preview_y(50);
        if (code.Length > 1 && PetCode.KindOf(code[1]) is { } kind) pet_eqip_set_name = kind.Skin;
        dress(pet_SkeletonAnimation);
        if (game_manager.game_state == game_manager.state_pet) dress(pet_canvas_SkeletonAnimation);
        main_pet_name_text.Text = text_script.pet_name_string;
        main_pet_info_text.Text = text_script.pet_info_string_final;
        if (code.Length > 1 && code[1] is 'b' or 'h' or 'l') place_preview_y(-70);
        pet_eqip_bg_frame_SpriteRenderer.Sprite = pick(pet_eqip_bg_frame_sprite_script, pet_star);
    }

    private static void dress(SkeletonAnimation pet)
    {
        pet.SetSkin(pet_eqip_set_name);
        pet.SetToSetupPose();
        pet.SetAnimation(0, "idle", true);
    }

    private void place_preview_y(float y)
    {
        var at = pet_canvas_spine.Transform.LocalPosition;
        pet_canvas_spine.Transform.LocalPosition = new Vector3(at.X, y, at.Z);
    }

    private static void set_scale_x(GameObject o, float x)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>A slot's button; an empty slot's does nothing.</summary>
    public void pet_slot_click(int num)
    {
        if (num is < 1 or > slot_total || game_manager.pet_slot_string(num).Length == 0) return;
        sound.score_up_play();
        select_slot_num = num;
        pet_click();
    }

    /// <summary>Opens the pop-up of the picked pet, or during the bulk sale marks or unmarks it.</summary>
    public void pet_click()
    {
        int slot = select_slot_num;
        if (slot is < 1 or > slot_total || game_manager.pet_slot_string(slot).Length == 0) return;
        if (!pet_all_sell_active_bool)
        {
            pet_pop_lv_max_obj.SetActive(false);
            pet_sell_small_pop_obj.SetActive(false);
            pet_pop.SetActive(true);
            game_manager.game_state = game_manager.state_pet_pop;
            pet_lv_up_btn.SetActive(false);
        }
        sound.score_up_play();
        if (pet_all_sell_active_bool)
        {
            pet_all_sell_toggle(slot);
            return;
        }
        string code = game_manager.pet_slot_string(slot);
        pet_pop_frame.Sprite = slot_pet_frame[slot].Sprite;
        pet_pop_icon.Sprite = slot_pet_icon[slot].Sprite;
        pet_pop_name_text.Text = slot_pet_name[slot].Text;
        pet_pop_info_text.Text = slot_pet_info[slot].Text;
        pet_sell_cost_set(code.Substring(0, 1));
        star_pet_pop.Sprite = star_pet[slot].Sprite;
        if (pet_lv_up_icon[slot].ActiveSelf) pet_upgrade_set(code);
        pet_pop_lv.Text = pet_lv_text[slot].Text;
        set_scale_x(pet_pop_exp_bar, pet_exp_bar[slot].Transform.LocalScale.X);
        if (pet_pop_lv.Text == "20") pet_pop_lv_max_obj.SetActive(true);
        pop_pet_lock_no_obj.SetActive(false);
        pop_pet_lock_ok_obj.SetActive(false);
        (game_manager.pet_slot_lock(slot) == 1 ? pop_pet_lock_ok_obj : pop_pet_lock_no_obj).SetActive(true);
        pet_lv_up_info_text.Text = pet_pop_exp_bar.Transform.LocalScale.X >= 1 ? text_script.pet_lv_up_info_string : "";
    }

    /// <summary>The pop-up's equip button: the picked pet goes on, the in-use frame and the previews follow.</summary>
    public void pet_select_click()
    {
        int slot = select_slot_num;
        if (slot is < 1 or > slot_total || game_manager.pet_slot_string(slot).Length == 0) return;
        game_manager.pet_now_string = game_manager.pet_slot_string(slot);
        sound.alarm_play();
        slot_btn_set.SetActive(false);
        game_manager.pet_eqip_slot_num = slot;
        // Stored at once, as worn gear is, so a flush by anything after it never brings back the pet taken off.
        gm.pet_save();
        select_slot_num = 0;
        game_manager.game_state = game_manager.state_pet;
        pet_set();
        inven_manager_inven_script.player_state_set();
        pet_pop.SetActive(false);
    }

    /// <summary>Closes the pop-up back to the window.</summary>
    public void pet_sell_cancel()
    {
        sound.score_up_play();
        sell_pet_cost = 0;
        pet_pop.SetActive(false);
        game_manager.game_state = game_manager.state_pet;
    }

    /// <summary>Ends the bulk sale: its marks and bar hidden.</summary>
    public void pet_sell_all_hide()
    {
        for (int n = 1; n <= slot_total; n++) pet_sell_icon[n].SetActive(false);
        pet_sell_bottom_btn_set.SetActive(false);
        pet_all_sell_active_bool = false;
    }

    /// <summary>Refreshes the filled slots' bars and shows the home menu's level-up mark while any is full.</summary>
    public void pet_main_menu_up_icon_chk()
    {
        pet_main_up_icon.SetActive(false);
        bool any = false;
        for (int n = 1; n <= slot_total; n++)
        {
            if (game_manager.pet_slot_string(n).Length == 0) continue;
            int lv = game_manager.pet_slot_lv(n);
            pet_exp_bar_set(lv, game_manager.pet_slot_exp(n));
            set_scale_x(pet_exp_bar[n], lv is >= 1 and <= PetCode.MaxLevel ? bar_scale : 0);
            if (pet_exp_bar[n].Transform.LocalScale.X >= 1) any = true;
        }
        if (any) pet_main_up_icon.SetActive(true);
    }

    /// <summary>Shows the inventory's level-up mark while the equipped pet's bar is full.</summary>
    public void pet_lv_up_icon_inven_set()
    {
        inven_pet_up_icon.SetActive(false);
        int slot = eqip_slot;
        if (slot == 0 || game_manager.pet_now_string.Length == 0) return;
        if (!PetCode.TryRead(game_manager.pet_slot_string(slot), out _, out int lv)) return;
        pet_exp_bar_set(lv, game_manager.pet_slot_exp(slot));
        if (bar_scale >= 1) inven_pet_up_icon.SetActive(true);
    }

    /// <summary>The level-up marks of full bars fade out and in by 0.03 a frame until full opacity is reached on the home screen or in battle.</summary>
    public IEnumerator pet_lv_up_on_off_ani()
    {
        if (pet_lv_up_on_off_ani_start_bool) yield break;
        pet_lv_up_on_off_ani_start_bool = true;
        opercity_float = 1;
        if (game_manager.game_state is game_manager.state_main or game_manager.state_battle)
        {
            pet_lv_up_on_off_ani_start_bool = false;
            yield break;
        }
        bool fading_out = true;
        while (true)
        {
            yield return null;
            if (fading_out)
            {
                opercity_float -= 0.03f;
                if (opercity_float <= 0) fading_out = false;
            }
            else
            {
                opercity_float += 0.03f;
                if (opercity_float >= 1)
                {
                    if (game_manager.game_state is game_manager.state_main or game_manager.state_battle)
                    {
                        blink_paint();
                        pet_lv_up_on_off_ani_start_bool = false;
                        yield break;
                    }
                    fading_out = true;
                }
            }
            blink_paint();
        }
    }

    private void blink_paint()
    {
        for (int n = 1; n <= slot_total; n++)
            if (pet_exp_bar[n].Transform.LocalScale.X >= 1) pet_lv_up_Image[n].Color = new Color(1, 1, 1, opercity_float);
    }

    /// <summary>Not enough food: the hint and the food total flash red and white with the warning.</summary>
    public IEnumerator food_no_ani()
    {
        sound.baby_warning_play();
        pet_lv_up_info_text.Text = text_script.pet_lv_up_no_food_string;
        var wait = new WaitForSeconds(0.1f);
        pet_lv_up_info_text.Color = game_manager.color_red;
        pet_food_total_text.Color = game_manager.color_red;
        yield return wait;
        pet_lv_up_info_text.Color = game_manager.color_white;
        pet_food_total_text.Color = game_manager.color_white;
        yield return wait;
        pet_lv_up_info_text.Color = game_manager.color_red;
        pet_food_total_text.Color = game_manager.color_red;
        yield return wait;
        pet_food_total_text.Color = game_manager.color_white;
        yield return wait;
        pet_lv_up_info_text.Color = game_manager.color_white;
    }
}
