using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using static Zorvane.Tests.hits.HitKit;

namespace Zorvane.Tests.hits;

public class fly_script_tests
{
    private static fly_script_manager Fly => fly_script_manager.fly_script_manager_singlton;

    [Fact]
    public void an_eleventh_throw_with_ten_in_the_air_is_dropped_and_stone_1_starts_lower()
    {
        using var game = Battle();
        for (int i = 0; i < 10; i++) Fly.stone_attack(0, 0, 0, 500, 1);
        Assert.Equal(-40, Fly.stone_obj[0].Transform.LocalPosition.Y);
        Assert.Equal(-20, Fly.stone_obj[1].Transform.LocalPosition.Y);
        Assert.All(Fly.stone_obj, s => Assert.True(s.ActiveSelf));
        foreach (var s in Fly.stone_obj) s.Transform.LocalPosition = new Vector3(7, 7, 0);
        Fly.stone_attack(0, 0, 0, 500, 1);
        Assert.All(Fly.stone_obj, s => Assert.Equal(7, s.Transform.LocalPosition.X));
    }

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
        game.RunSeconds(0.15f);
        Assert.Equal(-3000, stone.Transform.LocalPosition.X);
        game.RunSeconds(0.2f);
        Assert.True(stone.Transform.LocalPosition.X < -3000);
        Assert.True(stone.Transform.LocalPosition.Y > -40);
        game.RunSeconds(2);
        Assert.False(stone.ActiveSelf);
        Assert.Contains(Log.Lines, l => l.StartsWith("player_stone_hide_start", StringComparison.Ordinal));
    }
}
