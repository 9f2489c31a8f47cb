namespace Zorvane;

/// <summary>
/// The special attack of each boss kind, by its skin name, in the order the kinds are tested. A row names the form
/// its script takes and fills the form's blanks: whether the heroine must be in close or second reach, the wind-up
/// drawn between two lengths, the warning and strike calls on the effect manager, the wait after the strike and the
/// kind's own extras. The eight kinds whose attack picks between two forms have a script each; their row gives the
/// range the form is drawn from (below 1 or 1 and more, below 0.5 or 0.5 and more) and whether she must be in reach.
/// </summary>
public static class boss_special_table
{
    public enum Form
    {
        /// <summary>Warn, wind up, leap, land with a flash, a burst and two bombs.</summary>
        Jump,
        /// <summary>Mark her spot, leap, and make the ground erupt there even if knocked down meanwhile.</summary>
        Slime,
        /// <summary>Warn, wind up, send the drop or ground hit, settle.</summary>
        Drop,
        /// <summary>Warn once, wind up, swing with a flash and the kind's strike.</summary>
        Swing,
        /// <summary>Lay a line, wind up, charge along it.</summary>
        LineCharge,
        /// <summary>Two lines and two charges, turning to her between them.</summary>
        Sphinx,
        /// <summary>Two lines and two runs, turning to her between them.</summary>
        Mino,
        /// <summary>Two short dashes with claw slashes, then a charge.</summary>
        Wolf,
        /// <summary>One of two forms by the draw t: each of the eight kinds has its own script.</summary>
        TwoForm,
    }

    /// <summary>A call on the effect manager with the boss's x (or her x, where the kind aims at her) and its facing.</summary>
    public delegate void Call(effect_script e, float x, int dir);

    public sealed record Special(string Kind, Form Form, bool NeedsReach = false, float WindMin = 0, float WindMax = 0,
        float WaitAfter = 0, Call? Warn = null, Call? Strike = null, Call? Strike2 = null, bool ClearTrack = false,
        bool BombAfter = false, bool Clash = false, bool TurnsFirst = false, string Charge = "", bool Thunder = false,
        float ExtraWait = 0, bool AimsAtHer = false, float WindMax2 = 0);

