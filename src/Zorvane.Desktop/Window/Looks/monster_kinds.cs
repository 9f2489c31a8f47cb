/*
 * Holds the table of monster looks, keyed by skin name. Build yields the entries once, when the
 * class is first initialised, and the dictionary made from them is only read afterwards. Find
 * never reports a missing kind: it returns a new slime whose skin colour comes from the name, so a
 * caller that must tell the two apart asks Has first. Boss and World fill in the flags and sizes
 * their groups share, and a with expression then adds the head, the weapon and what is worn. What
 * the colours and flags do depends on the body plan that draws them.
 */
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>The 28 ordinary kinds and 31 bosses by skin name.</summary>
internal static class MonsterKinds
{
    /// <summary>
    /// Keys compare by ordinal, so "Frog" does not find "frog". ToDictionary throws on a repeated
    /// Kind, which would make the class fail to initialise, so a new entry needs a name of its own.
    /// </summary>
    private static readonly Dictionary<string, MonsterLook> looks = Build().ToDictionary(s => s.Kind,
        StringComparer.Ordinal);

    /// <summary>
    /// A live view of the table's values; slimes made up by Find are not stored and do not appear
    /// here.
    /// </summary>
    public static IReadOnlyCollection<MonsterLook> All => looks.Values;

    /// <summary>True when the kind has a look of its own rather than the slime coloured by its name.</summary>
    public static bool Has(string kind) => looks.ContainsKey(kind);

    /// <summary>The kind's look; a skin the table does not know is a slime coloured by its name.</summary>
    public static MonsterLook Find(string kind) => looks.TryGetValue(kind, out var s)
        ? s
        : new MonsterLook(kind, MonsterBody.Slime, 200, 1, FromName(kind), Rgb(0x888888), Rgb(0xFFFFFF));

