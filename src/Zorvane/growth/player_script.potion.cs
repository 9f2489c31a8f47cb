using System.Globalization;

namespace Zorvane;

/// <summary>The potion button: the equipped potion's picture and count, and drinking one.</summary>
public partial class player_script
{
    public Image potion_btn_Image = null!;

    /// <summary>The button's pictures: 0 no potion, then kinds 1 to 6.</summary>
    public sprite_script potion_sprite_script = null!;

    /// <summary>The count of the equipped kind on the button.</summary>
    public Label potion_get_text = null!;

    // Kinds 1 to 6 by the text of the code. The heal is what the heal operation reads: points, 30 and 45 a share of
    // the maximum, and 50 and 75 one tick of the heal over time; the second heal is under the booster 5.
    private static readonly (string code, int heal, int boosted)[] potion_kinds =
    {
        ("potion150", 150, 225), ("potion300", 300, 450), ("potion500", 500, 750), ("potion1000", 1000, 1500),
        ("potion20p00", 30, 45), ("potion30p000", 50, 75),
    };

    /// <summary>Refreshes the button from the equipped potion: its kind's picture and its count, "0" included.</summary>
    public void potion_set()
    {
        potion_btn_Image.Sprite = potion_sprite(0);
        potion_get_text.Text = "";
        string code = game_manager.player_eqip_potion_string;
        if (code.Length == 0) return;
        for (int kind = 1; kind <= potion_kinds.Length; kind++)
        {
            if (!code.Contains(potion_kinds[kind - 1].code, StringComparison.Ordinal)) continue;
            potion_btn_Image.Sprite = potion_sprite(kind);
            potion_get_text.SetNumber(game_manager.potion_total(kind));
        }
    }

    private Sprite? potion_sprite(int index) =>
        index < potion_sprite_script.sprite_img.Count ? potion_sprite_script.sprite_img[index] : null;

    /// <summary>The potion button: drinks one while she lives, the cooldown is over and potions are left.</summary>
    public void potion_click()
    {
        if (game_manager.player_eqip_potion_string.Length == 0 || animation == "stun_1") return;
        if (game_manager.player_hp_now > 0 && !skill_script.potion_coll_bool
            && potion_get_text.Text.Length != 0 && potion_get_text.Text != "0")
        {
            potion_start();
            return;
        }
        sound.baby_warning_play();
        // Potions left means the refusal came from the cooldown or from being down.
        int kind = equipped_potion_kind();
        if (kind != 0 && game_manager.potion_total(kind) != 0) skill_no_text_view();
    }

    private static int equipped_potion_kind()
    {
        string code = game_manager.player_eqip_potion_string;
        for (int kind = 1; kind <= potion_kinds.Length; kind++)
            if (code.Contains(potion_kinds[kind - 1].code, StringComparison.Ordinal)) return kind;
        return 0;
    }

    /// <summary>Drinks the equipped potion: the cooldown, the heal, one fewer of its kind.</summary>
    public void potion_start()
    {
        game_manager.achieve_potion_total = Saturating.Add(game_manager.achieve_potion_total, 1);
        gm.skill_manager_skill_script.potion_coll_time_start();
        effect_manager_effect_script.player_skill_4_start();
        gm.set_inven_potion();
        int kind = equipped_potion_kind();
        if (kind != 0)
        {
            game_manager.set_potion_total(kind, game_manager.potion_total(kind) - 1);
            var (_, heal, boosted) = potion_kinds[kind - 1];
            int amount = game_manager.ad_buff_num == 5 ? boosted : heal;
            if (kind == 6) gm.RunCoroutine(gm.potion_50_start(amount));
            else gm.player_hp_up_potion(amount);
        }
        potion_set();
        gm.set_inven_potion();
    }
}
