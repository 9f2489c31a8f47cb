/*
 * Plays stage a001 from the home screen to its clear with a scripted player, and checks the
 * skills' cooldowns as they fall in a real fight. Each frame the player adds input events, the
 * router hands them to the scene, the game ticks, and Edge then samples three static flags. The
 * spans gathered this way, counted in frames, are compared with the cooldown times after the win.
 * The save must be filled and the stage chosen before the battle button is clicked.
 */
using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.skills;

public class skill_battle_run_tests
{
    [Fact]
    public void a_scripted_player_pressing_skills_1_and_9_whenever_ready_wins_a001_with_the_cooldowns_of_the_table()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 2);
            s.SetInt("HEART_NOW", 5);
            s.SetInt("SKILL_SLOT_1", 1);
            s.SetInt("SKILL_SLOT_2", 9);
            SkillKit.Own(s, "", 1, 9);
        });
        game_manager.game_map_select_string = "a001";
        game_manager.stage_select_string = "";
        game_manager.stage_monster_power = 1;
        map_script.zone_select_num = 1;
        game.Manager.battle_btn_click();

        var player = new ScriptedPlayer(stage: "a001");
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        var skills = game.Manager.skill_manager_skill_script;
        // When each slot's cooldown went up and down, and the soul's firing.
        var slot_1 = new List<(int up, int down)>();
        var slot_2 = new List<(int up, int down)>();
        var soul = new List<(int up, int down)>();
        bool was_1 = false, was_2 = false, was_soul = false;
        int frame = 0;
        // At 60 frames a second this allows 300 seconds, or 18000 frames, so a player who gets
        // stuck ends in a failed assert and not in an endless loop.
        for (; frame < 60 * 300 && !player.Done && player.Failure is null; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Engine.Scene, events);
            game.Tick();
            Edge(slot_1, ref was_1, skill_script.skill_1_coll_bool, frame);
            Edge(slot_2, ref was_2, skill_script.skill_2_coll_bool, frame);
            Edge(soul, ref was_soul, player_script.skill_9_act_bool, frame);
        }

        Assert.Null(player.Failure);
        Assert.True(player.Done, "a001 was not won in time");
        Assert.Contains("a001", game_manager.game_stage_clear_a);
        Assert.True(slot_1.Count >= 2, "skill 1 was used " + slot_1.Count + " times");
        Assert.NotEmpty(soul);
        Assert.Equal(12f, skills.skill_1_eqip_colltime);
        Assert.Equal(30f, skills.skill_2_eqip_colltime);
        // Every whole cooldown lasted its table's time, and the soul's cooldown came after its seven seconds.
        foreach (var (up, down) in slot_1.Where(c => c.down > 0)) Assert.InRange((down - up) / 60f, 11.97f, 12.1f);
        // A span still open at the win has down at 0 and is left out, since its length is unknown.
        foreach (var (up, down) in slot_2.Where(c => c.down > 0)) Assert.InRange((down - up) / 60f, 29.97f, 30.1f);
        foreach (var (up, down) in soul.Where(c => c.down > 0))
        {
            // The flag also covers the orb's appearance, so the span is a little longer than the
            // seven seconds of firing.
            Assert.InRange((down - up) / 60f, 7.2f, 7.6f);
            // Both edges are sampled once a frame, hence the two frames allowed between the soul's
            // end and the start of slot 2's cooldown.
            Assert.Contains(slot_2, c => Math.Abs(c.up - down) <= 2);
        }
        Assert.True(player.SkillsUsed.Count(u => u.slot == 1) >= slot_1.Count);
    }

    /// <summary>
    /// Turns a flag sampled once a frame into spans. A rise adds (frame, 0) and a fall rewrites the
    /// last span with its end: up at 100 and down at 820 gives (100, 820), or 12 seconds. A fall
    /// needs a span to close, so was must start false and be passed back unchanged between calls.
    /// </summary>
    private static void Edge(List<(int up, int down)> spans, ref bool was, bool now, int frame)
    {
        if (now && !was) spans.Add((frame, 0));
        if (!now && was) spans[^1] = (spans[^1].up, frame);
        was = now;
    }
}
