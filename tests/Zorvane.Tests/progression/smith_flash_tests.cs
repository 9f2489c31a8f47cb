/*
 * Steps the blacksmith's timed effects tick by tick: the red flash of the gem label, the hit
 * frames and the fading highlight on a changed option. The first two also run with Time.TimeScale
 * at 0.0001, where a wait counted in game time would hardly advance, to show that they keep real
 * time. The scale is static and outlives a game, so those tests set it back to 1.
 */
using static Zorvane.Tests.items.InvenGame;
using static Zorvane.Tests.progression.SmithGame;

namespace Zorvane.Tests.progression;

/// <summary>The blacksmith's sequences under a slowed clock, and the changed-option highlight that holds the option change back.</summary>
public class smith_flash_tests
{
    [Fact]
    public void at_time_scale_0_0001_a_five_step_flash_lasts_about_half_a_second_of_real_time()
    {
        using var game = Smith(gems: 10, bag: "weapS105112ab");
        UpgradeSlot(game, 1);
        Time.TimeScale = 0.0001f;
        Inven(game).upgrade_click_gem();
        var label = game.Get("need_gem_text").Get<Label>();
        // At this scale half a real second is only 0.00005 seconds of game time. The label is
        // still red at 0.45 and white again by 0.55, which puts the end near 0.5.
        game.RunSeconds(0.45f);
        Assert.Equal(game_manager.color_red, label.Color);
        game.RunSeconds(0.1f);
        Assert.Equal(game_manager.color_white, label.Color);
        Time.TimeScale = 1f;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.0001f)]
    public void the_hit_frames_run_four_steps_a_thirtieth_of_a_second_apart_and_end_transparent(float scale)
    {
        using var game = Smith(bag: "weapS105112ab");
        var inven = Inven(game);
        Time.TimeScale = scale;
        inven.StartCoroutine(inven.upgrade_effect_corou_lv());
        var image = game.Get("upgrade_effect_Image_lv").Get<Image>();
        var frames = new List<string?> { image.Sprite?.Name };
        for (int f = 0; f < 30; f++)
        {
            game.Tick();
            // Notes a sprite only when it changes, so the list gives the order of the frames and
            // not their length.
            if (image.Sprite?.Name != frames[^1]) frames.Add(image.Sprite?.Name);
        }
        Time.TimeScale = 1f;
        Assert.Equal(new[] { "hit_effect_0", "hit_effect_1", "hit_effect_2", "hit_effect_3" }, frames);
        Assert.Equal(0f, image.Color.A);
    }

    [Fact]
    public void the_changed_option_highlight_holds_a_payable_change_back_until_its_alpha_has_fallen_to_zero()
    {
        using var game = Smith(gems: 5000, prefill: s => s.SetInt("STONE_LEGEND_1_TOTAL", 50), bag: "weapS105112abc");
        TapSlot(game, 1);
        Click(game, "option_change_btn_inven");
        Click(game, "option_select_frame_obj_2");
        Click(game, "option_change_btn");
        // The first press only asks for confirmation; this second one makes the change and starts
        // the highlight.
        Click(game, "option_change_btn");
        var inven = Inven(game);
        var line = game.Get("option_change_frame_2_black_bg").Get<Image>();
        string changed = game_manager.inven_string(1);

        var alphas = new List<float>();
        int frames = 0;
        // The limit of 200 makes a highlight that never ends fail the assert below instead of
        // looping forever.
        while (inven.option_change_btn_click_bool && frames < 200)
        {
            // A payable press meanwhile neither asks nor changes.
            inven.option_change_btn_click();
            Assert.False(Shown(game, "change_ok_text_obj"));
            game.Tick();
            frames++;
            if (alphas.Count == 0 || line.Color.A != alphas[^1]) alphas.Add(line.Color.A);
        }
        Assert.False(inven.option_change_btn_click_bool);
        Assert.Equal(0f, line.Color.A);
        Assert.Equal(changed, game_manager.inven_string(1));
        // The fade goes down by 0.02 a frame; in single precision fifty steps leave a trace above 0, so a last one ends it.
        Assert.InRange(alphas.Count, 50, 53);
        // Leaves out pairs that start at full alpha or end at 0, because the last step removes
        // only the tiny remainder and is shorter than 0.02.
        Assert.All(alphas.Zip(alphas.Skip(1)).Where(p => p.First < 1f && p.Second > 0f),
            p => Assert.Equal(0.02f, p.First - p.Second, 0.0001f));
        // Once the highlight is over, the same press asks for confirmation again.
        Click(game, "option_change_btn");
        Assert.True(Shown(game, "change_ok_text_obj"));
    }
}
