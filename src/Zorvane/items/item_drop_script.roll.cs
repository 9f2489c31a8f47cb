/*
 * Turns a drop source's name into item_what and item_what_Sprite, the static pair that item_drop
 * copies into a field slot. item_drop_what_set rolls a number for the kind, lets the source and
 * the stage replace that guess, and returns early for gold, gems, food and potions. Gear and
 * legendary sources go on: tier_bounds_set and level_roll leave their results in instance fields,
 * and the code text is then joined as kind, tier, level and option letters. That order is the
 * format of the code, so the steps can't be swapped. The statics hold just the latest roll and are
 * overwritten by the next one.
 */
namespace Zorvane;

/// <summary>The item roll: what one drop source yields, as an item code, a potion, food, gold, a gold bag or a gem.</summary>
public partial class item_drop_script
{
    /// <summary>What the last roll yielded, and its picture for the field and the pickup banner.</summary>
    public static string item_what = "";
    public static Sprite? item_what_Sprite;

    /// <summary>
    /// item_drop_ran_int is used three times in one roll: first as the kind number, then as the
    /// tier, last as the grade roll that decides the stars. Each value must be consumed before the
    /// next is written.
    /// </summary>
    public int item_drop_ran_int, item_lv_low, item_lv, item_drop_min_limit, item_drop_max_limit, item_drop_max_lv_limit;
    public int potion_drop_ran_int;
    public string item_option_string_all = "", item_optino_string_select = "";
    public int item_option_ran_int;

    /// <summary>The marker of an adventure stage and the rescued people of a stage.</summary>
    public GameObject adven_chk_obj = null!, people_obj = null!;

    /// <summary>
    /// These lists are indexed by tier minus 100, so tier 117 shows entry 17; legend_sprite_script
    /// is indexed by the table's Picture instead.
    /// </summary>
    public sprite_script weap_sprite_script = null!, armo_sprite_script = null!, helm_sprite_script = null!,
        belt_sprite_script = null!, ring_sprite_script = null!, neck_sprite_script = null!, legend_sprite_script = null!;
    public SpriteRenderer potion_1_SpriteRenderer = null!, potion_2_SpriteRenderer = null!,
        potion_3_SpriteRenderer = null!, potion_4_SpriteRenderer = null!;
    public SpriteRenderer food_1_SpriteRenderer = null!, food_2_SpriteRenderer = null!, food_3_SpriteRenderer = null!;
    public SpriteRenderer gold_SpriteRenderer = null!, gold_bag_SpriteRenderer = null!, gem_SpriteRenderer = null!;

