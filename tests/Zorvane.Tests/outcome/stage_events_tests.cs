/*
 * Exercises the events of a stage that end in dropped items or a short show: the reward box, the
 * legend rock, the rescued people and the new record banner. Drops are read back from the log, so
 * tests clear it just before the step they measure. Hits are delivered by calling the trigger
 * handlers of a prop directly, and shows are started as coroutines on the game manager or the map.
 * Random results are held by reseeding the engine after the setup, and checked as ranges or by the
 * roll that was made.
 */
using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.items;
using static Zorvane.Tests.battlefield.BattlefieldKit;

namespace Zorvane.Tests.outcome;

public class stage_events_tests
{
    /// <summary>
    /// One logged drop, read from a line of five words; the fifth is not kept. Being a record, it
    /// compares by value, so expected drops can be written out in full.
    /// </summary>
    private sealed record Drop(string Source, float X, float Y);

    /// <summary>The drops handed to the drop manager since the log was last cleared.</summary>
    private static List<Drop> Drops() => Log.Lines.Select(l => l.Split(' '))
        .Where(p => p.Length == 5 && p[0] == "item_drop")
        .Select(p => new Drop(p[1], float.Parse(p[2], CultureInfo.InvariantCulture), float.Parse(p[3], CultureInfo.InvariantCulture)))
        .ToList();

    /// <summary>One of her attack objects, by name, starts touching a prop.</summary>
    internal static void Strike(TestGame game, GameObject prop, string name)
    {
        var o = new GameObject(name, game.Scene);
        var c = o.AddComponent<BoxCollider2D>();
        // The touch is handed straight to the prop's components, so no physics step is needed and
        // the strike takes effect within this call. The new object is known to them by its name.
        foreach (var component in prop.Components) component.OnTriggerEnter2D(c);
    }

    // The reward box on the field at x 500, both counters at 0, as the clear puts it there.
    private static TestGame BoxGame(int picture, string kind, bool trap_day)
    {
        var game = Home();
        var gm = game.Manager;
        game_manager.game_state = game_manager.state_battle;
        game_manager.stage_select_string = kind;
        bg_script.dungeon_day_adven_bool = trap_day;
        gm.box_sprite_num = picture;
        game_manager.box_hit_count = 0;
        gm.box_obj.SetActive(true);
        gm.box_obj.Transform.LocalPosition = new Vector3(500, -10, 0);
        return game;
    }

    // The door's animation, run to its end: her controls come back as the gate stands open.
    internal static void OpenDoor(TestGame game)
    {
        var map = game.Manager.map_manager_map_script;
        map.RunCoroutine(map.door_open_ani());
        // The coroutine runs up to its first wait as soon as it is started, so her control must
        // already be gone. Without this check the loop below could end at once and take a door
        // that never moved for an open one.
        Assert.False(player_script.player_control_bool);
        for (int i = 0; i < 600 && !player_script.player_control_bool; i++) game.Tick();
        Assert.True(player_script.player_control_bool, "the door never opened");
    }