    public static readonly Special[] Specials =
    [
        new("slimeking", Form.Slime, WindMin: 1, WindMax: 2, WaitAfter: 0.2f,
            Warn: (e, _, _) => e.player_ground_warning_start(), Strike: (e, _, _) => e.player_ground_rock_start()),
        new("slimeknight", Form.Slime, WindMin: 1, WindMax: 2, WaitAfter: 0.2f,
            Warn: (e, _, _) => e.player_ground_warning_start_2(), Strike: (e, _, _) => e.player_ground_rock_start_2()),
        new("ogreboss", Form.Jump, NeedsReach: true, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 0.3f, AimsAtHer: true,
            Warn: (e, x, _) => e.ogreboss_ground_warning_start(x), Strike: (e, _, _) => e.ogreboss_ParticleSystem_start()),
        new("ogre", Form.Jump, NeedsReach: true, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 0.3f,
            Warn: (e, x, _) => e.ogre_ground_warning_start(x), Strike: (e, _, _) => e.ogre_ParticleSystem_start()),
        new("minotaurus", Form.Mino, WindMin: 0.5f, WindMax: 1.2f, WindMax2: 0.8f, WaitAfter: 1, Charge: "mino",
            Warn: (e, x, dir) => e.mino_ground_warning_start(x, -dir)),
        new("golem", Form.Drop, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 1,
            Warn: (e, x, _) => e.golem_ground_warning_start(x), Strike: (e, _, _) => e.golem_rock_drop_start()),
        new("executioner", Form.Drop, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 1,
            Warn: (e, x, _) => e.executioner_ground_warning_start(x), Strike: (e, _, _) => e.executioner_drop_start()),
        new("ent", Form.Drop, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 1, BombAfter: true,
            Warn: (e, x, _) => e.ent_ground_warning_start(x), Strike: (e, _, _) => e.ent_hit_start()),
        new("naga", Form.Drop, WindMin: 1, WindMax: 1.5f, WaitAfter: 1, ClearTrack: true, BombAfter: true,
            Warn: (e, x, _) => e.naga_ground_warning_start(x), Strike: (e, _, _) => e.naga_hit_start()),
        new("orcking", Form.LineCharge, WindMin: 1, WindMax: 1.5f, WaitAfter: 1, Charge: "orcking",
            Warn: (e, x, dir) => e.orcking_ground_warning_start(x, -dir)),
        new("frogking", Form.LineCharge, WindMin: 1, WindMax: 1.5f, WaitAfter: 1, Charge: "frogking",
            Warn: (e, x, dir) => e.frogking_ground_warning_start(x, -dir)),
        new("reptilian", Form.LineCharge, WindMin: 1, WindMax: 2, WaitAfter: 1, Charge: "reptilian", Thunder: true,
            Warn: (e, x, dir) => e.reptilian_ground_warning_start(x, -dir)),
        new("sphinx", Form.Sphinx, WindMin: 0.6f, WindMax: 1, WaitAfter: 1, Charge: "sphinx",
            Warn: (e, x, dir) => e.sphinx_ground_warning_start(x, -dir)),
        new("werewolf", Form.Wolf, NeedsReach: true, WindMin: 0.7f, WindMax: 1.5f, WaitAfter: 1, Charge: "werewolf",
            Warn: (e, x, dir) => e.werewolf_ground_warning_start(x, -dir),
            Strike: (e, x, dir) => e.werewolf_attack_start(x, -dir)),
        new("albinowolf", Form.Wolf, NeedsReach: true, WindMin: 0.7f, WindMax: 1.5f, WaitAfter: 1, Charge: "albinowolf",
            ExtraWait: 0.5f, Warn: (e, x, dir) => e.albinowolf_ground_warning_start(x, -dir),
            Strike: (e, x, dir) => e.albinowolf_attack_start(x, -dir)),
        new("orcknight", Form.Swing, NeedsReach: true, WindMin: 0.7f, WindMax: 1.2f, WaitAfter: 1,
            Warn: (e, x, dir) => e.orcknight_ground_warning_start(x, dir), Strike: (e, _, _) => e.orcknight_ParticleSystem_start()),
        new("lizardman", Form.Swing, NeedsReach: true, WindMin: 0.7f, WindMax: 1.4f, WaitAfter: 0.7f, ClearTrack: true,
            Warn: (e, x, dir) => e.lizardman_ground_warning_start(x, dir), Strike: (e, _, _) => e.lizardman_ParticleSystem_start()),
        new("sking", Form.Swing, NeedsReach: true, WindMin: 0.7f, WindMax: 1.4f, WaitAfter: 0.7f, ClearTrack: true,
            Warn: (e, x, dir) => e.sking_ground_warning_start(x, dir), Strike: (e, _, _) => e.sking_ParticleSystem_start()),
        new("croc", Form.Swing, WindMin: 0.5f, WindMax: 1, WaitAfter: 0.5f, Clash: true,
            Warn: (e, x, dir) => e.croc_ground_warning_start(x, dir), Strike: (e, _, _) => e.croc_ParticleSystem_start()),
        new("medusa", Form.Swing, WindMin: 0.5f, WindMax: 1, WaitAfter: 0.7f, Clash: true, TurnsFirst: true,
            Strike: (e, x, dir) => e.medusa_big_attact_start(x, dir),
            Strike2: (e, x, dir) => e.medusa_big_attact_start_2(x, dir)),
        new("arachne", Form.TwoForm, WindMin: 0.75f, WindMax: 1.25f),
        new("deathworm", Form.TwoForm, WindMin: 0.75f, WindMax: 1.25f),
        new("cgking", Form.TwoForm, WindMin: 0.75f, WindMax: 1.25f),
        new("gladiator", Form.TwoForm, NeedsReach: true, WindMin: 0.75f, WindMax: 1.25f),
        new("crab", Form.Jump, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 0.5f,
            Warn: (e, x, _) => e.crab_ground_warning_start(x), Strike: (e, _, _) => e.crab_ParticleSystem_start()),
        new("lich", Form.Drop, WindMin: 0.8f, WindMax: 1.6f, WaitAfter: 1,
            Warn: (e, x, _) => e.lich_ground_warning_start(x), Strike: (e, _, _) => e.lich_rock_drop_start()),
        new("scorpionking", Form.Swing, WindMin: 0.6f, WindMax: 1.2f, WaitAfter: 1, Clash: true,
            Warn: (e, x, dir) => e.scorpionking_ground_warning_start(x, dir),
            Strike: (e, x, dir) => e.scorpionking_big_attack_start(x, dir)),
        new("bearwolf", Form.TwoForm, WindMin: 0.75f, WindMax: 1.25f),
        new("bebop", Form.TwoForm, WindMin: 0.75f, WindMax: 1.25f),
        new("baphomet", Form.TwoForm, WindMin: 0, WindMax: 1),
        new("ripper", Form.TwoForm, WindMin: 0, WindMax: 1,
            Warn: (e, x, _) => e.ripper_ground_warning_start(x)),
    ];

    /// <summary>The first row of the kind in the order above, or null for a kind with no special attack.</summary>
    public static Special? Find(string kind)
    {
        foreach (var s in Specials)
            if (s.Kind == kind) return s;
        return null;
    }
}
