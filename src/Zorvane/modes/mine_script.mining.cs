/*
 * Walks the heroine into the mine and lets her dig until she leaves. mine_start_corou covers the
 * screen, swaps home for mine and launches player_mine_run_corou, which ends by starting the swing
 * loop player_mine_start. Each digging pass of that loop calls mine_get_random, which books the
 * find and launches its flight and label blink as separate coroutines. The loops watch the game
 * state through in_mine and stop by themselves at their next check. Movement is a fixed distance
 * per frame, so its speed follows the frame rate, while pauses are in seconds.
 */
namespace Zorvane;

/// <summary>The mine's motions: the entry, the walk-in, the swing loop with its drops, the blinks, the rock and the mole.</summary>
public partial class mine_script
{
    /// <summary>
    /// Nothing is left out on purpose: mine_plus_set walks this list, and gain_label would hand it
    /// the Stone5 label.
    /// </summary>
    private static readonly MineDrop[] kinds =
    {
        MineDrop.Gold, MineDrop.Gem, MineDrop.Stone1, MineDrop.Stone2, MineDrop.Stone3, MineDrop.Stone4, MineDrop.Stone5,
    };

    private int counter(MineDrop kind) => kind switch
    {
        MineDrop.Gold => plus_gold, MineDrop.Gem => plus_gem, MineDrop.Stone1 => plus_stone_1, MineDrop.Stone2 => plus_stone_2,
        MineDrop.Stone3 => plus_stone_3, MineDrop.Stone4 => plus_stone_4, MineDrop.Stone5 => plus_stone_5, _ => 0,
    };

    /// <summary>
    /// Counts only this visit's gains, which mine_start clears; mine_get_random raises the lasting
    /// totals separately.
    /// </summary>
    private void count(MineDrop kind)
    {
        switch (kind)
        {
            case MineDrop.Gold: plus_gold++; break;
            case MineDrop.Gem: plus_gem++; break;
            case MineDrop.Stone1: plus_stone_1++; break;
            case MineDrop.Stone2: plus_stone_2++; break;
            case MineDrop.Stone3: plus_stone_3++; break;
            case MineDrop.Stone4: plus_stone_4++; break;
            case MineDrop.Stone5: plus_stone_5++; break;
        }
    }

    /// <summary>
    /// The fallback arm serves Stone5, so callers must not pass Nothing; mine_get_random returns
    /// before that could happen.
    /// </summary>
    private Label gain_label(MineDrop kind) => kind switch
    {
        MineDrop.Gold => plus_gold_text, MineDrop.Gem => plus_gem_text, MineDrop.Stone1 => plus_stone_1_text,
        MineDrop.Stone2 => plus_stone_2_text, MineDrop.Stone3 => plus_stone_3_text, MineDrop.Stone4 => plus_stone_4_text,
        _ => plus_stone_5_text,
    };

    private static bool mole => medal_script.medal_item_a002_bool;

