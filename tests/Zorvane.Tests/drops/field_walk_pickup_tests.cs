using System.Globalization;
using Zorvane.Desktop.Looks;
using Zorvane.Tests.battle;
using static Zorvane.Tests.drops.DropKit;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.drops;

/// <summary>Drops in a battle entered from the map, and picked up as a player picks them up: by walking over them.</summary>
public class field_walk_pickup_tests
{
    /// <summary>
    /// Fights as a player does until done: walks to the nearest monster standing in the open and strikes it with
    /// the attack button; a dropped baby is picked up first, since she cannot strike without it. A monster struck
    /// down near a scroll limit slides past it, out of reach until the won stage widens the field.
    /// </summary>
    private static void FightUntil(TestGame game, Func<bool> done, float seconds = 120)
    {
        var right = ButtonNamed(game, "btn_right_obj");
        var left = ButtonNamed(game, "btn_left_obj");
        var attack = ButtonNamed(game, "attack_btn");
        var baby = BattleGame.Player(game).baby_obj;
        for (int i = 0; i < seconds * 60 && !done(); i++)
        {
            float x = HerX(game);
            float? goal = null;
            if (player_script.baby_lost_bool && baby.ActiveSelf) goal = baby.Transform.Position.X;
            var bg = game.Manager.bg_bg_script;
            float open_from = bg.bg_limit_left.Transform.Position.X + 400, open_to = bg.bg_limit_right.Transform.Position.X - 400;
            var target = Alive(game).Where(m => X(m) > open_from && X(m) < open_to).OrderBy(m => MathF.Abs(X(m) - x))
                .FirstOrDefault();
            if (goal is null && target is null)
            {
                game.Tick();
                continue;
            }
            float dx = (goal ?? X(target!)) - x;
            var toward = dx > 0 ? right : left;
            var away = dx > 0 ? left : right;
            away.Release();
            bool facing = (game.Get("player_obj").Transform.LocalScale.X > 0) == (dx > 0);
            if (goal is not null || MathF.Abs(dx) > 140 || !facing)
            {
                attack.Release();
                if (toward.Held && player_script.move_string is "" or "idle") toward.Release();
                else if (!toward.Held) toward.Press();
            }
            else
            {
                toward.Release();
                if (attack.Held) attack.Release();
                else attack.Press();
            }
            game.Tick();
        }
        right.Release();
        left.Release();
        attack.Release();
        game.Tick();
        Assert.True(done(), "the fight did not get there");
    }

    /// <summary>The height of the path drawn through the battlefield, where the figures stand.</summary>
    private static float RoadY(TestGame game) =>
        game.Manager.bg_bg_script.bg_tile_SpriteRenderer[0].Transform.Position.Y + Scenery.Floor;

    [Fact]
    public void she_kills_a_monster_and_walking_over_its_coin_and_its_item_fills_the_wallet_and_the_bag()
    {
        using var game = MapBattle();
        var d = Drops(game);
        DropRolls.Install().MonsterDrops("gold", "ring").ThenNoDrops();
        int gold = game_manager.gold_total;
        int held = inven_script.inven_get_number;

        // Her own strikes, until the two drops have landed and can be touched.
        FightUntil(game, () => Touchable(game, 1) && Touchable(game, 2));
        Assert.Equal("goldN", item_drop_script.item_1_string);
        string item = item_drop_script.item_2_string;
        Assert.Equal("item", item_drop_script.field_kind(item));
        Assert.StartsWith("ring", item, StringComparison.Ordinal);

        // Both lie on the road she walks, as the window draws them.
        float road = RoadY(game);
        Assert.Equal(road, game.Get("player_obj").Transform.Position.Y);
        for (int n = 1; n <= 2; n++) Assert.InRange(d.item_obj[n - 1].Transform.Position.Y, road - 22, road + 14);

        foreach (int n in new[] { 1, 2 })
        {
            var drop = d.item_obj[n - 1];
            Assert.True(WalkToward(game, () => drop.Transform.Position.X, () => Taken(game, n)),
                $"walking over drop {n} at x {drop.Transform.Position.X} did not pick it up (she is at {HerX(game)})");
        }

        Assert.False(player_script.battle_win_bool);
        Assert.Equal(gold + 1, game_manager.gold_total);
        Assert.Equal(held + 1, inven_script.inven_get_number);
        // In the bag, and stored at once.
        int slot = Enumerable.Range(1, 30).FirstOrDefault(n => game_manager.inven_string(n) == item);
        Assert.NotEqual(0, slot);
        Assert.Equal(item, game.Settings.GetString("INVEN_" + slot.ToString(CultureInfo.InvariantCulture) + "_STRING"));
    }

    [Theory]
    // Ahead of her and behind her, dropped at a monster's feet and where a boss scatters its loot (-10 to +29).
    [InlineData(400, 0)]
    [InlineData(-500, 0)]
    [InlineData(900, -10)]
    [InlineData(-250, 29)]
    public void a_drop_lying_anywhere_on_her_road_is_picked_up_by_walking_over_it(float dx, float dy)
    {
        using var game = MapBattle();
        foreach (var m in Manager(game).all_slots) m.GameObject.SetActive(false);
        var d = Drops(game);
        var feet = game.Get("player_obj").Transform.LocalPosition;
        int gems = game_manager.gem_total;
        // The gem source yields a gem one time in six; this time it does.
        DropRolls.Install().Answer(1, 7, 1);

        d.item_drop(feet.X + dx, feet.Y + dy, 0, "gem");
        game.RunSeconds(1);
        Assert.True(Touchable(game, 1));
        var drop = d.item_obj[0];
        Assert.InRange(drop.Transform.Position.Y, RoadY(game) - 22, RoadY(game) + 30);

        Assert.True(WalkToward(game, () => drop.Transform.Position.X, () => Taken(game, 1)));
        Assert.Equal(gems + 1, game_manager.gem_total);
        Assert.Equal(gems + 1, game.Settings.GetInt("GEM_TOTAL"));
    }

    [Theory]
    [InlineData(-80)]
    [InlineData(-400)]
    [InlineData(30)]
    public void a_drop_at_or_past_a_scroll_limit_lands_inside_and_she_picks_it_up_during_the_battle(float past_wall)
    {
        using var game = MapBattle();
        foreach (var m in Manager(game).all_slots) m.GameObject.SetActive(false);
        var d = Drops(game);
        var bg = game.Manager.bg_bg_script;
        float wall = bg.bg_limit_left.Transform.Position.X;
        int gems = game_manager.gem_total;
        DropRolls.Install().Answer(1, 7, 1);

        // Where a monster struck down at the limit ends its slide.
        d.item_drop(wall + past_wall, game.Get("player_obj").Transform.LocalPosition.Y, 0, "gem");
        game.RunSeconds(1);
        var drop = d.item_obj[0];
        Assert.InRange(drop.Transform.Position.X, wall + 99, wall + 131);
        Assert.True(WalkToward(game, () => drop.Transform.Position.X, () => Taken(game, 1), seconds: 12));
        Assert.Equal(gems + 1, game_manager.gem_total);
    }
}
