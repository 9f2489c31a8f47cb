/*
 * Checks what a press on the battle's potion button does: the heal, the count left, the cooldown,
 * the picture and the sounds. Battle stores an equipped kind and its count before the game starts,
 * and the tests then set hit points or booster in the static fields and press through
 * potion_click. Kinds 1 to 4 heal fixed points, kind 5 a share of the maximum and kind 6 a share
 * each second, five times. A successful press also starts the cooldown, held in a static flag, so
 * a test that presses twice has to let it run out or expect a refusal.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.growth;

public class player_script_potion_tests
{
    private static readonly string[] Codes = ItemCodeTable.PotionCodes;

    // At level 70 the maximum is above every heal, so no heal is cut by it.
    private static TestGame Battle(int kind, int count) => BattleGame.InControl(s =>
    {
        s.SetInt("PLAYER_LV", 70);
        // Kinds count from 1 and the code table from 0, hence the shift by one.
        s.SetString("PLAYER_EQIP_POTION_STRING", Codes[kind - 1]);
        s.SetInt("POTION_" + kind + "_TOTAL", count);
    });

    private static string Count(TestGame game) => game.Get("potion_get_text").Get<Label>().Text;

    private static string Picture(TestGame game) => game.Get("potion_btn").Get<Image>().Sprite!.Name;

    /// <summary>
    /// Columns are kind, booster and points healed. Booster 5 adds half, so 150 becomes 225. The
    /// last row has booster 2 leave the 1000 points of kind 4 as they are, so having just some
    /// booster active is not enough.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 150)]
    [InlineData(1, 5, 225)]
    [InlineData(2, 0, 300)]
    [InlineData(2, 5, 450)]
    [InlineData(3, 0, 500)]
    [InlineData(3, 5, 750)]
    [InlineData(4, 0, 1000)]
    [InlineData(4, 5, 1500)]
    [InlineData(4, 2, 1000)]
    public void a_point_potion_heals_its_amount_and_half_again_under_booster_5(int kind, int booster, int heal)
    {
        using var game = Battle(kind, 1);
        game_manager.ad_buff_num = booster;
        game_manager.player_hp_now = 100;

        BattleGame.Player(game).potion_click();

        Assert.Equal(100 + heal, game_manager.player_hp_now);
        Assert.Equal(0, game_manager.potion_total(kind));
    }

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(5, 0.45f)]
    public void the_share_potion_heals_a_share_of_the_maximum(int booster, float share)
    {
        using var game = Battle(5, 2);
        game_manager.ad_buff_num = booster;
        // Starting from 1 leaves room for the largest share, 0.45 of the maximum, so the clamp at
        // the maximum cannot hide a wrong heal.
        game_manager.player_hp_now = 1;
        int max = game_manager.player_hp_max;

        BattleGame.Player(game).potion_click();

        // The share is cut down to a whole number before it is added, so the expected value casts
        // the product and not the sum.
        Assert.Equal(1 + (int)(share * max), game_manager.player_hp_now);
        Assert.Equal(1, game_manager.potion_5_total);
        Assert.Equal("1", Count(game));
    }

    [Fact]
    public void the_last_potion_of_a_kind_heals_shows_0_and_the_next_press_only_warns()
    {
        using var game = Battle(2, 1);
        var player = BattleGame.Player(game);
        Assert.Equal("1", Count(game));
        Assert.Equal("btn_potion_2", Picture(game));
        game_manager.player_hp_now = 100;

        player.potion_click();

        Assert.Equal(400, game_manager.player_hp_now);
        Assert.Equal("0", Count(game));
        Assert.Equal("btn_potion_2", Picture(game));
        Assert.True(game.Get("potion_btn").ActiveSelf);
        Assert.Equal(1, game_manager.achieve_potion_total);
        Assert.True(skill_script.potion_coll_bool);
        // Reading the sounds also empties the list. The exact match after the second press relies
        // on this, as the heal sound would otherwise still be in it.
        Assert.Contains("heal", FlowGame.Sounds(game));

        // Past the cooldown, so that only the empty count refuses.
        game.RunSeconds(31);
        Assert.False(skill_script.potion_coll_bool);
        player.potion_click();

        Assert.Equal(400, game_manager.player_hp_now);
        Assert.Equal(new[] { "baby_warning" }, FlowGame.Sounds(game));
        // An empty count gives the warning sound alone. The not-ready bubble belongs to the
        // refusals with potions left, so neither the bubble nor a request for it may appear.
        Assert.False(game.Get("player_text_obj").ActiveSelf);
        Assert.Equal(0, FlowGame.Count("player text: skill_no"));
        Assert.Equal(1, game_manager.achieve_potion_total);
    }

    [Fact]
    public void a_press_during_the_cooldown_warns_and_shows_the_not_ready_bubble()
    {
        using var game = Battle(1, 3);
        var player = BattleGame.Player(game);
        game_manager.player_hp_now = 100;
        player.potion_click();
        // The result is thrown away on purpose: the call clears the sounds of the first drink, so
        // the warning found later comes from the second press.
        FlowGame.Sounds(game);
        game.RunSeconds(2);

        player.potion_click();

        Assert.Equal(250, game_manager.player_hp_now);
        Assert.Equal(2, game_manager.potion_1_total);
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.True(game.Get("player_text_obj").ActiveSelf);
        // The bubble text is picked at random, so the test reads which line was picked and looks
        // it up. The pick counts from 1, the table from 0.
        int pick = text_script.text_script_singlton.text_ran_int;
        Assert.Equal(BubbleTextTable.SkillNo[pick - 1][Languages.English], game.Get("player_text").Get<Label>().Text);
    }

    [Fact]
    public void a_press_while_down_with_potions_left_warns_and_asks_for_the_not_ready_bubble()
    {
        using var game = Battle(1, 3);
        game_manager.player_hp_now = 0;

        BattleGame.Player(game).potion_click();

        Assert.Equal(0, game_manager.player_hp_now);
        Assert.Equal(3, game_manager.potion_1_total);
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        // The bubble itself stays hidden while she is down.
        Assert.Equal(1, FlowGame.Count("player text: skill_no"));
    }

    [Fact]
    public void without_a_potion_or_while_stunned_a_press_does_nothing_at_all()
    {
        using var game = Battle(1, 3);
        var player = BattleGame.Player(game);
        game_manager.player_hp_now = 100;
        // The stun is recognised by the animation now playing on the body, so setting the
        // animation is enough to stage it.
        BattleGame.Body(game).SetAnimation(0, "stun_1", false);
        player.potion_click();
        // Back to idle before the second press, so that only the missing potion can refuse it. The
        // sounds are read once at the end and so cover both presses.
        BattleGame.Body(game).SetAnimation(0, "idle", true);
        game_manager.player_eqip_potion_string = "";
        player.potion_click();

        Assert.Equal(100, game_manager.player_hp_now);
        Assert.Equal(3, game_manager.potion_1_total);
        Assert.Empty(FlowGame.Sounds(game));
        Assert.False(skill_script.potion_coll_bool);
    }

    [Fact]
    public void the_heal_over_time_potion_heals_five_times_a_second_apart()
    {
        using var game = Battle(6, 1);
        game_manager.player_hp_now = 1;
        // Each tick is cut down to a whole number by itself, so five ticks can come to a few
        // points less than half the maximum.
        int tick = (int)(0.1f * game_manager.player_hp_max);

        BattleGame.Player(game).potion_click();
        Assert.Equal(1 + tick, game_manager.player_hp_now);
        // The first tick lands with the press and the others follow at 1, 2, 3 and 4 s. The checks
        // stand at 0.95, 1.05, 4.05 and 7.05 s, just beside a tick or well after the last, so a
        // sixth tick would show.
        game.RunSeconds(0.95f);
        Assert.Equal(1 + tick, game_manager.player_hp_now);
        game.RunSeconds(0.1f);
        Assert.Equal(1 + 2 * tick, game_manager.player_hp_now);
        game.RunSeconds(3);
        Assert.Equal(1 + 5 * tick, game_manager.player_hp_now);
        game.RunSeconds(3);
        Assert.Equal(1 + 5 * tick, game_manager.player_hp_now);
        Assert.Equal(0, game_manager.potion_6_total);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("map")]
    [InlineData("battle_ready")]
    public void the_heal_over_time_stops_once_the_battle_is_left(string state)
    {
        using var game = Battle(6, 1);
        game_manager.ad_buff_num = 5;
        game_manager.player_hp_now = 1;
        int tick = (int)(0.15f * game_manager.player_hp_max);

        BattleGame.Player(game).potion_click();
        game.RunSeconds(1.05f);
        Assert.Equal(1 + 2 * tick, game_manager.player_hp_now);
        // Two of five ticks are done at 1.05 s. The 4 s that follow would hold the other three, so
        // unchanged hit points mean the sequence looked at the game state before healing.
        game_manager.game_state = state;
        game.RunSeconds(4);

        Assert.Equal(1 + 2 * tick, game_manager.player_hp_now);
    }

    [Theory]
    [InlineData(20f, 20f)]
    [InlineData(25.5f, 25.5f)]
    [InlineData(30f, 30f)]
    public void the_cooldown_counts_the_potion_cooldown_down_on_its_cover(float colltime, float lasts)
    {
        using var game = Battle(1, 5);
        var player = BattleGame.Player(game);
        player.potion_click();
        // The stat rebuild that drinking runs has just written the cooldown; the running cooldown reads it each step.
        game_manager.potion_colltime = colltime;
        var cover = game.Get("potion_coll_img");
        Assert.True(cover.ActiveSelf);
        Assert.Equal(1f, cover.Get<Image>().FillAmount, 2);
        game.RunSeconds(lasts / 2);
        Assert.Equal(0.5f, cover.Get<Image>().FillAmount, 1);
        Assert.Matches(@"^\d+\.\d$", game.Get("potion_coll_text").Get<Label>().Text);
        // This stops 0.3 s before the end, where the cooldown must still hold, and the next 0.5 s
        // end 0.2 s past it. For 25.5 s the two checks fall at 25.2 and 25.7 s.
        game.RunSeconds(lasts / 2 - 0.3f);
        Assert.True(skill_script.potion_coll_bool);
        game.RunSeconds(0.5f);

        Assert.False(skill_script.potion_coll_bool);
        Assert.False(cover.ActiveSelf);
        Assert.Equal("", game.Get("potion_coll_text").Get<Label>().Text);
    }

    [Fact]
    public void a_reset_of_the_cooldowns_clears_the_potion_cover()
    {
        using var game = Battle(1, 5);
        BattleGame.Player(game).potion_click();
        game.RunSeconds(1);

        game.Manager.skill_manager_skill_script.skill_colltime_reset();
        // The running cooldown is a sequence that notices the reset on a later step, so it is
        // given ticks to clear its cover and text.
        game.Tick(2);

        Assert.False(skill_script.potion_coll_bool);
        Assert.False(game.Get("potion_coll_img").ActiveSelf);
        Assert.Equal("", game.Get("potion_coll_text").Get<Label>().Text);
    }

    /// <summary>
    /// The row with a count of 0 matters: an equipped kind that has run out keeps its own picture
    /// and shows 0, unlike the empty button with no kind equipped.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 0)]
    [InlineData(3, 12)]
    [InlineData(4, 1)]
    [InlineData(5, 7)]
    [InlineData(6, 2)]
    public void the_button_shows_the_equipped_kinds_picture_and_count(int kind, int count)
    {
        using var game = Battle(kind, count);
        Assert.Equal("btn_potion_" + kind, Picture(game));
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), Count(game));
    }

    [Fact]
    public void with_no_potion_equipped_the_button_shows_the_empty_picture_and_no_count()
    {
        using var game = BattleGame.InControl();
        Assert.Equal("btn_potion", Picture(game));
        Assert.Equal("", Count(game));
    }

    [Fact]
    public void drinking_stores_nothing_until_the_full_save()
    {
        using var game = Battle(3, 4);
        BattleGame.Player(game).potion_click();
        // Drinking lowers only the count in memory. The stored 4 turns into 3 when save_game
        // writes everything, so leaving without that save would bring the potion back.
        Assert.Equal(4, game.Settings.GetInt("POTION_3_TOTAL"));
        game.Manager.save_game();
        Assert.Equal(3, game.Settings.GetInt("POTION_3_TOTAL"));
    }
}
