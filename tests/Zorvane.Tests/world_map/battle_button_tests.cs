/*
 * Presses the battle button of an opened stage or hunting pop-up and checks what it spends and
 * whether the battle starts. An ordinary stage needs a heart, a hunting stage a heart and a key of
 * its zone, and a turning roulette holds back only the ordinary one. Hearts, keys and the game
 * state are static fields of game_manager, so each test sets the ones it relies on before the
 * press.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>The battle button of the stage and hunting pop-ups: hearts, keys and the booster roulette.</summary>
public class battle_button_tests
{
    /// <summary>
    /// A battle counts as started once the press has moved the game state on to battle_ready; no
    /// battle is played here.
    /// </summary>
    private static bool Started() => game_manager.game_state == "battle_ready";

    [Fact]
    public void a_hunting_stage_without_keys_shows_the_empty_button_and_blinks_the_count_spending_nothing()
    {
        using var game = MapGame.Open();
        game_manager.heart_now = 3;
        game_manager.key_9_total = 0;
        var map = MapGame.Map(game);
        map.map_pop_open("e999");

        Assert.Equal("btn_hunt_0", game.Get("map_pop_rabbit_battle_btn").Get<Image>().Sprite!.Name);
        Assert.True(MapGame.Shown(game, "key_empty_icon_rabbit"));

        var count = game.Get("key_count_text").Get<Label>();
        MapGame.Click(game, "map_pop_rabbit_battle_btn");
        // The blink is sampled between its changes: red at the press, white at 0.12 s, red again
        // at 0.22 s and white for good by 0.42 s.
        Assert.Equal(game_manager.color_red, count.Color);
        game.RunSeconds(0.12f);
        Assert.Equal(game_manager.color_white, count.Color);
        game.RunSeconds(0.1f);
        Assert.Equal(game_manager.color_red, count.Color);
        game.RunSeconds(0.2f);
        Assert.Equal(game_manager.color_white, count.Color);

        Assert.False(Started());
        Assert.Equal(3, game_manager.heart_now);
        Assert.Equal(0, game_manager.key_9_total);
        Assert.False(MapGame.Shown(game, "heart_pop"));
    }

    [Fact]
    public void a_hunting_stage_with_keys_and_a_heart_spends_one_key_stores_it_and_starts()
    {
        using var game = MapGame.Open();
        game_manager.heart_now = 2;
        game_manager.game_heart_time = 3 * 420;
        game_manager.key_9_total = 2;
        MapGame.Map(game).map_pop_open("e999");

        MapGame.Click(game, "map_pop_rabbit_battle_btn");

        Assert.Equal(1, game_manager.key_9_total);
        Assert.Equal("1", MapGame.Text(game, "key_count_text"));
        // The new count must also be in the settings, or a restart would give the spent key back.
        Assert.Equal(1, game.Settings.GetInt("KEY_9_TOTAL"));
        Assert.True(Started());
        Assert.Equal(1, game_manager.heart_now);
        Assert.Equal("e999", game_manager.game_map_select_string);
        Assert.Equal("rabbit", game_manager.stage_select_string);
    }

    [Theory]
    [InlineData("c999", 3)]
    [InlineData("b999", 2)]
    public void a_hunting_stage_without_a_heart_opens_the_stamina_pop_up_and_keeps_its_key(string code, int key)
    {
        using var game = MapGame.Open();
        game_manager.heart_now = 0;
        game_manager.set_key_total(key, 2);
        MapGame.Map(game).map_pop_open(code);
        game.RunSeconds(0.2f);
        // Reading the sounds empties the list, so the check after the press sees only what the
        // press played.
        FlowGame.Sounds(game);

        MapGame.Click(game, "map_pop_rabbit_battle_btn");

        Assert.True(MapGame.Shown(game, "heart_pop"));
        Assert.Equal(new[] { "score_up" }, FlowGame.Sounds(game));
        // Both keys are still there, so the heart is checked before a key is taken.
        Assert.Equal(2, game_manager.key_total(key));
        Assert.False(Started());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void an_ordinary_stage_starts_with_a_heart_and_asks_for_stamina_without(int hearts, bool starts)
    {
        using var game = MapGame.Open();
        game_manager.heart_now = hearts;
        MapGame.Map(game).map_pop_open("a001");

        MapGame.Click(game, "map_pop_battle_btn");

        Assert.Equal(starts, Started());
        Assert.Equal(!starts, MapGame.Shown(game, "heart_pop"));
    }

    [Fact]
    public void while_the_roulette_turns_an_ordinary_stage_waits_and_a_hunting_stage_still_starts()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        game_manager.heart_now = 5;
        game_manager.key_1_total = 1;
        map.map_pop_open("a001");
        map.rolling_start_bool = true;

        map.battle_btn_click_map_pop();
        Assert.False(Started());
        Assert.Equal(5, game_manager.heart_now);
        // Even without hearts the stamina pop-up stays shut, which shows that the roulette is
        // checked before the hearts.
        game_manager.heart_now = 0;
        map.battle_btn_click_map_pop();
        Assert.False(MapGame.Shown(game, "heart_pop"));

        game_manager.heart_now = 5;
        map.rolling_start_bool = false;
        // The state is put back to the map by hand, so that the next battle_ready can only come
        // from the hunting stage.
        game_manager.game_state = "map";
        map.map_pop_open("a999");
        map.rolling_start_bool = true;
        map.battle_btn_click_map_pop();
        Assert.True(Started());
        // The one key is gone, so the hunting stage started by its normal path, paying as usual
        // while the roulette flag was set.
        Assert.Equal(0, game_manager.key_1_total);
    }

    [Fact]
    public void a_hunting_mark_of_no_zone_starts_nothing()
    {
        using var game = MapGame.Open();
        game_manager.heart_now = 5;
        game_manager.key_1_total = 5;
        // The mark is set directly, with no pop-up opened. Seven matches none of the five zones,
        // so no key may be taken even though hearts and keys are plentiful.
        map_script.rabbit_chk = 7;

        MapGame.Map(game).battle_btn_click_map_pop();

        Assert.False(Started());
        Assert.Equal(5, game_manager.key_1_total);
    }

    [Fact]
    public void the_stamina_pop_up_closes_by_its_button()
    {
        using var game = MapGame.Open();
        MapGame.Map(game).heart_pop_open();
        Assert.True(MapGame.Shown(game, "heart_pop"));

        MapGame.Click(game, "heart_pop_close_btn");

        Assert.False(MapGame.Shown(game, "heart_pop"));
    }
}
