/*
 * Builds the blacksmith's crafting screens and ties them to the inventory script.
 * build_smith_craft is the entry: it puts two buttons on the backdrop, has build_legend_make and
 * build_stone_make fill one pop-up each, then adds two effects. Nothing is crafted here: clicks
 * call methods of inven, and the labels, frames and effects that change later are stored in its
 * fields. inven.bg_black_smith, inven.stone_make_pop_obj and inven.item_obj[0], with its parent,
 * must exist before the entry runs.
 */
using System.Globalization;

namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The order is fixed: build_legend_make hands its frames to the named fields by index, helm at
    /// 0 up to ring at 5. Each string also goes to make_frame_click and into sprite names, so
    /// "helm" needs a sprite item_helm_17. Dropping a kind would make that hand-over read past the
    /// array; a seventh would get a button but no field.
    /// </summary>
    private static readonly string[] make_kinds = { "helm", "weap", "armo", "neck", "belt", "ring" };

    /// <summary>
    /// The blacksmith's two crafting buttons on its backdrop, the legendary crafting window (six kind buttons with
    /// their selection frames, the two recipes with stone counts and gem prices, the two crafting effects over the
    /// bag's slots) and the stone crafting popup (counts, changes, held plus and minus buttons, cost, confirm).
    /// </summary>
    private static void build_smith_craft(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        CaptionButton(p, "blacksmith_legend_make_btn", inven.bg_black_smith, -250, -274, 150, 44, "btn_round",
            "blacksmith_legend_make_btn_text", "Create ", 16, inven.item_legend_make_pop_open);
        k.Image("blacksmith_legend_make_btn_stone", inven.bg_black_smith, -310, -274, 26, 26, "item_people_stone_2");
        CaptionButton(p, "stone_make_btn", inven.bg_black_smith, -70, -274, 170, 44, "btn_round", "stone_make_btn_text",
            "Create stone", 16, inven.stone_make_pop_open);
        build_legend_make(p, canvas);
        build_stone_make(p);

        // The crafting effects play over the slot the new item went to, in the slots' own places.
        var slots = inven.item_obj[0].Transform.Parent!.GameObject;
        // Starts 1000 below the slots' origin. Being a child of the slots' parent, it can take a
        // slot's local position without conversion.
        inven.legend_1_ParticleSystem_obj = k.Obj("legend_1_ParticleSystem_obj", slots, 0, -1000);
        inven.legend_1_ParticleSystem = k.Add<ParticleSystem>(inven.legend_1_ParticleSystem_obj);
        inven.legend_1_ParticleSystem.EffectName = "clear_win";
        inven.legend_1_ParticleSystem.Color = new Color(1f, 0.8f, 0f, 1);
        inven.legend_2_ParticleSystem_obj = k.Obj("legend_2_ParticleSystem_obj", slots, 0, -1000);
        inven.legend_2_ParticleSystem = k.Add<ParticleSystem>(inven.legend_2_ParticleSystem_obj);
        inven.legend_2_ParticleSystem.EffectName = "clear_win";
        // This tint is the one visual setting that differs between the two effects; both play
        // clear_win.
        inven.legend_2_ParticleSystem.Color = new Color(1f, 0.5f, 0f, 1);
    }

    /// <summary>
    /// Fills the legendary pop-up from a shared frame: a row of six kind buttons, then two recipe
    /// boxes. The kind and the recipe reach inven through separate clicks, so inven has to remember
    /// the kind until a recipe is pressed.
    /// </summary>
    private static void build_legend_make(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        var pop = item_pop_frame(p, canvas, "item_legend_make_pop", 0, p.gm.inven_item_make_pop_close);
        pop.Transform.LocalPosition = new Vector3(0, -20, 0);
        inven.item_legend_make_pop = pop;
        p.TextLabel("blacksmith_legend_make_pop_title_text", pop, 0, 128, 260, 22, "Legend item creation", 13);
        p.TextLabel("legend_make_eqip_info_text", pop, 0, 104, 320, 16, "Select equipment to create", 9);

        // Gathers the highlights by index so they can go to their named fields after the loop.
        var frames = new GameObject[make_kinds.Length];
        for (int i = 0; i < make_kinds.Length; i++)
        {
            string kind = make_kinds[i];
            // Centres six buttons around 0: helm at -125, neck at 25, ring at 125. The step of 50
            // equals the width of a highlight, so neighbouring highlights meet without
            // overlapping.
            float x = -125 + 50 * i;
            var b = k.Button("make_kind_btn_" + kind, pop, x, 70, 44, 44, "item_frame_6", "", () => inven.make_frame_click(kind));
            k.Image("make_kind_icon_" + kind, b.GameObject, 0, 0, 36, 36, "item_" + kind + "_17");
            frames[i] = k.Image("make_frame_" + kind, b.GameObject, 0, 0, 50, 50, "option_slot_highlight", active: false).GameObject;
        }
        (inven.make_frame_helm, inven.make_frame_weap, inven.make_frame_armo) = (frames[0], frames[1], frames[2]);
        (inven.make_frame_neck, inven.make_frame_belt, inven.make_frame_ring) = (frames[3], frames[4], frames[5]);

        for (int n = 1; n <= 2; n++)
        {
            // A for loop has one n for all its passes, so a click handler using n itself would
            // send 3 from both buttons. This copy keeps 1 or 2.
            int recipe = n;
            float x = n == 1 ? -82 : 82;
            var box = k.Image("legend_make_recipe_" + n, pop, x, -34, 150, 150, "item_pop_tag").GameObject;
            p.TextLabel("blacksmith_legend_" + n + "_text", box, 0, 58, 140, 18, n == 1 ? "Legend" : "Ancient legend", 11);
            // Recipe 1 takes frame and star sprites 5, recipe 2 takes 6.
            k.Image("legend_make_recipe_" + n + "_frame", box, 0, 26, 40, 40, "item_frame_" + (n + 4));
            k.Image("legend_make_recipe_" + n + "_stars", box, 0, 0, 60, 10, "item_star_" + (n + 4));
            k.Image("legend_make_stone_" + n + "_icon", box, -50, -20, 16, 16, "item_people_stone_" + n);
            var count = k.Label("item_legend_make_pop_stone_" + n + "_text", box, -16, -20, 50, 14, "0", 9, TextAlign.Left);
            k.Label("legend_make_stone_" + n + "_need", box, 30, -20, 50, 14, "/ " + inven_script.legend_make_stones, 9, TextAlign.Left);
            k.Image("legend_make_gem_" + n + "_icon", box, -50, -38, 16, 16, "icon_gem");
            // Indexed by recipe number, so the prices are read at 1 and 2, not from 0.
            var gems = k.Label("make_legend_gem_" + n + "_text", box, 0, -38, 80, 14, inven_script.legend_make_gems[n].ToString(CultureInfo.InvariantCulture), 9,
                TextAlign.Left);
            CaptionButton(p, "item_legend_make_btn_" + n, box, 0, -60, 80, 24, "btn_small", "blacksmith_legend_make_btn_" + n + "_text",
                "Create ", 9, () => inven.item_legend_make_click(recipe));
            if (n == 1) (inven.item_legend_make_pop_stone_1_text, inven.make_legend_gem_1_text) = (count, gems);
            else (inven.item_legend_make_pop_stone_2_text, inven.make_legend_gem_2_text) = (count, gems);
        }
    }

    /// <summary>
    /// Fills a pop-up object that inven already holds instead of creating one, and leaves its
    /// active state alone.
    /// </summary>
    private static void build_stone_make(PlaySceneParts p)
    {
        var k = p.K;
        var inven = p.inven;
        var pop = inven.stone_make_pop_obj;
        pop.Transform.LocalPosition = new Vector3(0, -20, 0);
        // Scales the whole layout, so the 360 by 300 background covers 576 by 480. Positions and
        // font sizes below are in unscaled units.
        pop.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        var frame = k.Image("stone_make_pop_bg", pop, 0, 0, 360, 300, "item_pop_bg");
        var bg = frame.GameObject;
        p.TextLabel("stone_make_pop_title_text", bg, 0, 128, 260, 22, "Create stone", 13);
        p.TextLabel("stone_make_pop_info_text", bg, 0, 106, 330, 16, "Synthesizes five stones to create a high grade stone.", 8);

        // g is the stone grade. The label arrays are read at g - 1, while stone_make_gold is read
        // at g itself.
        for (int g = 1; g <= 5; g++)
        {
            float x = -140 + 70 * (g - 1);
            k.Image("stone_make_pop_" + g + "_icon", bg, x, 70, 30, 30, "stone_icon_" + g);
            inven.stone_make_pop_now_text[g - 1] = k.Label("stone_make_pop_" + g + "_now_text", bg, x, 46, 64, 16, "0", 10);
            inven.stone_make_text[g - 1] = k.Label("stone_" + g + "_make_text", bg, x, 30, 64, 14, "+0", 9,
                color: new Color(0, 0.92f, 0.24f, 1));
            // Grade 1 has no grade below it, so there are four plus and minus pairs for five
            // stones.
            if (g == 1) continue;
            // Between grade g - 1 and g: plus combines five into one, minus splits one into five; both repeat while held.
            float mid = x - 35;
            // For g = 2, x is -70 and mid is -105, halfway between the first two stones. The pair
            // is named after the higher grade: plus_2 and minus_2 both concern grades 1 and 2.
            hold_button(p, bg, "stone_make_plus_" + g, mid, 4, "+", "plus_" + g);
            hold_button(p, bg, "stone_make_minus_" + g, mid, -24, "-", "minus_" + g);
            k.Label("stone_make_gold_" + g, bg, mid, -44, 60, 12, inven_script.stone_make_gold[g].ToString(CultureInfo.InvariantCulture), 7);
        }

        k.Image("stone_make_gold_cost_icon", bg, -30, -76, 16, 16, "icon_gold");
        inven.stone_make_gold_cost = k.Label("stone_make_gold_cost", bg, 30, -76, 80, 16, "0", 11, TextAlign.Left);
        CaptionButton(p, "stone_make_pop_ok_btn", bg, -50, -110, 80, 28, "btn_small", "stone_make_pop_ok_btn_text", "OK", 10,
            inven.stone_make_ok_click);
        CaptionButton(p, "stone_make_pop_close_btn", bg, 50, -110, 80, 28, "btn_small", "stone_make_pop_close_btn_text", "Cancel", 10,
            inven.stone_make_pop_close);
    }

    /// <summary>A plan button: its press plans one step (and starts the repeat), its release clears the held flag.</summary>
    private static void hold_button(PlaySceneParts p, GameObject parent, string name, float x, float y, string caption, string what)
    {
        // No click action is passed, because the press and release events below do the work.
        var b = p.K.Button(name, parent, x, y, 26, 24, "btn_small", caption, null, 14);
        var inven = p.inven;
        b.Pressed += () => inven.stone_make_click(what);
        // Must pass the same string as the press, so that the release ends the hold of this very
        // button.
        b.Released += () => inven.stone_make_release(what);
    }
}
