namespace Zorvane;

/// <summary>
/// The map's markers: now and then one cleared boss stage of the current mode is marked as the artifact stage or the
/// rescue stage, its zone button carries a mark, and the markers bob while the map is on show. Never stored.
/// </summary>
public partial class map_script
{
    /// <summary>The cleared boss stage marked as the artifact stage or the rescue stage, or empty.</summary>
    public static string map_artifact_stage = "", map_people_stage = "";

    /// <summary>Which of the four captives the rescue stage shows, 0 after a reset.</summary>
    public static int people_icon_number;

    /// <summary>The candidate list of the last draw, each stage as many times as it counts.</summary>
    public List<string> map_clear_stage_list = new();

    /// <summary>The five clear records of the current mode, copied when a list is built.</summary>
    public string game_stage_clear_string_a = "", game_stage_clear_string_b = "", game_stage_clear_string_c = "",
        game_stage_clear_string_d = "", game_stage_clear_string_e = "";

    /// <summary>The marker bob runs; it keeps it to one.</summary>
    public bool artifact_set_ani_bool;

    /// <summary>The bob's step size.</summary>
    public float ani_count;

    public GameObject zone_1_ex_mark = null!, zone_2_ex_mark = null!, zone_3_ex_mark = null!, zone_4_ex_mark = null!,
        zone_5_ex_mark = null!;

    /// <summary>The groups that carry each zone's markers up and down.</summary>
    public GameObject artifact_set_1 = null!, artifact_set_2 = null!, artifact_set_3 = null!, artifact_set_4 = null!,
        artifact_set_5 = null!;

    /// <summary>Per zone (0 to 4) and slot (0 to 7): the artifact marker, the captive marker and its picture.</summary>
    public readonly GameObject[,] map_artifact_stage_icon = new GameObject[5, MarkerTable.SlotsPerZone];
    public readonly GameObject[,] people_stage_obj = new GameObject[5, MarkerTable.SlotsPerZone];
    public readonly Image[,] people_stage_Image = new Image[5, MarkerTable.SlotsPerZone];

    /// <summary>The captive pictures, entries 1 to 4 used.</summary>
    public sprite_script people_sprite_script = null!;

    private GameObject[] zone_ex_marks => new[] { zone_1_ex_mark, zone_2_ex_mark, zone_3_ex_mark, zone_4_ex_mark, zone_5_ex_mark };

    private GameObject[] artifact_sets => new[] { artifact_set_1, artifact_set_2, artifact_set_3, artifact_set_4, artifact_set_5 };

    /// <summary>Removes every mark and clears both flags the battle reads.</summary>
    public void map_artifact_reset()
    {
        foreach (var mark in zone_ex_marks) mark.SetActive(false);
        foreach (var icon in map_artifact_stage_icon) icon.SetActive(false);
        foreach (var person in people_stage_obj) person.SetActive(false);
        map_artifact_stage = "";
        map_people_stage = "";
        people_icon_number = 0;
        monster_manager.artifact_boss_stage_bool = false;
        monster_manager.people_boss_stage_bool = false;
    }

    /// <summary>The draw: once a010 is won, may mark an artifact stage or a rescue stage of the current mode.</summary>
    public void map_artifact_show_random()
    {
        map_artifact_reset();
        if (!game_manager.game_stage_clear_a.Contains(MarkerTable.FirstMarkerStage, StringComparison.Ordinal)) return;
        bool hard = game_manager.hard_mode_chk == 1;
        var (min, max) = MarkerTable.Range(hard, records_of(hard));
        int n = Random.Range(min, max + 1);
        if (n <= MarkerTable.ArtifactTop) map_artifact_set();
        else if (n <= MarkerTable.RescueTop)
        {
            people_icon_number = Random.Range(1, MarkerTable.Captives + 1);
            map_people_set();
        }
    }

    /// <summary>Marks a random cleared boss stage, weighted, whose artifact is below its cap, as the artifact stage.</summary>
    public void map_artifact_set()
    {
        map_clear_list_set_artifact();
        if (pick() is not var (code, zone, slot)) return;
        monster_manager.artifact_boss_stage_bool = true;
        map_artifact_stage = code;
        mark_zone(zone);
        map_artifact_stage_icon[zone - 1, slot - 1].SetActive(true);
    }

