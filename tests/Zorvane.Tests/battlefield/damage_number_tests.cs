/*
 * Checks the floating damage numbers by asking the manager's pool for them through damage_start
 * and then reading the slots by name. Each number starts with a random delay of up to 0.1 seconds,
 * so most tests run the clock a little further before they look at text, colour or position. The
 * kind decides which slots may be used: yellow fills damage_1 to damage_12, the heroine's red
 * damage_19 and damage_20, and green and defend the two heal slots. One test leaves the pool out
 * and steps damage_scale_corou by hand to name its phases.
 */
using Zorvane.Platform;
using static Zorvane.Tests.battlefield.BattlefieldKit;

namespace Zorvane.Tests.battlefield;

public class damage_number_tests
{
    private static damage_script Pool(TestGame game) => game.Manager.damage_text_damage_script;

    private static IEnumerable<string> SlotNames()
    {
        // The order matters: Shown keeps it, and the tests compare its result with arrays in this
        // same order, whatever order the slots lit up in.
        for (int n = 1; n <= 30; n++) yield return "damage_" + n;
        yield return "heal_obj";
        yield return "heal_obj_2";
    }

    private static string[] Shown(TestGame game) => SlotNames().Where(n => game.Get(n).ActiveSelf).ToArray();

    private static Label Text(TestGame game, string slot) => game.Get(slot).Get<Label>();

    [Fact]
    public void the_pool_starts_with_all_32_slots_hidden()
    {
        using var game = Home();

        Assert.Empty(Shown(game));
        // This counts the helper's own list, 30 numbered names and 2 heal names, so the empty
        // result above covers 32 slots.
        Assert.Equal(32, SlotNames().Count());
    }

    [Theory]
    [InlineData("red")]
    [InlineData("red_2")]
    public void three_hits_on_the_heroine_in_quick_succession_show_two(string kind)
    {
        using var game = Home();

        // The amounts are 10, 11 and 12, so the text tells which requests got a slot; 12 is the
        // one that finds none.
        for (int i = 0; i < 3; i++) Pool(game).damage_start(10 + i, 100, 0, kind);
        game.RunSeconds(0.12f);

        Assert.Equal(new[] { "damage_19", "damage_20" }, Shown(game));
        Assert.Equal("10", Text(game, "damage_19").Text);
        Assert.Equal("11", Text(game, "damage_20").Text);
        Assert.Equal(game_manager.color_red, Text(game, "damage_19").Color);
    }

    [Fact]
    public void the_thirteenth_simultaneous_yellow_is_dropped()
    {
        using var game = Home();

        for (int i = 1; i <= 13; i++) Pool(game).damage_start(i, 0, 0, "yellow");
        game.RunSeconds(0.12f);

        Assert.Equal(Enumerable.Range(1, 12).Select(n => "damage_" + n), Shown(game));
        // Guards against the dropped number having overwritten the text of a slot still in use.
        Assert.DoesNotContain(Enumerable.Range(1, 12), n => Text(game, "damage_" + n).Text == "13");
    }

    [Fact]
    public void a_slot_is_free_again_once_its_number_has_vanished()
    {
        using var game = Home();
        for (int i = 1; i <= 12; i++) Pool(game).damage_start(i, 0, 0, "yellow");

        // A yellow number needs at most 0.1 seconds of delay and 29 frames of animation, about 0.6
        // seconds, so one second frees all twelve.
        game.RunSeconds(1);
        Assert.Empty(Shown(game));
        Pool(game).damage_start(77, 0, 0, "yellow");

        // The search starts from the first slot again instead of going on after damage_12.
        Assert.Equal(new[] { "damage_1" }, Shown(game));
    }

