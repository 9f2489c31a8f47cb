using Zorvane.Tests.battle;
using Zorvane.Tests.drops;
using static Zorvane.Tests.hits.HitKit;

namespace Zorvane.Tests.hits;

public class player_script_baby_tests
{
    /// <summary>
    /// Every baby the window draws, as it draws them: the dropped one lying on the field, any baby skeleton of its
    /// own (one hung under her takes the place of the baby she carries), and the one her skeleton carries: in her
    /// arms while she stands with it at home, else on her back.
    /// </summary>
    private static List<string> BabiesShown(TestGame game)
    {
        var shown = new List<string>();
        var dropped = game.Get("baby_obj");
        if (dropped.ActiveInHierarchy && dropped.Get<SpriteRenderer>().Color.A > 0) shown.Add("lying on the field");
        var her = BattleGame.Body(game);
        bool own_skeleton = false;
        foreach (var s in game.Scene.FindAll<SkeletonAnimation>())
        {
            if (s.SkeletonName != "baby" || !s.Enabled || !s.GameObject.ActiveInHierarchy) continue;
            shown.Add("skeleton " + s.GameObject.Name);
            own_skeleton |= s.Transform.Parent == her.Transform;
        }
        if (own_skeleton) return shown;
        if (her.AnimationName.Contains("baby", StringComparison.Ordinal))
        {
            if (her.SlotAlpha("baby") > 0) shown.Add("in her arms");
        }
        else if (her.SlotAlpha("baby_0") > 0) shown.Add("on her back");
        return shown;
    }

    [Fact]
    public void a_knock_down_leaves_one_baby_lying_and_walking_into_it_leaves_only_the_one_on_her_back()
    {
        using var game = DropKit.EmptyBattle();
        Assert.Equal(new[] { "on her back" }, BabiesShown(game));

        game.Manager.player_damage(5, 1);
        Assert.True(player_script.baby_lost_bool);
        for (int i = 0; i < 4; i++)
        {
            game.RunSeconds(0.5f);
            Assert.Equal(new[] { "lying on the field" }, BabiesShown(game));
        }

        var baby = game.Get("baby_obj");
        Assert.True(DropKit.WalkToward(game, () => baby.Transform.Position.X, () => !player_script.baby_lost_bool));
        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(new[] { "on her back" }, BabiesShown(game));
            game.RunSeconds(0.5f);
        }
    }

    [Fact]
    public void at_a_game_over_the_dropped_baby_lies_on_the_road_and_no_other_is_shown_and_home_she_holds_it()
    {
        using var game = DropKit.MapBattle("b001");
        game.RunSeconds(2.5f);
        game_manager.player_hp_now = 1;

        game.Manager.player_damage(5, 1);
        Assert.Equal(0, game_manager.player_hp_now);
        game.RunSeconds(1);
        var baby = game.Get("baby_obj");
        float lies_at = baby.Transform.Position.Y;
        Assert.InRange(lies_at, game.Get("player_obj").Transform.Position.Y - 30, game.Get("player_obj").Transform.Position.Y + 30);
        // Through the game-over screen and most of its countdown.
        for (int i = 0; i < 8; i++)
        {
            Assert.Equal(new[] { "lying on the field" }, BabiesShown(game));
            Assert.Equal(lies_at, baby.Transform.Position.Y);
            game.RunSeconds(1);
        }

        Assert.True(game.Get("game_over_btn_set_obj").ActiveInHierarchy);
        game.Get("game_over_home_btn").Get<Button>().Click();
        game.RunSeconds(3);
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal(new[] { "in her arms" }, BabiesShown(game));
    }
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

public class baby_near_the_scroll_limit_tests
{
    /// <summary>Puts her at x (facing right for a positive scale, left for a negative one), then a physics step, so the markers she stands on are touched.</summary>
    private static void StandAt(TestGame game, float x, float? scale = null)
    {
        var her = game.Get("player_obj").Transform;
        her.LocalPosition = new Vector3(x, her.LocalPosition.Y, her.LocalPosition.Z);
        if (scale is { } sc) her.LocalScale = new Vector3(sc, 300, 300);
        game.Tick(2);
    }

