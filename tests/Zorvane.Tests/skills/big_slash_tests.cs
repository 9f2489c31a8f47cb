/*
 * Checks the big slash behind a hidden button, which starts only when the player's nickname equals
 * one of the names in an environment setting. With builds a battle while the setting is in place,
 * and the tests then set the nickname, start the action and read the static fields of game_manager
 * and player_script. The order matters: the names are fixed when the engine's options are made,
 * while the nickname is set afterwards. The last test calls the name splitter alone, without a
 * battle.
 */
namespace Zorvane.Tests.skills;

public class big_slash_tests
{
    // The setting is read from the environment when the engine's options are made.
    private static TestGame With(string? setting)
    {
        // Environment variables belong to the whole process, so the earlier value, null included,
        // is kept and put back even if the battle fails to start.
        string? before = Environment.GetEnvironmentVariable("ZORVANE_BIG_SLASH_NAMES");
        Environment.SetEnvironmentVariable("ZORVANE_BIG_SLASH_NAMES", setting);
        try
        {
            return SkillKit.Battle(2);
        }
        finally
        {
            Environment.SetEnvironmentVariable("ZORVANE_BIG_SLASH_NAMES", before);
        }
    }

    [Theory]
    [InlineData(null, "누리", true)]
    [InlineData(null, "숲42여우", true)]
    [InlineData(null, "누리 ", false)]
    [InlineData(null, " 누리", false)]
    [InlineData(null, "", false)]
    [InlineData("", "누리", false)]
    [InlineData("Hero,Mira", "Mira", true)]
    [InlineData("Hero,Mira", "누리", false)]
    public void the_hidden_button_starts_the_big_slash_only_for_a_nickname_of_the_setting(string? setting, string nickname,
        bool starts)
    {
        using var game = With(setting);
        game_manager.player_name = nickname;
        // A known factor of 1 lets a refused start be told from an accepted one, which makes it
        // 10000.
        game_manager.damage_plus = 1;

        SkillKit.Player(game).skill_act_1_big_start();

        Assert.Equal(starts ? 1 : 0, player_script.skill_act_number);
        Assert.Equal(starts ? 10000f : 1f, game_manager.damage_plus);
        Assert.False(skill_script.skill_1_coll_bool || skill_script.skill_2_coll_bool);
    }

    [Fact]
    public void the_big_slash_multiplies_one_actions_hits_and_then_leaves_the_factor_at_one()
    {
        using var game = With(null);
        game_manager.player_name = "누리";
        var monster = fighting.FightKit.Monster(game, "slime_1", battle.BattleGame.X(game) + 150);
        monster.monster_hp_now = 100000000;
        fighting.FightKit.Base(3);
        int uses = game_manager.achieve_skill_act_total;

        SkillKit.Player(game).skill_act_1_big_start();
        // Read after the start but before a frame runs, so the difference below holds just the
        // damage of the following half second.
        int hp = monster.monster_hp_now;
        game.RunSeconds(0.5f);

        Assert.Equal(1f, game_manager.damage_plus);
        Assert.Equal(0, player_script.skill_act_number);
        Assert.Equal(uses, game_manager.achieve_skill_act_total);
        // Each touch of the long slash took 10000 times the roll (perhaps more on a critical).
        Assert.True(hp - monster.monster_hp_now >= 30000);
    }

    [Fact]
    public void the_unseen_button_over_the_battle_clock_is_the_hidden_button()
    {
        using var game = With(null);
        game_manager.player_name = "숲42여우";
        new input.Hands(game).Tap("skill_big_btn");
        Assert.Equal(1, player_script.skill_act_number);
        Assert.Equal(10000f, game_manager.damage_plus);
    }

    [Fact]
    public void the_settings_text_is_split_on_commas_and_no_text_means_the_two_default_names()
    {
        Assert.Equal(new[] { "누리", "숲42여우" }, EngineOptions.BigSlashNamesFrom(null));
        Assert.Empty(EngineOptions.BigSlashNamesFrom(""));
        // The text splits into "a b", "" and " c"; the empty piece is dropped but spaces stay,
        // which agrees with the refusal of nicknames with a space before or after.
        Assert.Equal(new[] { "a b", " c" }, EngineOptions.BigSlashNamesFrom("a b,, c"));
    }
}
