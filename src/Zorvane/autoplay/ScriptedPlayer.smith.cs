using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // The star grades she breaks into stones at the blacksmith: one to three stars (the dismantle pop-up's first three boxes).
    private const int DismantleGrades = 3;

    // How long one visit to the blacksmith may take before she gives it up.
    private const int SmithGiveUpFrames = 60 * 60;

    // Set at the start and once a stage has ended: the blacksmith is visited after the bag when she can pay for an
    // upgrade of her gear, or for the weapon's next level once low grades are broken or stones crafted.
    private bool smithDue = true, dismantled, dismantleDone, crafted, craftConfirming;
    private int[]? craftPlan;
    private readonly int[] stonesBeforeDismantle = new int[5];
    private int smithFrames, craftGold, bagBeforeDismantle, goldBeforeUpgrade, gemsBeforeUpgrade;
    // The worn kind whose upgrade button was pressed, and its code before, until the code takes it or it is refused.
    private string? upgradingKind;
    private string codeBeforeUpgrade = "";

    // The worn kinds the blacksmith raises, the weapon first, with what the log calls each.
    private static readonly (string Kind, string Name)[] Gear =
        [("weap", "weapon"), ("armo", "armour"), ("helm", "helmet"), ("belt", "belt"), ("ring", "ring"), ("neck", "necklace")];

    /// <summary>Levels the blacksmith put on her weapon so far.</summary>
    public int WeaponUpgrades { get; private set; }

    /// <summary>Levels the blacksmith put on the other worn pieces so far.</summary>
    public int GearUpgrades { get; private set; }

    /// <summary>Stars the blacksmith added to worn pieces so far.</summary>
    public int StarUpgrades { get; private set; }

    /// <summary>Items broken into stones at the blacksmith so far.</summary>
    public int ItemsDismantled { get; private set; }

    private static string WornCode(string kind) => kind switch
    {
        "weap" => game_manager.player_weap_eqip_string,
        "armo" => game_manager.player_armo_eqip_string,
        "helm" => game_manager.player_helm_eqip_string,
        "belt" => game_manager.player_belt_eqip_string,
        "ring" => game_manager.player_ring_eqip_string,
        _ => game_manager.player_neck_eqip_string,
    };

    /// <summary>What the next level of a worn piece costs, or null when none is worn or it is at the level cap.</summary>
    private static UpgradeCost? LevelCost(string kind)
    {
        string code = WornCode(kind);
        if (code.Length < 11 || ItemCode.LevelCode(code) - 100 >= game_manager.player_max_lv_limit + 29) return null;
        return UpgradeCost.Of(code);
    }

    /// <summary>What one more star of a worn piece costs, or null when none is worn or the window offers it no star.</summary>
    private static UpgradeCost? StarCost(string kind)
    {
        string code = WornCode(kind);
        return code.Length >= 11 && code.Length - 10 < inven_script.star_limit ? UpgradeCost.Of(code) : null;
    }

    /// <summary>What the next level of the worn weapon costs, or null when it is not to be levelled.</summary>
    private static UpgradeCost? WeaponCost() => LevelCost("weap");

    /// <summary>The stones of grade 1 to 5 and the gold are there.</summary>
    private static bool Affords(int[] stones, int gold)
    {
        for (int g = 1; g <= 5; g++)
            if (game_manager.stone_total(g) < stones[g - 1]) return false;
        return game_manager.gold_total >= gold;
    }

    /// <summary>One upgrade of a worn piece: a star more (paid with stones and gold, or with gems), or a level more.</summary>
    private readonly record struct GearUpgrade(string Kind, bool Star, bool Gems = false);

    /// <summary>
    /// What the blacksmith does next with what she holds: a star for the first worn piece she can pay one for with
    /// stones and gold, else with gems (a star multiplies the item's power, worth many levels), else the weapon's next
    /// level, else the cheapest next level among the other pieces; null when she can pay for none.
    /// </summary>
    private static GearUpgrade? NextUpgrade()
    {
        foreach (var (kind, _) in Gear)
            if (StarCost(kind) is { } star && Affords(star.Stones, star.Gold)) return new GearUpgrade(kind, true);
        foreach (var (kind, _) in Gear)
            if (StarCost(kind) is { } star && game_manager.gem_total >= star.Gem) return new GearUpgrade(kind, true, Gems: true);
        GearUpgrade? cheapest = null;
        int gold = int.MaxValue;
        foreach (var (kind, _) in Gear)
        {
            if (LevelCost(kind) is not { } cost || !Affords(cost.StonesLv, cost.GoldLv)) continue;
            if (kind == "weap") return new GearUpgrade(kind, false);
            if (cost.GoldLv < gold) (cheapest, gold) = (new GearUpgrade(kind, false), cost.GoldLv);
        }
        return cheapest;
    }

    /// <summary>The stones of grade 1 to 5 she lacks for the weapon's next level.</summary>
    private static int StonesShort(UpgradeCost cost, int grade) =>
        Math.Max(0, cost.StonesLv[grade - 1] - game_manager.stone_total(grade));

    private static bool StonesEnough(UpgradeCost cost)
    {
        for (int g = 1; g <= 5; g++)
            if (StonesShort(cost, g) > 0) return false;
        return true;
    }

    /// <summary>
    /// Whether the dismantle pop-up breaks items of this star grade: the low grades, and four-star items (the only
    /// source of the fourth stone) while a four-star weapon's next level lacks those stones.
    /// </summary>
    private static bool Breaks(int grade) =>
        grade <= DismantleGrades || (grade == DismantleGrades + 1 && WeaponCost() is { } cost && StonesShort(cost, grade) > 0);

    /// <summary>Items in the bag of a star grade that the dismantle pop-up would break.</summary>
    private static int Breakable(int grade)
    {
        int n = 0;
        for (int slot = 1; slot <= inven_script.slot_count; slot++)
        {
            string code = game_manager.inven_string(slot);
            if (code.Length == 10 + grade && code[4] != 'L' && !code.Contains("poti", StringComparison.Ordinal)) n++;
        }
        return n;
    }

    /// <summary>
    /// The gold is there for the weapon's next level but stones are short, and the bag holds low grades to break:
    /// the blacksmith breaks them (rather than the bag's sale selling them); what they make up waits there for the next.
    /// </summary>
    private static bool DismantleWanted()
    {
        if (WeaponCost() is not { } cost || StonesEnough(cost) || game_manager.gold_total < cost.GoldLv) return false;
        for (int g = 1; g <= DismantleGrades + 1; g++)
            if (Breaks(g) && Breakable(g) > 0) return true;
        return false;
    }

    /// <summary>
    /// Whether the bag's sale sells items of this star grade: all the low grades, but three-star items (the rarest
    /// low grade, the only source of the third stone) are kept for the blacksmith while the weapon's next level lacks
    /// those stones.
    /// </summary>
    private static bool SaleSells(int grade) =>
        grade <= SellGrades && !(grade == DismantleGrades && WeaponCost() is { } cost && StonesShort(cost, grade) > 0);

    /// <summary>
    /// The stones the crafting pop-up would make for the weapon's next level, by grade 2 to 5 (entry g - 1): each
    /// grade she lacks out of five of the grade below, whose own lack goes down the same way; the first grade must
    /// then be there. The pop-up's plan counts the stones it makes, so its buttons are pressed from grade 2 up.
    /// </summary>
    private static int[] CraftPlan(UpgradeCost cost)
    {
        var plan = new int[5];
        int wanted = cost.StonesLv[4];
        for (int g = 5; g >= 2; g--)
        {
            plan[g - 1] = Math.Max(0, wanted - game_manager.stone_total(g));
            wanted = cost.StonesLv[g - 2] + plan[g - 1] * inven_script.stones_per_combine;
        }
        return game_manager.stone_total(1) >= wanted ? plan : new int[5];
    }

    private static int CraftGold(int[] plan)
    {
        int gold = 0;
        for (int g = 2; g <= 5; g++) gold += plan[g - 1] * inven_script.stone_make_gold[g];
        return gold;
    }

    /// <summary>Crafting the stones she lacks from the grades below would let her pay the weapon's next level, gold included.</summary>
    private static bool CraftWanted()
    {
        if (WeaponCost() is not { } cost || StonesEnough(cost)) return false;
        var plan = CraftPlan(cost);
        return plan.Any(n => n > 0) && game_manager.gold_total >= cost.GoldLv + CraftGold(plan);
    }

    /// <summary>
    /// A visit to the blacksmith is due and would upgrade her gear at once, or level the weapon once the low grades
    /// are broken or once the missing stones are crafted. Potions come first: only with all she likes to carry has the blacksmith the
    /// gold that is left, unless a stage has beaten her.
    /// </summary>
    private bool SmithWanted() => smithDue && (PotionsFull() || WeaponFirst) && (NextUpgrade() is not null || DismantleWanted() || CraftWanted());

    private static bool PotionsFull() => PotionsHeld() >= PotionsWanted;

    /// <summary>
    /// The blacksmith, opened from the home screen's upgrade button: when stones are short its dismantle pop-up
    /// breaks the low grades and its stone pop-up crafts the grades still missing, then the worn weapon's pop-up
    /// opens the upgrade window and its level button raises the weapon one level at a time while stones and gold
    /// last; then the screen is closed.
    /// </summary>
    private void Smith(Scene scene, InputRouter router, inven_script inven)
    {
        NoteUpgrade();
        if (tapWait > 0 || upgradingKind is not null) return;
        if (smithDue && ++smithFrames > SmithGiveUpFrames)
        {
            // A visit that gets nowhere (a button out of reach) is left: the back key closes what is open.
            smithDue = false;
            Log.Notice("autoplay: the blacksmith visit gets nowhere; she leaves it");
        }
        if (!smithDue && game_manager.game_state != game_manager.state_inven)
        {
            Back();
            return;
        }
        switch (game_manager.game_state)
        {
            case game_manager.state_inven:
                NoteDismantle();
                if (!smithDue) LeaveSmith(scene, router);
                else if (!dismantled && DismantleWanted())
                {
                    if (Tap(scene, router, inven.inven_all_broken_btn)) dismantled = true;
                }
                else if (NextUpgrade() is { } piece) Tap(scene, router, "eqip_" + piece.Kind);
                else if (!crafted && CraftWanted())
                {
                    if (Tap(scene, router, "stone_make_btn")) crafted = true;
                }
                else LeaveSmith(scene, router);
                break;
            case game_manager.state_inven_pop when Shown(inven.stone_make_pop_obj):
                CraftPop(scene, router, inven);
                break;
            case game_manager.state_inven_pop:
                DismantlePop(scene, router, inven);
                break;
            case game_manager.state_eqip_view or game_manager.state_inven_view:
                // A star's result stays on screen over the reopened pop-up: the back key closes both.
                if (!Shown(inven.upgrade_pop) && NextUpgrade() is { } next && inven.eqip_view_item_string == next.Kind)
                    Tap(scene, router, inven.eqip_pop_upgrade_btn);
                else Back();
                break;
            case game_manager.state_item_upgrade:
                if (NextUpgrade() is { } up && inven.upgrade_item_string == WornCode(up.Kind))
                {
                    // The gem price stands in a small pop-up of the star panel, opened by its own button.
                    if (up.Gems && !Shown(inven.gem_upgrade_pop_obj))
                    {
                        Tap(scene, router, "upgrade_gem_pop_btn");
                        break;
                    }
                    goldBeforeUpgrade = game_manager.gold_total;
                    gemsBeforeUpgrade = game_manager.gem_total;
                    codeBeforeUpgrade = WornCode(up.Kind);
                    var button = up.Gems ? scene.Find("upgrade_gem_btn") : up.Star ? inven.upgrade_pop_btn_ok : inven.upgrade_pop_btn_ok_lv;
                    if (Tap(scene, router, button)) upgradingKind = up.Kind;
                }
                else Back();
                break;
        }
    }

    /// <summary>The close button of the blacksmith's screen: the visit is over until the next stage has ended.</summary>
    private void LeaveSmith(Scene scene, InputRouter router)
    {
        if (!Tap(scene, router, "canvas_inven_close_btn")) return;
        smithDue = false;
        smithFrames = 0;
        dismantled = false;
        crafted = false;
    }

    private void Back()
    {
        Press(GameKey.Back);
        tapWait = 20;
    }

    /// <summary>Counts an upgrade once the worn code has taken it (a refused press changes nothing and is not waited on).</summary>
    private void NoteUpgrade()
    {
        if (upgradingKind is not { } kind) return;
        string code = WornCode(kind), before = codeBeforeUpgrade;
        if (code != before)
        {
            string name = Gear.First(g => g.Kind == kind).Name;
            int paid = goldBeforeUpgrade - game_manager.gold_total;
            if (code.Length > before.Length)
            {
                StarUpgrades++;
                int gems = gemsBeforeUpgrade - game_manager.gem_total;
                string price = gems > 0 ? gems + " gems" : paid + " gold";
                Log.Notice(string.Create(CultureInfo.InvariantCulture,
                    $"autoplay: a blacksmith star upgrade: the {name} {before} from {before.Length - 10} to {code.Length - 10} stars, now {code}, for {price}, gold {game_manager.gold_total}, gems {game_manager.gem_total}"));
            }
            else
            {
                if (kind == "weap") WeaponUpgrades++;
                else GearUpgrades++;
                Log.Notice(string.Create(CultureInfo.InvariantCulture,
                    $"autoplay: a blacksmith upgrade: the {name} {code} from level {ItemCode.LevelCode(before) - 100} to {ItemCode.LevelCode(code) - 100} for {paid} gold, gold {game_manager.gold_total}"));
            }
        }
        else if (tapWait > 0) return;
        else
        {
            // Refused: no more tries on this visit.
            smithDue = false;
            Log.Notice("autoplay: the blacksmith refuses the " + Gear.First(g => g.Kind == kind).Name + "'s upgrade");
        }
        upgradingKind = null;
    }

    /// <summary>
    /// The dismantle pop-up: the boxes of the low grades ticked (the rest not), then its button, which breaks them
    /// into stones and closes it; the back key then leaves the pop-up's state.
    /// </summary>
    private void DismantlePop(Scene scene, InputRouter router, inven_script inven)
    {
        if (!Shown(inven.item_broken_pop))
        {
            NoteDismantle();
            Back();
            return;
        }
        if (dismantleDone)
        {
            // Still open after its button: it broke nothing; the close button leaves it.
            if (Tap(scene, router, "item_broken_pop_cancel_btn")) dismantleDone = false;
            return;
        }
        for (int g = 1; g <= 6; g++)
        {
            if (inven.item_broken_icon_select[g - 1].ActiveSelf == Breaks(g)) continue;
            Tap(scene, router, "item_broken_icon_" + g, wait: 10);
            return;
        }
        bagBeforeDismantle = inven_script.inven_get_number;
        for (int g = 1; g <= 5; g++) stonesBeforeDismantle[g - 1] = game_manager.stone_total(g);
        if (Tap(scene, router, "item_broken_pop_ok_btn")) dismantleDone = true;
    }

    /// <summary>Once the dismantle button has broken the low grades: how many, for which stones.</summary>
    private void NoteDismantle()
    {
        if (!dismantleDone) return;
        dismantleDone = false;
        int items = bagBeforeDismantle - inven_script.inven_get_number;
        ItemsDismantled += items;
        var got = Enumerable.Range(1, 5).Select(g => game_manager.stone_total(g) - stonesBeforeDismantle[g - 1]);
        Log.Notice(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: the bag's low grades dismantled at the blacksmith: {items} items for stones {string.Join("/", got)}"));
    }

    /// <summary>Stones made by the crafting pop-up so far, by grade 1 to 5 (entry 0 unused).</summary>
    public int[] StonesCrafted { get; } = new int[5];

    /// <summary>
    /// The stone crafting pop-up: one tap of a grade's plus button for each stone of it she lacks (five of the grade
    /// below each), then its OK button, which pays the gold and makes them; then its close button.
    /// </summary>
    private void CraftPop(Scene scene, InputRouter router, inven_script inven)
    {
        if (tapWait > 0) return;
        if (craftConfirming && craftPlan is not null)
        {
            craftConfirming = false;
            if (game_manager.gold_total < craftGold)
            {
                for (int g = 2; g <= 5; g++) StonesCrafted[g - 1] += craftPlan[g - 1];
                Log.Notice(string.Create(CultureInfo.InvariantCulture,
                    $"autoplay: stones crafted at the blacksmith: {string.Join("/", craftPlan.Skip(1))} of grades 2 to 5 for {craftGold - game_manager.gold_total} gold"));
            }
            // Made, or refused: the close button next.
            craftPlan = new int[5];
            return;
        }
        if (craftPlan is null)
        {
            if (WeaponCost() is not { } cost || !CraftWanted())
            {
                Tap(scene, router, "stone_make_pop_close_btn");
                return;
            }
            craftPlan = CraftPlan(cost);
        }
        int[] planned = { 0, inven.plus_2_click_num, inven.plus_3_click_num, inven.plus_4_click_num, inven.plus_5_click_num };
        if (inven.gold_stone_make_final == 0 && planned.Sum() == 0 && craftPlan.Sum() == 0)
        {
            // Made (the confirmation starts a fresh plan): the close button leaves it.
            if (Tap(scene, router, "stone_make_pop_close_btn")) craftPlan = null;
            return;
        }
        for (int g = 2; g <= 5; g++)
        {
            if (planned[g - 1] >= craftPlan[g - 1]) continue;
            Tap(scene, router, "stone_make_plus_" + g, wait: 30);
            return;
        }
        craftGold = game_manager.gold_total;
        if (Tap(scene, router, "stone_make_pop_ok_btn")) craftConfirming = true;
    }
}
