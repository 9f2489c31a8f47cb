/*
 * Checks that a boss charge or ground strike still running when she leaves the battle, or when its
 * boss dies, leaves nothing active behind. The two leaving tests start strikes, press back,
 * confirm the pop-up and tick until the black cover is nearly opaque with the battle UI off; the
 * strike objects must be inactive in that very frame. They then enter a new battle and go on
 * watching the same objects, so the references are taken before leaving. The other two tests fix
 * the limits of this clean-up: a reset between waves spares effects, a death does not.
 */
using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class boss_battle_left_tests
{
    /// <summary>A still minotaurus at x, its line growing and its charge under way toward her.</summary>
    private static monster_script Charging(TestGame game, float x)
    {
        var s = Still(game, "minotaurus", x);
        s.monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
        effect_script.effect_script_singleton.mino_ground_warning_start(x, -s.monster_direct);
        s.StartCoroutine(s.boss_big_attack("mino", boss_charge_table.MinoTime));
        // The charge has to be caught while it runs, so only 0.1 s passes; the two asserts then
        // prove collider and line were really out, without which the later "is hidden" checks
        // would mean nothing.
        game.RunSeconds(0.1f);
        Assert.True(s.boss_big_attack_col_obj.ActiveSelf);
        Assert.True(effect_script.effect_script_singleton.mino_ground_warning_obj.ActiveSelf);
        return s;
    }

    private static void Click(TestGame game, string button)
    {
        game.Get(button).Get<Button>().Click();
        game.Tick();
    }

    [Fact]
    public void leaving_a_battle_mid_charge_ends_collider_line_and_charge_at_full_black_and_none_comes_in_the_next_battle()
    {
        using var game = Arena();
        var s = Charging(game, 1500);
        var e = effect_script.effect_script_singleton;
        var line = e.mino_ground_warning_obj;
        var col = s.boss_big_attack_col_obj;

        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        // Shows that the pop-up is open before its button is pressed.
        Assert.Equal(game_manager.state_battle_out_pop, game_manager.game_state);
        Click(game, "battle_out_pop_ok");
        var cover = game.Manager.all_black_image;
        bool black_checked = false;
        // The 300 ticks bound the wait: if the cover never gets dark, black_checked stays false
        // and the test fails instead of looping forever.
        for (int i = 0; i < 300 && !black_checked; i++)
        {
            game.Tick();
            // The frame the screen behind the full black cover is arranged; the cover starts to lift in it.
            if (cover.Color.A > 0.9f && !game.Manager.canvas_battle_ui.ActiveSelf)
            {
                Assert.False(col.ActiveSelf);
                Assert.False(line.ActiveSelf);
                black_checked = true;
            }
        }
        Assert.True(black_checked);
        game.RunSeconds(1.5f);
        Assert.Equal(game_manager.state_main, game_manager.game_state);

        // A quick new battle: nothing of the charge left comes back.
        BattleGame.Enter(game);
        // Read after entering, so that damage taken in the first battle does not count.
        int hp = game_manager.player_hp_now;
        for (int i = 0; i < 60 * 4; i++)
        {
            game.Tick();
            Assert.False(col.ActiveSelf);
            Assert.False(line.ActiveSelf);
            // Through the walk-in, before the stage's own monsters are out, nothing hurts her.
            if (i == 60) Assert.Equal(hp, game_manager.player_hp_now);
        }
        Assert.False(effect_script.medusa_col_2_act_bool);
    }

    [Fact]
    public void the_reset_between_waves_ends_no_effect()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.mino_ground_warning_start(200, 1);
        game.RunSeconds(0.1f);
        // Height after 0.1 s of growth. A greater one after the reset shows that the line is still
        // being grown, not merely left visible.
        float y = e.mino_ground_warning_obj.Transform.LocalScale.Y;
        Zorvane.Tests.monsters.MonsterKit.Manager(game).monster_all_reset();
        game.RunSeconds(0.2f);
        Assert.True(e.mino_ground_warning_obj.ActiveSelf);
        Assert.True(e.mino_ground_warning_obj.Transform.LocalScale.Y > y);
    }

    [Fact]
    public void a_minotaurus_killed_mid_charge_hides_its_line_and_collider_as_its_death_begins_and_hurts_her_no_more()
    {
        using var game = Arena();
        var s = Charging(game, 900);
        int hp = game_manager.player_hp_now;
        Zorvane.Tests.monsters.MonsterKit.Kill(s);
        // No tick is run here after the kill, so the line must already be hidden by then; the
        // collider is allowed one tick more.
        Assert.False(effect_script.effect_script_singleton.mino_ground_warning_obj.ActiveSelf);
        game.Tick();
        Assert.False(s.boss_big_attack_col_obj.ActiveSelf);
        for (int i = 0; i < 60 * 3; i++)
        {
            game.Tick();
            Assert.False(s.boss_big_attack_col_obj.ActiveSelf);
            Assert.False(effect_script.effect_script_singleton.mino_ground_warning_obj.ActiveSelf);
        }
        Assert.Equal(hp, game_manager.player_hp_now);
    }
}

public class ground_strikes_battle_left_tests
{
    [Fact]
    public void a_croc_spin_naga_pairs_ent_spikes_and_a_bearwolf_collider_left_running_end_at_full_black()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var bear = Still(game, "bearwolf", 1500);
        e.croc_ground_warning_start(400, 1);
        e.croc_ParticleSystem_start();
        e.naga_ground_warning_start(800);
        e.naga_hit_start();
        e.ent_ground_warning_start(0);
        e.ent_hit_start();
        e.bearwolf_ground_warning_start(1500, -1);
        e.bearwolf_ParticleSystem_start();
        // This routine is started on the boss, while the other strikes are started by plain calls
        // on the effect manager; the clean-up has to reach both.
        bear.StartCoroutine(e.bearwolf_big_col_start());
        game.RunSeconds(0.05f);
        Assert.True(e.bearwolf_big_col_obj.ActiveSelf);

        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        game.Get("battle_out_pop_ok").Get<Button>().Click();
        var cover = game.Manager.all_black_image;
        bool black = false;
        for (int i = 0; i < 300 && !black; i++)
        {
            game.Tick();
            // Evaluated right after the tick, so the loop stops in the first frame with full cover
            // and no battle UI, and the strikes are checked in that frame.
            black = cover.Color.A > 0.9f && !game.Manager.canvas_battle_ui.ActiveSelf;
        }
        Assert.True(black);
        GameObject[] strikes = [e.croc_big_col_obj, e.croc_big_col_obj_2, e.naga_col_obj_1, e.naga_col_obj_2,
            e.ent_hit_obj[0], e.ent_hit_obj[1], e.ent_hit_obj[2], e.bearwolf_big_col_obj, e.croc_ground_warning_obj];
        Assert.All(strikes, o => Assert.False(o.ActiveSelf));
        game.RunSeconds(1.5f);
        BattleGame.Enter(game);
        // An inactive strike could still be moved by a routine left running. The croc's particle
        // object standing at exactly the same x after 180 ticks rules that out.
        float spin = e.ParticleSystem_croc_obj.Transform.LocalPosition.X;
        for (int i = 0; i < 60 * 3; i++)
        {
            game.Tick();
            Assert.All(strikes, o => Assert.False(o.ActiveSelf));
        }
        Assert.Equal(spin, e.ParticleSystem_croc_obj.Transform.LocalPosition.X);
    }
}