    // The entry: the cover fades in, the home screen gives way to the mine, the cover fades out while the scenery
    // scrolls and the cart rolls in.
    private IEnumerator mine_start_corou()
    {
        all_black_image.Color = new Color(1, 1, 1, 0);
        all_black_image_obj.SetActive(true);
        // From 0 in steps of 0.03 the cover needs 34 frames: 33 reach only 0.99.
        while (all_black_image.Color.A < 1)
        {
            cover_alpha(0.03f);
            yield return null;
        }

        // The cover is opaque from here to the next yield, so the whole swap goes unseen. mine_end
        // turns the same home and mine objects back, so an object added here needs its counterpart
        // there.
        set_x(baby_icon_spine_obj, -10000);
        mine_end_btn.SetActive(true);
        Canvas_top_ui.SetActive(false);
        canvas_mine_pop_obj.SetActive(false);
        mine_top_left_back_btn.SetActive(false);
        canvas_main.SetActive(false);
        home_bg.SetActive(false);
        mine_world_obj.SetActive(true);
        mine_bg_obj.SetActive(true);
        mine_ui_obj.SetActive(true);
        set_x(mine_bg_obj, 15);
        set_x(mine_cart_obj, -0.5f);
        if (mole) set_x(pet_mole_spine_obj, 0);
        pet_mole_spine_obj.SetActive(mole);
        game_manager.game_manager_singlton.ADMOB_banner_show();
        player_SkeletonAnimation.SetAnimation(0, "run", true);
        bool pet = game_manager.pet_now_string.Length > 0;
        if (pet) pet_SkeletonAnimation.SetAnimation(0, "run", true);
        if (mole) pet_mole_SkeletonAnimation.SetAnimation(0, "run", true);
        // Runs alongside the fade-out and the scrolling, so her walk is timed by her own position
        // and not by this routine.
        RunCoroutine(player_mine_run_corou());

        // The scenery already scrolls under the fading cover; the next loop only finishes what is
        // left of the way from 15 to -15. At 0.4 a frame both loops together take about 75 frames,
        // which bring the cart from -0.5 to about -0.125.
        while (all_black_image.Color.A > 0)
        {
            cover_alpha(-0.03f);
            entry_step();
            yield return null;
        }
        all_black_image_obj.SetActive(false);

        while (mine_bg_obj.Transform.LocalPosition.X > -15)
        {
            entry_step();
            yield return null;
        }
        if (pet) pet_SkeletonAnimation.AddAnimation(0, "idle", true, 0);
        if (mole)
        {
            pet_mole_SkeletonAnimation.SetAnimation(0, "idle", true);
            RunCoroutine(pet_mole_ani_corou());
        }

        // The scenery now stands still and the cart alone covers the rest to 0.1, about 45 frames
        // more. cart_out_corou later starts from there.
        while (mine_cart_obj.Transform.LocalPosition.X < 0.1f)
        {
            move_x(mine_cart_obj, 0.005f);
            yield return null;
        }
    }

    private void cover_alpha(float step)
    {
        var c = all_black_image.Color;
        all_black_image.Color = new Color(c.R, c.G, c.B, c.A + step);
    }

    private void entry_step()
    {
        move_x(mine_bg_obj, -0.4f);
        move_x(mine_cart_obj, 0.005f);
        move_x(pet_spine_obj, 2);
        if (mole) move_x(pet_mole_spine_obj, 0.0065f);
    }

    // The heroine takes up the pickaxe, walks to the rock and climbs onto it, then the swinging starts.
    private IEnumerator player_mine_run_corou()
    {
        // Stays in her hand until mine_end puts her own weapon back.
        player_SkeletonAnimation.SetAttachment("weapon", "img/pixkax_01");
        while (player_obj.Transform.LocalPosition.X < 180 && in_mine)
        {
            move_x(player_obj, 5);
            yield return null;
        }
        // The climb: 28 steps from x 180 to 320 raise her by 56. Leaving the mine cuts either walk
        // short, and the swing loop started below then ends at its first check.
        while (player_obj.Transform.LocalPosition.X < 320 && in_mine)
        {
            var p = player_obj.Transform.LocalPosition;
            player_obj.Transform.LocalPosition = new Vector3(p.X + 5, p.Y + 2, p.Z);
            yield return null;
        }
        player_SkeletonAnimation.SetAnimation(0, "idle", true);
        // The handle is kept so that mine_drop can stop the loop from outside.
        mine_swing = StartCoroutine(player_mine_start());
    }

    /// <summary>
    /// Waited twice a pass, with 0.2 s more when she digs: a swing every 1.2 s or so with the mole,
    /// 1.6 s without.
    /// </summary>
    private static float swing_wait => mole ? 0.5f : 0.7f;

    // The swing loop while it runs.
    private Coroutine? mine_swing;

    /// <summary>A loaded progress has replaced the one being mined: the swinging stops, so no dig pays into the loaded one.</summary>
    public void mine_drop()
    {
        StopCoroutine(mine_swing);
        mine_swing = null;
    }