    /// <summary>Rolls what a drop source yields into <see cref="item_what"/> and <see cref="item_what_Sprite"/>.</summary>
    public void item_drop_what_set(string monster)
    {
        // Both are cleared first so that a roll which finds no picture ends with null rather than
        // the previous drop's sprite.
        item_what = "";
        item_what_Sprite = null;
        string stage = game_manager.stage_select_string;
        bool hard = game_manager.hard_mode_chk == 1;
        bool dungeon = StageTable.IsDungeonKind(stage);

        item_drop_ran_int = kind_roll(monster, hard, dungeon);
        // The tower replaces the roll for bosses and rares as well: 1 to 49, of which 1 to 6 are
        // gear, so 6 in 49. Sources with "shop" in their name keep their own odds.
        if (stage == StageTable.TowerKind && !monster.Contains("shop", StringComparison.Ordinal)) item_drop_ran_int = Random.Range(1, 50);
        item_what = normal_kind_name(item_drop_ran_int);

        if (monster == "tuto") item_what = "weapN";
        if (monster == "gem")
        {
            // One in six is a gem and the rest is gold, which still goes through the gold branch
            // below and may become a bag or a potion. In hunting, or once the battle is won, it is
            // a gem without a roll.
            item_what = Random.Range(1, 7) == 1 ? "gem" : "gold";
            if (stage == StageTable.HuntingKind || player_script.battle_win_bool) item_what = "gem";
        }
        if (monster == "food") item_what = "food";
        // This replaces whatever was chosen so far, gems and food included. The potion and legend
        // tests come after it and therefore still win.
        if (adven_chk_obj.ActiveSelf && player_script.battle_win_bool && !bg_script.dungeon_day_adven_bool) item_what = "gold";
        if (monster == "potion")
        {
            // With one of these potions equipped the source gives a gem, which falls through to
            // the gem branch for its picture; otherwise potion_drop fills both results and the
            // roll ends.
            string equipped = game_manager.player_eqip_potion_string;
            if (equipped.Contains("30p", StringComparison.Ordinal) || equipped.Contains("20p", StringComparison.Ordinal))
                item_what = "gem";
            else
            {
                potion_drop();
                return;
            }
        }
        if (monster.Contains("legend", StringComparison.Ordinal)) item_what = "legend";

        if (item_what.Contains("gold", StringComparison.Ordinal))
        {
            // Of 400 equal outcomes, 0 gives a potion, 1 to 49 a gold bag and the other 350 plain
            // gold. potion_drop overwrites name and picture, so nothing may follow it.
            int r = Random.Range(0, 400);
            if (r == 0)
            {
                potion_drop();
                return;
            }
            if (r < 50)
            {
                item_what = "gold_bag";
                item_what_Sprite = gold_bag_SpriteRenderer.Sprite;
            }
            else item_what_Sprite = gold_SpriteRenderer.Sprite;
            return;
        }
        if (item_what.Contains("gem", StringComparison.Ordinal))
        {
            item_what_Sprite = gem_SpriteRenderer.Sprite;
            return;
        }
        if (item_what.Contains("food", StringComparison.Ordinal))
        {
            // Nine equal outcomes: 1 gives food300, 2 to 4 food150, 5 to 9 food50.
            int r = Random.Range(1, 10);
            (item_what, item_what_Sprite) = r == 1 ? ("food300", food_1_SpriteRenderer.Sprite)
                : r <= 4 ? ("food150", food_2_SpriteRenderer.Sprite)
                : ("food50", food_3_SpriteRenderer.Sprite);
            return;
        }

        tier_bounds_set(monster, stage, hard, dungeon);
        level_roll(monster, dungeon);

        // The + 1 makes the highest tier reachable, because Range leaves out its upper end: bounds
        // 114 and 117 give 114, 115, 116 or 117.
        item_drop_ran_int = Random.Range(item_drop_min_limit, item_drop_max_limit + 1);
        var kind = ItemCodeTable.KindOf(item_what);
        // The code is put together in a kept buffer and made into its text once, at the end.
        var code = code_buffer.Clear().Append(item_what);
        if (kind is { } k)
        {
            // Must come before the append, since both the code and the picture are taken from this
            // number.
            if (monster == "tuto") item_drop_ran_int = 101;
            code.Append(number(item_drop_ran_int));
            item_what_Sprite = picture(kind_sprites(k.Kind), item_drop_ran_int - 100);
        }

        // From here the field holds the grade roll. The fixed values for "tuto" and the two craft
        // sources replace it, and option_letters_add later turns it into stars.
        item_drop_ran_int = Random.Range(1, grade_end(monster, hard));
        if (monster == "tuto") item_drop_ran_int = 10000;
        if (monster == "make_l_1") item_drop_ran_int = 10;
        if (monster == "make_l_2") item_drop_ran_int = 1;
        // A listed legendary source discards the kind and tier already in the buffer and starts
        // again with its own kind and "N199". It also rolls its grade anew from 1 to 9, whatever
        // grade_end allowed.
        if (ItemRollTable.LegendSources.TryGetValue(monster, out var legend))
        {
            code.Clear().Append(legend.Kind).Append("N199");
            item_what_Sprite = picture(legend_sprite_script, legend.Picture);
            item_drop_ran_int = Random.Range(1, 10);
        }

        // Adding 100 keeps the level three digits wide: level 7 is written as "107" and level 45
        // as "145".
        code.Append(monster == "tuto" ? "101" : number(item_lv + 100));
        // Writes into code_buffer, which is the same object as code, so it has to run before
        // ToString.
        option_letters_add(item_drop_ran_int);
        item_what = code.ToString();
    }

