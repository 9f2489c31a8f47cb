namespace Zorvane;

/// <summary>
/// The small events of a stage besides the battle: the reward box's shakes, openings and loot, the legend rock,
/// the rescued person with the gift, the chapter 5 captives, and the new-record banner.
/// </summary>
public partial class game_manager
{
    /// <summary>The legend rock on the field: the same object the trap stage's set-up shows by stage code.</summary>
    public GameObject legend_item_obj = null!;

    /// <summary>The rescued person (also the chapter 5 captives' speaker), its skeleton and speech bubble.</summary>
    public GameObject people_obj = null!, people_text_obj = null!;
    public SkeletonAnimation people_SkeletonAnimation = null!;

    /// <summary>The three further captives of the chapter 5 trap stage.</summary>
    public GameObject npc_2_obj = null!, npc_3_obj = null!, npc_4_obj = null!;

    public GameObject new_rec_obj = null!;

    public float item_drop_ran_x_pos, people_text_hide_time;
    public int item_drop_ran_y_pos, people_drop_ran, people_drop_ran_2;

    /// <summary>One hit on the reward box: a shake left, right, left and back, then the count.</summary>
    public IEnumerator box_hit()
    {
        foreach (var step in shake(box_obj)) yield return step;
        box_hit_plus();
    }

    /// <summary>Counts the hit: the box opens at its rarity's hit (several times at once on a trap stage), and a few late hits drop more.</summary>
    public void box_hit_plus()
    {
        box_hit_count += 1;
        var box = StageEventTable.Box(box_sprite_num);
        if (box_hit_count == box.OpenHit)
        {
            int openings = StageEventTable.Openings(box, stage_select_string, bg_script.dungeon_day_adven_bool);
            for (int i = 0; i < openings; i++) box_obj.Get<box_hit_script>().StartCoroutine(box_item_open());
        }
        if (Array.IndexOf(StageEventTable.BonusHits, box_hit_count) >= 0)
        {
            var at = box_obj.Transform.LocalPosition;
            item_drop(at.X, at.Y, at.Z, StageEventTable.BonusSource);
        }
    }

    /// <summary>One opening: the open picture, the sounds, the hop, and the loot one piece each 0.1 s.</summary>
    public IEnumerator box_item_open()
    {
        var box = StageEventTable.Box(box_sprite_num);
        box_SpriteRenderer.Sprite = box_sprite_script.sprite_img[box.Picture + 1];
        var sounds = sound_script.sound_singleton;
        sounds.item_get_play();
        sounds.item_drop_play();
        sounds.box_open_sound_play();
        box_obj.Get<box_hit_script>().StartCoroutine(box_open());
        for (int i = 0; i < box.Pieces.Length; i++)
        {
            var piece = box.Pieces[i];
            var at = box_obj.Transform.LocalPosition;
            if (piece.Side == 0) item_drop(at.X, -10, at.Z, piece.Source);
            else
            {
                item_drop_ran_y_pos = Random.Range(20, 40);
                item_drop_ran_x_pos = piece.Far ? Random.Range(80, 120) : Random.Range(40, 60);
                float y = piece.Far ? 2 * item_drop_ran_y_pos - 10 : item_drop_ran_y_pos - 10;
                item_drop(at.X + piece.Side * item_drop_ran_x_pos, y, at.Z, piece.Source);
            }
            if (i < box.Pieces.Length - 1) yield return WaitCache.Seconds(0.1f);
        }
    }

    private static readonly float[] hop_steps = { 15, 10, 7, 5, 3, 2, 1, -1, -2, -3, -5, -7, -10 };

    /// <summary>The box's hop: a camera shake, thirteen rises and falls 0.016 s apart, and the last fall back to where it stood.</summary>
    public IEnumerator box_open()
    {
        camera_shake(2);
        foreach (float dy in hop_steps)
        {
            box_obj.Transform.Translate(0, dy);
            yield return wait_0016;
        }
        box_obj.Transform.Translate(0, -15);
    }

    /// <summary>One hit on the legend rock: the box's shake, then the count.</summary>
    public IEnumerator legend_hit()
    {
        foreach (var step in shake(legend_item_obj)) yield return step;
        legend_hit_plus();
    }

