/*
 * Checks the name, effect and cooldown strings that text_script builds for a skill from static
 * fields of game_manager and inven_script. Inputs sets those fields and Build calls the method for
 * a skill number, both by reflection, so one theory can cover different skills and languages. The
 * three strings are static and shared by the skills, so a test starts the game, sets its inputs,
 * builds and reads, in that order. Further tests cover the starting values, an unknown language
 * code and the skill screen.
 */
using System.Reflection;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class skill_text_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Throws when the field is missing, so a renamed static fails by name instead of leaving an
    /// input at its old value.
    /// </summary>
    private static void SetStatic(Type owner, string name, object value) =>
        (owner.GetField(name, BindingFlags.Public | BindingFlags.Static)
            ?? throw new InvalidOperationException(owner.Name + " has no " + name)).SetValue(null, value);

    /// <summary>Skill n's inputs as the skill screen leaves them.</summary>
    private static void Inputs(int n, float @base, float item, float rune, float cooldown, float runeCooldown, float cut,
        string owned, bool arrows)
    {
        // Skill 4 has heal in its field names where the others have damage. The spellings lune and
        // colltime must match the fields exactly.
        SetStatic(typeof(game_manager), n == 4 ? "skill_4_heal_plus" : $"skill_{n}_damage_plus", @base);
        SetStatic(typeof(inven_script), $"skill_{n}_plus", item);
        SetStatic(typeof(game_manager), n == 4 ? "skill_4_lune_heal_plus" : $"skill_{n}_lune_damage_plus", rune);
        SetStatic(typeof(game_manager), $"skill_{n}_colltime", cooldown);
        SetStatic(typeof(game_manager), $"skill_{n}_lune_colltime_plus", runeCooldown);
        // Sets the cut on these six fields whatever n is. Skills 1, 2 and 8 have none, so the cut
        // of 5 in the skill 1 row must still leave 12 - 3 = 9 seconds.
        foreach (int k in new[] { 3, 4, 5, 6, 7, 9 }) SetStatic(typeof(game_manager), $"artifact_skill_{k}_colltime_minus", cut);
        game_manager.set_skill_string(n, owned);
        game_manager.skill_6_lune_arrow_up_bool = arrows;
    }

    private static void Build(int n) =>
        typeof(text_script).GetMethod($"skill_{n}_language_set")!.Invoke(Text, null);

    /// <summary>
    /// The percentage is base + item + rune, the bracket is item + rune, and the wait is cooldown +
    /// rune cooldown - cut. In the first row 1 + 0 + 0.5 gives 150% (+50%) and 30 - 5 - 3 gives
    /// 22sec. The Burst row's bonus of 0.005 is too small to show yet still prints (+0%), while a
    /// bonus of exactly 0 prints no bracket.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", 6, 1f, 0f, 0.5f, 30f, -5f, 3f, "", true, "Crossbow",
        "Fires <color='#5DEC67'>7 arrows</color> that penetrates enemies. Damage per arrow : <color='#5DEC67'>150% (+50%)</color>",
        "Cooldown : 22sec")]
    [InlineData("ENGLISH", 7, 0.3f, 0.05f, 0.1f, 50f, -10f, 0f, "s070s073", false, "Bless",
        "Increases damage by <color='#5DEC67'>45% (+15%)</color>for <color='#5DEC67'>15</color>sec.", "Cooldown : 40sec")]
    [InlineData("ENGLISH", 2, 1.5f, 0.005f, 0f, 15f, 0f, 0f, "", false, "Burst",
        "Attack in a small range to nearby enemies with <color='#5DEC67'>150% (+0%)</color> damage and push backward.",
        "Cooldown : 15sec")]
    [InlineData("KOREA", 9, 0.7f, 0f, 0f, 30f, 0f, 0f, "s090s094", false, "소드미사일",
        "<color='#5DEC67'>10초</color>동안 적을 공격하는 소드미사일을 소환합니다. 타격당 대미지 : <color='#5DEC67'>70%</color>", "재사용 대기 : 30초")]
    // Three options of 0.1 and the rune's 0.2: whole numbers from a sum that is not exact.
    [InlineData("ENGLISH", 3, 0.4f, 0.3f, 0.2f, 30f, -5f, 10f, "s032", false, "Whirlwind",
        "Attacks nearby enemies for <color='#5DEC67'>5seconds</color>. (<color='#5DEC67'>90% (+50%)</color>damage per hit)",
        "Cooldown : 15sec")]
    // Slash, Burst and Dash Attack have no artifact cut.
    [InlineData("JAPAN", 1, 3f, 0f, 1f, 12f, -3f, 5f, "", false, "スラッシュ ",
        "前方の敵に<color='#5DEC67'>400% (+100%)</color>ダメージで攻撃します.", "クールタイム : 9秒")]
    [InlineData("RUSIA", 8, 2f, 0f, 0f, 15f, 0f, 4f, "", false, "Атака в спешке",
        "Броситься вперед и атаковать со  <color='#5DEC67'>200%</color>  урона.", "выжидание : 15сек")]
    [InlineData("TAIWAN", 4, 0.2f, 0f, 0.1f, 70f, -10f, 0f, "", false, "治愈", "恢復<color='#5DEC67'>30% (+10%)</color>的健康.",
        "再次等待時間 : 60秒")]
    [InlineData("CHINA", 6, 1f, 0f, 0f, 30f, 0f, 0f, "", false, "火弩",
        "射出<color='#5DEC67'>5</color>个箭刺穿敌人. 每箭伤害：<color='#5DEC67'>100%</color>", "再次等待时间 : 30秒")]
    public void a_skill_builds_its_name_effect_and_cooldown_from_its_live_values(string code, int n, float @base, float item,
        float rune, float cooldown, float runeCooldown, float cut, string owned, bool arrows, string name, string effect,
        string cool)
    {
        using var game = Start(storedCode: code);
        Inputs(n, @base, item, rune, cooldown, runeCooldown, cut, owned, arrows);

        Build(n);

        Assert.Equal((name, effect, cool), (text_script.select_string_1, text_script.select_string_2, text_script.select_string_3));
    }

    [Fact]
    public void with_the_starting_values_every_percentage_is_the_base_alone()
    {
        using var game = Start(storedCode: "ENGLISH");
        var shown = new List<string>();
        for (int n = 1; n <= 9; n++)
        {
            Build(n);
            shown.Add(text_script.select_string_2);
        }

        // Index i belongs to skill i + 1. The closing tag is part of the match, so a bonus printed
        // inside the tag would fail it as well.
        var expected = new[] { 300, 150, 40, 20, 500, 100, 30, 200, 70 };
        Assert.All(Enumerable.Range(0, 9), i => Assert.Contains("<color='#5DEC67'>" + expected[i] + "%</color>", shown[i]));
        Assert.DoesNotContain(shown, s => s.Contains("(+", StringComparison.Ordinal));
    }

    [Fact]
    public void an_unknown_language_code_leaves_the_three_lines_but_recounts_the_working_values()
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.skill_4_language_set();
        text_script.language_string = "FRENCH";
        game_manager.skill_9_string = "s094";

        Text.skill_9_language_set();

        Assert.Equal(("Cure", "Restores <color='#5DEC67'>20%</color> of health.", "Cooldown : 70sec"),
            (text_script.select_string_1, text_script.select_string_2, text_script.select_string_3));
        // Skill 9's option s094 gives 10 seconds and its base gives 70%, so the numbers are worked
        // out even when no language matches and Cure's lines stay.
        Assert.Equal(10, Text.skill_9_act_time);
        Assert.Equal("70%", Text.skill_plus_string);
    }

    [Fact]
    public void the_skill_screen_shows_the_lines_in_the_current_language()
    {
        using var game = Start(storedCode: "KOREA", more: s => s.SetInt("PLAYER_LV", 12));
        game.Manager.canvas_skill_open();

        // The label arrays are indexed by skill number, not from zero: 1 is skill 1 and 5 is skill
        // 5.
        var s = game.Manager.skill_manager_skill_script;
        Assert.Equal("슬래쉬", s.skill_name_text[1].Text);
        Assert.Equal("전방의 적들에게 <color='#5DEC67'>300%</color> 대미지를 줍니다.", s.skill_info_text[1].Text);
        Assert.Equal("재사용 대기 : 12초", s.skill_cool_text[1].Text);
        Assert.Equal("그라운드 스매시", s.skill_name_text[5].Text);
    }
}
