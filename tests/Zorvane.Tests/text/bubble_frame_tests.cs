using Zorvane.Tests.battle;
using Zorvane.Tests.items;
using Zorvane.Tests.tutorial;

namespace Zorvane.Tests.text;

/// <summary>
/// Every speech bubble and hint the play scene shows, in each of the six languages, lies inside the 16:9 frame with
/// its text inside it, as the window lays the text out: through the opening tutorial, the home screen's hints, the
/// first battle's hint, each of the heroine's lines at both ends of the battlefield and the tower's first hint.
/// </summary>
public class bubble_frame_tests : IClassFixture<DeviceLanguageReset>
{
    [Theory]
    [MemberData(nameof(TextTestKit.AllCodes), MemberType = typeof(TextTestKit))]
    public void every_bubble_and_hint_stays_inside_the_16_9_frame_with_its_text_inside_it(string code)
    {
        using var game = TutorialKit.Start(code);
        var watch = BubbleKit.Watch(game);

        game.ToFight();
        game.FightToTheEnd();
        game.NextUntilStep(24);
        game.RunUntil(() => game_manager.tutorial_save_chk == 1 && !game.Manager.all_black_image_obj.ActiveSelf, 10, "home");
        game.RunSeconds(1);

        // The first battle afterwards shows its hint; then she speaks every line at both scroll limits.
        BattleGame.Enter(game);
        BattleGame.UntilControl(game);
        Quiet(game);
        game.RunSeconds(1);
        foreach (var (side, lock_int) in new[] { ("btn_left_obj", 1), ("btn_right_obj", 2) })
        {
            var move = game.Get(side).Get<Button>();
            move.Press();
            game.RunUntil(() => player_script.bg_lock_int == lock_int, 20, "the scroll limit");
            game.RunSeconds(0.5f);
            move.Release();
            game.RunSeconds(0.5f);
            float from_middle = BattleGame.X(game) - game.Get("camera_main").Transform.Position.X;
            Assert.True(MathF.Abs(from_middle) > 400, $"she stands {from_middle} from the middle of the view");
            EveryLine(game);
        }
        Assert.Equal("battle", game_manager.game_state);

        // The tower's first climb brings up the challenger hint.
        game.Manager.battle_out_pop_open();
        game.Manager.battle_out_click();
        game.RunSeconds(2);
        game_manager.challenger_exp = 0;
        game_manager.challenger_lv = 1;
        BattleGame.Enter(game, kind: "tower", code: "");
        BattleGame.UntilControl(game);
        Quiet(game);
        game.RunSeconds(2);

        // The scene keeps one hint panel that nothing shows; the ending's bubble is watched through the ending.
        Assert.Equal(BubbleKit.Bubbles(game.Scene).Select(b => b.GameObject.Name)
                .Where(n => n != "info_text_2_obj" && n != "ending_player_text_obj").Order(),
            watch.Shown);
        Assert.True(watch.Frames > 5000);
        Assert.Empty(watch.Seen);
    }

    // The stage's monsters leave, so only her lines come and go.
    private static void Quiet(TestGame game)
    {
        var monsters = game.Get("monster_set").Get<monster_manager>();
        foreach (var m in monsters.monster_obj) m.SetActive(false);
        foreach (var m in monsters.boss_monster_obj) m.SetActive(false);
    }

    /// <summary>Each of her bubble's lines in turn, each left on screen until its own time is up.</summary>
    private static void EveryLine(TestGame game)
    {
        var player = BattleGame.Player(game);
        void Say(Action line, float seconds = 3.2f)
        {
            line();
            game.RunSeconds(0.1f);
            Assert.True(player.player_text_obj.ActiveSelf);
            game.RunSeconds(seconds);
            Assert.False(player.player_text_obj.ActiveSelf);
        }
        Say(player.arrow_first_text_view);
        Say(player.dungeon_first_text_view);
        Say(player.potion_no_text_view);
        Say(player.world_boss_text_view);
        Say(player.stone_roll_text_view);
        Say(player.clear_box_text_view);
        Say(player.inven_no_text_view, 2.2f);
        player_script.hint_num = 7;
        Say(() => player.puzzle_text_view(1));
        player_script.hint_num = 10;
        Say(() => player.puzzle_text_view(2));
        for (int pick = 1; pick <= 4; pick++)
        {
            ScriptedRandom.Install(pick);
            Say(player.baby_lost_text_view, 1.7f);
            Assert.Equal(pick, text_script.text_script_singlton.text_ran_int);
            ScriptedRandom.Install(pick);
            Say(player.skill_no_text_view, 1.2f);
            Assert.Equal(pick, text_script.text_script_singlton.text_ran_int);
        }

        // The captives' bubble as their stage events show it, above them where she stands: every plea and thanks.
        var text = text_script.text_script_singlton;
        var people = game.Get("people_text_obj");
        people.Transform.LocalPosition = new Vector3(player.player_text_obj.Transform.LocalPosition.X, 180, 0);
        people.SetActive(true);
        for (int pick = 1; pick <= 4; pick++)
        {
            if (pick <= 3)
            {
                ScriptedRandom.Install(pick);
                text.people_text_set_help();
                game.RunSeconds(0.1f);
            }
            ScriptedRandom.Install(pick);
            text.people_text_set();
            game.RunSeconds(0.1f);
        }
        people.SetActive(false);
    }
}