    /// <summary>The swing loop: a swing every pass while there is energy and no pop-up is up.</summary>
    private IEnumerator player_mine_start()
    {
        while (true)
        {
            yield return WaitCache.Seconds(swing_wait);
            if (player_SkeletonAnimation.GetCurrent(0)?.Animation == "run" || !in_mine) yield break;
            if (game_manager.mine_energy != 0 && !mine_end_pop.ActiveSelf && !mine_repair_pop.ActiveSelf)
            {
                mine_act_count++;
                // The tenth swing spends the point, before its own roll. With 1 energy left, nine
                // swings leave it at 1, the tenth takes it to 0 and still digs.
                // mine_act_total_count therefore counts points, not swings: the cart's second
                // picture needs 51 points, or 510 swings.
                if (mine_act_count > MineDropTable.SwingsPerPoint - 1)
                {
                    mine_act_count = 0;
                    game_manager.mine_energy--;
                    mine_act_total_count++;
                    mine_energy_text_set();
                }
                player_SkeletonAnimation.SetAnimation(0, "mining", false);
                player_SkeletonAnimation.AddAnimation(0, "idle", true, 0);
                sound_script.sound_singleton.item_drop_play();
                // The strike lands 0.2 s into the animation. Pop-ups are not checked again after
                // this wait, so a swing once begun still pays.
                yield return WaitCache.Seconds(0.2f);
                RunCoroutine(mine_stone_ani());
                sound_script.sound_singleton.mine_sound_play();
                mine_get_random();
                sound_script.sound_singleton.stone_block_play();
            }
            else player_SkeletonAnimation.SetAnimation(0, "idle", true);
            // Checked after the dig, and also on a pass without one, so entering with an empty
            // pickaxe brings up the repair too. Without the flag, closing the pop-up unpaid would
            // reopen it on the next pass.
            if (game_manager.mine_energy == 0 && !main_energy_0_bool && !mine_repair_pop.ActiveSelf)
            {
                main_energy_0_bool = true;
                mine_repair_pop_open();
            }
            yield return WaitCache.Seconds(swing_wait);
        }
    }

    /// <summary>Where the swings' rolls come from: the game's random numbers, 0 to 999.</summary>
    public Func<int> mine_roll = () => Random.Range(0, MineDropTable.RollRange);

    /// <summary>One roll on the drop table; what it gives goes into the wallet at once and flies to the cart.</summary>
    public void mine_get_random()
    {
        // A roll of 7 passes the bounds 0 and 3 and stops at 9, giving Stone4. Of the 1000 rolls,
        // 340 give gold, 3 a gem, 1 Stone5 and 499 nothing.
        var drop = MineDropTable.Of(mine_roll());
        if (drop == MineDrop.Nothing) return;
        var gm = game_manager.game_manager_singlton;
        // Must come before mine_plus_set, which writes the gain labels from these counters.
        count(drop);
        switch (drop)
        {
            case MineDrop.Gem: gm.gem_plus(1); break;
            case MineDrop.Gold: gm.gold_plus(1); break;
            case MineDrop.Stone1: game_manager.stone_1_total = Saturating.Add(game_manager.stone_1_total, 1); break;
            case MineDrop.Stone2: game_manager.stone_2_total = Saturating.Add(game_manager.stone_2_total, 1); break;
            case MineDrop.Stone3: game_manager.stone_3_total = Saturating.Add(game_manager.stone_3_total, 1); break;
            case MineDrop.Stone4: game_manager.stone_4_total = Saturating.Add(game_manager.stone_4_total, 1); break;
            case MineDrop.Stone5: game_manager.stone_5_total = Saturating.Add(game_manager.stone_5_total, 1); break;
        }
        mine_plus_set();
        RunCoroutine(mine_drop_corou((int)drop));
        RunCoroutine(text_ani(drop));
        // Relies on the enum's order, with the stones after gold and gem. Stones are added
        // straight to their totals above, so their saving is asked for here.
        if (drop >= MineDrop.Stone1) gm.stone_save();
    }

    // The drop's flight to the cart: x and the change of y at each step, and the steps that wait 0.033 s.
    private static readonly (float x, float dy)[] flight =
    {
        (1.48f, 0.025f), (1.46f, 0.02f), (1.44f, 0.015f), (1.42f, 0.01f), (1.41f, 0.005f), (1.40f, 0.004f), (1.39f, 0.003f),
        (1.385f, 0.002f), (1.38f, 0.001f), (1.375f, 0f),
        (1.37f, -0.001f), (1.365f, -0.002f), (1.36f, -0.003f), (1.356f, -0.004f), (1.352f, -0.005f), (1.348f, -0.01f),
        (1.344f, -0.015f), (1.34f, -0.02f), (1.337f, -0.025f), (1.334f, -0.03f), (1.331f, -0.04f), (1.329f, -0.05f),
        (1.327f, 0.01f), (1.325f, 0.005f), (1.323f, 0.004f), (1.321f, 0.003f), (1.32f, 0.002f), (1.319f, 0.001f),
        (1.318f, -0.001f), (1.317f, -0.002f), (1.316f, -0.003f), (1.315f, -0.004f), (1.314f, -0.005f), (1.313f, -0.01f),
    };