    // The item code being rolled; only read back once it is whole.
    private static readonly System.Text.StringBuilder code_buffer = new(32);

    /// <summary>Chooses a potion by the player's level and the monster power, or by level alone where people were rescued.</summary>
    public void potion_drop()
    {
        // Works in three passes, each replacing the one before: the chain by level and power, then
        // the two floors for high power or level, then the rescue rule. The result, 1 to 4, picks
        // both code and picture.
        int lp = game_manager.player_lv, p = game_manager.stage_monster_power;
        int potion;
        if (lp <= 10) potion = 1;
        else if (lp >= 41 && p >= 91)
        {
            potion_drop_ran_int = Random.Range(0, 2);
            potion = potion_drop_ran_int == 0 ? 3 : 2;
        }
        else if (lp >= 26 && p >= 61)
        {
            potion_drop_ran_int = Random.Range(0, 5);
            potion = potion_drop_ran_int == 0 ? 3 : 2;
        }
        else if (p >= 31)
        {
            potion_drop_ran_int = Random.Range(0, 4);
            potion = potion_drop_ran_int == 0 ? 2 : 1;
        }
        else potion = 1;
        // These apply even to low levels: level 5 at power 95 gets 1 from the chain and leaves
        // with 3. The test for 4 comes second because whatever passes it passes this one too.
        if (p > 90 || lp >= 51) potion = 3;
        if (p > 120 || lp >= 66) potion = 4;
        // With rescued people on the stage the power no longer counts: level 45 gets 3 however
        // weak the monsters are.
        if (people_obj.ActiveSelf) potion = lp >= 61 ? 4 : lp >= 41 ? 3 : lp >= 21 ? 2 : 1;

        item_what = ItemCodeTable.PotionCodes[potion - 1];
        item_what_Sprite = potion switch
        {
            1 => potion_1_SpriteRenderer.Sprite,
            2 => potion_2_SpriteRenderer.Sprite,
            3 => potion_3_SpriteRenderer.Sprite,
            _ => potion_4_SpriteRenderer.Sprite,
        };
    }

    /// <summary>Draws one normal option letter.</summary>
    public void item_option_ran() => letter_draw(ItemCodeTable.NormalLetters);

    /// <summary>Draws the first special option letter of a five-star item.</summary>
    public void item_option_ran_special() => letter_draw(ItemCodeTable.SpecialLetters);

    /// <summary>Draws the first special option letter of a six-star item.</summary>
    public void item_option_ran_special_1() => letter_draw(ItemCodeTable.SpecialLetters1);

    /// <summary>Draws the second special option letter of a six-star item.</summary>
    public void item_option_ran_special_2() => letter_draw(ItemCodeTable.SpecialLetters2);

    /// <summary>
    /// The upper end sets the odds of gear, as numbers above 6 become gold: a boss gives gear 6
    /// times in 14 normally, 6 in 9 in hard mode and 6 in 69 in a dungeon, which is tested before
    /// hard mode.
    /// </summary>
    private static int kind_roll(string monster, bool hard, bool dungeon)
    {
        if (monster == "boss") return Random.Range(1, dungeon ? 70 : hard ? 10 : 15);
        if (monster == "rare") return Random.Range(1, dungeon ? 70 : 7);
        if (Array.IndexOf(ItemRollTable.SixKindSources, monster) >= 0) return Random.Range(1, 7);
        if (monster == "normal") return Random.Range(1, 12);
        if (monster == "rabbit") return Random.Range(1, 10);
        // Crafting takes the kind of the chosen frame instead of rolling; a number of 0 or less
        // falls through to the general roll.
        if (monster is "make_l_1" or "make_l_2" && ItemRollTable.CraftKindNumber(inven_script.make_frame_string) is var n && n > 0)
            return n;
        return Random.Range(1, hard ? 30 : 50);
    }

