/*
 * Fills the numbered fields of one effect_script with the strikes, circle sprites and bursts of
 * four bosses' barrages. Fields are found by a name joined to an index that starts at 1, so a
 * renamed field fails when the scene is built, not when it compiles. The strikes start inactive
 * under one holder. The numbered warning circles must already be on effects before this runs,
 * because warning_sprite only reads them. The names in barrage_strikes also go into
 * own_shaped_strikes, so a strike added here belongs in that list too.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // The barrages' strikes and projectiles, built with shapes of their own.
    private static IEnumerable<string> barrage_strikes =>
        Enumerable.Range(1, effect_script.thunder_count).Select(k => "baphomet_hit_obj_" + k)
            .Concat(Enumerable.Range(1, arc_barrage_table.Count).SelectMany(k => new[] { "cgking_col_obj_" + k, "deathworm_col_obj_" + k }))
            .Append("cgking_col_obj_bomb")
            .Concat(Enumerable.Range(1, effect_script.ripper_count).Select(k => "ripper_col_obj_" + k))
            .Append("ripper_col_obj");

    /// <summary>
    /// The baphomet's seven bolts (as wide as their circle at its largest, standing from the ground to the sky), the
    /// cgking's and deathworm's balls, the cgking's bomb with its own circle, the ripper's nine narrowing strikes and
    /// close strike, their circles' sprites and the bursts where they land.
    /// </summary>
    private static void build_boss_barrages(SceneKit k, effect_script effects, GameObject holder)
    {
        // One frame list serves all the bolts, so it is made once, ahead of the loop.
        var thunder_frames = k.Add<sprite_script>(k.Obj("baphomet_hit_sprite_script", holder));
        for (int f = 0; f < 4; f++) thunder_frames.sprite_img.Add(new Sprite("thunder_bolt_" + f));
        effects.baphomet_hit_sprite_script = thunder_frames;
        for (int i = 1; i <= effect_script.thunder_count; i++)
        {
            warning_sprite(effects, "baphomet_ground_warning_obj_", "baphomet_ground_warning_SpriteRenderer_", i);
            // Centred at 120 and 440 high, a bolt spans -100 to 340 in the holder's space. The
            // bolts share one object name, the same hit name the sliding sigil uses, so a single
            // bolt is reached through its numbered field.
            var bolt = k.Sprite("boss_big_attack_col_bapho", holder, "thunder_bolt_0", 0, 120, thunder_width, 440, order: 11,
                active: false);
            k.Add<BoxCollider2D>(bolt.GameObject).Size = new Vector2(thunder_width, 440);
            arc_barrage_table.Field("baphomet_hit_obj_" + i).SetValue(effects, bolt.GameObject);
            arc_barrage_table.Field("baphomet_hit_SpriteRenderer_" + i).SetValue(effects, bolt);
            // burst stores the particle system in its own field and returns the carrier, which
            // goes in this one; both fields are filled by the one call.
            arc_barrage_table.Field("ground_rock_Particle_baphomet_obj_" + i).SetValue(effects,
                burst(k, holder, "ground_rock_Particle_baphomet_obj_" + i, "thunder_ground", effects,
                    "ground_rock_ParticleSystem_baphomet_" + i));
        }

        foreach (var m in arc_barrage_table.Members)
            for (int i = 1; i <= arc_barrage_table.Count; i++)
            {
                warning_sprite(effects, m.Circle, m.Sprite, i);
                var ball = k.Sprite("boss_big_attack_col_2", holder, m.Name + "_ball", 0, arc_barrage_table.BallStartY, 0.2f,
                    0.2f, order: 11, active: false);
                ball.Transform.LocalScale = new Vector3(-arc_barrage_table.BallScale, arc_barrage_table.BallScale, 1);
                // The box is in the ball's local units and grows with its scale: 0.18 against a
                // picture of 0.2 keeps the hit area at nine tenths of the drawn width and height.
                k.Add<BoxCollider2D>(ball.GameObject).Size = new Vector2(0.18f, 0.18f);
                arc_barrage_table.Field(m.Ball + i).SetValue(effects, ball.GameObject);
                arc_barrage_table.Field(m.ParticleObj + i).SetValue(effects,
                    burst(k, holder, m.ParticleObj + i, "ball_burst", effects, m.Particle + i));
            }

        // Unlike the numbered circles, the bomb's circle is made here, so its object and its
        // sprite are both stored directly.
        var circle = k.Sprite("cgking_ground_warning_obj_bomb", holder, "warning_circle", 0, monster_ground_y, circle_width,
            circle_depth, order: 2, active: false);
        effects.cgking_ground_warning_obj_bomb = circle.GameObject;
        effects.cgking_ground_warning_SpriteRenderer_bomb = circle;
        var bomb_frames = k.Add<sprite_script>(k.Obj("cgking_bomb_sprite_script", holder));
        for (int f = 0; f < 3; f++) bomb_frames.sprite_img.Add(new Sprite("cgking_bomb_" + f));
        effects.cgking_bomb_sprite_script = bomb_frames;
        var bomb = k.Sprite("boss_big_attack_col", holder, "cgking_bomb_0", 0, effect_script.bomb_start_y, 0.3f, 0.3f, order: 11,
            active: false);
        bomb.Transform.LocalScale = new Vector3(-effect_script.bomb_scale, effect_script.bomb_scale, 1);
        var blast = k.Add<CircleCollider2D>(bomb.GameObject);
        // The blast reaches the bomb's circle at its largest.
        blast.Radius = (effect_script.bomb_circle_limit + 20) / 2 * circle_width / effect_script.bomb_scale;
        // Showing the bomb does not yet make it hit: the collider stays off until it is enabled
        // through the field that keeps it.
        blast.Enabled = false;
        effects.cgking_col_obj_bomb = bomb.GameObject;
        effects.cgking_bomb_SpriteRenderer = bomb;
        effects.cgking_bomb_sprite_CircleCollider2D = blast;
        effects.Particle_obj_cgking_bomb = burst(k, holder, "Particle_obj_cgking_bomb", "bomb_blast", effects,
            "ParticleSystem_cgking_bomb");
        // The rock burst hangs under the blast, on the ground below the bomb.
        var rock = k.Obj("Particle_obj_cgking_bomb_rock", effects.Particle_obj_cgking_bomb, 0, -28);
        // The rock burst is wired by hand because burst would place it at monster_ground_y, and
        // under this parent that height would be added a second time.
        var rock_ps = k.Add<ParticleSystem>(rock);
        rock_ps.EffectName = "ground_rock";
        effects.Particle_obj_cgking_bomb_rock = rock;
        effects.ParticleSystem_cgking_bomb_rock = rock_ps;

        for (int i = 1; i <= effect_script.ripper_count; i++)
        {
            warning_sprite(effects, "ripper_ground_warning_obj_", "ripper_ground_warning_SpriteRenderer_", i);
            // At x scale 200 the strike is as wide as its circle at its largest, from the ground up.
            var strike = k.Obj("boss_big_attack_col_ripper", holder, 0, 100, active: false);
            strike.Transform.LocalScale = new Vector3(200, 1, 1);
            var box = k.Add<BoxCollider2D>(strike);
            // Only the width is divided by 200, since the y scale is 1. With the offset of -25 and
            // the strike at 100, the box spans -100 to 250 in the holder's space.
            box.Size = new Vector2(ripper_strike_width, 350);
            box.Offset = new Vector2(0, -25);
            // As a child with the box's size and offset, the picture follows the strike's x scale
            // and stays matched to the hit area.
            k.Sprite("ripper_strike_look", strike, "ripper_strike", 0, -25, ripper_strike_width, 350, order: 11);
            arc_barrage_table.Field("ripper_col_obj_" + i).SetValue(effects, strike);
            arc_barrage_table.Field("Particle_obj_ripper_" + i).SetValue(effects,
                burst(k, holder, "Particle_obj_ripper_" + i, "ripper_burst", effects, "ParticleSystem_ripper_" + i));
        }
        // The close strike shares the hit name of the numbered ones but keeps a scale of 1, so its
        // sizes are plain scene units; its box runs from -100 to 200.
        var close = k.Obj("boss_big_attack_col_ripper", holder, 0, 0, active: false);
        var close_box = k.Add<BoxCollider2D>(close);
        close_box.Size = new Vector2(200, 300);
        close_box.Offset = new Vector2(0, 50);
        k.Sprite("ripper_close_look", close, "ripper_close_strike", 0, 50, 200, 300, order: 11);
        effects.ripper_col_obj = close;
        effects.ParticleSystem_ripper_obj = burst(k, holder, "ParticleSystem_ripper_obj", "ripper_flash", effects,
            "ParticleSystem_ripper");
        effects.ripper_heal_obj = burst(k, holder, "ripper_heal_obj", "ripper_heal", effects, "ripper_heal_ParticleSystem");
    }

    // The thunder circles peak at 320, the ripper's at 420.
    private const float thunder_width = 320 * circle_width, ripper_strike_width = 420 * circle_width / 200;

    /// <summary>
    /// Takes the circle already stored under obj + i and keeps its renderer under sprite + i: for
    /// 3, "ripper_ground_warning_obj_3" fills "ripper_ground_warning_SpriteRenderer_3".
    /// </summary>
    private static void warning_sprite(effect_script effects, string obj, string sprite, int i) =>
        arc_barrage_table.Field(sprite + i).SetValue(effects,
            effect_cancel_table.Object(effects, obj + i).GetComponent<SpriteRenderer>());
}
