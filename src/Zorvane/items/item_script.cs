namespace Zorvane;

/// <summary>The item decoder, which turns an equipment code into its tier, level, stars and power, and the heroine's look.</summary>
public partial class item_script : Component
{
    /// <summary>Power of the equipped item of each kind, written by mode 0 of the decoder.</summary>
    public static int weap_power, armo_power, helm_power, belt_power, ring_power, neck_power;

    /// <summary>Level, tier (17 for a legendary item), star grade and power of the last decoded code.</summary>
    public static int select_item_lv, select_item_tier, select_item_star, select_item_power;

    /// <summary>Power of the item shown in an item pop-up (mode 1).</summary>
    public static int item_pop_select_power;

    /// <summary>Tier code text (positions 5 to 7) of the last decoded code.</summary>
    public string? select_item_string;

    /// <summary>Attack, health and defence of the normal options a, b and c of the last decoded code.</summary>
    public int option_atk_plus, option_hp_plus, option_def_plus;

    public SkeletonAnimation player_SkeletonAnimation = null!;

    /// <summary>The heroine preview of the inventory screen.</summary>
    public SkeletonAnimation player_canvas = null!;

    /// <summary>The skin and attachment names last applied.</summary>
    public string? player_weap_string, player_armo_string, player_helm_string, player_b_helm_string, player_belt_string;

    /// <summary>
    /// Decodes an equipment code. Mode 0 also stores the power as the kind's equipped power, mode 1 as the
    /// pop-up's power; mode 2 reads the level one higher (the level-upgrade preview); mode 3 stores nothing more.
    /// </summary>
    public void item_state_set(string what, int inven_chk)
    {
        option_atk_plus = 0;
        option_hp_plus = 0;
        option_def_plus = 0;
        if (!ItemCode.IsDecodable(what))
        {
            // Damaged codes are dropped where they enter; one that slips through draws as nothing.
            Log.Write("item_state_set: cannot decode \"" + what + "\"");
            select_item_string = "";
            select_item_lv = select_item_tier = select_item_star = select_item_power = 0;
            store_power(what, inven_chk, 0);
            return;
        }

        select_item_string = tier_text(what);
        int tier = ItemCode.Tier(ItemCode.TierCode(what));
        int lv = ItemCode.LevelCode(what) - (inven_chk == 2 ? 99 : 100);
        int star = what.Length - 10;
        select_item_tier = tier;
        select_item_lv = lv;
        select_item_star = star;

        int normal_options = Math.Min(star - 1, 3);
        for (int i = 0; i < normal_options; i++) option_plus_set(TextChars.Of(what[11 + i]), tier, lv);

        var kind = ItemCodeTable.KindOf(what);
        int power = (kind?.BasePower(tier) ?? 0) + lv;
        if (star >= 2 && star <= 6) power = ItemCode.Scale(power, ItemCodeTable.StarFactor[star]);
        if (kind is { } k)
        {
            power += k.Stat switch
            {
                ItemStat.Attack => option_atk_plus,
                ItemStat.Health => option_hp_plus,
                _ => option_def_plus,
            };
            if (star >= 5) power += own_special_option(what[14], k.Stat, tier, lv);
        }

        select_item_power = power;
        store_power(what, inven_chk, power);
    }

    // The three characters of a code's tier ("105"); those of digits are made once each.
    private static string tier_text(string what)
    {
        int n = 0;
        for (int i = 5; i < 8; i++)
        {
            char c = what[i];
            if (c is < '0' or > '9') return what.Substring(5, 3);
            n = n * 10 + (c - '0');
        }
        return tier_texts[n] ??= what.Substring(5, 3);
    }

    private static readonly string?[] tier_texts = new string?[1000];

    /// <summary>Adds the attack, health or defence of one normal option letter; other letters add nothing.</summary>
    public void option_plus_set(string option_name, int tier, int lv)
    {
        if (option_name.Length != 1) return;
        if (ItemCodeTable.StepOf(ItemCodeTable.NormalSteps, option_name[0]) is not { } step) return;
        int amount = tier * (ItemCode.Scale(lv, step.Step) + 1);
        switch (step.Stat)
        {
            case ItemStat.Attack: option_atk_plus += amount; break;
            case ItemStat.Health: option_hp_plus += amount; break;
            default: option_def_plus += amount; break;
        }
    }