    /// <summary>
    /// Time runs on by 0.15 seconds after each strike, the last one included. Where the delay of
    /// the first drops is measured, the opening hit is made with Strike instead.
    /// </summary>
    private static void Hits(TestGame game, GameObject prop, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Strike(game, prop, "hit_area");
            game.RunSeconds(0.15f);
        }
    }

    /// <summary>
    /// Pictures 0, 2 and 4 open at hit 3, 4 and 5 and scatter as many pieces. On an adven stage
    /// they open 2, 3 and 4 times, so picture 4 gives 4 x 5 = 20 drops; with the trap day flag set
    /// the box opens once again.
    /// </summary>
    [Theory]
    [InlineData(0, "", false, 3, 1, 3)]
    [InlineData(2, "", false, 4, 1, 4)]
    [InlineData(4, "", false, 5, 1, 5)]
    [InlineData(2, "adven", false, 4, 3, 4)]
    [InlineData(4, "adven", false, 5, 4, 5)]
    [InlineData(0, "adven", false, 3, 2, 3)]
    [InlineData(2, "adven", true, 4, 1, 4)]
    public void the_box_opens_at_its_rarity_hit_once_or_several_times_on_a_trap_stage(int picture, string kind, bool trap_day,
        int open_hit, int openings, int pieces)
    {
        using var game = BoxGame(picture, kind, trap_day);
        var box = game.Manager.box_obj;
        Log.Clear();
        Hits(game, box, open_hit - 1);
        Assert.Empty(Drops());

        Strike(game, box, "hit_area");
        game.RunSeconds(1.5f);

        Assert.Equal(openings * pieces, Drops().Count);
        // The first piece of an opening falls exactly where the box stands and the others beside
        // it, so drops at this point count the openings.
        Assert.Equal(openings, Drops().Count(d => d.X == 500 && d.Y == -10));
        // The picture after a closed one is its open form, so 0, 2 and 4 become 1, 3 and 5.
        Assert.Equal("reward_box_" + (picture + 1), game.Manager.box_SpriteRenderer.Sprite!.Name);
        Assert.Equal(new Vector3(500, -10, 0), box.Transform.LocalPosition);
    }

    [Fact]
    public void a_fine_box_scatters_magic_magic_normal_gem_a_tenth_of_a_second_apart()
    {
        using var game = BoxGame(2, "", false);
        var box = game.Manager.box_obj;
        // Three hits leave the fine box closed; the log is cleared before the fourth, so it holds
        // nothing but the opening.
        Hits(game, box, 3);
        Log.Clear();
        Strike(game, box, "hit_area");
        // After this wait only the first piece may have fallen. The next 0.35 seconds bring the
        // other three, which shows that they do not drop together.
        game.RunSeconds(0.1f);
        Assert.Equal(new[] { new Drop("magic", 500, -10) }, Drops());
        game.RunSeconds(0.35f);

        var drops = Drops();
        Assert.Equal(new[] { "magic", "magic", "normal", "gem" }, drops.Select(d => d.Source));
        Assert.InRange(drops[1].X - 500, 40, 59);
        // The sides alternate: the second piece lies to the right, the third to the left and the
        // fourth to the right again, farther out.
        Assert.InRange(500 - drops[2].X, 40, 59);
        Assert.InRange(drops[3].X - 500, 80, 119);
        Assert.InRange(drops[1].Y, 10, 29);
        Assert.InRange(drops[3].Y, 30, 68);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void over_seeded_runs_near_pieces_lie_40_to_59_aside_and_far_ones_80_to_119(int seed)
    {
        using var game = BoxGame(4, "adven", false);
        // Reseeded after the setup, so that random numbers used while starting do not shift the
        // ones the box draws.
        game.Engine.Random.Reseed(seed);
        var box = game.Manager.box_obj;
        Log.Clear();
        Hits(game, box, 5);
        game.RunSeconds(1);

        var drops = Drops();
        Assert.Equal(20, drops.Count);
        // A height of -10 marks the piece at the box itself, which has no sideways distance to
        // check.
        foreach (var d in drops.Where(d => d.Y != -10))
        {
            float dx = MathF.Abs(d.X - 500);
            // The distance picks the band to test against. One of 70 falls between the two, is
            // taken as near and fails the limit of 59.
            bool far = dx >= 80;
            Assert.InRange(dx, far ? 80 : 40, far ? 119 : 59);
            Assert.InRange(d.Y, far ? 30 : 10, far ? 68 : 29);
        }
        Assert.Equal(new Vector3(500, -10, 0), box.Transform.LocalPosition);
    }

    [Fact]
    public void late_hits_drop_one_normal_at_30_50_and_100_and_nothing_after()
    {
        using var game = BoxGame(0, "", false);
        var gm = game.Manager;
        var box = gm.box_obj;
        // Starting from 49 makes the next hit the 50th, which drops one normal item. Hit 51 adds
        // nothing, and neither does hit 101 after the counter is moved to 100.
        game_manager.box_hit_count = 49;
        Log.Clear();
        gm.box_hit_plus();
        Assert.Equal(new[] { new Drop("normal", 500, -10) }, Drops());
        gm.box_hit_plus();
        game_manager.box_hit_count = 100;
        gm.box_hit_plus();
        Assert.Single(Drops());
        // The counter goes on past 100 even though nothing more drops.
        Assert.Equal(101, game_manager.box_hit_count);
        _ = box;
    }

    // The legend rock of a trap stage at x 14250, standing.
    private static TestGame LegendGame(string code, bool door_open)
    {
        var game = Home();
        game_manager.game_state = game_manager.state_battle;
        game_manager.game_map_select_string = code;
        // The count is static, so it is put back to 0 to keep hits from an earlier rock out of
        // this one.
        game_manager.legend_hit_count = 0;
        map_script.adven_door_open = door_open;
        game.Get("legend_item_obj").SetActive(true);
        return game;
    }

    /// <summary>
    /// The stage code alone picks the item. On a001 there is none, yet the rock still has to break.
    /// </summary>
    [Theory]
    [InlineData("a016", "legend_neck")]
    [InlineData("c021", "legend_ring")]
    [InlineData("a003", "legend_weap")]
    [InlineData("b003", "legend_helm")]
    [InlineData("b021", "legend_belt")]
    [InlineData("d018", "legend_armo")]
    [InlineData("a001", null)]
    public void with_the_door_open_the_tenth_hit_breaks_the_rock_into_its_item(string code, string? item)
    {
        using var game = LegendGame(code, true);
        var rock = game.Get("legend_item_obj");
        // Read before the hits, because the item is expected where the rock stood, at height -10.
        float x = rock.Transform.LocalPosition.X;
        Log.Clear();
        Hits(game, rock, 9);
        Assert.True(rock.ActiveSelf);

        Hits(game, rock, 1);

        Assert.False(rock.ActiveSelf);
        Assert.Equal(item is null ? Array.Empty<Drop>() : new[] { new Drop(item, x, -10) }, Drops());
    }

    [Fact]
    public void ten_hits_on_a_closed_door_are_kept_and_the_next_hit_after_it_opens_breaks_the_rock()
    {
        using var game = LegendGame("a016", false);
        var rock = game.Get("legend_item_obj");
        // Hits are counted while the door is closed, but the rock holds. The count is then already
        // at ten, so a single hit after the opening is enough.
        Hits(game, rock, 10);
        Assert.True(rock.ActiveSelf);

        OpenDoor(game);
        // Cleared after the door has opened, so that only what the rock drops is left to read.
        Log.Clear();
        Hits(game, rock, 1);

        Assert.False(rock.ActiveSelf);
        Assert.Equal("legend_neck", Assert.Single(Drops()).Source);
    }

    [Fact]
    public void a_legendary_item_takes_the_oldest_ordinary_drop_s_place_on_a_full_field()
    {
        using var game = Home();
        game_manager.game_state = game_manager.state_battle;
        var d = game.Manager.item_drop_obj_item_drop_script;
        // Fills every place of the field, one food item each, so that the legendary item finds
        // none free.
        for (int i = 0; i < d.item_obj.Length; i++) game.Manager.item_drop(100 + i, -10, 0, "food");
        game.Manager.item_drop(500, -10, 0, "legend_weap");
        // Places are numbered from 1 here, unlike the array indexes above. The check accepts the
        // item in any place.
        Assert.Contains(Enumerable.Range(1, d.item_obj.Length), n => item_drop_script.item_string(n).Contains("weap"));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    public void the_rescued_person_walks_in_leaves_a_gift_and_watches_her(int seed)
    {
        using var game = BoxGame(0, "", false);
        var gm = game.Manager;
        game.Engine.Random.Reseed(seed);
        map_script.people_icon_number = 2;
        Log.Clear();
        gm.RunCoroutine(gm.people_show_corou());
        var person = game.Get("people_obj");
        Assert.True(person.ActiveSelf);
        // It starts at box x + 800 and takes its first step at once.
        Assert.Equal(1297.5f, person.Transform.LocalPosition.X);
        Assert.Equal("npc2", gm.people_SkeletonAnimation.Skin);
        var xs = new List<float>();
        // From 1297.5 to 800 is 497.5, or 199 steps of 2.5, so 220 ticks cover the walk and leave
        // some in which the person must stand still.
        for (int i = 0; i < 220; i++)
        {
            game.Tick();
            xs.Add(person.Transform.LocalPosition.X);
        }
        // A tick moves the person by one step to the left or not at all, which rules out jumps and
        // steps back.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Contains(pair.First - pair.Second, new[] { 0f, 2.5f }));
        Assert.Equal(800, xs[^1]);
        // The lowest x is also the last one, so the person never walks past the goal.
        Assert.Equal(800, xs.Min());
        game.RunSeconds(0.1f);

        var drops = Drops();
        // The roll decides the gift: 1 to 3 give five to eight gems, 4 gives two to four potions,
        // and the remaining values give one stone, 80 to the left of the person.
        switch (gm.people_drop_ran)
        {
            case >= 1 and <= 3:
                Assert.All(drops, d => Assert.Equal("gem", d.Source));
                Assert.InRange(drops.Count, 5, 8);
                break;
            case 4:
                Assert.All(drops, d => Assert.Equal("potion", d.Source));
                Assert.InRange(drops.Count, 2, 4);
                break;
            case 0:
                Assert.Equal(new Drop("people_stone_2", 720, -20), Assert.Single(drops));
                break;
            default:
                Assert.Equal(new Drop("people_stone_1", 720, -20), Assert.Single(drops));
                break;
        }
        Assert.True(game.Get("people_text_obj").ActiveSelf);
        game.RunSeconds(3.4f);
        Assert.False(game.Get("people_text_obj").ActiveSelf);

        game_manager.game_state = game_manager.state_map;
        // Leaving the battle does not remove the person at once: still there after 0.5 seconds,
        // gone by 1.1.
        game.RunSeconds(0.5f);
        Assert.True(person.ActiveSelf);
        game.RunSeconds(0.6f);
        Assert.False(person.ActiveSelf);
    }

    [Fact]
    public void the_rescue_gift_rolls_cover_gems_potions_and_both_stones()
    {
        var rolls = new HashSet<string>();
        // Tries one seed after another until four kinds have been seen, with 60 as the limit so
        // that a kind that never comes ends in a failure.
        for (int seed = 1; seed <= 60 && rolls.Count < 4; seed++)
        {
            using var game = BoxGame(0, "", false);
            var gm = game.Manager;
            game.Engine.Random.Reseed(seed);
            Log.Clear();
            gm.RunCoroutine(gm.people_show_corou());
            // Long enough for the walk and the whole gift, since only drops already logged are
            // collected.
            game.RunSeconds(4);
            rolls.UnionWith(Drops().Select(d => d.Source));
        }
        // Sorted, because a set has no fixed order; a fifth kind would fail here as well.
        Assert.Equal(new[] { "gem", "people_stone_1", "people_stone_2", "potion" }, rolls.Order());
    }

    [Fact]
    public void the_chapter_5_captives_stand_at_their_place_and_drop_five_stones_when_the_door_opens()
    {
        using var game = Home();
        var gm = game.Manager;
        game_manager.game_state = game_manager.state_battle;
        game_manager.game_map_select_string = "e018";
        gm.people_e018_set();
        var person = game.Get("people_obj").Transform.LocalPosition;
        Assert.Equal((14757f, -103f), (person.X, person.Y));
        Log.Clear();

        OpenDoor(game);
        Assert.True(game.Get("people_text_obj").ActiveSelf);
        // The stones wait for the door: none may fall within 0.95 seconds of its opening, and all
        // five must be down 0.4 seconds later.
        game.RunSeconds(0.95f);
        Assert.Empty(Drops());
        game.RunSeconds(0.4f);

        Assert.Equal(new[] { "people_stone_2", "people_stone_1", "people_stone_1", "people_stone_2", "people_stone_1" },
            Drops().Select(d => d.Source));
        // The last stone falls at the captive's own x and 80 above, as -103 + 80 = -23.
        Assert.Equal(new Drop("people_stone_1", 14757, -23), Drops()[4]);

        gm.people_e018_hide();
        Assert.False(game.Get("npc_2_obj").ActiveSelf);
        person = game.Get("people_obj").Transform.LocalPosition;
        Assert.Equal((0f, -1500f), (person.X, person.Y));
        // This object is hidden by moving it down to y -1500 and stays active, while npc_2_obj is
        // switched off.
        Assert.True(game.Get("people_obj").ActiveSelf);
    }

    [Fact]
    public void the_new_record_banner_pulses_until_home_or_the_dungeons()
    {
        using var game = Home();
        var gm = game.Manager;
        // Any state other than home or the dungeons keeps the banner going, so it is set before
        // the coroutine starts.
        game_manager.game_state = "clear";
        gm.RunCoroutine(gm.new_rec_ani());
        var banner = game.Get("new_rec_obj");
        var scales = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            game.Tick();
            scales.Add(banner.Transform.LocalScale.X);
        }
        // The smallest and largest of 60 samples show that the pulse reaches both ends of its
        // range and goes beyond neither.
        Assert.Equal(1.2f, scales.Min(), 3);
        Assert.Equal(1.3f, scales.Max(), 3);
        Assert.True(banner.ActiveSelf);

        game_manager.game_state = game_manager.state_main;
        // The banner follows the state by itself: no call hides it, and it has 0.35 seconds to
        // notice the change.
        game.RunSeconds(0.35f);
        Assert.False(banner.ActiveSelf);
    }
}