    /// <summary>Marks a random cleared boss stage, weighted, as the rescue stage with the drawn captive.</summary>
    public void map_people_set()
    {
        map_clear_list_set_people();
        if (pick() is not var (code, zone, slot)) return;
        monster_manager.people_boss_stage_bool = true;
        map_people_stage = code;
        mark_zone(zone);
        people_stage_obj[zone - 1, slot - 1].SetActive(true);
        if (people_icon_number is >= 1 and <= MarkerTable.Captives)
            people_stage_Image[zone - 1, slot - 1].Sprite = people_sprite_script.sprite_img[people_icon_number];
    }

    /// <summary>The artifact candidates: each cleared boss stage whose artifact is below its cap, by its weight.</summary>
    public void map_clear_list_set_artifact()
    {
        map_artifact_stage = "";
        list_set(code =>
        {
            int artifact = MarkerTable.ArtifactOf(code);
            return game_manager.artifact_total(artifact) < game_manager.artifact_max_lv(artifact) ? MarkerTable.ArtifactWeight(code) : 0;
        });
    }

    /// <summary>The rescue candidates: each cleared boss stage, by its weight.</summary>
    public void map_clear_list_set_people()
    {
        map_people_stage = "";
        list_set(MarkerTable.RescueWeight);
    }

    private void list_set(Func<string, int> weight)
    {
        var records = records_of(game_manager.hard_mode_chk == 1);
        (game_stage_clear_string_a, game_stage_clear_string_b, game_stage_clear_string_c, game_stage_clear_string_d,
            game_stage_clear_string_e) = (records[0], records[1], records[2], records[3], records[4]);
        map_clear_stage_list.Clear();
        foreach (var code in StageTable.BossNormal)
        {
            if (!records[StageTable.ZoneLetters.IndexOf(code[0])].Contains(code, StringComparison.Ordinal)) continue;
            for (int i = weight(code); i > 0; i--) map_clear_stage_list.Add(code);
        }
    }

    private (string Code, int Zone, int Slot)? pick()
    {
        if (map_clear_stage_list.Count == 0) return null;
        string code = map_clear_stage_list[Random.Range(0, map_clear_stage_list.Count)];
        var (zone, slot) = MarkerTable.SlotOf(code)!.Value;
        return (code, zone, slot);
    }

    private void mark_zone(int zone)
    {
        zone_ex_marks[zone - 1].SetActive(true);
        RunCoroutine(artifact_set_corou());
    }

    private static string[] records_of(bool hard) =>
        Enumerable.Range(1, StageTable.ZoneCount).Select(z => record(z, hard)).ToArray();

    /// <summary>
    /// The markers bob: the groups rise 21 while the zone marks grow by 0.42 over twenty steps of 0.016 s, then come
    /// back the same way; a fall that ends in a battle ends the bob.
    /// </summary>
    public IEnumerator artifact_set_corou()
    {
        if (artifact_set_ani_bool) yield break;
        artifact_set_ani_bool = true;
        if (game_manager.game_state == game_manager.state_battle)
        {
            artifact_set_ani_bool = false;
            yield break;
        }
        var wait = game_manager.wait_0016;
        while (true)
        {
            ani_count = 0;
            for (int i = 0; i < 20; i++)
            {
                ani_count += 0.1f;
                bob_step(ani_count);
                yield return wait;
            }
            ani_count = 0;
            for (int i = 0; i < 20; i++)
            {
                ani_count -= 0.1f;
                bob_step(ani_count);
                yield return wait;
            }
            if (game_manager.game_state == game_manager.state_battle)
            {
                artifact_set_ani_bool = false;
                yield break;
            }
        }
    }

    private void bob_step(float by)
    {
        foreach (var set in artifact_sets) set.Transform.LocalPosition += new Vector3(0, by, 0);
        foreach (var mark in zone_ex_marks)
            mark.Transform.LocalScale += new Vector3(by * 0.02f, by * 0.02f, 0);
    }
}
