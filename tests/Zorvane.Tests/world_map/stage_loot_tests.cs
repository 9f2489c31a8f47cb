/*
 * Checks what the pop-up of a map stage says about its rewards. Each test opens its own MapGame,
 * sets the static language and mode where they matter, calls map_pop_open and reads pictures,
 * captions and the tier line back from named objects. The first test takes its expected drops from
 * StageLootTable and ItemCaptionTable, while the second spells them out, so a wrong table entry
 * can fail as well as wrong drawing.
 */
namespace Zorvane.Tests.world_map;

/// <summary>The drop list beside a boss's stage pop-up and the Korean tier line of the boss stages.</summary>
public class stage_loot_tests
{
    /// <summary>
    /// Gives one case for each code a loot row names, so a code added to StageLootTable is tested
    /// without a change here.
    /// </summary>
    public static IEnumerable<object[]> LootCodes() =>
        StageLootTable.Rows.SelectMany(r => r.Codes).Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(LootCodes))]
    public void each_boss_s_pop_up_lists_its_artifacts_and_keys_with_pictures_and_captions(string code)
    {
        using var game = MapGame.Open();
        var items = StageLootTable.ItemsOf(code);

        MapGame.Map(game).map_pop_open(code);

        Assert.True(MapGame.Shown(game, "drop_item_pop_obj"));
        for (int slot = 1; slot <= 6; slot++)
        {
            // A slot past the end of the list must be hidden. The loop goes on to slot 6 to check
            // that, and the continue below keeps slot - 1 inside items.
            Assert.Equal(slot <= items.Length, MapGame.Shown(game, "drop_item_obj_" + slot));
            if (slot > items.Length) continue;
            var (key, number) = StageLootTable.Picture(items[slot - 1]);
            // Picture numbers start at 1 and the caption lists at 0, hence number - 1: key_icon_2
            // takes its caption from Keys[1].
            var caption = key ? ItemCaptionTable.Keys[number - 1].Caption : ItemCaptionTable.Artifacts[number - 1].Caption;
            Assert.Equal(caption[Languages.English], MapGame.Text(game, "drop_item_text_" + slot));
            Assert.Equal((key ? "key_icon_" : "item_artifact_") + number, game.Get("drop_item_Image_" + slot).Get<Image>().Sprite!.Name);
        }
    }

    [Fact]
    public void a_world_boss_fills_six_slots_a_boss_normal_stage_fewer_and_a_stage_without_a_list_shows_the_empty_panel()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);

        map.map_pop_open("b150");
        Assert.Equal(new[] { "Cold Crystal", "Sharp Claws", "Hard Shell", "Crocodile Teeth", "Water Key", "Abyssal Key" },
            Enumerable.Range(1, 6).Select(n => MapGame.Text(game, "drop_item_text_" + n)));
        Assert.Equal(new[] { "item_artifact_4", "item_artifact_5", "item_artifact_6", "item_artifact_15", "key_icon_2", "key_icon_6" },
            Enumerable.Range(1, 6).Select(n => game.Get("drop_item_Image_" + n).Get<Image>().Sprite!.Name));

        // Opened in the same game straight after six filled slots, so slots 4 to 6 must be
        // switched off again and not keep the drops of b150.
        map.map_pop_open("c024");
        Assert.Equal(new[] { true, true, true, false, false, false },
            Enumerable.Range(1, 6).Select(n => MapGame.Shown(game, "drop_item_obj_" + n)));
        Assert.Equal(new[] { "Red Ruby", "Magic Scroll", "Desert Key" },
            Enumerable.Range(1, 3).Select(n => MapGame.Text(game, "drop_item_text_" + n)));

        map.map_pop_open("b001");
        map.drop_item_set("b001");
        Assert.True(MapGame.Shown(game, "drop_item_pop_obj"));
        // The panel itself stays shown for a stage without drops; just its six slots go dark.
        Assert.All(Enumerable.Range(1, 6), n => Assert.False(MapGame.Shown(game, "drop_item_obj_" + n)));
        Assert.DoesNotContain(StageLootTable.Rows.SelectMany(r => r.Items), i => i == "artifact_17");
    }

    /// <summary>
    /// Hard mode lifts the lowest tier by one in zone a (7 to 8) and by two in zones b to e (10 to
    /// 12 in zone e).
    /// </summary>
    [Theory]
    // code, hard mode, the tier line in Korean
    [InlineData("a120", false, "티어 7~13까지의 아이템이 드랍됩니다.")]
    [InlineData("a120", true, "티어 8~15까지의 아이템이 드랍됩니다.")]
    [InlineData("b120", false, "티어 7~14까지의 아이템이 드랍됩니다.")]
    [InlineData("b120", true, "티어 9~15까지의 아이템이 드랍됩니다.")]
    [InlineData("c120", false, "티어 8~15까지의 아이템이 드랍됩니다.")]
    [InlineData("c120", true, "티어 10~15까지의 아이템이 드랍됩니다.")]
    [InlineData("d120", false, "티어 9~15까지의 아이템이 드랍됩니다.")]
    [InlineData("d120", true, "티어 11~16까지의 아이템이 드랍됩니다.")]
    [InlineData("e120", false, "티어 10~16까지의 아이템이 드랍됩니다.")]
    [InlineData("e120", true, "티어 12~17까지의 아이템이 드랍됩니다.")]
    public void a_boss_stage_in_korean_shows_the_tier_range_of_its_mode(string code, bool hard, string line)
    {
        using var game = MapGame.Open();
        MapGame.Records(a: "a030", b: "b030", c: "c030", d: "d030", hard_a: "a030", hard_b: "b030", hard_c: "c030", hard_d: "d030");
        text_script.language_string = "KOREA";
        game_manager.hard_mode_chk = hard ? 1 : 0;

        MapGame.Map(game).map_pop_open(code);

        // The key caption checked next sits in slot 4. Zones 1 to 4 use Keys[zone - 1], so b120
        // expects Keys[1], but zone 5 breaks the pattern and uses Keys[8].
        Assert.Equal(line, MapGame.Text(game, "item_drop_tier_text"));
        // The drop list speaks the same language.
        Assert.Equal(ItemCaptionTable.Keys[StageCode.Zone(code) == 5 ? 8 : StageCode.Zone(code) - 1].Caption[Languages.Korean],
            MapGame.Text(game, "drop_item_text_4"));
    }

    [Fact]
    public void the_tier_line_stays_empty_in_english_and_other_codes_leave_it_as_it_was()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        map.map_pop_open("c120");
        Assert.Equal("", MapGame.Text(game, "item_drop_tier_text"));

        // A marker text tells "left alone" from "cleared": had either call below written an empty
        // line, the last check would fail.
        map.item_drop_tier_text.Text = "as it was";
        map.item_drop_tier_text_set("a030");
        map.item_drop_tier_text_set("a150");
        Assert.Equal("as it was", MapGame.Text(game, "item_drop_tier_text"));
    }
}
