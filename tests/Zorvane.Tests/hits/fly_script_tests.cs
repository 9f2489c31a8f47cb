/*
 * Checks the ten stones that monsters throw: how a throw is aimed, how a stone blinks, flies and
 * breaks, and which picture it carries. stone_attack takes a free slot from a fixed pool, with the
 * launch x first, the target x fourth and the picture index last, and the stone then moves frame
 * by frame until its object is switched off. Some tests call it directly in a plain battle, while
 * one lets real monsters throw in each thrower's own stage.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using Zorvane.Tests.monsters;
using static Zorvane.Tests.hits.HitKit;

namespace Zorvane.Tests.hits;

public class fly_script_tests
{
    /// <summary>
    /// A property and not a stored field, so each use gets the manager of the battle now running.
    /// </summary>
    private static fly_script_manager Fly => fly_script_manager.fly_script_manager_singlton;

    [Fact]
    public void an_eleventh_throw_with_ten_in_the_air_is_dropped_and_stone_1_starts_lower()
    {
        using var game = Battle();
        for (int i = 0; i < 10; i++) Fly.stone_attack(0, 0, 0, 500, 1);
        Assert.Equal(-40, Fly.stone_obj[0].Transform.LocalPosition.Y);
        Assert.Equal(-20, Fly.stone_obj[1].Transform.LocalPosition.Y);
        Assert.All(Fly.stone_obj, s => Assert.True(s.ActiveSelf));
        // Moves the stones to a spot no throw uses, as a mark. Had the eleventh throw reused a
        // slot, that stone would be back at its launch x of 0.
        foreach (var s in Fly.stone_obj) s.Transform.LocalPosition = new Vector3(7, 7, 0);
        Fly.stone_attack(0, 0, 0, 500, 1);
        Assert.All(Fly.stone_obj, s => Assert.Equal(7, s.Transform.LocalPosition.X));
    }

    /// <summary>
    /// In both rows the speed is 0.019 of the distance, 500 giving 9.5 and 800 giving 15.2, so a
    /// farther target is reached by flying faster. Only the adven row expects the throw sound.
    /// </summary>
    [Theory]
    [InlineData("", 500f, 9.5f, 24.5f, false)]
    [InlineData("adven", 800f, 15.2f, 19.56f, true)]
    public void a_throw_is_aimed_by_distance(string kind, float distance, float speed, float vy, bool sound)
    {
        using var game = Battle(kind);
        FlowGame.Sounds(game);
        Fly.stone_attack(-3000, 0, 0, -3000 + distance, 1);
        var flight = Fly.stone_obj_fly_script[0];
        Assert.Equal(speed, flight.stone_speed, 3);
        Assert.Equal(vy, flight.pos_y_accel, 3);
        Assert.Equal("right", flight.stone_dir_string);
        Assert.Equal(sound, FlowGame.Sounds(game).Contains("fly_sound"));
    }

    [Fact]
    public void a_stone_blinks_then_flies_and_breaks_below_its_launch_height()
    {
        using var game = Battle();
        Fly.stone_attack(-3000, 0, 0, -3500, 1);
        var stone = Fly.stone_obj[0];
        // At 0.15 s the stone still blinks at its launch point; 0.2 s later it has left it, moving
        // left because the target lies at the lower x, and rising above its launch height of -40.
        game.RunSeconds(0.15f);
        Assert.Equal(-3000, stone.Transform.LocalPosition.X);
        game.RunSeconds(0.2f);
        Assert.True(stone.Transform.LocalPosition.X < -3000);
        Assert.True(stone.Transform.LocalPosition.Y > -40);
        var fx = effect_script.effect_script_singleton;
        float t = 0;
        // The 2 s limit ends the loop if the stone never breaks, so the test fails at the next
        // line instead of hanging.
        while (stone.ActiveSelf && t < 2) { game.Tick(); t += Time.FrameSeconds; }
        Assert.False(stone.ActiveSelf);
        // The stone vanished in a puff where it was.
        Assert.True(fx.stone_hide_ParticleSystem.IsPlaying);
        Assert.Equal(stone.Transform.LocalPosition.X, fx.stone_hide_ParticleSystem.Transform.LocalPosition.X, 0);
    }

    public static TheoryData<string, string> Throwers()
    {
        var rows = new TheoryData<string, string>();
        // Rows come from the game's own table, so a new thrower is covered as soon as a stage with
        // it is listed.
        foreach (var (kind, stage) in ZoneBattle.KindStages())
            if (monster_ai_table.Throwers.ContainsKey(kind)) rows.Add(kind, stage);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Throwers))]
    public void every_thrower_in_a_real_battle_throws_its_own_picture_and_goes_on_throwing(string kind, string stage)
    {
        using var game = ZoneBattle.Enter(stage);
        ZoneBattle.Field(game, kind);
        var pictures = Fly.stone_sprite_script.sprite_img;
        int picture = monster_ai_table.Throwers[kind];
        Assert.True(picture < pictures.Count, kind + " throws picture " + picture + " of a list of " + pictures.Count);
        var own = pictures[picture];

        var shown = new HashSet<string>(StringComparer.Ordinal);
        var flew = new HashSet<string>(StringComparer.Ordinal);
        var launch = new float?[fly_script_manager.stone_count];
        var slots = MonsterKit.Manager(game).monster_monster_script;
        var throws = new int[slots.Length];
        var up = new int[fly_script_manager.stone_count];
        int longest = 0;
        var cooling = new bool[slots.Length];
        for (int f = 0; f < 60 * 20; f++)
        {
            // Refilled each frame, since a fall would end the battle before a second throw could
            // be seen.
            game_manager.player_hp_now = game_manager.player_hp_max;
            game.Tick();
            for (int i = 0; i < slots.Length; i++)
            {
                // Counts the moment the delay switches on, not the frames it lasts, so one throw
                // counts once however long its cool-down is.
                if (slots[i].stone_attack_delay && !cooling[i]) throws[i]++;
                cooling[i] = slots[i].stone_attack_delay;
            }
            for (int i = 0; i < launch.Length; i++)
            {
                var stone = Fly.stone_obj[i];
                if (!stone.ActiveSelf)
                {
                    // A stone that is gone forgets its launch point and its frames, because the
                    // slot is used again and the next throw must be measured from its own start.
                    launch[i] = null;
                    up[i] = 0;
                    continue;
                }
                longest = Math.Max(longest, ++up[i]);
                string name = Fly.stone_SpriteRenderer[i].Sprite!.Name;
                shown.Add(name);
                float x = stone.Transform.LocalPosition.X;
                launch[i] ??= x;
                // A blinking stone is visible but has not moved. Comparing with its first x tells
                // the pictures that really flew from those only shown.
                if (x != launch[i]) flew.Add(name);
            }
        }

        Assert.Empty(game.Engine.SequenceErrors);
        Assert.Equal(new[] { own.Name }, shown);
        Assert.Equal(new[] { own.Name }, flew);
        // A thrower's sequence lives on after its throw: one of them throws again after its cool-down.
        Assert.True(throws.Max() >= 2, kind + " threw " + string.Join(",", throws));
        // Each stone breaks on her or on the ground; none stays in the air.
        Assert.InRange(longest, 1, 60 * 3);
    }

    [Fact]
    public void a_throw_with_a_picture_outside_the_list_flies_with_picture_1_and_says_so()
    {
        using var game = Battle();
        var pictures = Fly.stone_sprite_script.sprite_img;
        // The list's length is the first index past its end and -1 lies just before its start, so
        // both sides of the range are tried.
        Fly.stone_attack(-3000, 0, 0, -3500, pictures.Count);
        Fly.stone_attack(-3000, 0, 0, -3500, -1);

        Assert.Equal(pictures[1], Fly.stone_SpriteRenderer[0].Sprite);
        Assert.Equal(pictures[1], Fly.stone_SpriteRenderer[1].Sprite);
        Assert.Contains(Log.Lines, l => l.Contains("no picture " + pictures.Count, StringComparison.Ordinal));
        Assert.Contains(Log.Lines, l => l.Contains("no picture -1", StringComparison.Ordinal));
        game.RunSeconds(0.4f);
        Assert.True(Fly.stone_obj[0].Transform.LocalPosition.X < -3000);
        Assert.Empty(game.Engine.SequenceErrors);
    }
}
