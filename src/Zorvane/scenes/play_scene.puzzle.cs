/*
 * Builds the object tree of the skill-book puzzle room and stores its objects, renderers,
 * colliders and picture lists on one puzzle_script, which holds them from then on. build_puzzle is
 * the entry: it lays out the statue, the scaled frame and the pedestals, passes the frame or the
 * hanging holder to the four part builders, then adds the arrow and the book. It reads
 * p.bg.puzzle_obj, p.player and p.player_obj, so the scenery and the heroine must be built first.
 * The displays of the four puzzle kinds start inactive, and nothing here switches them on.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // The room's puzzle pieces hang in a frame of 200 world units to one, so that their moves are the room's own small
    // steps; the pedestals stand on the floor where she walks, 260 apart.
    private const float puzzle_unit = 200;
    /// <summary>
    /// Positions are in frame units: times 200 they give -390, -130, 130 and 390. Entry i belongs
    /// to pedestal i + 1, and the shines, gems, clocks, numerals and shapes read the same entry, so
    /// a change here moves a pedestal together with what stands over it. The loops run to 4, so a
    /// shorter table would fail.
    /// </summary>
    private static readonly float[] pedestal_x = { -1.95f, -0.65f, 0.65f, 1.95f };

    /// <summary>
    /// The skill-book room inside the battlefield's puzzle scenery: the statue, four pedestals with their triggers,
    /// shines and symbols, the centre stone, the circle picture, the shape centre, the picture board with its piece
    /// store, the guide arrow and the book; and the heroine's pedestal sensor.
    /// </summary>
    static void build_puzzle(PlaySceneParts p)
    {
        var k = p.K;
        // An existing puzzle_script on p is kept and only its fields are overwritten; the
        // component and its object are made only when p.puzzle is null.
        var room = p.puzzle ??= k.Add<puzzle_script>(k.Obj("puzzle"));
        var scenery = p.bg.puzzle_obj;
        room.player_player_script = p.player;
        room.player_BoxCollider2D = p.player.player_area_BoxCollider2D;
        // Her pedestal sensor is about only in a room, so it meets nothing on other fields.
        var sensor = p.bg.player_area_table = k.Obj(puzzle_table_col_script.SensorName, p.player_obj, 0, 0.2f, active: false);
        // The box is much narrower than a pedestal's box of 0.45, which helps it touch one
        // pedestal at a time.
        k.Add<BoxCollider2D>(sensor).Size = new Vector2(0.1f, 0.2f);

        // The statue stands on the back of the floor, higher in the circle and picture rooms.
        var statue_floor = k.Obj("puzzle_statue_floor", scenery, 0, -20);
        // The script gets the statue and not its holder, so a position set on the statue counts
        // from the holder at -20; 60 here stands at 40 in the scenery. It lies outside the scaled
        // frame, which is why its size is 180 by 240 and not a fraction.
        room.puzzle_statue_obj = k.Sprite("puzzle_statue_obj", statue_floor, "puzzle_statue", 0, 60, 180, 240, order: -88).GameObject;

        var frame = room.puzzle_1 = k.Obj("puzzle_1", scenery);
        // Positions and sizes under this frame are fractions of 200, so a pedestal 0.55 wide comes
        // out 110 wide. The scale has to stay in step with puzzle_unit, or the room's pictures no
        // longer fit the floor.
        frame.Transform.LocalScale = new Vector3(puzzle_unit, puzzle_unit, 1);
        room.table_shine_sprite_script = list(k, "table_shine_sprite_list", "puzzle_shine_", 0, 7);
        for (int i = 0; i < 4; i++)
        {
            var pedestal = k.Sprite("table_" + (i + 1), frame, "puzzle_pedestal_1", pedestal_x[i], -0.55f, 0.55f, 0.4f, order: -6);
            room.table_SpriteRenderer[i] = pedestal;
            // Each pedestal gets its own list of pictures 0 to 2; the sprite made above starts
            // with picture 1, the entry at index 1.
            room.table_sprite_script[i] = list(k, "table_sprite_list_" + (i + 1), "puzzle_pedestal_", 0, 2);
            var box = room.table_BoxCollider2D[i] = k.Add<BoxCollider2D>(pedestal.GameObject);
            // Pedestals stand 0.65 apart, so boxes 0.45 wide leave a gap of 0.2 between neighbours
            // and never overlap.
            box.Size = new Vector2(0.45f, 0.8f);
            // The trigger starts off and no builder here turns it on, so the pedestals do not
            // react until other code enables them.
            box.Enabled = false;
            // The number counts from 1 while the room's arrays count from 0: the pedestal at index
            // 0 reports 1.
            k.Add<puzzle_table_col_script>(pedestal.GameObject).table_number = i + 1;
            var shine = room.table_shine_SpriteRenderer[i] = k.Sprite("table_shine_obj_" + (i + 1), frame, "puzzle_shine_0",
                pedestal_x[i], -0.2f, 0.5f, 0.5f, order: -5, active: false);
            room.table_shine_obj[i] = shine.GameObject;
        }

        // What hangs from the ceiling comes down to just below the battle clock.
        var hanging = k.Obj("puzzle_hanging", frame, 0, -0.3f);
        // Parts that belong over the pedestals go under frame and those that hang go under
        // hanging, which lowers them by 0.3: the centre stone at 1.5 ends up at 1.2 in the frame,
        // or 240 units.
        build_puzzle_symbols(p, room, frame, hanging);
        build_puzzle_circle(k, room, hanging);
        build_puzzle_shape(k, room, frame, hanging);
        build_puzzle_picture(k, room, hanging);

        // The arrow sits at zero inside this holder above the first pedestal, so an offset given
        // to the arrow itself counts from that place.
        var arrow_holder = k.Obj("puzzle_arrow_holder", frame, pedestal_x[0], 0.2f);
        room.puzzle_arrow_obj = k.Sprite("puzzle_arrow_obj", arrow_holder, "puzzle_arrow", 0, 0, 0.3f, 0.3f, order: 6, active: false)
            .GameObject;

        var book = room.skill_book_SpriteRenderer = k.Sprite("puzzle_skill_book", frame, "skill_book_0", 0, -0.1f, 0.3f, 0.3f, order: 8);
        room.skill_book_obj = book.GameObject;
        room.skill_book_sprite_script = list(k, "skill_book_sprite_list", "skill_book_", 0, 1);
        room.skill_book_BoxCollider2D = k.Add<BoxCollider2D>(book.GameObject);
        room.skill_book_BoxCollider2D.Size = new Vector2(0.3f, 0.3f);
        // The book cannot be touched until this box is enabled, even while its picture is in view.
        room.skill_book_BoxCollider2D.Enabled = false;
        // The glow is a child of the book, so it moves and hides with it. At twice the book's size
        // and one order lower, it shows as a rim behind the book.
        room.book_ParticleSystem_obj = k.Sprite("book_particle_obj", book.GameObject, "puzzle_book_glow", 0, 0, 0.6f, 0.6f, order: 7,
            active: false).GameObject;
        var ok = room.puzzle_ok_skill_ParticleSystem = k.Add<ParticleSystem>(k.Obj("puzzle_ok_skill", frame, 0, 0.3f));
        ok.EffectName = "puzzle_ok";
        ok.Duration = 1;
        ok.StartLifetime = 0.6f;
    }

    /// <summary>
    /// Makes an object without a parent that holds the pictures prefix + first to prefix + last,
    /// both ends included. A picture's index is its number minus first, so starting at 0 keeps
    /// index and number equal; starting elsewhere would shift them. If last is below first the list
    /// stays empty.
    /// </summary>
    private static sprite_script list(SceneKit k, string name, string prefix, int first, int last)
    {
        var pictures = k.Add<sprite_script>(k.Obj(name));
        for (int n = first; n <= last; n++) pictures.sprite_img.Add(new Sprite(prefix + n));
        return pictures;
    }

    // The centre stone with the three kinds' target pictures, and the pedestals' gems, clocks and numerals.
    private static void build_puzzle_symbols(PlaySceneParts p, puzzle_script room, GameObject frame, GameObject hanging)
    {
        var k = p.K;
        var centre = room.puzzle_center_obj = k.Sprite("puzzle_center_obj", hanging, "puzzle_center", 0, 1.5f, 1.9f, 0.5f, order: -8,
            active: false).GameObject;
        // The gems hang directly on the stone and appear with it, while the time and number
        // pictures each have a set object of their own. A set shows only when both it and the
        // stone are active, and then covers the gems, as it is drawn at -6 against their -7.
        room.center_time_set_obj = k.Obj("center_time_set_obj", centre, active: false);
        room.center_number_obj = k.Obj("center_number_obj", centre, active: false);
        // The pedestal sets hang from the frame and not from the stone, so the stone can be hidden
        // or moved without touching them.
        room.table_gem_set_obj = k.Obj("table_gem_set_obj", frame, active: false);
        room.table_time_set_obj = k.Obj("table_time_set_obj", frame, active: false);
        room.table_number_obj = k.Obj("table_number_obj", frame, active: false);

        room.puzzle_gem_sprite_script = list(k, "puzzle_gem_sprite_list", "puzzle_gem_", 0, 7);
        // For times and for numbers, the centre list and the pedestal list cover the same range (0
        // to 4 and 0 to 7), so an index valid in one is valid in the other. Extend both together.
        room.center_time_sprite_script = list(k, "center_time_sprite_list", "puzzle_time_centre_", 0, 4);
        room.table_time_sprite_script = list(k, "table_time_sprite_list", "puzzle_clock_", 0, 4);
        room.puzzle_number_sprite_script = list(k, "puzzle_number_sprite_list", "puzzle_partner_", 0, 7);
        room.table_number_sprite_script = list(k, "table_number_sprite_list", "puzzle_numeral_", 0, 7);

        for (int i = 0; i < 4; i++)
        {
            string n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The stone's four places are -0.66, -0.22, 0.22 and 0.66; a picture 0.38 wide then
            // ends at 0.85, inside the stone's half width of 0.95.
            float cx = -0.66f + 0.44f * i, x = pedestal_x[i];
            // The later sets stand over the gems' places on the stone, each picture on its own tile.
            room.puzzle_center_SpriteRenderer[i] = k.Sprite("puzzle_center_" + n, centre, "puzzle_gem_0", cx, 0, 0.34f, 0.34f, order: -7);
            room.center_time_SpriteRenderer[i] = k.Sprite("center_time_" + n, room.center_time_set_obj, "puzzle_time_centre_0", cx, 0,
                0.38f, 0.38f, order: -6);
            room.center_number_SpriteRenderer[i] = k.Sprite("center_number_" + n, room.center_number_obj, "puzzle_partner_0", cx, 0,
                0.38f, 0.38f, order: -6);

            room.table_gem_SpriteRenderer[i] = k.Sprite("gem_obj_" + n, room.table_gem_set_obj, "puzzle_gem_0", x, -0.2f, 0.3f, 0.3f,
                order: -4);
            // The renderer and its object are kept in two arrays under one index, so both entries
            // have to be replaced together.
            room.gem_obj[i] = room.table_gem_SpriteRenderer[i].GameObject;
            room.table_time_SpriteRenderer[i] = k.Sprite("table_time_obj_" + n, room.table_time_set_obj, "puzzle_clock_0", x, -0.2f,
                0.32f, 0.32f, order: -4);
            room.table_time_obj[i] = room.table_time_SpriteRenderer[i].GameObject;
            room.table_number_SpriteRenderer[i] = k.Sprite("table_number_obj_" + n, room.table_number_obj, "puzzle_numeral_0", x, -0.2f,
                0.32f, 0.32f, order: -4);
            room.table_number_obj_n[i] = room.table_number_SpriteRenderer[i].GameObject;
        }
    }

    /// <summary>
    /// The parameter called frame receives the hanging holder, so the picture's height of 2 is 1.7
    /// in the puzzle frame.
    /// </summary>
    private static void build_puzzle_circle(SceneKit k, puzzle_script room, GameObject frame)
    {
        var picture = room.circle_pic_obj = k.Sprite("circle_pic_obj", frame, "puzzle_circle_frame", 0, 2, 2.5f, 0.75f, order: -8,
            active: false).GameObject;
        for (int i = 0; i < 4; i++)
        {
            string n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The name gives the design first and the circle second, so all four circles start on
            // design 1. Steps of 0.6 leave 0.04 between circles 0.56 wide.
            var circle = room.circle_SpriteRenderer[i] = k.Sprite("circle_" + n + "_obj", picture, "puzzle_circle_1_" + n,
                -0.9f + 0.6f * i, 0, 0.56f, 0.56f, order: -7);
            room.circle_obj[i] = circle.GameObject;
            var designs = room.circle_sprite_script[i] = k.Add<sprite_script>(k.Obj("circle_" + n + "_sprite_list"));
            // The list index is the design: circle 3 holds puzzle_circle_0_3 to puzzle_circle_4_3.
            // The list helper cannot build this, as it puts the running number last.
            for (int d = 0; d <= 4; d++) designs.sprite_img.Add(new Sprite("puzzle_circle_" + d + "_" + n));
        }
    }

    private static void build_puzzle_shape(SceneKit k, puzzle_script room, GameObject frame, GameObject hanging)
    {
        var centre = room.shape_center_obj = k.Sprite("shape_center_obj", hanging, "puzzle_shape_centre", 0, 1.8f, 1.9f, 0.5f,
            order: -8, active: false).GameObject;
        room.shape_table_set = k.Obj("shape_table_set", frame, active: false);
        room.puzzle_shape_flag_obj = k.Sprite("puzzle_shape_flag_obj", frame, "puzzle_shape_flag", 2.45f, 0.1f, 0.4f, 0.9f, order: -7,
            active: false).GameObject;
        // The centre and the pedestals have separate lists of the same eight pictures, so one
        // index means the same shape in both.
        room.puzzle_shape_center_sprite_script = list(k, "puzzle_shape_center_sprite_list", "puzzle_shape_", 0, 7);
        room.puzzle_shape_table_sprite_script = list(k, "puzzle_shape_table_sprite_list", "puzzle_shape_", 0, 7);
        for (int i = 0; i < 4; i++)
        {
            string n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            room.shape_center_SpriteRenderer[i] = k.Sprite("shape_center_" + n, centre, "puzzle_shape_0", -0.66f + 0.44f * i, 0, 0.34f,
                0.34f, order: -7);
            room.shape_table_SpriteRenderer[i] = k.Sprite("table_shape_obj_" + n, room.shape_table_set, "puzzle_shape_0",
                pedestal_x[i], -0.2f, 0.3f, 0.3f, order: -4);
            room.table_shape_obj[i] = room.shape_table_SpriteRenderer[i].GameObject;
        }
    }

    // The board's slots show a piece at height 0 between two covers that hide the pieces rolled out at +-0.5.
    private static void build_puzzle_picture(SceneKit k, puzzle_script room, GameObject frame)
    {
        var board = room.nemo_pic_center_obj = k.Sprite("nemo_pic_center_obj", frame, "puzzle_picture_board", 0, 2, 2.2f, 0.62f,
            order: -9, active: false).GameObject;
        // A cover 0.5 high at 0.5 spans 0.25 to 0.75, just the span of a piece waiting there,
        // while a piece at 0 fills -0.25 to 0.25 and stays clear. The orders must stay board -9,
        // pieces -8, covers -7 for the hiding to work.
        k.Sprite("nemo_cover_top", board, "puzzle_picture_cover", 0, 0.5f, 2.3f, 0.5f, order: -7);
        k.Sprite("nemo_cover_bottom", board, "puzzle_picture_cover", 0, -0.5f, 2.3f, 0.5f, order: -7);
        // This list starts at picture 0 and has 17 entries, so piece n is at index n; in the store
        // below, piece n is at n - 1.
        room.nemo_pic_sprite_script = list(k, "nemo_pic_sprite_list", "puzzle_piece_", 0, 16);
        var store = k.Obj("nemo_dummy_store", active: false);
        for (int h = 0; h < 16; h++)
            room.nemo_dummy_SpriteRenderer[h] = k.Sprite("nemo_dummy_" + (h + 1), store, "puzzle_piece_" + (h + 1), 0, 0, 1, 1);
        for (int i = 0; i < 4; i++)
        {
            string n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var slot = k.Obj("nemo_slot_" + n, board, -0.78f + 0.52f * i, 0);
            // The four slots start with pieces 1, 5, 9 and 13.
            string first = "puzzle_piece_" + (4 * i + 1);
            room.nemo_1_SpriteRenderer[i] = k.Sprite("nemo_" + n + "_1_obj", slot, first, 0, 0, 0.5f, 0.5f, order: -8);
            // The slot's second piece waits behind the top cover with the same picture as the
            // first, so only one of the two is in view at the start.
            room.nemo_2_SpriteRenderer[i] = k.Sprite("nemo_" + n + "_2_obj", slot, first, 0, 0.5f, 0.5f, 0.5f, order: -8);
            room.nemo_1_obj[i] = room.nemo_1_SpriteRenderer[i].GameObject;
            room.nemo_2_obj[i] = room.nemo_2_SpriteRenderer[i].GameObject;
        }
    }
}