    private static string kind_name(int k) => k >= 1 && k <= 6 ? ItemRollTable.KindByNumber[k] : "gold";

    // The roll's first guess, a kind in its normal grade, as "weapN" or "goldN"; made once.
    private static readonly string[] normal_kind_names = Enumerable.Range(0, 8).Select(k => kind_name(k) + "N").ToArray();

    /// <summary>
    /// Numbers outside 1 to 6 are sent to entry 0, "goldN", so a roll such as 69 never indexes past
    /// the small array.
    /// </summary>
    private static string normal_kind_name(int k) => normal_kind_names[k >= 1 && k <= 6 ? k : 0];

    /// <summary>
    /// Sets the inclusive tier range for the roll. Shop and craft sources go by player level and
    /// return at once; for the others the later cases overwrite the earlier ones, so the order of
    /// the blocks decides which rule wins.
    /// </summary>
    private void tier_bounds_set(string monster, string stage, bool hard, bool dungeon)
    {
        int lv = game_manager.player_lv;
        bool at_cap = lv == game_manager.player_max_lv_limit;
        if (Array.IndexOf(ItemRollTable.ShopAndCraftSources, monster) >= 0)
        {
            (item_drop_min_limit, item_drop_max_limit) = ItemRollTable.ByLevel[ItemRollTable.LevelBand(lv)];
            if (!at_cap) return;
            bool in_shop = game_manager.game_state.Contains(game_manager.state_shop, StringComparison.Ordinal);
            if (monster is "make_l_1" or "make_l_2") (item_drop_min_limit, item_drop_max_limit) = (114, 117);
            else if (in_shop && monster is "shop_gold" or "shop_gem") (item_drop_min_limit, item_drop_max_limit) = (114, 117);
            else if (in_shop && monster == "shop_gem_bonus") (item_drop_min_limit, item_drop_max_limit) = (115, 117);
            return;
        }

        if (stage == StageTable.TowerKind || dungeon)
        {
            item_drop_min_limit = 101;
            item_drop_max_limit = ItemRollTable.TowerMaxByLevel[ItemRollTable.LevelBand(lv)];
            if (at_cap && stage != StageTable.TowerKind)
            {
                // In a dungeon at the level cap, one time in ten the top tier is 117 and two in
                // ten 116; otherwise the level's own maximum stays.
                int d = Random.Range(0, 10);
                if (d == 0) item_drop_max_limit = 117;
                else if (d <= 2) item_drop_max_limit = 116;
            }
            if (at_cap && tower_script.floor_select_num >= 250) item_drop_max_limit = 116;
            // Has to follow the 250 test: floor 400 passes both, and the last write stays.
            if (at_cap && tower_script.floor_select_num >= 400) item_drop_max_limit = 117;
        }
        else
        {
            int power = game_manager.stage_monster_power;
            foreach (var row in ItemRollTable.ByMonsterPower)
            {
                // The first row that reaches the power is taken, so the rows must be in rising
                // order of UpTo.
                if (power > row.UpTo) continue;
                (item_drop_min_limit, item_drop_max_limit) = (row.Min, row.Max);
                break;
            }
        }

        int zone = map_script.zone_select_num;
        // Guards the zone - 1 lookups below.
        bool known_zone = zone >= 1 && zone <= 5;
        if (stage == StageTable.HuntingKind || game_manager.stage_monster_power == 999)
        {
            if (known_zone) (item_drop_min_limit, item_drop_max_limit) = ItemRollTable.HuntByZone[zone - 1];
            else item_drop_min_limit = 101;
        }
        if (monster == "world_boss")
        {
            item_drop_min_limit = hard ? 112 : 110;
            item_drop_max_limit = zone == 5 ? 117 : zone == 4 ? 116 : 115;
        }
        // Being last, a boss stage's zone row also replaces the bounds just set for "world_boss".
        if (stage == StageTable.BossKind && known_zone)
            (item_drop_min_limit, item_drop_max_limit) =
                (hard ? ItemRollTable.BossStageHardByZone : ItemRollTable.BossStageByZone)[zone - 1];
    }