    /// <summary>
    /// Counts the hit; with the key door open, the tenth hit or any later one breaks the rock into the stage's
    /// legendary item, so hits spent while the door was closed are not lost.
    /// </summary>
    public void legend_hit_plus()
    {
        legend_hit_count += 1;
        if (legend_hit_count < StageEventTable.LegendHits || !map_script.adven_door_open || !legend_item_obj.ActiveSelf) return;
        sound_script.sound_singleton.box_open_sound_play();
        var at = legend_item_obj.Transform.LocalPosition;
        effect_script.effect_script_singleton.adven_rock_broken_ParticleSystem_start(at.X);
        legend_item_obj.SetActive(false);
        if (StageEventTable.LegendDrop(game_map_select_string) is string drop) item_drop(at.X, -10, at.Z, drop);
    }

    // Moves an object -3, +6, -6, +3 along x, 0.033 s apart; relative moves, so overlapping shakes end where they began.
    private static IEnumerable<object?> shake(GameObject o)
    {
        o.Transform.Translate(-3, 0);
        yield return wait_0033;
        o.Transform.Translate(6, 0);
        yield return wait_0033;
        o.Transform.Translate(-6, 0);
        yield return wait_0033;
        o.Transform.Translate(3, 0);
    }

    /// <summary>The rescued person walks in from the right, thanks her with a gift, then watches her until she leaves.</summary>
    public IEnumerator people_show_corou()
    {
        people_text_hide_time = 0;
        people_obj.SetActive(true);
        if (StageEventTable.PeopleSkin(map_script.people_icon_number) is string skin) people_SkeletonAnimation.SetSkin(skin);
        people_SkeletonAnimation.SetToSetupPose();
        people_SkeletonAnimation.SetAnimation(0, "walk", true);
        float box_x = box_obj.Transform.LocalPosition.X;
        people_obj.Transform.LocalPosition = new Vector3(box_x + 800, -100, -5);
        set_scale_x(people_obj, 350);
        while (people_obj.Transform.LocalPosition.X > box_x + 300)
        {
            var p = people_obj.Transform.LocalPosition;
            people_obj.Transform.LocalPosition = new Vector3(p.X - 2.5f, -100, -5);
            yield return null;
        }

        people_SkeletonAnimation.SetAnimation(0, "idle", true);
        text_script.text_script_singlton.people_text_set();
        bubble_over_people();
        people_text_obj.SetActive(true);
        foreach (var step in people_gift()) yield return step;

        while (game_state != state_main && game_state != state_map)
        {
            float hx = player_obj.Transform.LocalPosition.X;
            set_scale_x(people_obj, hx > people_obj.Transform.LocalPosition.X ? -350 : 350);
            yield return WaitCache.Seconds(0.3f);
            people_text_hide_time += 0.3f;
            if (people_text_hide_time > 3) people_text_obj.SetActive(false);
        }
        yield return WaitCache.Seconds(0.7f);
        people_text_obj.SetActive(false);
        people_obj.SetActive(false);
        people_obj.Transform.LocalPosition = new Vector3(people_obj.Transform.LocalPosition.X, -1000, -5);
    }

    // The gift by a roll of 0 to 9: gems on 1 to 3, potions on 4, a legendary stone otherwise.
    private IEnumerable<object?> people_gift()
    {
        var at = people_obj.Transform.LocalPosition;
        float x = at.X, y = at.Y, z = at.Z;
        people_drop_ran = Random.Range(0, 10);
        switch (people_drop_ran)
        {
            case >= 1 and <= 3:
                sound_script.sound_singleton.gem_drop_play();
                item_drop(x - 80, y + 80, z, "gem");
                foreach (var (dx, dy) in new[] { (-40f, 100f), (80f, 90f), (40f, 85f), (-20f, 70f) })
                {
                    yield return wait_0033;
                    item_drop(x + dx, y + dy, z, "gem");
                }
                foreach (var (dx, dy) in new[] { (20f, 75f), (0f, 95f), (-50f, 80f) })
                {
                    people_drop_ran_2 = Random.Range(0, 2);
                    if (people_drop_ran_2 != 0) continue;
                    yield return wait_0033;
                    item_drop(x + dx, y + dy, z, "gem");
                }
                break;
            case 4:
                sound_script.sound_singleton.potion_play();
                item_drop(x - 80, y + 80, z, "potion");
                yield return wait_0033;
                item_drop(x - 40, y + 100, z, "potion");
                yield return wait_0033;
                people_drop_ran_2 = Random.Range(0, 2);
                if (people_drop_ran_2 == 0) item_drop(x + 40, y + 85, z, "potion");
                yield return wait_0033;
                people_drop_ran_2 = Random.Range(0, 2);
                if (people_drop_ran_2 == 0) item_drop(x, y + 85, z, "potion");
                break;
            case 0:
                item_drop(x - 80, y + 80, z, "people_stone_2");
                break;
            default:
                item_drop(x - 80, y + 80, z, "people_stone_1");
                break;
        }
    }

