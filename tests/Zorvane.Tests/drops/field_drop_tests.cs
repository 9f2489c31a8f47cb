/*
 * Checks how the drop manager hands out its 20 field slots, carries a drop through its arc to the
 * ground, and frees a slot after a pickup, at the field's edge or on a fade. Each test starts its
 * own game, calls item_drop, advances time with Tick or RunSeconds, and then reads the manager's
 * per-slot arrays. Slot numbers in values and pickup names start at 1 while the arrays start at 0,
 * so slot n is index n - 1. Many checks recognise a drop by its x alone, so the tests give a late
 * drop an x no other slot has, such as 5000.
 */
using Zorvane.Platform;
using static Zorvane.Tests.drops.DropKit;

namespace Zorvane.Tests.drops;

public class field_drop_tests
{
    /// <summary>Drops count ordinary things at x 0, 10, 20 … so each slot's place tells which drop it holds.</summary>
    private static void DropOrdinary(TestGame game, int count, float from_x = 0)
    {
        // A later batch passes from_x to keep the spacing: 19 drops from 10 fill slots 2 to 20 at
        // x 10 to 190, so slot n still lies at (n - 1) * 10.
        for (int i = 0; i < count; i++) Drops(game).item_drop(from_x + i * 10, -90, 0, "gem");
    }

    private static float X(TestGame game, int n) => Drops(game).item_obj[n - 1].Transform.LocalPosition.X;

    [Fact]
    public void an_item_lands_89_below_its_drop_point_after_30_arc_steps_and_is_touchable_0_3_s_later()
    {
        using var game = Home();
        var d = Drops(game);
        d.item_drop(400, -90, 0, "gem");
        var get = d.item_obj_get_script[0];
        Assert.True(d.item_obj[0].ActiveSelf);
        // Placed at pos_y - 10, the first rise step of 25 runs at once.
        Assert.Equal(-75, d.item_obj[0].Transform.LocalPosition.Y);

        // at_30 stays -1 until the 30th arc step is first seen, and the limit of 200 frames ends
        // the loop if the drop never becomes touchable.
        int frames = 0, at_30 = -1;
        while (!d.item_BoxCollider2D[0].Enabled && frames < 200)
        {
            game.Tick();
            frames++;
            if (at_30 < 0 && get.arc_step_count == 30) at_30 = frames;
        }
        // One frame per further arc step, then 0.3 s on the ground before it can be touched.
        Assert.InRange(at_30, 29, 30);
        Assert.Equal(30, get.arc_step_count);
        // 0.3 s is 18 frames at 60 a second; the upper bound allows up to 21.
        Assert.InRange((frames - at_30) / 60f, 0.3f, 0.35f);
        Assert.Equal(-90 - 89, d.item_obj[0].Transform.LocalPosition.Y);
        // Whole turns count as upright, so only the remainder after 360 degrees matters.
        Assert.Equal(0, d.item_obj[0].Transform.LocalRotation % 360);
    }

    [Fact]
    public void the_21st_ordinary_drop_is_lost()
    {
        using var game = Home();
        DropOrdinary(game, 20);
        var values = Enumerable.Range(1, 20).Select(item_drop_script.item_string).ToArray();

        Drops(game).item_drop(5000, -90, 0, "gem");

        Assert.Equal(values, Enumerable.Range(1, 20).Select(item_drop_script.item_string).ToArray());
        // The values alone could hide a replacement by another gem; a slot that had been taken
        // over would show x 5000 here.
        for (int n = 1; n <= 20; n++) Assert.Equal((n - 1) * 10, X(game, n));
    }

    [Theory]
    [InlineData("artifact_07")]
    [InlineData("key_03")]
    [InlineData("people_stone_2")]
    public void a_drop_that_must_not_be_lost_takes_the_oldest_ordinary_slot_whose_pickup_is_not_under_way(string what)
    {
        using var game = Home();
        var d = Drops(game);
        DropOrdinary(game, 1);
        // The arc takes about 0.5 s and the wait on the ground 0.3 s, so after one second slot 1
        // has landed and can be picked up.
        game.RunSeconds(1);
        d.item_get("item_1");
        Assert.True(d.item_obj_get_script[0].get_ani_bool);
        DropOrdinary(game, 19, 10);
        // Five ticks leave slots 2 to 20 still in their arcs, so the takeover has to deal with a
        // slot whose drop is moving.
        game.Tick(5);

        // Slot 1 is older but its pickup is running, so slot 2 is the oldest one that may be given
        // up.
        d.item_drop(5000, -90, 0, what);

        Assert.Equal(what, item_drop_script.item_2_string);
        Assert.Equal(5000, X(game, 2));
        // Slot 2's own arc was stopped: the new drop lands where its own arc ends.
        game.RunSeconds(1);
        Assert.Equal(-179, d.item_obj[1].Transform.LocalPosition.Y);
        Assert.Equal(30, d.item_obj_get_script[1].arc_step_count);
        Assert.True(Touchable(game, 2));
        // Five ticks and one second after its pickup began, slot 1 has finished fading; the
        // takeover did not interrupt it.
        Assert.False(d.item_obj[0].ActiveSelf);
        Assert.Equal(10 * 2, X(game, 3));
    }