    private void level_roll(string monster, bool dungeon)
    {
        int lv = game_manager.player_lv, power = game_manager.stage_monster_power;
        bool near_level = monster.Contains("legend", StringComparison.Ordinal)
            || Array.IndexOf(ItemRollTable.ShopAndCraftSources, monster) >= 0;
        // At level 40 with power 30 the lowest level is 15; with power 40 or more it is 30, and
        // for shop, craft and legendary sources 33. A dungeon then sets 30 for them all.
        int low = near_level ? lv - 7 : power < lv ? power - 15 : lv - 10;
        if (dungeon) low = lv - 10;
        if (low < 1) low = 1;
        item_lv_low = low;
        item_drop_max_lv_limit = lv;
        // The upper end is left out, so above level 1 an item is at least one level below the
        // player.
        item_lv = Random.Range(low, lv);
    }

    /// <summary>
    /// Returns the exclusive end of the grade roll: "shop_gem" rolls 1 to 34 inside the shop and 1
    /// to 49 elsewhere.
    /// </summary>
    private static int grade_end(string monster, bool hard)
    {
        if (monster == "shop_gem") return game_manager.game_state.Contains(game_manager.state_shop, StringComparison.Ordinal) ? 35 : 50;
        if (monster == "world_boss") return hard ? 10 : 25;
        return ItemRollTable.GradeEnd.TryGetValue(monster, out int end) ? end : ItemRollTable.GradeEndOther;
    }

    private void option_letters_add(int f)
    {
        int stars = ItemRollTable.Stars(f);
        // One star adds no letter, two add one, three add two, and four or more add three. Five
        // stars then get one special letter and six get two. A code like "weapN114125" has 11
        // characters, so with one-character letters just five and six stars exceed the 14 after
        // which text_view_step starts the glow.
        for (int i = 0; i < Math.Min(stars - 1, 3); i++)
        {
            item_option_ran();
            code_buffer.Append(item_optino_string_select);
        }
        if (stars == 5)
        {
            item_option_ran_special();
            code_buffer.Append(item_optino_string_select);
        }
        if (stars == 6)
        {
            item_option_ran_special_1();
            code_buffer.Append(item_optino_string_select);
            item_option_ran_special_2();
            code_buffer.Append(item_optino_string_select);
        }
        if (stars >= 5) sound_script.sound_singleton.gem_drop_play();
    }

    private void letter_draw(string letters)
    {
        // Leaves the letter in item_optino_string_select, which the caller must append before the
        // next draw. Draws are independent, so an item can carry the same letter twice; the set
        // must not be empty.
        item_option_string_all = letters;
        item_option_ran_int = Random.Range(0, letters.Length);
        item_optino_string_select = TextChars.Of(letters[item_option_ran_int]);
    }

    private sprite_script kind_sprites(string kind) => kind switch
    {
        "weap" => weap_sprite_script,
        "armo" => armo_sprite_script,
        "helm" => helm_sprite_script,
        "belt" => belt_sprite_script,
        "ring" => ring_sprite_script,
        _ => neck_sprite_script,
    };

    /// <summary>
    /// An index outside the list gives null, so a tier without a picture doesn't stop the drop.
    /// </summary>
    private static Sprite? picture(sprite_script list, int index) =>
        index >= 0 && index < list.sprite_img.Count ? list.sprite_img[index] : null;

    private static string number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
