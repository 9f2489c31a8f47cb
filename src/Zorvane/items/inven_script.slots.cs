using System.Globalization;

namespace Zorvane;

/// <summary>
/// The inventory's thirty slots: the one way in (<see cref="item_insert"/>), potions stacking by kind with their
/// counts kept outside the slots, the capacity with its lock overlays, the occupied count, the drawing of a slot
/// (frame, icon, comparison arrow, new badge, count) and of the six equipment slots, and the arrival flash.
/// </summary>
public partial class inven_script
{
    public const int slot_count = 30;

    /// <summary>Slots holding something among all thirty, as of the last recount.</summary>
    public static int inven_get_number;

    /// <summary>The slot the latest drawing went to; legendary crafting places its effects there.</summary>
    public static int legend_insert_inven_num;

    private static readonly string[] equipment_kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };

    // The first equipment kind named in a code, or -1.
    private static int equipment_kind_of(string code)
    {
        for (int k = 0; k < equipment_kinds.Length; k++)
            if (code.Contains(equipment_kinds[k], StringComparison.Ordinal)) return k;
        return -1;
    }
    private static readonly float[] slot_x = { 72, 171.3f, 270.2f, 369.5f, 468.5f, 567.5f };
    private static readonly float[] storage_x = { -567, -468, -369, -270, -171, -72 };
    private static readonly float[] slot_y = { 192, 92.5f, -6.2f, -105.5f, -204.5f };

    // Slot n (1 to 30) is entry n - 1 of each.
    public GameObject[] item_obj = new GameObject[slot_count];
    public Image[] item_icon_Image = new Image[slot_count];
    public Image[] item_frame = new Image[slot_count];
    public Image[] item_up_Image = new Image[slot_count];
    public GameObject[] item_new_obj = new GameObject[slot_count];
    public Label[] item_int_text = new Label[slot_count];
    public Vector3[] item_pos = new Vector3[slot_count];
    public Vector3[] storage_item_pos = new Vector3[slot_count];

    /// <summary>The six equipment slots in the order weapon, armour, helmet, belt, ring, necklace, and the potion slot.</summary>
    public Image[] eqip_Image = new Image[6], eqip_frame_Image = new Image[6];
    public GameObject[] eqip_obj = new GameObject[6];
    public GameObject eqip_potion_obj = null!;

    /// <summary>The equipment slots' places: the inventory's, the blacksmith's and the storage's layouts.</summary>
    public Vector3[] eqip_pos = new Vector3[6], eqip_pos_2 = new Vector3[6], eqip_pos_3 = new Vector3[6];

    /// <summary>The covers of the bought slots 21 to 30.</summary>
    public GameObject[] inven_lock = new GameObject[10];
    public Label inven_get_number_text = null!, inven_max_text = null!;
    public GameObject inven_full_info_obj = null!;
    public GameObject? select_inven_hide_obj;

    public GameObject hit_effect_obj = null!;
    public Image hit_effect_Image = null!;
    public sprite_script hit_effect_sprite_script = null!;
    public GameObject? target_hit_pos_obj;

    public sprite_script item_sword_icon_sprite_script = null!, item_armo_icon_sprite_script = null!,
        item_helm_icon_sprite_script = null!, item_belt_icon_sprite_script = null!, item_ring_icon_sprite_script = null!,
        item_neck_icon_sprite_script = null!, item_potion_icon_sprite_script = null!;
    public sprite_script item_frame_sprite_script = null!, item_up_iceon_sprite_script = null!;

    public int select_item_frame_num, select_item_icon_num, icon_up_num;
    public sprite_script? select_sprite_script;
    public string remem_item_string = "", select_item_poti_string = "", potion_count = "";
    public int weap_high_power, armo_high_power, helm_high_power, belt_high_power, ring_high_power, neck_high_power;
    public int weap_high_power_slot_num, armo_high_power_slot_num, helm_high_power_slot_num, belt_high_power_slot_num,
        ring_high_power_slot_num, neck_high_power_slot_num;
    public string weap_high_power_string = "", armo_high_power_string = "", helm_high_power_string = "",
        belt_high_power_string = "", ring_high_power_string = "", neck_high_power_string = "";
    public string N_string = "", S_string = "", L_string = "";
    public List<string> item_list_string = new();

    // The layout is written before play's start draws the slots.
    protected internal override void Awake()
    {
        for (int k = 1; k <= slot_count; k++)
        {
            int col = (k - 1) % 6, row = (k - 1) / 6;
            item_pos[k - 1] = new Vector3(slot_x[col], slot_y[row], 0);
            storage_item_pos[k - 1] = new Vector3(storage_x[col], slot_y[row], 0);
        }
        eqip_pos = new Vector3[] { new(-76, 190, 0), new(-565, 75, 0), new(-565, 190, 0), new(-565, -39, 0), new(-76, -39, 0), new(-76, 75, 0) };
        eqip_pos_2 = new Vector3[] { new(-268, 192, 0), new(-468, 192, 0), new(-568, 192, 0), new(-368, 192, 0), new(-68, 192, 0), new(-168, 192, 0) };
        eqip_pos_3 = new Vector3[] { new(-268, 2192, 0), new(-468, 2192, 0), new(-568, 2192, 0), new(-368, 2192, 0), new(-68, 2192, 0), new(-168, 2192, 0) };
    }

    /// <summary>
    /// Adds an item or a potion: a potion raises its kind's count and joins its kind's place (the potion button or
    /// a slot) when there is one; otherwise the code takes the first empty slot, or a full bag refuses it with the
    /// heroine's bubble. The slots are stored either way.
    /// </summary>
    public void item_insert(string item_string)
    {
        if (item_string.Length == 0) return;
        if (!ItemCode.Accept(item_string, "item_insert")) return;
        var gm = game_manager.game_manager_singlton;
        inven_number_chk();
        if (item_string.Contains("poti", StringComparison.Ordinal))
        {
            select_item_poti_string = item_string;
            // An unequipped potion comes back already counted.
            if (game_manager.game_state != game_manager.state_eqip_view) potion_plus();
            string equipped = game_manager.player_eqip_potion_string;
            if (equipped.Length != 0 && same_potion_kind(equipped, item_string))
            {
                set_eqip("poti");
                inven_number_chk();
                gm.inven_save();
                return;
            }
            for (int n = 1; n <= slot_count; n++)
            {
                string held = game_manager.inven_string(n);
                if (held.Length == 0 || !held.Contains("potion", StringComparison.Ordinal) || !same_potion_kind(held, item_string))
                    continue;
                set_inven_icon(n, item_string);
                inven_number_chk();
                gm.inven_save();
                return;
            }
        }
        if (inven_get_number < game_manager.inven_max_int) item_insert_slot(item_string);
        else game_manager.game_manager_singlton.player_obj_player_script.inven_no_text_view();
        inven_number_chk();
        gm.inven_save();
    }

    /// <summary>Writes a code into the first empty slot, draws it and flashes the slot; with none empty, nothing.</summary>
    public void item_insert_slot(string item_string)
    {
        for (int n = 1; n <= slot_count; n++)
        {
            if (game_manager.inven_string(n).Length != 0) continue;
            set_inven_icon(n, item_string);
            RunCoroutine(hit_effect_start_corou(slot_names[n]));
            return;
        }
    }

    /// <summary>Writes a code into slot 1 to 30 and draws it, or draws the equipment slot 10001 to 10006.</summary>
    public void set_inven_icon(int num, string item_string)
    {
        legend_insert_inven_num = num;
        select_item_frame_num = item_string.Length is >= 11 and <= 16 ? item_string.Length - 10 : 1;
        select_item_icon_num = ItemCode.TierCode(item_string);

        int kind = equipment_kind_of(item_string);
        if (kind >= 0)
        {
            select_sprite_script = icon_list(kind);
            var item = item_manager_item_script;
            item.item_state_set(item_string, 1);
            int power = item_script.select_item_power;
            int equipped = equipped_power(kind);
            icon_up_num = power == equipped ? 0 : power < equipped ? 2 : 1;
            if (icon_up_num == 1 && power > high_power(kind)) set_high(kind, power, num, item_string);
        }
        else if (item_string.Contains("poti", StringComparison.Ordinal))
        {
            select_sprite_script = item_potion_icon_sprite_script;
            icon_up_num = 0;
            int potion = potion_kind(item_string);
            if (potion > 0) select_item_frame_num = potion;
            if (potion == 0 || game_manager.potion_total(potion) < 1) return;
            potion_inven_int_set(num, item_string);
        }

        if (num >= 1 && num <= slot_count)
        {
            int i = num - 1;
            remem_item_string = game_manager.inven_string(num);
            string code = item_string;
            // A potion slot its owner unlocked stays unlocked when its kind is topped up.
            if (remem_item_string.Contains("poti", StringComparison.Ordinal) && remem_item_string.Contains('S')
                && code.Contains("poti", StringComparison.Ordinal))
                code = code.Replace('L', 'S');
            game_manager.set_inven_string(num, code);
            item_icon_Image[i].Sprite = pick(select_sprite_script, select_item_icon_num - 100);
            item_frame[i].Sprite = pick(item_frame_sprite_script, select_item_frame_num);
            item_obj[i].Transform.LocalPosition = item_pos[i];
            item_up_Image[i].Sprite = pick(item_up_iceon_sprite_script, icon_up_num);
            item_new_obj[i].SetActive(code.Length > 4 && code[4] == 'N');
            if (!code.Contains("poti", StringComparison.Ordinal)) item_int_text[i].Text = "";
        }
        else if (num >= 10001 && num <= 10006)
        {
            int e = num - 10001;
            eqip_Image[e].Sprite = pick(select_sprite_script, select_item_icon_num - 100);
            eqip_frame_Image[e].Sprite = pick(item_frame_sprite_script, select_item_frame_num);
        }
    }

    /// <summary>Refreshes the lock overlays and redraws every slot that holds something.</summary>
    public void inven_all_set()
    {
        inven_lock_chk();
        for (int n = 1; n <= slot_count; n++)
        {
            string code = game_manager.inven_string(n);
            if (code.Length != 0) set_inven_icon(n, code);
        }
        inven_number_chk();
    }

    /// <summary>Recounts the occupied slots and shows "count/capacity".</summary>
    public void inven_number_chk()
    {
        int count = 0;
        for (int n = 1; n <= slot_count; n++)
            if (game_manager.inven_string(n).Length != 0) count++;
        inven_get_number = count;
        if (game_manager.inven_max_int > slot_count) game_manager.inven_max_int = slot_count;
        int max = game_manager.inven_max_int;
        // The few "held/room" texts are made once each.
        string text = max >= 0 && count <= slot_count
            ? count_texts[count, max] ??= count_text(count, max)
            : count_text(count, max);
        inven_get_number_text.Text = text;
        inven_max_text.Text = text;
    }

    private static readonly string?[,] count_texts = new string?[slot_count + 1, slot_count + 1];

    private static string count_text(int count, int max) =>
        count.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);

    /// <summary>Uncovers every bought slot; covers are never put back.</summary>
    public void inven_lock_chk()
    {
        for (int n = 1; n <= inven_lock.Length; n++)
            if (game_manager.inven_max_int > 19 + n) inven_lock[n - 1].SetActive(false);
        inven_number_chk();
    }

    /// <summary>Adds one to the count of the kind being inserted, with the potion sound.</summary>
    public void potion_plus()
    {
        sound_script.sound_singleton.potion_play();
        for (int kind = 1; kind <= 6; kind++)
            if (select_item_poti_string.Contains(ItemCodeTable.PotionTexts[kind - 1], StringComparison.Ordinal))
                game_manager.set_potion_total(kind, game_manager.potion_total(kind) + 1);
    }

    /// <summary>Writes the count of a potion code's kind into slot num's count label.</summary>
    public void potion_inven_int_set(int num, string potion_string)
    {
        int kind = potion_kind(potion_string);
        potion_count = (kind == 0 ? 0 : game_manager.potion_total(kind)).ToString(CultureInfo.InvariantCulture);
        if (num >= 1 && num <= slot_count) item_int_text[num - 1].Text = potion_count;
    }

    public void new_icon_hide(int slot_num)
    {
        if (slot_num >= 1 && slot_num <= slot_count) item_new_obj[slot_num - 1].SetActive(false);
    }

    /// <summary>The five-character prefixes of an item kind with each state flag, for turning one flag into another.</summary>
    public void N_string_chk(string what)
    {
        N_string = what + "N";
        S_string = what + "S";
        L_string = what + "L";
    }

    /// <summary>Empties slot 1 to 30 in place and moves its object out of view; the callers store.</summary>
    public void inven_item_hide(int num)
    {
        if (num < 1 || num > slot_count) return;
        var o = item_obj[num - 1];
        select_inven_hide_obj = o;
        game_manager.set_inven_string(num, "");
        var at = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(at.X, -1000, at.Z);
    }

    // The kept arrival flashes; Tag is what each flashes over. Pickups close together flash side by side.
    private readonly Steps<inven_script>?[] hit_flashes = new Steps<inven_script>?[4];

    /// <summary>The arrival flash over an equipment kind's slot, the potion slot or inventory slot "1" to "30".</summary>
    public IEnumerator hit_effect_start_corou(string target)
    {
        var run = Steps<inven_script>.Start(hit_flashes, this, static (o, s) => o.hit_flash_step(s));
        run.Tag = target;
        return run;
    }

    private object? hit_flash_step(Steps<inven_script> s)
    {
        int frame = s.At;
        if (frame == 0)
        {
            var target = (string)s.Tag!;
            int kind = Array.IndexOf(equipment_kinds, target);
            if (kind >= 0) target_hit_pos_obj = eqip_obj[kind];
            else if (target == "poti") target_hit_pos_obj = eqip_potion_obj;
            else if (int.TryParse(target, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1 && n <= slot_count
                     && target == slot_names[n])
                target_hit_pos_obj = item_obj[n - 1];
            if (target_hit_pos_obj is null) return StepsEnd.Value;
            hit_effect_obj.Transform.LocalPosition = target_hit_pos_obj.Transform.LocalPosition;
        }
        if (frame < 4)
        {
            hit_effect_Image.Sprite = pick(hit_effect_sprite_script, frame);
            return Time.TimeScale == 1f ? game_manager.wait_0033 : WaitCache.Seconds(0.0000033f);
        }
        var at = hit_effect_obj.Transform.LocalPosition;
        hit_effect_obj.Transform.LocalPosition = new Vector3(at.X, -600, at.Z);
        return StepsEnd.Value;
    }

    // The inventory slots' own names, "1" to "30" (entry 0 unused).
    private static readonly string[] slot_names =
        Enumerable.Range(0, slot_count + 1).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Shows the inventory-full notice for about 1.5 s of real time; while shown, a new start changes nothing.</summary>
    public IEnumerator inven_full_info_corou()
    {
        if (inven_full_info_obj.ActiveSelf) yield break;
        inven_full_info_obj.SetActive(true);
        yield return new WaitForSeconds(1.5f * Time.TimeScale);
        inven_full_info_obj.SetActive(false);
    }

    /// <summary>Potion kind 1 to 6 named by the kind text in a code, 0 for none.</summary>
    public static int potion_kind(string code)
    {
        for (int kind = 1; kind <= 6; kind++)
            if (code.Contains(ItemCodeTable.PotionTexts[kind - 1], StringComparison.Ordinal)) return kind;
        return 0;
    }

    private static bool same_potion_kind(string a, string b) =>
        a.Length >= 20 && b.Length >= 20 && string.CompareOrdinal(a, 11, b, 11, 9) == 0;

    private static Sprite? pick(sprite_script? list, int index) =>
        list is not null && index >= 0 && index < list.sprite_img.Count ? list.sprite_img[index] : null;

    private sprite_script icon_list(int kind) => kind switch
    {
        0 => item_sword_icon_sprite_script,
        1 => item_armo_icon_sprite_script,
        2 => item_helm_icon_sprite_script,
        3 => item_belt_icon_sprite_script,
        4 => item_ring_icon_sprite_script,
        _ => item_neck_icon_sprite_script,
    };

    private static int equipped_power(int kind) => kind switch
    {
        0 => item_script.weap_power,
        1 => item_script.armo_power,
        2 => item_script.helm_power,
        3 => item_script.belt_power,
        4 => item_script.ring_power,
        _ => item_script.neck_power,
    };

    private int high_power(int kind) => kind switch
    {
        0 => weap_high_power,
        1 => armo_high_power,
        2 => helm_high_power,
        3 => belt_high_power,
        4 => ring_high_power,
        _ => neck_high_power,
    };

    private void set_high(int kind, int power, int slot, string code)
    {
        switch (kind)
        {
            case 0: (weap_high_power, weap_high_power_slot_num, weap_high_power_string) = (power, slot, code); break;
            case 1: (armo_high_power, armo_high_power_slot_num, armo_high_power_string) = (power, slot, code); break;
            case 2: (helm_high_power, helm_high_power_slot_num, helm_high_power_string) = (power, slot, code); break;
            case 3: (belt_high_power, belt_high_power_slot_num, belt_high_power_string) = (power, slot, code); break;
            case 4: (ring_high_power, ring_high_power_slot_num, ring_high_power_string) = (power, slot, code); break;
            default: (neck_high_power, neck_high_power_slot_num, neck_high_power_string) = (power, slot, code); break;
        }
    }
}
