namespace Zorvane;

/// <summary>
/// What a dead boss may drop beyond its loot: the artifact and the key of its kind, and, on the stage the world
/// map marked as the artifact stage, the artifact that stage's carrier always drops.
/// </summary>
public static class boss_loot_table
{
    /// <summary>A kind's artifact and key drop sources; the ripper has no key.</summary>
    public sealed record Prize(string Artifact, string? Key);

    public static readonly Dictionary<string, Prize> Prizes = Kinds(
        ("slimeknight slimeking", "artifact_01", "key_01"),
        ("orcknight orcking", "artifact_03", "key_01"),
        ("ent", "artifact_02", "key_01"),
        ("lizardman reptilian", "artifact_05", "key_02"),
        ("frogking crab", "artifact_06", "key_02"),
        ("naga", "artifact_04", "key_02"),
        ("ogre ogreboss", "artifact_09", "key_03"),
        ("golem scorpionking", "artifact_08", "key_03"),
        ("sphinx", "artifact_07", "key_03"),
        ("werewolf albinowolf", "artifact_10", "key_04"),
        ("sking executioner", "artifact_11", "key_04"),
        ("lich", "artifact_12", "key_04"),
        ("ripper", "artifact_17", null),
        ("bebop bearwolf", "artifact_18", "key_09"),
        ("deathworm cgking", "artifact_19", "key_09"),
        ("arachne", "artifact_20", "key_09"),
        ("minotaurus", "artifact_13", "key_05"),
        ("gladiator", "artifact_14", "key_08"),
        ("croc", "artifact_15", "key_06"),
        ("medusa", "artifact_16", "key_07"),
        ("baphomet", "artifact_21", "key_10"));

    /// <summary>An artifact stage's carrier: the boss kind that shows the aura there and drops the artifact.</summary>
    public sealed record Carrier(string Kind, string Artifact);

    public static readonly Dictionary<string, Carrier> Carriers = Stages(
        "a002 slimeknight artifact_01", "a008 orcknight artifact_03", "a013 ent artifact_02",
        "a018 slimeking artifact_01", "a021 orcking artifact_03", "a024 slimeking artifact_01",
        "a027 orcking artifact_03", "a030 ent artifact_02",
        "b002 lizardman artifact_05", "b007 frogking artifact_06", "b013 naga artifact_04", "b015 crab artifact_06",
        "b018 reptilian artifact_05", "b024 frogking artifact_06", "b027 reptilian artifact_05", "b030 naga artifact_04",
        "c002 ogre artifact_09", "c007 scorpionking artifact_08", "c013 ogreboss artifact_09", "c015 golem artifact_08",
        "c018 sphinx artifact_07", "c024 ogreboss artifact_09", "c027 golem artifact_08", "c030 sphinx artifact_07",
        "d002 sking artifact_11", "d007 executioner artifact_11", "d012 lich artifact_12", "d014 werewolf artifact_10",
        "d020 albinowolf artifact_10", "d025 executioner artifact_11", "d028 albinowolf artifact_10",
        "d030 lich artifact_12",
        "e002 deathworm artifact_19", "e006 bebop artifact_18", "e010 arachne artifact_20", "e015 cgking artifact_19",
        "e020 bearwolf artifact_18", "e024 bebop artifact_18", "e027 cgking artifact_19", "e030 arachne artifact_20");

    /// <summary>A key's count stops its drops here.</summary>
    public const int KeyLimit = 100;

    /// <summary>Rolls 0 to 5 give the kind's artifact, 11 to 16 its key.</summary>
    public static bool ArtifactRoll(int roll) => roll is >= 0 and <= 5;

    public static bool KeyRoll(int roll) => roll is >= 11 and <= 16;

    /// <summary>The number a source name ends in: 9 for "artifact_09", 10 for "key_10".</summary>
    public static int Number(string source) =>
        int.Parse(source[(source.LastIndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The marked stage's carrier for a kind, when that stage is being played and carried by it.</summary>
    public static Carrier? CarrierOf(string marked, string played, string kind) =>
        marked.Length > 0 && marked == played && Carriers.TryGetValue(marked, out var c) && c.Kind == kind ? c : null;

    private static Dictionary<string, Prize> Kinds(params (string Kinds, string Artifact, string? Key)[] rows)
    {
        var d = new Dictionary<string, Prize>(StringComparer.Ordinal);
        foreach (var r in rows)
            foreach (var k in r.Kinds.Split(' '))
                d[k] = new Prize(r.Artifact, r.Key);
        return d;
    }

    private static Dictionary<string, Carrier> Stages(params string[] rows)
    {
        var d = new Dictionary<string, Carrier>(StringComparer.Ordinal);
        foreach (var r in rows)
        {
            var p = r.Split(' ');
            d[p[0]] = new Carrier(p[1], p[2]);
        }
        return d;
    }
}