    /// <summary>
    /// Arguments run kind, body, height, bulk, skin, cloth, accent. Build uses locals and no static
    /// fields, so it can run safely from the initialiser of looks whatever the order of the fields.
    /// </summary>
    private static IEnumerable<MonsterLook> Build()
    {
        // Skin colours shared between entries: changing gob recolours the four goblins, bone the
        // skeletons, sking and lich, and cg the three cg kinds and cgking.
        var gob = Rgb(0x7DBE4E);
        var gnoll = Rgb(0xC29A5B);
        var bone = Rgb(0xEDE6D3);
        var cg = Rgb(0x6B5CA8);

        // Ordinary kinds.
        yield return new("slime_1", MonsterBody.Slime, 200, 1, Rgb(0x6FD66A), Rgb(0x3E9E3C), Rgb(0xFFFFFF));
        yield return new("slime_2", MonsterBody.Slime, 200, 1, Rgb(0x5AA9F0), Rgb(0x2F6FC0), Rgb(0xFFFFFF));
        yield return new("goblin_worker", MonsterBody.Humanoid, 380, 1, gob, Rgb(0x9C7A4E), Rgb(0xC9C9C9))
            { Head = MonsterHead.Goblin, Weapon = MonsterWeapon.Pickaxe };
        yield return new("goblin_soldier", MonsterBody.Humanoid, 380, 1, gob, Rgb(0xB04A3A), Rgb(0xD8D8E0))
            { Head = MonsterHead.Goblin, Weapon = MonsterWeapon.Sword, Shield = true };
        yield return new("goblin_stone", MonsterBody.Humanoid, 380, 1, gob, Rgb(0x7E8C5A), Rgb(0x9A938A))
            { Head = MonsterHead.Goblin, Weapon = MonsterWeapon.Rock };
        // Robe replaces the legs and hips with a single skirt in the Humanoid plan, so this kind
        // shows no stride when it walks.
        yield return new("goblin_mage", MonsterBody.Humanoid, 390, 1, gob, Rgb(0x6A3FA8), Rgb(0x5FE0FF))
            { Head = MonsterHead.Goblin, Weapon = MonsterWeapon.Staff, Robe = true, Helmet = true };
        yield return new("gnoll_archer", MonsterBody.Humanoid, 400, 1, gnoll, Rgb(0x5E7A3A), Rgb(0x8A5A2A))
            { Head = MonsterHead.Dog, Weapon = MonsterWeapon.Bow };
        yield return new("gnoll_knight", MonsterBody.Humanoid, 490, 1.15f, gnoll, Rgb(0x7A7F8A), Rgb(0xC0C6D0))
            { Head = MonsterHead.Dog, Weapon = MonsterWeapon.Spear, Armor = true, Helmet = true };
        yield return new("skeleton_archer", MonsterBody.Humanoid, 400, 0.85f, bone, Rgb(0x5A4A3A), Rgb(0x8A5A2A))
            { Head = MonsterHead.Skull, Weapon = MonsterWeapon.Bow };
        // A Skull head without Armor leaves the torso bare and gets ribs, so Cloth shows on the
        // limbs, hips and belt but not on the chest.
        yield return new("skeleton", MonsterBody.Humanoid, 400, 0.85f, bone, Rgb(0x6A6A6A), Rgb(0xB8B8B8))
            { Head = MonsterHead.Skull, Weapon = MonsterWeapon.Sword };
        // Armor turns the ribs off and covers the chest in the Accent colour.
        yield return new("skeleton_knight", MonsterBody.Humanoid, 420, 1, bone, Rgb(0x3E4A6A), Rgb(0xB8C0D8))
            { Head = MonsterHead.Skull, Weapon = MonsterWeapon.Sword, Shield = true, Armor = true, Helmet = true };
        yield return new("frog", MonsterBody.Frog, 300, 1, Rgb(0x58B848), Rgb(0xE8E070), Rgb(0xFFFFFF));
        // Uses the Humanoid plan, so it walks on two legs and carries a weapon; the kind above
        // uses the Frog plan, which hops and shoots its tongue.
        yield return new("frog_knight", MonsterBody.Humanoid, 490, 1.05f, Rgb(0x4FA043), Rgb(0x3A6EA8), Rgb(0xD8D8E0))
            { Head = MonsterHead.Frog, Weapon = MonsterWeapon.Spear, Armor = true };
        yield return new("naga_soldier", MonsterBody.Naga, 460, 1, Rgb(0x3FA69A), Rgb(0xD8B04A), Rgb(0xC8C8D0))
            { Head = MonsterHead.Lizard, Weapon = MonsterWeapon.Sword };
        yield return new("naga_spear", MonsterBody.Naga, 460, 1, Rgb(0x4C8FB0), Rgb(0xB07A3A), Rgb(0xC8C8D0))
            { Head = MonsterHead.Lizard, Weapon = MonsterWeapon.Spear };
        // With Armor the Naga plan paints the chest in Accent instead of Cloth; the tail's belly
        // stripe still comes from Cloth.
        yield return new("naga_commander", MonsterBody.Naga, 480, 1.1f, Rgb(0x2E7A74), Rgb(0x8A2E5A), Rgb(0xF0C040))
            { Head = MonsterHead.Lizard, Weapon = MonsterWeapon.Trident, Helmet = true, Armor = true };
        yield return new("carabidae", MonsterBody.Beetle, 280, 1, Rgb(0x2F6B4A), Rgb(0x1C3A2A), Rgb(0x8FE0B0));
        // The Beetle plan answers Crown with a horn on the head in the Accent colour, not with a
        // crown.
        yield return new("carabidae_a", MonsterBody.Beetle, 300, 1.1f, Rgb(0xB8402E), Rgb(0x5A1C14), Rgb(0xFFC04A))
            { Crown = true };
        // For a harpy Cloth colours the feathers and Accent the legs. The plan puts a human head
        // on it itself, so Head is left unset.
        yield return new("harpy", MonsterBody.Harpy, 560, 1, Rgb(0xF0C8A8), Rgb(0xB06A3A), Rgb(0xE8D070));
        yield return new("wharpy", MonsterBody.Harpy, 560, 1.05f, Rgb(0xF4E6E0), Rgb(0xEDEDF4), Rgb(0x8FD0FF));
        // Here Skin covers legs and body, Cloth is the mark on the abdomen and Accent the eyes.
        yield return new("spider", MonsterBody.Spider, 380, 1, Rgb(0x3A3046), Rgb(0x6A2E2E), Rgb(0xFF3A3A));
        yield return new("cg_worker", MonsterBody.Humanoid, 480, 1.05f, cg, Rgb(0x4A4060), Rgb(0x8FF0FF))
            { Head = MonsterHead.Crystal, Weapon = MonsterWeapon.Pickaxe };
        yield return new("cg_stone", MonsterBody.Humanoid, 480, 1.05f, cg, Rgb(0x5A4A3A), Rgb(0x8FF0FF))
            { Head = MonsterHead.Crystal, Weapon = MonsterWeapon.Rock };
        yield return new("cg_knight", MonsterBody.Humanoid, 540, 1.15f, cg, Rgb(0x2E2A48), Rgb(0x8FF0FF))
            { Head = MonsterHead.Crystal, Weapon = MonsterWeapon.Mace, Shield = true, Armor = true };
        // Skin is the colour of the wings and Cloth that of the body.
        yield return new("bat", MonsterBody.Bat, 460, 1, Rgb(0x4A3A5A), Rgb(0x7A5A8A), Rgb(0xFF4A4A));
        // Accent tints the wings, which the Bee plan draws partly transparent; Cloth gives the
        // stripes, sting and head.
        yield return new("bee", MonsterBody.Bee, 460, 1, Rgb(0xF5C518), Rgb(0x2A2218), Rgb(0xDDEEFF));
        yield return new("rabbit", MonsterBody.Rabbit, 280, 1, Rgb(0xFAF6F0), Rgb(0xF4B8C8), Rgb(0xE04A6A));
        // Cloth is the chest's fittings and Accent the tongue.
        yield return new("mimic", MonsterBody.Mimic, 300, 1, Rgb(0xA8743A), Rgb(0xE8C048), Rgb(0xD83A4A));

        // Bosses of the zones.
        yield return Boss("slimeking", MonsterBody.Slime, 300, 1.9f, Rgb(0x4CC84A), Rgb(0x2E8A2E), Rgb(0xF5C518)) with { Crown = true };
        // The Slime plan has a drawing for Sword alone; another weapon set here would not show.
        yield return Boss("slimeknight", MonsterBody.Slime, 300, 1.9f, Rgb(0x6A7CF0), Rgb(0x3A48B0), Rgb(0xD8D8E0))
            with { Helmet = true, Weapon = MonsterWeapon.Sword };
        yield return Boss("orcknight", MonsterBody.Humanoid, 620, 1.35f, Rgb(0x6F9A5A), Rgb(0x5A5F6E), Rgb(0xC8CCD8))
            with { Head = MonsterHead.Orc, Weapon = MonsterWeapon.Sword, Shield = true, Armor = true, Helmet = true };
        // The Humanoid plan paints capes in a fixed dark red, so Cloth does not change this one;
        // the cape of frogking does follow Cloth.
        yield return Boss("orcking", MonsterBody.Humanoid, 610, 1.45f, Rgb(0x5F8A4A), Rgb(0x8A2E2E), Rgb(0xF5C518))
            with { Head = MonsterHead.Orc, Weapon = MonsterWeapon.Axe, Crown = true, Cape = true };
        yield return Boss("ent", MonsterBody.Ent, 600, 1.5f, Rgb(0x7A5232), Rgb(0x4E9A3A), Rgb(0xFFE27A));
        // Cloth is the darker stone of the legs and cracks, Accent the core in the chest and the
        // slit of the eyes.
        yield return Boss("golem", MonsterBody.Golem, 660, 1.5f, Rgb(0x9A9488), Rgb(0x6E685E), Rgb(0x7AE0FF));
        yield return Boss("crab", MonsterBody.Crab, 620, 1.6f, Rgb(0xE0603A), Rgb(0xA83A22), Rgb(0xFFFFFF));
        yield return Boss("reptilian", MonsterBody.Humanoid, 620, 1.3f, Rgb(0x5FA05A), Rgb(0x8A5A2A), Rgb(0xE8C048))
            with { Head = MonsterHead.Lizard, Weapon = MonsterWeapon.Club, Tail = true };
        yield return Boss("lizardman", MonsterBody.Humanoid, 620, 1.25f, Rgb(0x3E8A6A), Rgb(0x5A3A2A), Rgb(0xD8D8E0))
            with { Head = MonsterHead.Lizard, Weapon = MonsterWeapon.Spear, Shield = true, Tail = true };
        yield return Boss("frogking", MonsterBody.Frog, 560, 2f, Rgb(0x3E9A3A), Rgb(0x8A2E8A), Rgb(0xF5C518)) with { Crown = true, Cape = true };
        yield return Boss("naga", MonsterBody.Naga, 620, 1.45f, Rgb(0x2E8A7A), Rgb(0xE0B040), Rgb(0xF0F0F0))
            with { Head = MonsterHead.Lizard, Weapon = MonsterWeapon.Trident, Crown = true, Armor = true };
        yield return Boss("ogre", MonsterBody.Humanoid, 640, 1.6f, Rgb(0xC0A070), Rgb(0x7A5A3A), Rgb(0x8A6A4A))
            with { Head = MonsterHead.Ogre, Weapon = MonsterWeapon.Club };
        yield return Boss("ogreboss", MonsterBody.Humanoid, 630, 1.7f, Rgb(0xB08A60), Rgb(0x6A2E2E), Rgb(0xC8CCD8))
            with { Head = MonsterHead.Ogre, Weapon = MonsterWeapon.Mace, Armor = true, Helmet = true };
        yield return Boss("sking", MonsterBody.Humanoid, 600, 1.25f, bone, Rgb(0x4A2E6A), Rgb(0xF5C518))
            with { Head = MonsterHead.Skull, Weapon = MonsterWeapon.Sword, Crown = true, Cape = true, Armor = true };
        yield return Boss("werewolf", MonsterBody.Humanoid, 640, 1.35f, Rgb(0x6A6058), Rgb(0x4A3A30), Rgb(0xFFE04A))
            with { Head = MonsterHead.Wolf, Weapon = MonsterWeapon.Claws, Tail = true };
        yield return Boss("albinowolf", MonsterBody.Humanoid, 640, 1.35f, Rgb(0xEEEEF2), Rgb(0xB8B8C8), Rgb(0xFF4A5A))
            with { Head = MonsterHead.Wolf, Weapon = MonsterWeapon.Claws, Tail = true };
        yield return Boss("cgking", MonsterBody.Humanoid, 680, 1.55f, cg, Rgb(0x2A2444), Rgb(0x8FF0FF))
            with { Head = MonsterHead.Crystal, Weapon = MonsterWeapon.Mace, Crown = true, Armor = true, Cape = true };
        yield return Boss("deathworm", MonsterBody.Worm, 700, 1.4f, Rgb(0xC89A6A), Rgb(0x8A5A3A), Rgb(0xFFFFFF));
        yield return Boss("bebop", MonsterBody.Humanoid, 700, 1.7f, Rgb(0x8A6A5A), Rgb(0x4A5A3A), Rgb(0xF0F0E0))
            with { Head = MonsterHead.Boar, Weapon = MonsterWeapon.Club, Armor = true };
        yield return Boss("bearwolf", MonsterBody.Humanoid, 720, 1.75f, Rgb(0x5A3E2E), Rgb(0x3A2A20), Rgb(0xFFE04A))
            with { Head = MonsterHead.Bear, Weapon = MonsterWeapon.Claws };
        yield return Boss("lich", MonsterBody.Humanoid, 720, 1.2f, bone, Rgb(0x2A1E40), Rgb(0x7AFF9A))
            with { Head = MonsterHead.Skull, Weapon = MonsterWeapon.Staff, Robe = true, Crown = true };
        // A Hood without Armor or Robe keeps the chest bare, so the Skin colour shows there.
        yield return Boss("executioner", MonsterBody.Humanoid, 780, 1.5f, Rgb(0xC89478), Rgb(0x2A2228), Rgb(0xB8B8C0))
            with { Head = MonsterHead.Hood, Weapon = MonsterWeapon.Axe };
        yield return Boss("sphinx", MonsterBody.Sphinx, 640, 1.8f, Rgb(0xE0B860), Rgb(0x2E5AB0), Rgb(0xF5C518));
        // The Scorpion plan divides Bulk by 1.4, so 1.8 makes it about 1.29 times its basic width.
        yield return Boss("scorpionking", MonsterBody.Scorpion, 640, 1.8f, Rgb(0x8A3A2A), Rgb(0x5A2418), Rgb(0xF5C518)) with { Crown = true };
        // Skin belongs to the rider; the spider half is drawn in Cloth.
        yield return Boss("arachne", MonsterBody.Arachne, 680, 1.7f, Rgb(0xD8B8C8), Rgb(0x2A2030), Rgb(0xB03AE0))
            with { Head = MonsterHead.Human };

        // World bosses.
        yield return World("minotaurus", MonsterBody.Humanoid, Rgb(0x8A5A3A), Rgb(0x5A2E1E), Rgb(0xD8D8E0))
            with { Head = MonsterHead.Bull, Weapon = MonsterWeapon.Axe, Tail = true };
        yield return World("gladiator", MonsterBody.Humanoid, Rgb(0xD8A080), Rgb(0xA82E2E), Rgb(0xE0B848))
            with { Head = MonsterHead.Human, Weapon = MonsterWeapon.Sword, Shield = true, Armor = true,
                Helmet = true, Cape = true };
        // Wings adds a drawn wing and nothing more: Flies goes by the body, so a Humanoid with
        // wings still stands on the ground.
        yield return World("baphomet", MonsterBody.Humanoid, Rgb(0x4A3A4A), Rgb(0x2A1A30), Rgb(0xFF5A3A))
            with { Head = MonsterHead.Goat, Weapon = MonsterWeapon.Trident, Wings = true, Tail = true };
        yield return World("croc", MonsterBody.Humanoid, Rgb(0x4E7A3A), Rgb(0x6A4A2A), Rgb(0xE8E0C0))
            with { Head = MonsterHead.Croc, Weapon = MonsterWeapon.Club, Tail = true, Armor = true };
        yield return World("medusa", MonsterBody.Naga, Rgb(0x5AA06A), Rgb(0x8A2E6A), Rgb(0xF5C518))
            with { Head = MonsterHead.Snakes, Weapon = MonsterWeapon.Bow, Crown = true };
        // The Reaper plan draws its own skull and a scythe whatever Head and Weapon say, and it
        // counts as flying.
        yield return World("ripper", MonsterBody.Reaper, Rgb(0xE8E0D0), Rgb(0x1A1622), Rgb(0xC03AFF))
            with { Head = MonsterHead.Skull, Weapon = MonsterWeapon.Scythe };
    }

    /// <summary>
    /// Used for zone bosses, which give their own height and bulk; WorldBoss stays false.
    /// </summary>
    private static MonsterLook Boss(string kind, MonsterBody body, float height, float bulk, C skin, C cloth, C accent) =>
        new(kind, body, height, bulk, skin, cloth, accent) { Boss = true };

    /// <summary>
    /// World bosses share a bulk of 1.7 and a height of 800, except "ripper" at 700. Both flags are
    /// set, so a test for Boss also finds world bosses.
    /// </summary>
    private static MonsterLook World(string kind, MonsterBody body, C skin, C cloth, C accent) =>
        new(kind, body, kind == "ripper" ? 700 : 800, 1.7f, skin, cloth, accent) { Boss = true, WorldBoss = true };
}
