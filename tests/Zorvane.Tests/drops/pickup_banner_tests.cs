/*
 * Lays drops in field slots, passes slot names to item_get and counts through Shown how many
 * banner lines are active. The lines share one countdown: a pickup that adds a line sets it back
 * to zero, and its end hides them together. The waits therefore stop just short of three seconds
 * and then step just past them.
 */
using static Zorvane.Tests.drops.DropKit;

namespace Zorvane.Tests.drops;

public class pickup_banner_tests
{
    private static int Shown(TestGame game) => Drops(game).item_get_bottom_obj.Count(o => o.ActiveSelf);

    [Fact]
    public void seven_pickups_in_three_seconds_show_six_lines_which_hide_together_three_seconds_after_the_seventh()
    {
        using var game = Home();
        var d = Drops(game);
        for (int n = 1; n <= 7; n++) Lay(game, n, "key_0" + n);

        for (int n = 1; n <= 7; n++)
        {
            d.item_get("item_" + n);
            Assert.Equal(Math.Min(n, 6), Shown(game));
            if (n < 7) game.RunSeconds(0.4f);
        }
        Assert.Equal(0, d.item_get_bottom_time);

        // The seventh pickup came 6 × 0.4 = 2.4 s after the first, so six lines still showing
        // here, at 5.3 s, prove that the countdown restarted.
        game.RunSeconds(2.9f);
        Assert.Equal(6, Shown(game));
        game.RunSeconds(0.2f);
        Assert.Equal(0, Shown(game));
        Assert.Equal(0, d.item_get_bottom_time);
    }

    [Fact]
    public void gold_and_food_add_no_line_and_do_not_keep_the_banner_up()
    {
        using var game = Home();
        var d = Drops(game);
        Lay(game, 1, "artifact_05");
        Lay(game, 2, "gold");
        Lay(game, 3, "food150");

        d.item_get("item_1");
        game.RunSeconds(2);
        d.item_get("item_2");
        d.item_get("item_3");
        Assert.Equal(1, Shown(game));
        // Now 3.1 s have passed since the artifact but 1.1 s since the gold and food; had either
        // restarted the countdown, the line would still show.
        game.RunSeconds(1.1f);
        Assert.Equal(0, Shown(game));
    }

    [Fact]
    public void a_line_shows_the_slots_name_picture_and_colour_and_pops()
    {
        using var game = Home();
        var d = Drops(game);
        d.item_drop(0, -90, 0, "artifact_09");
        game.RunSeconds(1);

        d.item_get("item_1");

        var line = d.item_get_bottom_obj[0];
        Assert.Equal(game_manager.color_sky, d.item_get_bottom_text[0].Color);
        // The table counts from 0, so artifact_09 is entry 8; the sprite name below drops the
        // leading zero.
        Assert.Equal(ItemCaptionTable.Artifacts[8].Caption[Languages.IndexOf(text_script.language_string)], d.item_get_bottom_text[0].Text);
        Assert.Equal("item_artifact_9", d.item_get_bottom_icon_Image[0].Sprite?.Name);
        Assert.Equal("item_frame_0", d.item_get_bottom_frame_Image[0].Sprite?.Name);
        game.Tick(6);
        Assert.Equal(2f, line.Transform.LocalScale.X);
        game.RunSeconds(0.5f);
        Assert.Equal(1.5f, line.Transform.LocalScale.X);

        d.item_get_bottom_all_hide();
        Assert.Equal(0, Shown(game));
    }
}