    [Fact]
    public void a_key_is_lost_when_no_ordinary_drop_lies_on_the_field()
    {
        using var game = Home();
        var d = Drops(game);
        // Even slots get artifacts and odd slots stones, so no slot holds anything that may be
        // given up.
        for (int n = 1; n <= 20; n++) d.item_drop(n * 10, -90, 0, n % 2 == 0 ? "artifact_01" : "people_stone_1");

        d.item_drop(5000, -90, 0, "key_02");

        Assert.DoesNotContain("key_02", Enumerable.Range(1, 20).Select(item_drop_script.item_string));
        Assert.DoesNotContain(Enumerable.Range(1, 20), n => X(game, n) == 5000);
    }

    [Fact]
    public void a_freed_slot_is_reused_lowest_first_once_the_pickup_has_faded()
    {
        using var game = Home();
        var d = Drops(game);
        DropOrdinary(game, 20);
        game.RunSeconds(1);
        // Slot 5 is picked up before slot 3, so the later order 3, 5 shows that the lowest number
        // decides, not which pickup began first.
        d.item_get("item_5");
        d.item_get("item_3");

        game.RunSeconds(1.0f);
        // One second into the fade both slots still count as busy, so this drop is lost; 0.1 s
        // later they are free.
        d.item_drop(7000, -90, 0, "gem");
        Assert.DoesNotContain(Enumerable.Range(1, 20), n => X(game, n) == 7000);

        game.RunSeconds(0.1f);
        Assert.False(d.item_obj[2].ActiveSelf);
        d.item_drop(8000, -90, 0, "gem");
        d.item_drop(9000, -90, 0, "gem");
        Assert.Equal(8000, X(game, 3));
        Assert.Equal(9000, X(game, 5));
    }

    [Fact]
    public void labels_and_glows_follow_the_kind()
    {
        using var game = Home();
        var d = Drops(game);
        d.item_drop(0, -90, 0, "gem");
        d.item_drop(100, -90, 0, "artifact_03");
        d.item_drop(200, -90, 0, "people_stone_1");
        game.Tick(3);

        // A gem gets no label, while the artifact and the stone do.
        Assert.False(d.item_text_obj[0].ActiveSelf);
        Assert.True(d.item_text_obj[1].ActiveSelf);
        Assert.Equal(game_manager.color_sky, d.item_text[1].Color);
        // The artifact table starts at 0, so artifact_03 is entry 2; the caption is the one for
        // the current language.
        Assert.Equal(ItemCaptionTable.Artifacts[2].Caption[Languages.IndexOf(text_script.language_string)], d.item_text[1].Text);
        Assert.Equal(ItemCaptionTable.Stones["people_stone_1"].Caption[Languages.IndexOf(text_script.language_string)], d.item_text[2].Text);
        Assert.Equal(game_manager.color_yellow, d.item_text[2].Color);
        Assert.Equal("item_shine_1", d.item_shine_Image[1].Sprite?.Name);
        Assert.Equal("item_artifact_3", d.item_SpriteRenderer[1].Sprite?.Name);
        // After three ticks the drop is still in its arc, yet its label already stands at its own
        // place, 140 below the drop point of -90.
        Assert.Equal(new Vector3(100, -230, 0), d.item_text_obj[1].Transform.LocalPosition);
        Assert.Equal("item_shine_0", d.item_shine_Image[2].Sprite?.Name);
        Assert.Equal("item_people_stone_1", d.item_SpriteRenderer[2].Sprite?.Name);
        // The glow's alpha can be either of two values at the moment it is read, so both are
        // accepted.
        Assert.Contains(d.item_shine_Image[2].Color.A, new[] { 0.7f, 0.5f });
    }

    [Fact]
    public void an_item_that_touches_the_fields_edge_vanishes_and_frees_its_slot()
    {
        using var game = Home();
        var d = Drops(game);
        d.item_drop(0, -90, 0, "gem");
        game.RunSeconds(1);
        var edge = game.Get("bg_manager").Transform.LocalPosition;
        // Moving the landed drop onto the edge object stands for a touch; the second's wait before
        // it lets the drop's collider switch on.
        d.item_obj[0].Transform.LocalPosition = edge;
        game.Tick(3);

        Assert.False(d.item_obj[0].ActiveSelf);
        d.item_drop(50, -90, 0, "gem");
        Assert.Equal(50, X(game, 1));
        // The reused slot must not keep the collider state of its last drop: the new one is still
        // in its arc and cannot be touched yet.
        Assert.False(d.item_BoxCollider2D[0].Enabled);
    }

    [Fact]
    public void the_fade_clears_the_field_but_keeps_the_values()
    {
        using var game = Home();
        var d = Drops(game);
        d.item_drop(0, -90, 0, "key_01");
        // Waiting until the drop has landed means its collider is on before the hide, so finding
        // it off afterwards proves something.
        game.RunSeconds(1);

        game.Manager.item_all_hide();

        Assert.False(d.item_obj[0].ActiveSelf);
        Assert.False(d.item_text_obj[0].ActiveSelf);
        Assert.False(d.item_BoxCollider2D[0].Enabled);
        Assert.Equal("key_01", item_drop_script.item_1_string);
    }
}
