/*
 * Checks where the nine menu buttons end up on a wide and a narrow screen, and that the layout
 * hangs on the probe object col_chk_2 touching a collider with the right name. The probe stays
 * active for one row and is switched off once the first button is lifted.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class menu_layout_tests
{
    private static Vector3 at(TestGame g, string name) => g.Get(name).Transform.LocalPosition;

    [Fact]
    public void wide_screen_keeps_all_nine_in_one_row()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1), screenWidth: 1440, screenHeight: 720, frames: 10);
        // Neighbours stand 40 apart, from -218.8 to -218.8 + 8 * 40 = 101.2.
        float[] xs = { -218.8f, -178.8f, -138.8f, -98.8f, -58.8f, -18.8f, 21.2f, 61.2f, 101.2f };
        for (int i = 0; i < 9; i++)
        {
            var p = at(game, "menu_" + (i + 1));
            Assert.Equal(xs[i], p.X, 3);
            Assert.Equal(-87.2f, p.Y, 3);
        }
        Assert.True(game.Get("col_chk_2").ActiveSelf);
    }

    [Fact]
    public void narrow_screen_lifts_the_first_button_above_the_row()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1), screenWidth: 1280, screenHeight: 720, frames: 10);
        // menu_1 rises by 40, from -87.2 to -47.2, and menu_2 takes the row's first place, so
        // menu_9 ends at -218.8 + 7 * 40 = 61.2.
        Assert.Equal(-213.8f, at(game, "menu_1").X, 3);
        Assert.Equal(-47.2f, at(game, "menu_1").Y, 3);
        Assert.Equal(-218.8f, at(game, "menu_2").X, 3);
        Assert.Equal(61.2f, at(game, "menu_9").X, 3);
        Assert.Equal(-87.2f, at(game, "menu_9").Y, 3);
        Assert.False(game.Get("col_chk_2").ActiveSelf);
    }

    [Theory]
    [InlineData("menu_col_chk", true)]
    [InlineData("something_else", false)]
    public void the_probe_reacts_only_to_its_marker(string marker, bool moves)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1), screenWidth: 1440, screenHeight: 720, frames: 5);
        var probe = game.Get("col_chk_2");
        // Both cases put an equal collider right on the probe, so only the object's name can make
        // the difference.
        var other = new GameObject(marker, game.Scene);
        other.Transform.Position = probe.Transform.Position;
        other.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);

        game.Tick(5);

        Assert.Equal(moves ? -213.8f : -218.8f, at(game, "menu_1").X, 3);
        Assert.Equal(!moves, probe.ActiveSelf);
    }
}