    [Fact]
    public void defend_shows_block_in_blue_from_the_heal_slots_following_the_heroine()
    {
        using var game = Home();
        Heroine(game, 300, 1);

        Pool(game).damage_start(0, 300, 40, "defend");
        game.RunSeconds(0.11f);

        var slot = game.Get("heal_obj");
        Assert.True(slot.ActiveSelf);
        Assert.Equal("BLOCK", Text(game, "heal_obj").Text);
        Assert.Equal(game_manager.color_blue, Text(game, "heal_obj").Color);
        Assert.Equal(4, game.Get("heal_obj").Get<damage_num_script>().damage_text_max_size);
        Assert.Equal(2, game.Get("heal_obj").Get<damage_num_script>().damage_text_min_size);
        // The scale grows in steps of 0.35, so it overshoots the maximum of 4: from 2, five steps
        // give 3.75 and the sixth 4.1.
        Assert.InRange(slot.Transform.LocalScale.X, 2, 4.1f);
        Heroine(game, 650, 1);
        game.Tick(2);
        Assert.Equal(650, slot.Transform.LocalPosition.X);
    }

    [Fact]
    public void heals_and_blocks_share_the_two_heal_slots()
    {
        using var game = Home();

        Pool(game).damage_start(50, 0, 0, "green");
        Pool(game).damage_start(0, 0, 0, "defend");
        // The third request finds both slots taken, so 60 must appear in neither text below.
        Pool(game).damage_start(60, 0, 0, "green");
        game.RunSeconds(0.12f);

        Assert.Equal(new[] { "heal_obj", "heal_obj_2" }, Shown(game));
        Assert.Equal("50", Text(game, "heal_obj").Text);
        Assert.Equal("BLOCK", Text(game, "heal_obj_2").Text);
    }

    [Fact]
    public void orange_shows_critical_above_the_number()
    {
        using var game = Home();

        Pool(game).damage_start(1234, 0, 0, "orange");
        game.RunSeconds(0.11f);

        Assert.Equal("CRITICAL\n1234", Text(game, "damage_1").Text);
        Assert.Equal(game_manager.color_orange, Text(game, "damage_1").Color);
    }

    [Fact]
    public void a_kind_the_table_does_not_list_keeps_the_slots_last_colour()
    {
        using var game = Home();
        Pool(game).damage_start(5, 0, 0, "green_monster_heal");
        game.RunSeconds(1);

        // The first number has vanished by now, so this one gets damage_1 again, still coloured
        // green by its last use.
        Pool(game).damage_start(6, 0, 0, "purple");
        game.RunSeconds(0.11f);

        Assert.Equal("6", Text(game, "damage_1").Text);
        Assert.Equal(game_manager.color_green, Text(game, "damage_1").Color);
        // Unlike the colour, the size is not carried over: green_monster_heal pops five times from
        // 1.5, passing 2.5 at the third step, so its own maximum is higher.
        Assert.Equal(2.5f, game.Get("damage_1").Get<damage_num_script>().damage_text_max_size);
    }

    /// <summary>
    /// Yellow goes from 1 up five steps of 0.35 to 2.75, back to 1, and then down by 0.15; six
    /// steps leave 0.1 and the seventh goes below zero. Starting at 2, red_2 needs fourteen.
    /// </summary>
    [Theory]
    // kind, start scale, pop steps, shrink steps, vanish steps
    [InlineData("yellow", 1f, 5, 5, 7)]
    [InlineData("orange", 1f, 5, 5, 7)]
    [InlineData("red", 1f, 5, 5, 7)]
    [InlineData("red_2", 2f, 6, 6, 14)]
    [InlineData("defend", 2f, 6, 6, 14)]
    [InlineData("green", 1.5f, 5, 5, 11)]
    [InlineData("green_monster_heal", 1.5f, 5, 5, 11)]
    public void each_kind_pops_shrinks_holds_and_vanishes_in_its_steps(string kind, float start, int pop, int shrink, int vanish)
    {
        using var game = Home();
        var slot = game.Get("damage_5");
        var num = slot.Get<damage_num_script>();
        slot.SetActive(true);
        // This only creates the iterator. Nothing runs until MoveNext, and no wait is really
        // waited for, so the phases don't depend on the clock.
        var play = num.damage_scale_corou(9, 120, 30, kind);

        // The first yield is the start delay, before any scaling, so it is checked here and kept
        // out of the phases.
        Assert.True(play.MoveNext());
        var delay = Assert.IsType<WaitForSeconds>(play.Current);
        Assert.InRange(delay.Seconds, 0, 0.1f);
        Assert.Equal(delay.Seconds, num.ran_wait_sec);
        var phases = new List<string>();
        float last = start;
        while (play.MoveNext())
        {
            float s = slot.Transform.LocalScale.X;
            Assert.Equal(s, slot.Transform.LocalScale.Y);
            var wait = Assert.IsType<WaitForSeconds>(play.Current);
            // The hold is known by its wait of 0.2 seconds, the other phases by the change in
            // scale since the last yield. Rounding hides float error, and an unexpected change is
            // kept as text so that a failure shows its size.
            phases.Add(wait.Seconds == 0.2f ? "hold" : MathF.Round(s - last, 2) switch
            {
                0.35f => "pop",
                -0.35f => "shrink",
                -0.15f => "vanish",
                _ => "step " + (s - last),
            });
            last = s;
        }

        var expected = Enumerable.Repeat("pop", pop).Concat(Enumerable.Repeat("shrink", shrink)).Append("hold")
            .Concat(Enumerable.Repeat("vanish", vanish));
        Assert.Equal(expected, phases);
        Assert.False(slot.ActiveSelf);
        // Only X and Y are animated; Z keeps the start scale.
        Assert.Equal(start, slot.Transform.LocalScale.Z);
    }

