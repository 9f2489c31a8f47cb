using System.Globalization;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

/// <summary>
/// The set-up of every monster kind, row by row: on an ordinary stage a slot (a boss slot for the boss kinds) that
/// takes the kind walks at its speed, has its jump attack or not, carries its hit-point bar at its height and its
/// body collider at its width, and doubles its hit points and its experience where the row says so.
/// </summary>
public class monster_kind_setup_tests
{
    private const int power = 3;

    // slot | kinds | speed | jump attack | bar y | collider width | hp x2 | exp x2
    private static readonly string[] rows =
    [
        "monster | slime_1 slime_2 | 4 | no | 70 | 100 | no | no",
        "monster | goblin_worker | 5 | no | 130 | 100 | no | no",
        "monster | goblin_soldier goblin_stone goblin_mage gnoll_archer skeleton_archer | 4 | no | 130 | 100 | no | no",
        "monster | gnoll_knight | 4 | yes | 160 | 100 | yes | yes",
        "monster | frog | 5 | no | 130 | 100 | no | no",
        "monster | frog_knight | 4 | yes | 160 | 100 | no | no",
        "monster | naga_soldier | 5 | no | 150 | 150 | no | yes",
        "monster | naga_spear | 4 | no | 150 | 150 | no | no",
        "monster | naga_commander | 4 | yes | 150 | 150 | yes | no",
        "monster | carabidae | 5 | no | 100 | 150 | no | no",
        "monster | carabidae_a | 4 | yes | 100 | 150 | yes | no",
        "monster | skeleton | 5 | no | 130 | 100 | no | no",
        "monster | skeleton_knight | 4 | yes | 130 | 100 | yes | yes",
        "monster | harpy | 5 | no | 200 | 100 | no | yes",
        "monster | wharpy | 5 | yes | 200 | 100 | yes | no",
        "monster | spider | 4 | no | 130 | 100 | yes | yes",
        "monster | cg_worker cg_stone | 4 | no | 160 | 100 | no | no",
        "monster | cg_knight | 4 | no | 180 | 100 | yes | yes",
        "monster | bat bee | 4 | no | 160 | 100 | no | no",
        "monster | rabbit mimic | 4 | no | 100 | 100 | no | no",
        "boss | slimeking slimeknight | 4 | no | 120 | 150 | no | no",
        "boss | orcknight orcking ent golem crab reptilian lizardman frogking naga ogre ogreboss sking werewolf albinowolf | 4 | no | 220 | 200 | no | no",
        "boss | cgking deathworm bebop bearwolf | 4 | no | 250 | 200 | no | no",
        "boss | lich executioner | 4 | no | 270 | 200 | no | no",
        "boss | sphinx scorpionking arachne | 4 | no | 220 | 250 | no | no",
        "world boss | minotaurus gladiator baphomet croc medusa ripper | 4 | no | 280 | 250 | no | no",
    ];

    public static TheoryData<string, string> Kinds()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in rows)
            foreach (var kind in row.Split('|')[1].Trim().Split(' '))
                data.Add(kind, row);
        return data;
    }

    private static monster_script Fielded(TestGame game, string kind, bool boss, int slot)
    {
        var s = boss ? Boss(game, slot) : Slot(game, slot);
        s.monster_SkeletonAnimation.SetSkin(kind);
        return Activate(s);
    }

    // Full hit points drawn again with a fixed draw, less the 5 every monster gets on top.
    private static int Drawn(TestGame game, monster_script s)
    {
        game.Engine.Random.Reseed(7);
        s.monster_hp_first_set();
        return s.monster_hp_max - 5;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void a_kind_is_set_up_by_its_row(string kind, string row)
    {
        var cells = row.Split('|').Select(c => c.Trim()).ToArray();
        bool boss = cells[0] != "monster", world = cells[0] == "world boss";
        using var game = Battle(power: power);
        game_manager.player_lv = 1;
        game_manager.player_now_exp = 0;
        game.Manager.player_next_exp = 100000;
        game_manager.pet_now_string = "";

        var s = Fielded(game, kind, boss, 1);

        Assert.Equal(float.Parse(cells[2], CultureInfo.InvariantCulture), s.move_speed);
        Assert.Equal(cells[3] == "yes", s.jump_attack_monster_bool);
        Assert.Equal(float.Parse(cells[4], CultureInfo.InvariantCulture), s.hp_bar.Transform.LocalPosition.Y);
        Assert.Equal(new Vector2(float.Parse(cells[5], CultureInfo.InvariantCulture), 300), s.this_BoxCollider2D.Size);
        Assert.Equal(world, s.world_boss_chk);
        Assert.Equal(world ? 700 : boss ? 500 : 300, s.hp_bar.Transform.LocalScale.X);

        // The same draw for a kind of the same class that doubles nothing.
        var plain = Fielded(game, world ? "minotaurus" : boss ? "ent" : "slime_1", boss, 2);
        Assert.Equal((cells[6] == "yes" ? 2 : 1) * Drawn(game, plain), Drawn(game, s));

        Kill(s);
        Assert.Equal(boss ? 10 * power : cells[7] == "yes" ? 2 * power : power, game_manager.player_now_exp);
    }
}
