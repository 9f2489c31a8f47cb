using Zorvane.Tests.battle;
using static Zorvane.Tests.hits.HitKit;

namespace Zorvane.Tests.hits;

public class player_script_baby_tests
{
    [Fact]
    public void five_hits_never_drop_the_baby_and_the_sixth_with_roll_0_does()
    {
        using var game = Battle();
        var player = Player(game);
        player.baby_get_ani_pos_bool = false;
        player.baby_drop_chk_int = 0;
        for (int i = 0; i < 5; i++)
        {
            Rolls(0);
            player.baby_drop_chk(1);
            Assert.False(player_script.baby_lost_bool);
        }
        Rolls(0);
        player.baby_drop_chk(1);
        Assert.True(player_script.baby_lost_bool);
        game.RunSeconds(1);
        Assert.True(game.Get("baby_obj").ActiveSelf);
        Assert.True(game.Get("baby_shine_obj").ActiveSelf);
        var figure = game.Get("baby_SkeletonAnimation_obj").Transform.LocalPosition;
        Assert.Equal(game.Get("baby_obj").Transform.LocalPosition.X, figure.X);
        Assert.Equal(-20, figure.Y);
    }

    [Fact]
    public void a_knock_down_drops_it_even_with_the_perk()
    {
        using var game = Battle();
        var player = Player(game);
        player.baby_get_ani_pos_bool = false;
        medal_script.medal_item_a001_bool = true;
        player.baby_drop_chk_int = 0;
        player.baby_drop_chk(2);
        Assert.True(player_script.baby_lost_bool);
    }

    [Theory]
    [InlineData("top_arrow")]
    [InlineData("adven")]
    public void it_is_never_dropped_on_arrow_or_trap_stages(string kind)
    {
        using var game = Battle();
        var player = Player(game);
        player.baby_get_ani_pos_bool = false;
        game_manager.stage_select_string = kind;
        player.baby_drop_chk(2);
        Assert.False(player_script.baby_lost_bool);
    }

    [Fact]
    public void it_is_never_dropped_during_the_battle_start_face()
    {
        var game = BattleGame.Home();
        using (game)
        {
            BattleGame.Enter(game);
            game.RunSeconds(0.6f);
            var player = Player(game);
            Assert.True(player.baby_get_ani_pos_bool);
            player.baby_drop_chk(2);
            Assert.False(player_script.baby_lost_bool);
        }
    }

    [Fact]
    public void at_the_left_baby_limit_it_flies_right_and_walking_into_it_picks_it_up()
    {
        using var game = Battle();
        Stand(game, 0);
        var player = Player(game);
        player.baby_get_ani_pos_bool = false;
        player_script.baby_bg_lock_chk = 1;
        player.baby_drop_chk(2);
        game.RunSeconds(1);
        var baby = game.Get("baby_obj");
        Assert.True(baby.Transform.LocalPosition.X > 300);

        player_script.baby_bg_lock_chk = 0;
        player.OnTriggerEnter2D(baby.Get<BoxCollider2D>());
        Assert.False(player_script.baby_lost_bool);
        Assert.False(baby.ActiveSelf);
        Assert.Equal(0, player.baby_drop_chk_int);
        Assert.Equal(1f, BattleGame.Body(game).SlotAlpha("baby_0"));
    }
}