    [Theory]
    [InlineData("battle", true)]
    [InlineData("main", false)]
    public void a_number_rises_2_a_step_in_a_battle_until_its_hold(string state, bool rises)
    {
        using var game = Home();
        game_manager.game_state = state;
        var slot = game.Get("damage_1");

        Pool(game).damage_start(3, 200, 10, "yellow");
        var heights = new List<float>();
        // The slot must be active as soon as damage_start returns, or no height is gathered and
        // Max throws. Sixty frames is only an upper bound.
        for (int f = 0; f < 60 && slot.ActiveSelf; f++)
        {
            game.Tick();
            heights.Add(slot.Transform.LocalPosition.Y);
        }

        // Through the pop and the shrink (5 steps each) and the hold of 0.2 s (12 frames), then no further.
        float top = heights.Max();
        Assert.Equal(rises ? 10 + 2 * 22 : 10, top);
        // The last height read is the top one, so the number neither rises nor sinks while it
        // vanishes.
        Assert.Equal(top, heights[^1]);
        Assert.Equal(200, slot.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData("green", "heal_obj", true)]
    [InlineData("defend", "heal_obj", true)]
    [InlineData("green_monster_heal", "damage_1", false)]
    [InlineData("red_2", "damage_19", false)]
    public void heals_and_blocks_move_with_the_heroine_and_the_rest_stay(string kind, string slot_name, bool follows)
    {
        using var game = Home();
        Heroine(game, -300, 1);
        Pool(game).damage_start(8, -300, 0, kind);
        game.RunSeconds(0.12f);

        // She moves only after the number is up, so a slot at 250 has followed her and one at -300
        // has kept its starting place.
        Heroine(game, 250, -1);
        game.Tick(2);

        Assert.Equal(follows ? 250 : -300, game.Get(slot_name).Transform.LocalPosition.X);
    }

    [Fact]
    public void the_numbers_are_drawn_where_the_camera_sees_their_world_position()
    {
        using var game = Home();
        var camera = game.Get("camera_main");
        camera.Transform.LocalPosition = new Vector3(500, -130, 0);
        camera.Get<Camera>().OrthographicSize = 420;
        Pool(game).damage_start(1, 800, -60, "yellow");
        game.RunSeconds(0.12f);

        var seen = game.Get("damage_1").Transform.Position;
        // The orthographic size is half the visible height, so 840 world units fill the canvas
        // height. The point lies 300 right of the camera and 70 above it, and both offsets scale
        // by k.
        float k = Canvas.ReferenceHeight / (2 * 420f);
        Assert.Equal((800 - 500) * k, seen.X, 2);
        Assert.Equal((-60 + 130) * k, seen.Y, 2);
        Assert.Equal(k, game.Get("canvas_damage_text").Transform.LocalScale.X, 4);
    }
}