    /// <summary>
    /// Steps are numbered from 2, so these are table entries 9, 21 and 27: the top of the arc, the
    /// landing and the top of the bounce.
    /// </summary>
    private static bool short_wait(int step) => step is 11 or 23 or 29;

    /// <summary>The drop flight of picture num, steps 2 to 35 as the table gives them, then the fade.</summary>
    private IEnumerator mine_drop_corou(int num)
    {
        // Counts finds, not swings, since an empty roll never gets here.
        game_manager.achieve_mine_total = Saturating.Add(game_manager.achieve_mine_total, 1);
        yield return WaitCache.Seconds(0.2f);
        // The previous fade left the picture transparent, so it must be made opaque again.
        mine_drop_SpriteRenderer.Color = Color.White;
        mine_drop_obj.SetActive(true);
        mine_drop_SpriteRenderer.Sprite = mine_drop_sprite_script.sprite_img[num];
        var start = mine_drop_obj.Transform.LocalPosition;
        // The table gives x outright but y as changes, so y has to start from 0: it rises to
        // 0.085, lands at -0.12, bounces to -0.095 and settles at -0.12.
        mine_drop_obj.Transform.LocalPosition = new Vector3(1.5f, 0, start.Z);
        yield return null;
        for (int i = 0; i < flight.Length; i++)
        {
            var p = mine_drop_obj.Transform.LocalPosition;
            mine_drop_obj.Transform.LocalPosition = new Vector3(flight[i].x, p.Y + flight[i].dy, p.Z);
            if (short_wait(i + 2)) yield return game_manager.wait_0033;
            else yield return null;
        }
        RunCoroutine(mine_hide_corou());
    }

    private IEnumerator mine_hide_corou()
    {
        while (mine_drop_SpriteRenderer.Color.A > 0)
        {
            var c = mine_drop_SpriteRenderer.Color;
            mine_drop_SpriteRenderer.Color = new Color(1, 1, 1, c.A - 0.05f);
            yield return null;
        }
        mine_drop_obj.SetActive(false);
    }

    /// <summary>A gain label blinks twice and ends showing the count.</summary>
    private IEnumerator text_ani(MineDrop kind)
    {
        var label = gain_label(kind);
        for (int i = 0; i < 2; i++)
        {
            yield return game_manager.wait_03;
            label.Text = "";
            yield return game_manager.wait_03;
            // Reads the counter afresh, so a find counted during the blink is shown as well.
            label.Text = "+" + TextNumbers.Int(counter(kind));
        }
    }

    private IEnumerator mine_stone_ani()
    {
        yield return WaitCache.Seconds(0.1f);
        // The shifts add up to zero, so the rock ends where it began however often it is struck.
        foreach (float dx in new[] { 0.01f, -0.02f, 0.02f, -0.01f })
        {
            move_x(mine_stone_obj, dx);
            yield return game_manager.wait_0033;
        }
    }

    // The mole digs and rests by turns of two to four seconds while the mine is open.
    private IEnumerator pet_mole_ani_corou()
    {
        bool first = true;
        while (true)
        {
            if (!first && !in_mine) yield break;
            first = false;
            pet_mole_SkeletonAnimation.SetAnimation(0, "etc_1", true);
            // The whole-number range leaves out its upper end: 2, 3 or 4 seconds. The state is
            // checked only between waits, so the mole may go on for up to four seconds after the
            // mine is left.
            yield return WaitCache.Seconds(Random.Range(2, 5));
            if (!in_mine) yield break;
            pet_mole_SkeletonAnimation.SetAnimation(0, "idle", true);
            yield return WaitCache.Seconds(Random.Range(2, 5));
        }
    }
}
