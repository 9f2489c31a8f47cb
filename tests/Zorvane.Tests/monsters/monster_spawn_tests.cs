/*
 * Tests which slots a wave fills, when it fills them and where the monsters appear. SetUpFrames is
 * the measuring tool: it starts a wave, ticks the game frame by frame and notes when each slot
 * first has hit points. The boss plan is a string of three digits, one for each wave, which is
 * read by the spawn coroutine. Other tests let the game run for a while and then look at which
 * boss slots are shown.
 */
using Zorvane.Platform;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class monster_spawn_tests
{
    /// <summary>Runs frame by frame and notes, for every slot, the frame at which it was first set up.</summary>
    private static Dictionary<monster_script, int> SetUpFrames(TestGame game, Action start, int frames)
    {
        var m = Manager(game);
        var seen = new Dictionary<monster_script, int>();
        // A maximum above zero is the sign that a slot has been set up, and it stays after the
        // monster is hidden. A slot used before the measurement would therefore be noted at frame
        // 0 unless its maximum is cleared first.
        void look(int frame)
        {
            foreach (var s in m.all_slots)
                if (s.monster_hp_max > 0 && !seen.ContainsKey(s)) seen[s] = frame;
        }
        // Looking once before any tick gives frame 0 to whatever the start call sets up directly.
        start();
        look(0);
        for (int f = 1; f <= frames; f++)
        {
            game.Tick();
            look(f);
        }
        return seen;
    }

    [Fact]
    public void wave_one_of_a_normal_stage_sets_up_slots_one_to_ten_in_pairs_a_tenth_apart_and_nothing_more()
    {
        using var game = Battle("", "a004");
        var m = Manager(game);

        var frames = SetUpFrames(game, m.monster_first_set_chk, 120);

        // The whole-number division puts two slots into each step: slots 1 and 2 give 0, slots 9
        // and 10 give 4, which is 0.4 seconds or frame 24 at 60 frames a second.
        for (int n = 1; n <= 10; n++)
            Assert.Equal((n - 1) / 2 * 0.1f, frames[Slot(game, n)] / 60f, 3);
        // The count covers boss slots too, and the 120 frames reach well past the last pair, so
        // late arrivals would be caught.
        Assert.Equal(10, frames.Count);
        for (int n = 11; n <= 15; n++) Assert.False(Slot(game, n).GameObject.ActiveSelf);
        Assert.All(m.boss_monster_script, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.Equal(10, game_manager.monster_spawn_num);
        Assert.Equal(0, game_manager.boss_die_chk_int);
        Assert.False(game.Manager.player_obj_player_script.player_icon_obj.ActiveSelf);
    }

    [Fact]
    public void wave_two_of_plan_030_brings_fifteen_monsters_then_three_bosses_and_the_warning_bubble()
    {
        using var game = Battle("boss_normal", "a030", power: 30);
        var m = Manager(game);
        m.monster_first_set_chk();
        game.RunSeconds(1);
        // The first digit of the plan is 0, so wave one passes without a boss.
        Assert.All(m.boss_monster_script, b => Assert.False(b.GameObject.ActiveSelf));
        m.monster_all_reset();
        // Wave one has left hit points in the slots. Clearing them lets SetUpFrames see the second
        // wave as a first set-up.
        foreach (var s in m.all_slots) s.monster_hp_max = 0;
        var icon = game.Manager.player_obj_player_script.player_icon_obj;
        icon.SetActive(false);
        float camera_x = Camera(game).LocalPosition.X;

        var frames = SetUpFrames(game, m.wave_next, 60);

        for (int n = 1; n <= 15; n++) Assert.True(frames.ContainsKey(Slot(game, n)), "slot " + n);
        for (int n = 11; n <= 15; n++) Assert.True(frames[Slot(game, n)] >= frames[Slot(game, 10)]);
        // The bosses follow the last ordinary monster within the same frame. The first stands 1000
        // to the right of the camera, the other two 1300.
        Assert.Equal(frames[Slot(game, 15)], frames[Boss(game, 1)]);
        Assert.Equal(camera_x + 1000, X(Boss(game, 1)));
        Assert.Equal(camera_x + 1300, X(Boss(game, 2)));
        Assert.Equal(camera_x + 1300, X(Boss(game, 3)));
        Assert.Equal(3, game_manager.boss_die_chk_int);
        Assert.False(Boss(game, 4).GameObject.ActiveSelf);
        Assert.True(icon.ActiveSelf);
        Assert.Equal("e_mark", game.Manager.player_obj_player_script.player_icon_SkeletonAnimation.Skin);
        Assert.Equal("ent", Boss(game, 3).kind);
    }

    [Fact]
    public void a_hunting_stage_fills_all_fifteen_slots_in_wave_one_and_no_boss()
    {
        using var game = Battle("rabbit", "c999");
        var m = Manager(game);

        var frames = SetUpFrames(game, m.monster_first_set_chk, 60);

        // Fifteen slots noted, together with all monster slots being among them, leaves no room
        // for a boss.
        Assert.Equal(15, frames.Count);
        Assert.All(m.monster_monster_script, s => Assert.True(frames.ContainsKey(s)));
        Assert.Equal(15, game_manager.monster_spawn_num);
    }

    [Fact]
    public void a_tower_floor_of_plan_200_brings_boss_slots_one_and_two_in_its_only_wave()
    {
        using var game = Battle("tower", "");
        // Floor 20 leads to the plan "200": two bosses in wave one, which take slots 1 and 2.
        tower_script.floor_select_num = 20;
        var m = Manager(game);
        float camera_x = Camera(game).LocalPosition.X;

        m.monster_first_set_chk();
        game.RunSeconds(0.7f);

        Assert.Equal("200", monster_manager.boss_spawn_string);
        Assert.True(Boss(game, 1).GameObject.ActiveSelf);
        Assert.True(Boss(game, 2).GameObject.ActiveSelf);
        Assert.False(Boss(game, 3).GameObject.ActiveSelf);
        Assert.Equal(2, game_manager.boss_die_chk_int);
        Assert.Equal(15, game_manager.monster_spawn_num);
        Assert.Equal(camera_x + 1000, X(Boss(game, 1)));
    }

    /// <summary>
    /// The digit at the wave's place gives the number of bosses, counted from slot 1, so "020" in
    /// wave two brings slots 1 and 2. The plan "110" differs in wave two, where its boss comes in
    /// slot 2. A plan that is not known, such as "123", brings none, although its first digit is 1.
    /// </summary>
    [Theory]
    [InlineData("110", 1, "1")]
    [InlineData("110", 2, "2")]
    [InlineData("100", 1, "1")]
    [InlineData("100", 2, "")]
    [InlineData("010", 1, "")]
    [InlineData("020", 2, "12")]
    [InlineData("300", 1, "123")]
    [InlineData("000", 1, "")]
    [InlineData("123", 1, "")]
    public void the_spawn_brings_the_bosses_of_the_plan_for_the_wave(string plan, int wave, string bosses)
    {
        using var game = Battle("dungeon_rank", "");
        var m = Manager(game);
        Kinds(game, "goblin_soldier", "orcknight", "orcking", "ent");
        monster_manager.boss_spawn_string = plan;
        game_manager.wave_num = wave;

        // Starting the coroutine directly, without wave_next, keeps the wave number and plan set
        // above.
        m.StartCoroutine(m.monster_spawn_corou());
        game.RunSeconds(0.7f);

        string shown = string.Concat(Enumerable.Range(1, 6).Where(n => Boss(game, n).GameObject.ActiveSelf));
        Assert.Equal(bosses, shown);
    }

    [Fact]
    public void a_boss_slot_still_shown_is_not_set_up_again()
    {
        using var game = Battle("boss_normal", "a002");
        var m = Manager(game);
        Kinds(game, "goblin_soldier", "slimeknight");
        var boss = Activate(Boss(game, 1));
        // The odd hit points and place serve as marks: a second set-up would overwrite both and
        // raise the count of bosses to 2.
        boss.monster_hp_now = 7;
        PlaceX(boss.GameObject, 123);

        m.boss_1_spawn();

        Assert.Equal(7, boss.monster_hp_now);
        Assert.Equal(123, X(boss));
        Assert.Equal(1, game_manager.boss_die_chk_int);
    }

    /// <summary>
    /// The distance is 800 plus the stored roll ran_col_limit_pos_x, which thus runs from 0 to 699.
    /// Side 0 is left of the camera, 1 and 2 are right of it.
    /// </summary>
    [Fact]
    public void select_monster_spawn_places_800_to_1499_left_or_right_of_the_camera()
    {
        using var game = Battle();
        var m = Manager(game);
        Camera(game).LocalPosition = new Vector3(500, -35, 0);
        // select_monster_spawn works on whatever object is stored here, so it must be chosen
        // before the call.
        m.select_monster_obj = Slot(game, 12).GameObject;
        var sides = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            m.select_monster_spawn();
            float d = X(Slot(game, 12)) - 500;
            Assert.InRange(MathF.Abs(d), 800, 1499);
            Assert.Equal(m.monster_spawn_pos == 0 ? -1 : 1, MathF.Sign(d));
            Assert.Equal(800 + m.ran_col_limit_pos_x, MathF.Abs(d));
            sides.Add(m.monster_spawn_pos);
        }
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, sides);
        Assert.True(Slot(game, 12).GameObject.ActiveSelf);
    }
}
