/*
 * Checks what map_pop_open makes of a stage code: it writes the static code, kind and power of the
 * stage, then shows the stage pop-up, the lock pop-up or the hunting pop-up. The outcome depends
 * on shared state that the tests set first, namely hard_mode_chk, the clear records and, for the
 * rooms whose codes begin with s, the zone last drawn by map_set. Several tests open the pop-up
 * more than once, because they check what is recomputed, kept or hidden again from one opening to
 * the next.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>The stage pop-up: what it writes for the battle, its locks and info line, the hunting pop-up and the battle button.</summary>
public class map_pop_tests
{
    /// <summary>
    /// Power is 30 for each zone before this one plus the number in the code, and 90 more in hard
    /// mode. c120 gives 60 + 120 = 180, or 270 in hard mode; e150 gives 120 + 150 = 270, or 360.
    /// The boss numbers 120 and 150 go into the sum as they stand.
    /// </summary>
    [Theory]
    // code, hard, code played, kind, title, power
    [InlineData("a007", false, "a007", "", "STAGE 7", 7)]
    [InlineData("a007", true, "a007", "", "HARD STAGE 7", 97)]
    [InlineData("a010", true, "a010", "", "ARROW TOWER", 100)]
    [InlineData("a003", false, "a003", "", "TRAP DUNGEON", 3)]
    [InlineData("a002", false, "a002", "boss_normal", "STAGE 2", 2)]
    [InlineData("c120", false, "c120", "boss_stage", "BOSS STAGE ", 180)]
    [InlineData("c120", true, "c120", "boss_stage", "BOSS STAGE ", 270)]
    [InlineData("e150", false, "e150", "world_boss", "WORLD BOSS!", 270)]
    [InlineData("e150", true, "e150", "world_boss", "WORLD BOSS!", 360)]
    public void the_pop_up_writes_the_stage_code_kind_and_power_and_shows_the_title(string tapped, bool hard, string code, string kind,
        string title, int power)
    {
        using var game = MapGame.Open();
        // b030 and c030 in the normal records make the boss stage and the world boss reachable;
        // without them the lock pop-up would show instead.
        MapGame.Records(b: "b030", c: "c030");
        game_manager.hard_mode_chk = hard ? 1 : 0;

        MapGame.Map(game).map_pop_open(tapped);

        Assert.Equal(code, game_manager.game_map_select_string);
        Assert.Equal(kind, game_manager.stage_select_string);
        Assert.Equal(power, game_manager.stage_monster_power);
        Assert.Equal(title, MapGame.Text(game, "map_pop_stage_text"));
        Assert.True(MapGame.Shown(game, "map_pop_obj"));
        Assert.Equal("map_pop", game_manager.game_state);
        // Stays 0 for a stage that isn't a hunting one; a hunting stage puts its zone number here.
        Assert.Equal(0, map_script.rabbit_chk);
        Assert.Contains("score_up", FlowGame.Sounds(game));
    }

    [Fact]
    public void the_stage_button_opens_its_own_pop_up()
    {
        using var game = MapGame.Open();
        // Goes through the real button, so the code bound to it is checked too.
        MapGame.Click(game, "btn_a_001");
        Assert.Equal("a001", game_manager.game_map_select_string);
        Assert.Equal("STAGE 1", MapGame.Text(game, "map_pop_stage_text"));
    }

    [Fact]
    public void the_cleared_stage_count_is_recounted_at_each_opening_and_raised_by_90_in_hard_mode()
    {
        using var game = MapGame.Open();
        // four stages and a room in normal mode, two stages in hard mode
        MapGame.Records(a: "a001s010a002", b: "b001b002", hard_a: "a001a002");
        var map = MapGame.Map(game);

        map.map_pop_open("a001");
        Assert.Equal(6, game_manager.game_stage_clear);

        game_manager.hard_mode_chk = 1;
        map.map_pop_open("a001");
        Assert.Equal(96, game_manager.game_stage_clear);
        // A second opening in hard mode must still give 96. Adding to the old value instead of
        // counting again would give 186.
        map.map_pop_open("a002");
        Assert.Equal(96, game_manager.game_stage_clear);
    }

    [Fact]
    public void a_passed_room_replays_its_stage_in_normal_mode_and_an_unpassed_one_opens_the_temple()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        MapGame.Records(a: "a001");
        // The zone is drawn again after each change of the records, because a room is replaced by
        // its stage only while its own zone is the one drawn.
        map.map_set(1);
        map.map_pop_open("s010");
        Assert.Equal("s010", game_manager.game_map_select_string);
        Assert.Equal("skill_puzzle", game_manager.stage_select_string);
        Assert.Equal("TEMPLE OF ABILITY", MapGame.Text(game, "map_pop_stage_text"));
        // In normal mode the room isn't remembered, whether it has been passed or not; hard mode
        // does remember it.
        Assert.Equal("", map_script.remember_map_select_skill_string);

        MapGame.Records(a: "a001s010");
        map.map_set(1);
        map.map_pop_open("s010");
        Assert.Equal("a001", game_manager.game_map_select_string);
        Assert.Equal("", game_manager.stage_select_string);
        Assert.Equal("STAGE 1", MapGame.Text(game, "map_pop_stage_text"));
        Assert.Equal("", map_script.remember_map_select_skill_string);
    }

    /// <summary>
    /// The powers follow the same sum: b001 is 30 + 1 + 90 = 121 and c019 is 60 + 19 + 90 = 169.
    /// </summary>
    [Theory]
    [InlineData("s010", "a001", "HARD STAGE 1", 91)]
    [InlineData("s040", "b001", "HARD STAGE 1", 121)]
    [InlineData("s043", "c019", "HARD STAGE 19", 169)]
    public void in_hard_mode_every_normal_room_replays_its_stage_and_is_remembered(string room, string stage, string title, int power)
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        game_manager.hard_mode_chk = 1;
        var found = StageTable.FindNormalRoom(room)!.Value;
        int zone = found.Zone;
        // A later zone also gets the last stage of the zone before it in the hard records, so that
        // the progress leading up to the zone is there before it is drawn.
        if (zone > 1) MapGame.Record(zone - 1, true, StageTable.LastStage(zone - 1));
        // The room's own code is not put in the record. In normal mode that would open the temple,
        // but in hard mode the stage is played all the same.
        MapGame.Record(zone, true, found.Opening);
        map.map_set(zone);

        map.map_pop_open(room);

        Assert.Equal(stage, game_manager.game_map_select_string);
        Assert.Equal(title, MapGame.Text(game, "map_pop_stage_text"));
        Assert.Equal(power, game_manager.stage_monster_power);
        // The battle code is now the stage's, so this field is what still tells which room was
        // tapped.
        Assert.Equal(room, map_script.remember_map_select_skill_string);
        Assert.Equal("", game_manager.stage_select_string);
    }

    [Fact]
    public void a_room_of_another_zone_than_the_one_drawn_is_never_replaced()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        // s040 counts as passed here, so with zone 2 drawn it would turn into b001. With zone 1
        // drawn the code has to stay s040.
        MapGame.Records(a: "a030", b: "b003s040");
        map.map_set(1);

        map.map_pop_open("s040");

        Assert.Equal("s040", game_manager.game_map_select_string);
    }

    [Fact]
    public void in_hard_mode_a_rune_room_opens_the_temple_and_its_power_is_the_last_stage_s_plus_90_once()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        game_manager.hard_mode_chk = 1;
        MapGame.Records(hard_a: "a001a014");
        map.map_set(1);

        // Opened first to give the room a known power to build on, 91.
        map.map_pop_open("a001");
        Assert.Equal(91, game_manager.stage_monster_power);

        map.map_pop_open("s014");
        Assert.Equal("s014", game_manager.game_map_select_string);
        Assert.Equal("skill_puzzle", game_manager.stage_select_string);
        Assert.Equal("TEMPLE OF ABILITY", MapGame.Text(game, "map_pop_stage_text"));
        // A rune room is remembered too, although its code is not replaced.
        Assert.Equal("s014", map_script.remember_map_select_skill_string);
        // A room has no power sum of its own: it takes the 91 left by a001 and adds 90.
        Assert.Equal(181, game_manager.stage_monster_power);

        map.map_pop_open("s014");
        // Opening the same room again must not add another 90, which would make 271.
        Assert.Equal(181, game_manager.stage_monster_power);
        map.map_pop_open("s014");
        Assert.Equal(181, game_manager.stage_monster_power);

        // An ordinary stage computes its power afresh, so the raised value doesn't leak into it.
        map.map_pop_open("a001");
        Assert.Equal(91, game_manager.stage_monster_power);
    }

    [Fact]
    public void in_normal_mode_a_room_keeps_the_power_it_finds()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        MapGame.Records(a: "a001");
        map.map_set(1);
        map.map_pop_open("a001");
        // A planted value that differs from the 1 that a001 gives, so an unchanged 25 proves that
        // the room wrote nothing.
        game_manager.stage_monster_power = 25;

        map.map_pop_open("s010");

        Assert.Equal(25, game_manager.stage_monster_power);
    }

    /// <summary>
    /// A boss stage needs b030 and a world boss needs c030. The rows with b029 and c029 stop one
    /// stage short, and the others hold only the last stage of the wrong chapter.
    /// </summary>
    [Theory]
    // code, normal b, normal c, lock number, its title
    [InlineData("a120", "", "c030", 2, "BOSS STAGE")]
    [InlineData("c120", "b029", "", 2, "BOSS STAGE")]
    [InlineData("a150", "b030", "", 3, "WORLD BOSS")]
    [InlineData("e150", "", "c029", 3, "WORLD BOSS")]
    public void a_boss_stage_or_world_boss_not_yet_reachable_shows_the_lock_pop_up_instead(string code, string b, string c,
        int lock_number, string title)
    {
        using var game = MapGame.Open();
        // The hard records hold both last stages and the mode is hard, yet the lock still shows:
        // the normal records decide.
        MapGame.Records(b: b, c: c, hard_b: "b030", hard_c: "c030");
        game_manager.hard_mode_chk = 1;

        MapGame.Map(game).map_pop_open(code);

        Assert.False(MapGame.Shown(game, "map_pop_obj"));
        Assert.True(MapGame.Shown(game, "chapter_lock_pop"));
        Assert.Equal(title, MapGame.Text(game, "chapter_lock_title_text"));
        Assert.Equal("You must finish chapter " + lock_number + ".", MapGame.Text(game, "chapter_lock_text"));
        // The state stays "map" here, while an opened stage pop-up sets "map_pop". The code and
        // the kind are written even though the stage is locked.
        Assert.Equal("map", game_manager.game_state);
        Assert.Equal(code, game_manager.game_map_select_string);
        Assert.Equal(lock_number == 2 ? "boss_stage" : "world_boss", game_manager.stage_select_string);
        // The rest of the opening still runs on the hidden pop-up.
        Assert.True(MapGame.Shown(game, "drop_item_obj_1"));
        // The number of items is also the number of the last caption, which holds the closing
        // text.
        Assert.Equal(text_script.text_script_singlton.item_text_final.Text, MapGame.Text(game, "drop_item_text_" + StageLootTable.ItemsOf(code).Length));
        Assert.True(MapGame.Shown(game, "map_boss_info_obj"));
    }

    [Fact]
    public void a_reachable_boss_stage_shows_its_info_line_boss_icons_and_drop_list_beside_the_body()
    {
        using var game = MapGame.Open();
        MapGame.Records(b: "b030");
        var map = MapGame.Map(game);

        map.map_pop_open("b120");

        Assert.True(MapGame.Shown(game, "map_pop_obj"));
        Assert.False(MapGame.Shown(game, "chapter_lock_pop"));
        Assert.Equal(text_script.text_script_singlton.boss_stage_info_string, MapGame.Text(game, "boss_info_text"));
        Assert.True(MapGame.Shown(game, "map_boss_info_obj"));
        for (int i = 1; i <= 6; i++)
        {
            var icon = game.Get("boss_icon_" + i).Get<Image>();
            // Icons are hidden by an alpha of 0, not by their active flag, so the colour is what
            // has to be read. Slots 2 to 4 show and 1, 5 and 6 don't.
            Assert.Equal(i is >= 2 and <= 4 ? 1f : 0f, icon.Color.A);
            if (i is >= 2 and <= 4) Assert.Equal("boss_icon_0", icon.Sprite!.Name);
        }
        Assert.True(MapGame.Shown(game, "drop_item_pop_obj"));
        // The body moves to 120 to stand beside the drop list and returns to 0 when a stage has no
        // list.
        Assert.Equal(120f, FlowGame.Pos(game, "map_pop_pop_obj").X);
        Assert.Equal("", MapGame.Text(game, "item_drop_tier_text"));

        // The tier line is filled for Korean and empty for English. It is written during an
        // opening, so the pop-up is opened again after the switch.
        text_script.language_string = "KOREA";
        map.map_pop_open("b120");
        Assert.Equal("티어 7~14까지의 아이템이 드랍됩니다.", MapGame.Text(game, "item_drop_tier_text"));

        // A plain stage opened straight after a boss stage must undo the panel, the text, the drop
        // list, the shift and the icons.
        map.map_pop_open("b001");
        Assert.False(MapGame.Shown(game, "map_boss_info_obj"));
        Assert.Equal("", MapGame.Text(game, "boss_info_text"));
        Assert.False(MapGame.Shown(game, "drop_item_pop_obj"));
        Assert.Equal(0f, FlowGame.Pos(game, "map_pop_pop_obj").X);
        Assert.Equal(0f, game.Get("boss_icon_2").Get<Image>().Color.A);
    }

    [Fact]
    public void a_boss_normal_stage_lists_its_drops_without_boss_icons_or_info_line()
    {
        using var game = MapGame.Open();
        MapGame.Map(game).map_pop_open("a002");

        Assert.Equal("Slime Liquid", MapGame.Text(game, "drop_item_text_1"));
        Assert.Equal("Forest Key", MapGame.Text(game, "drop_item_text_2"));
        // Two drops fill two slots, and the slot after them has to be hidden.
        Assert.False(MapGame.Shown(game, "drop_item_obj_3"));
        Assert.True(MapGame.Shown(game, "drop_item_pop_obj"));
        Assert.Equal(120f, FlowGame.Pos(game, "map_pop_pop_obj").X);
        Assert.False(MapGame.Shown(game, "map_boss_info_obj"));
        Assert.Equal(0f, game.Get("boss_icon_2").Get<Image>().Color.A);
    }

    /// <summary>
    /// With a limit of 70 the border is 70 - 20 = 50: level 49 gets the first text, level 50
    /// already the second.
    /// </summary>
    [Theory]
    [InlineData(49, 70, false)]
    [InlineData(50, 70, true)]
    [InlineData(70, 70, true)]
    [InlineData(1, 70, false)]
    public void the_world_boss_warns_below_twenty_levels_under_the_limit_with_the_stronger_text(int level, int limit, bool second)
    {
        using var game = MapGame.Open();
        // Finishing c030 makes the world boss reachable.
        MapGame.Records(c: "c030");
        game_manager.player_lv = level;
        game_manager.player_max_lv_limit = limit;

        MapGame.Map(game).map_pop_open("d150");

        var text = text_script.text_script_singlton;
        Assert.Equal(second ? text.boss_world_info_string_2 : text.boss_world_info_string, MapGame.Text(game, "boss_info_text"));
        // Guards the check above, which could not tell the two texts apart if they were equal.
        Assert.NotEqual(text.boss_world_info_string, text.boss_world_info_string_2);
        // A world boss puts its own icon in slot 2, while slots 3 and 4 keep boss_icon_0.
        Assert.Equal("boss_icon_25", game.Get("boss_icon_2").Get<Image>().Sprite!.Name);
        Assert.Equal("boss_icon_0", game.Get("boss_icon_3").Get<Image>().Sprite!.Name);
        Assert.Equal("boss_icon_0", game.Get("boss_icon_4").Get<Image>().Sprite!.Name);
        Assert.Equal(1f, game.Get("boss_icon_4").Get<Image>().Color.A);
    }

    /// <summary>
    /// An empty second column puts the artifact mark on the stage; a filled one puts the rescue
    /// mark there. b120 has a boss text of its own, which the mark must override, and a002 shows no
    /// info line at all unless it is marked.
    /// </summary>
    [Theory]
    [InlineData("a002", "", "artifact")]
    [InlineData("a002", "a002", "people")]
    [InlineData("b120", "", "artifact")]
    public void a_marked_stage_s_info_line_names_the_mark_over_the_boss_text(string code, string people, string shown)
    {
        using var game = MapGame.Open();
        MapGame.Records(b: "b030");
        // The marks are written directly, so no random draw takes part. The one not under test is
        // emptied, as both fields are static.
        map_script.map_artifact_stage = people.Length == 0 ? code : "";
        map_script.map_people_stage = people;

        MapGame.Map(game).map_pop_open(code);

        var text = text_script.text_script_singlton;
        Assert.Equal(shown == "artifact" ? text.artifact_stage_info_string : text.people_stage_info_string,
            MapGame.Text(game, "boss_info_text"));
        Assert.True(MapGame.Shown(game, "map_boss_info_obj"));
    }

    [Fact]
    public void the_info_line_blinks_yellow_and_white_eleven_steps_and_ends_yellow()
    {
        using var game = MapGame.Open();
        MapGame.Records(b: "b030");
        MapGame.Map(game).map_pop_open("a120");
        var label = game.Get("boss_info_text").Get<Label>();

        // Starts with the colour at the opening, which is the first of the eleven steps; the ten
        // changes after it make up the rest.
        var seen = new List<Color> { label.Color };
        for (int i = 0; i < 120; i++)
        {
            game.Tick();
            // Adds a colour only when it differs from the last one, so the frames a step lasts
            // don't matter. 120 frames also leave time for an unwanted twelfth step to show.
            if (label.Color != seen[^1]) seen.Add(label.Color);
        }

        Assert.Equal(11, seen.Count);
        // Even entries are yellow and odd ones white, so the eleventh, at index 10, is yellow.
        for (int i = 0; i < seen.Count; i++) Assert.Equal(i % 2 == 0 ? game_manager.color_yellow : game_manager.color_white, seen[i]);
    }

    /// <summary>
    /// The key is not always the zone number: e999 uses key 9.
    /// </summary>
    [Theory]
    // code, key number, title
    [InlineData("a999", 1, "Rabbit Hunting")]
    [InlineData("b999", 2, "Mimic Hunting")]
    [InlineData("d999", 4, "Mimic Hunting")]
    [InlineData("e999", 9, "Rabbit Hunting")]
    public void a_hunting_stage_opens_the_hunting_pop_up_with_its_zone_s_key(string code, int key, string title)
    {
        using var game = MapGame.Open();
        // Three keys are enough, so the battle button gets picture btn_hunt_1 and the empty mark
        // stays hidden.
        game_manager.set_key_total(key, 3);

        MapGame.Map(game).map_pop_open(code);

        Assert.True(MapGame.Shown(game, "map_pop_rabbit_obj"));
        Assert.False(MapGame.Shown(game, "map_pop_obj"));
        Assert.Equal("rabbit", game_manager.stage_select_string);
        Assert.Equal(title, MapGame.Text(game, "map_pop_stage_text_rabbit"));
        // Holds the zone, not the key, so the two differ for e999.
        Assert.Equal(StageCode.Zone(code), map_script.rabbit_chk);
        Assert.Equal("3", MapGame.Text(game, "key_count_text"));
        // The key table starts at index 0, so key 9 is entry 8.
        Assert.Equal(ItemCaptionTable.Keys[key - 1].Caption[Languages.English], MapGame.Text(game, "key_name_text"));
        Assert.Equal("key_icon_" + key, game.Get("key_rabbit_icon").Get<Image>().Sprite!.Name);
        Assert.Equal("key_empty_" + key, game.Get("key_rabbit_empty_icon").Get<Image>().Sprite!.Name);
        Assert.Equal("btn_hunt_1", game.Get("map_pop_rabbit_battle_btn").Get<Image>().Sprite!.Name);
        Assert.False(MapGame.Shown(game, "key_empty_icon_rabbit"));
    }
}