    /// <summary>Places the chapter 5 captives and their speaker before the stage's key door.</summary>
    public void people_e018_set()
    {
        npc_2_obj.SetActive(true);
        npc_3_obj.SetActive(true);
        npc_4_obj.SetActive(true);
        people_obj.SetActive(true);
        var p = people_obj.Transform.LocalPosition;
        people_obj.Transform.LocalPosition = new Vector3(StageEventTable.CaptivePlace.X, StageEventTable.CaptivePlace.Y, p.Z);
    }

    /// <summary>Removes the captives; their speaker is put far below the field.</summary>
    public void people_e018_hide()
    {
        npc_2_obj.SetActive(false);
        npc_3_obj.SetActive(false);
        npc_4_obj.SetActive(false);
        var p = people_obj.Transform.LocalPosition;
        people_obj.Transform.LocalPosition = new Vector3(StageEventTable.PeopleAway.X, StageEventTable.PeopleAway.Y, p.Z);
    }

    /// <summary>The captives plead for help while she stands at the closed key door.</summary>
    public void people_help_text_view()
    {
        text_script.text_script_singlton.people_text_set_help();
        bubble_over_people();
        RunCoroutine(people_text_hide());
    }

    /// <summary>The key door has opened: the captives thank her and drop their legendary stones.</summary>
    public void people_chapter_5_adven_ok()
    {
        text_script.text_script_singlton.people_text_set();
        bubble_over_people();
        RunCoroutine(people_text_hide());
        RunCoroutine(people_drop_chapter_5());
    }

    /// <summary>Shows the bubble for 5 s.</summary>
    public IEnumerator people_text_hide()
    {
        people_text_obj.SetActive(true);
        yield return WaitCache.Seconds(5);
        people_text_obj.SetActive(false);
    }

    /// <summary>After 1 s, five legendary stones from the captives, two frames apart each.</summary>
    public IEnumerator people_drop_chapter_5()
    {
        yield return WaitCache.Seconds(1);
        var rows = new (GameObject from, float dx, string source)[]
        {
            (npc_2_obj, -80, "people_stone_2"), (npc_3_obj, -80, "people_stone_1"), (npc_4_obj, -80, "people_stone_1"),
            (npc_2_obj, 80, "people_stone_2"), (people_obj, 0, "people_stone_1"),
        };
        foreach (var (from, dx, source) in rows)
        {
            var at = from.Transform.LocalPosition;
            item_drop(at.X + dx, at.Y + 80, at.Z, source);
            yield return wait_0033;
            yield return wait_0033;
        }
    }

    /// <summary>The new-record banner pulses between 1.2 and 1.3 until she leaves the result for home or the dungeons.</summary>
    public IEnumerator new_rec_ani()
    {
        new_rec_obj.SetActive(true);
        var s = new_rec_obj.Transform.LocalScale;
        new_rec_obj.Transform.LocalScale = new Vector3(1.2f, 1.2f, s.Z);
        while (game_state != state_main && game_state != state_dungeon)
        {
            for (int i = 0; i < 10; i++)
            {
                var c = new_rec_obj.Transform.LocalScale;
                float d = i < 5 ? 0.02f : -0.02f;
                new_rec_obj.Transform.LocalScale = new Vector3(c.X + d, c.Y + d, c.Z);
                yield return wait_0033;
            }
        }
        new_rec_obj.SetActive(false);
    }

    // The bubble stands 180 above the person.
    private void bubble_over_people()
    {
        var p = people_obj.Transform.LocalPosition;
        people_text_obj.Transform.LocalPosition = new Vector3(p.X, p.Y + 180, p.Z);
    }

    private static void set_scale_x(GameObject o, float x)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }
}