    /// <summary>
    /// Facing away from a scroll limit just beyond the baby limit's reach, she loses the baby, which slides behind her
    /// toward the scroll limit: its slide ends there rather than past it, so walking to it picks it up.
    /// </summary>
    [Theory]
    // the side, how far in from that limit she stands
    [InlineData("left", 380)]
    [InlineData("left", 400)]
    [InlineData("left", 420)]
    [InlineData("left", 470)]
    [InlineData("right", 400)]
    [InlineData("right", 420)]
    [InlineData("right", 470)]
    public void a_baby_sliding_toward_a_limit_behind_her_stays_in_her_reach(string side, float from_limit)
    {
        using var game = DropKit.EmptyBattle();
        var bg = game.Manager.bg_bg_script;
        float left = bg.bg_limit_left.Transform.Position.X, right = bg.bg_limit_right.Transform.Position.X;
        float x = side == "left" ? left + from_limit : right - from_limit;
        StandAt(game, x, side == "left" ? 300 : -300);

        var player = BattleGame.Player(game);
        player.baby_get_ani_pos_bool = false;
        player.baby_drop_chk(2);
        game.RunSeconds(1.5f);

        var baby = game.Get("baby_obj");
        float lies = baby.Transform.Position.X;
        Assert.True(DropKit.WalkToward(game, () => baby.Transform.Position.X, () => !player_script.baby_lost_bool),
            $"the baby at {lies} was not picked up; she stands at {DropKit.HerX(game)} between {left} and {right}");
    }

    /// <summary>
    /// Knocked off her back while she faces right, the baby slides behind her as the camera goes on closing on its
    /// place ahead of her, and the left limit catches up behind the camera when the trigger trailing it meets it: the
    /// limit never lands beyond the baby, so walking back to it picks it up.
    /// </summary>
    [Theory]
    // where she stands, facing right, with the camera this far ahead of her
    [InlineData(350, 150)]
    [InlineData(400, 100)]
    [InlineData(450, 300)]
    [InlineData(800, 100)]
    [InlineData(1000, 300)]
    public void the_left_limit_catching_up_behind_the_camera_leaves_the_baby_inside(float x, float camera_ahead)
    {
        using var game = DropKit.EmptyBattle();
        var bg = game.Manager.bg_bg_script;
        Assert.Equal(-1500, bg.bg_limit_left.Transform.LocalPosition.X);
        var camera = game.Get("camera_main").Transform;
        camera.LocalPosition = new Vector3(x + camera_ahead, camera.LocalPosition.Y, camera.LocalPosition.Z);
        StandAt(game, x, 300);

        var player = BattleGame.Player(game);
        player.baby_get_ani_pos_bool = false;
        player.baby_drop_chk(2);
        game.RunSeconds(2);

        var baby = game.Get("baby_obj");
        float lies = baby.Transform.Position.X, left = bg.bg_limit_left.Transform.Position.X;
        Assert.True(lies < x - 300, $"the baby at {lies} did not slide behind her");
        Assert.True(lies >= left, $"the left limit at {left} shut out the baby at {lies}");
        Assert.True(DropKit.WalkToward(game, () => baby.Transform.Position.X, () => !player_script.baby_lost_bool),
            $"the baby at {lies} was not picked up; she stands at {DropKit.HerX(game)}, the left limit at {left}");
    }

    /// <summary>
    /// Knocked down anywhere near a scroll limit, facing either way, she drops the baby where she can walk to it
    /// and pick it up: never beyond the limit, where she could not follow it and, unable to strike, never end the
    /// battle.
    /// </summary>
    [Theory]
    // the side, how far in from that limit she stands, the side the blow comes from
    [InlineData("left", 0, 1)]
    [InlineData("left", 0, -1)]
    [InlineData("left", 2, -1)]
    [InlineData("left", 10, 1)]
    [InlineData("left", 10, -1)]
    [InlineData("left", 45, 1)]
    [InlineData("left", 200, -1)]
    [InlineData("left", 400, -1)]
    [InlineData("left", 420, 1)]
    [InlineData("left", 420, -1)]
    [InlineData("right", 0, 1)]
    [InlineData("right", 0, -1)]
    [InlineData("right", 2, 1)]
    [InlineData("right", 10, 1)]
    [InlineData("right", 10, -1)]
    [InlineData("right", 45, -1)]
    [InlineData("right", 400, 1)]
    [InlineData("right", 420, 1)]
    [InlineData("right", 420, -1)]
    public void the_dropped_baby_lies_where_she_can_pick_it_up(string side, float from_limit, int blow)
    {
        using var game = DropKit.EmptyBattle();
        var bg = game.Manager.bg_bg_script;
        float left = bg.bg_limit_left.Transform.Position.X, right = bg.bg_limit_right.Transform.Position.X;
        StandAt(game, side == "left" ? left + from_limit : right - from_limit);

        game.Manager.player_damage(5, blow);
        Assert.True(player_script.baby_lost_bool);
        game.RunSeconds(1.5f);

        var baby = game.Get("baby_obj");
        float lies = baby.Transform.Position.X;
        Assert.InRange(lies, left, right);
        Assert.True(DropKit.WalkToward(game, () => baby.Transform.Position.X, () => !player_script.baby_lost_bool),
            $"the baby at {lies} was not picked up; she stands at {DropKit.HerX(game)} between {left} and {right}");
    }
}