    /// <summary>Dresses the heroine (and, on the inventory screens, her preview) in her equipment and stores the equipment keys.</summary>
    public void player_skin_set()
    {
        player_armo_string = look("", game_manager.player_armo_eqip_string);
        player_weap_string = look("img/weapon_", game_manager.player_weap_eqip_string);
        player_helm_string = look("img/helmet_", game_manager.player_helm_eqip_string);
        player_b_helm_string = look("img/b_helmet_", game_manager.player_helm_eqip_string);
        player_belt_string = look("img/belt_", game_manager.player_belt_eqip_string);

        player_SkeletonAnimation.SetSkin(player_armo_string);
        player_SkeletonAnimation.SetToSetupPose();
        // The set-up pose shows the baby in her arms again, unless she lies on the field.
        player_SkeletonAnimation.SetSlotAlpha("baby_0", player_script.baby_lost_bool ? 0 : 1);
        dress(player_SkeletonAnimation);

        Prefs.SetString("PLAYER_WEAP_EQIP_STRING", game_manager.player_weap_eqip_string);
        Prefs.SetString("PLAYER_ARMO_EQIP_STRING", game_manager.player_armo_eqip_string);
        Prefs.SetString("PLAYER_HELM_EQIP_STRING", game_manager.player_helm_eqip_string);
        Prefs.SetString("PLAYER_BELT_EQIP_STRING", game_manager.player_belt_eqip_string);
        Prefs.SetString("PLAYER_RING_EQIP_STRING", game_manager.player_ring_eqip_string);
        Prefs.SetString("PLAYER_NECK_EQIP_STRING", game_manager.player_neck_eqip_string);
        Prefs.SetString("PLAYER_EQIP_POTION_STRING", game_manager.player_eqip_potion_string);

        if (game_manager.game_state is game_manager.state_inven or game_manager.state_inven_view or game_manager.state_eqip_view)
        {
            player_canvas.SetSkin(player_armo_string);
            player_canvas.SetToSetupPose();
            dress(player_canvas);
            player_canvas.SetSlotAlpha("baby_0", 0);
        }
    }

    private void dress(SkeletonAnimation skeleton)
    {
        skeleton.SetAttachment("weapon", player_weap_string);
        skeleton.SetAttachment("helmet", player_helm_string);
        skeleton.SetAttachment("b_helmet", player_b_helm_string);
        skeleton.SetAttachment("belt", player_belt_string);
    }

    // The picture's name: the prefix and the code's look, "00" for none; made once each, so dressing her again
    // (every potion drink does) makes nothing.
    private static string look(string prefix, string code)
    {
        var suffix = code.Length >= 8 ? code.AsSpan(6, 2) : "00";
        Span<char> chars = stackalloc char[prefix.Length + suffix.Length];
        prefix.AsSpan().CopyTo(chars);
        suffix.CopyTo(chars[prefix.Length..]);
        return look_names.Of(chars);
    }

    private static readonly KeptTexts look_names = new(256);

    /// <summary>A first special option of the larger step counts in the power only on the kind whose stat it raises.</summary>
    private static int own_special_option(char letter, ItemStat own, int tier, int lv)
    {
        if (ItemCodeTable.StepOf(ItemCodeTable.SpecialSteps, letter) is not { } step || step.Stat != own) return 0;
        return tier * (ItemCode.Scale(lv, step.Step) + 1);
    }

    private static void store_power(string what, int inven_chk, int power)
    {
        if (inven_chk == 1) item_pop_select_power = power;
        if (inven_chk != 0) return;
        if (what.Contains("weap", StringComparison.Ordinal)) weap_power = power;
        else if (what.Contains("ring", StringComparison.Ordinal)) ring_power = power;
        else if (what.Contains("armo", StringComparison.Ordinal)) armo_power = power;
        else if (what.Contains("helm", StringComparison.Ordinal)) helm_power = power;
        else if (what.Contains("belt", StringComparison.Ordinal)) belt_power = power;
        else if (what.Contains("neck", StringComparison.Ordinal)) neck_power = power;
    }
}
