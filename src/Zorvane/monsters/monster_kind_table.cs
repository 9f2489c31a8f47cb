namespace Zorvane;

/// <summary>
/// The monster kinds by skin name and what the set-up gives each: walking speed, a jump attack, the height of
/// the hit-point bar, the width of the body collider, doubled hit points, doubled experience, and the world-boss
/// mark (hit points ×23, the larger bar). A kind not listed keeps the defaults.
/// </summary>
public static class monster_kind_table
{
    public sealed record Kind(string Name, float Speed, bool JumpAttack, float BarY, float ColliderWidth, bool HpTwice,
        bool ExpTwice, bool WorldBoss, bool Boss);

    public const float DefaultSpeed = 4, DefaultBarY = 130, DefaultColliderWidth = 100, ColliderHeight = 300;
    public const float BarScale = 300, BossBarScale = 500, WorldBossBarScale = 700;

    public static readonly Kind[] Kinds = build();

    private static readonly Dictionary<string, Kind> by_name = Kinds.ToDictionary(k => k.Name, StringComparer.Ordinal);

    /// <summary>The kind's set-up, or null for a skin the table does not know.</summary>
    public static Kind? Find(string name) => by_name.GetValueOrDefault(name);

    /// <summary>The 28 kinds of the ordinary slots.</summary>
    public static IEnumerable<Kind> Ordinary => Kinds.Where(k => !k.Boss);

    /// <summary>The 31 boss kinds (the world bosses among them).</summary>
    public static IEnumerable<Kind> Bosses => Kinds.Where(k => k.Boss);

    private static Kind[] build()
    {
        var list = new List<Kind>();
        void add(string names, float speed, bool jump, float bar, float width, bool hp2 = false, bool exp2 = false,
            bool boss = false, bool world = false)
        {
            foreach (var n in names.Split(' ')) list.Add(new Kind(n, speed, jump, bar, width, hp2, exp2, world, boss));
        }

        add("slime_1 slime_2", 4, false, 70, 100);
        add("goblin_worker", 5, false, 130, 100);
        add("goblin_soldier goblin_stone goblin_mage gnoll_archer skeleton_archer", 4, false, 130, 100);
        add("gnoll_knight", 4, true, 160, 100, hp2: true, exp2: true);
        add("frog", 5, false, 130, 100);
        add("frog_knight", 4, true, 160, 100);
        add("naga_soldier", 5, false, 150, 150, exp2: true);
        add("naga_spear", 4, false, 150, 150);
        add("naga_commander", 4, true, 150, 150, hp2: true);
        add("carabidae", 5, false, 100, 150);
        add("carabidae_a", 4, true, 100, 150, hp2: true);
        add("skeleton", 5, false, 130, 100);
        add("skeleton_knight", 4, true, 130, 100, hp2: true, exp2: true);
        add("harpy", 5, false, 200, 100, exp2: true);
        add("wharpy", 5, true, 200, 100, hp2: true);
        add("spider", 4, false, 130, 100, hp2: true, exp2: true);
        add("cg_worker cg_stone", 4, false, 160, 100);
        add("cg_knight", 4, false, 180, 100, hp2: true, exp2: true);
        add("bat bee", 4, false, 160, 100);
        add("rabbit mimic", 4, false, 100, 100);
        add("slimeking slimeknight", 4, false, 120, 150, boss: true);
        add("orcknight orcking ent golem crab reptilian lizardman frogking naga ogre ogreboss sking werewolf albinowolf",
            4, false, 220, 200, boss: true);
        add("cgking deathworm bebop bearwolf", 4, false, 250, 200, boss: true);
        add("lich executioner", 4, false, 270, 200, boss: true);
        add("sphinx scorpionking arachne", 4, false, 220, 250, boss: true);
        add("minotaurus gladiator baphomet croc medusa ripper", 4, false, 280, 250, boss: true, world: true);
        return list.ToArray();
    }
}
