using Zorvane.Platform;

namespace Zorvane.Tests.monsters;

/// <summary>
/// Every monster kind the composition fields, and every boss kind, fights a minute of game time in a battle of its
/// zone against a heroine who mostly stands her ground, turns to the nearest monster and strikes now and then. She is
/// kept standing by the game's own numbers: a defence no blow gets through (every hit takes 1) and her hit
/// points held full.
/// </summary>
public class every_kind_fights_tests
{
    private const float fight_seconds = 60;

    /// <summary>Kinds that cannot hurt her yet, with the reason; a listed kind that does hurt her fails the test.</summary>
    private static readonly Dictionary<string, string> cannot_attack = new(StringComparer.Ordinal)
    {
        ["rabbit"] = "hunting prey never attacks",
        ["mimic"] = "hunting prey never attacks",
    };

    /// <summary>Each kind with the first stage of the composition that fields it, in the table's order.</summary>
    public static TheoryData<string, string> Kinds()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (kind, stage) in ZoneBattle.KindStages()) rows.Add(kind, stage);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void a_kind_fights_a_minute_in_a_battle_of_its_zone(string kind, string stage)
    {
        Assert.NotNull(monster_kind_table.Find(kind));
        using var game = ZoneBattle.Enter(stage);
        ZoneBattle.Field(game, kind);
        var fight = new Fight(game, kind);
        fight.Run(fight_seconds);

        Assert.Empty(game.Engine.SequenceErrors);
        // No picture was missing from its list and stood in for.
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("sprite_script on", StringComparison.Ordinal));
        Assert.Equal("battle", game_manager.game_state);
        Assert.True(fight.Met, kind + " never came near her");
        string? reason = cannot_attack.GetValueOrDefault(kind);
        if (reason is not null)
        {
            Assert.True(fight.Hurt == 0 && fight.Flown.Count == 0,
                kind + " now hurts her: take it off the kinds that cannot attack (" + reason + ")");
            return;
        }
        if (monster_ai_table.Throwers.TryGetValue(kind, out int picture))
        {
            var pictures = fly_script_manager.fly_script_manager_singlton.stone_sprite_script.sprite_img;
            Assert.True(picture < pictures.Count, kind + " throws picture " + picture + " of a list of " + pictures.Count);
            Assert.Contains(pictures[picture].Name, fight.Flown);
            Assert.Contains(pictures[picture].Name, fight.LateFlown);
        }
        else
        {
            Assert.True(fight.Hurt > 0, kind + " never struck her");
            Assert.True(fight.LateHurt, kind + " stopped striking her");
        }
    }

    [Fact]
    public void the_fights_walk_every_kind_with_a_set_up_and_every_kind_a_pool_can_draw()
    {
        var walked = ZoneBattle.KindStages().Select(k => k.kind).ToList();
        Assert.Equal(walked.Count, walked.Distinct().Count());
        Assert.Equal(monster_kind_table.Kinds.Select(k => k.Name).Order(StringComparer.Ordinal),
            walked.Order(StringComparer.Ordinal));
        var pools = monster_composition_table.DungeonByZone.Select(d => d.Step)
            .Concat(monster_composition_table.TowerByFloor.Select(t => t.Step))
            .Append(monster_composition_table.DungeonBase).Append(monster_composition_table.TowerBase);
        var drawn = pools.SelectMany(p => p.First.Concat(p.Ranged).Concat(p.Bosses))
            .Concat(monster_composition_table.ArrowDungeonKinds);
        Assert.All(drawn, kind => Assert.Contains(kind, walked));
    }

    /// <summary>The scripted heroine and what she saw: blows that hurt her, and the pictures of stones that flew.</summary>
    private sealed class Fight(TestGame game, string kind)
    {
        private readonly fly_script_manager fly = fly_script_manager.fly_script_manager_singlton;
        private readonly float?[] launched = new float?[fly_script_manager.stone_count];

        public int Hurt { get; private set; }

        /// <summary>Hurt or a stone flown in the last third of the fight: the kind still fights at the end.</summary>
        public bool LateHurt { get; private set; }
        public HashSet<string> LateFlown { get; } = new(StringComparer.Ordinal);
        public bool Met { get; private set; }
        public HashSet<string> Flown { get; } = new(StringComparer.Ordinal);

        /// <summary>
        /// Every 2 s she strikes once at a monster of the kind within reach (seldom enough that nothing is held in
        /// its flinch), and every 12 s she runs a second to the other side, so no thrower stays pressed against her.
        /// </summary>
        public void Run(float seconds)
        {
            var player = game.Manager.player_obj_player_script;
            var heroine = game.Get("player_obj").Transform;
            int frames = (int)(seconds * 60);
            bool right = true;
            for (int f = 0; f < frames; f++)
            {
                game_manager.player_def = 1_000_000;
                game_manager.player_block_rate = 0;
                game_manager.player_hp_now = game_manager.player_hp_max;
                game.Tick();
                bool late = f >= frames * 2 / 3;
                if (game_manager.player_hp_now < game_manager.player_hp_max)
                {
                    Hurt++;
                    LateHurt |= late;
                }
                watch_stones(late);

                float x = heroine.LocalPosition.X;
                var near = MonsterKit.Alive(game).Where(s => s.kind == kind)
                    .OrderBy(s => MathF.Abs(MonsterKit.X(s) - x)).FirstOrDefault();
                // A boss whose special knocks her away from afar has met her too.
                if (near is not null && (MathF.Abs(MonsterKit.X(near) - x) <= 300 || Hurt > 0)) Met = true;
                if (f % 720 == 0)
                {
                    if (right) player.player_right_down();
                    else player.player_left_down();
                }
                if (f % 720 == 60)
                {
                    if (right) player.player_right_up();
                    else player.player_left_up();
                    right = !right;
                }
                if (f % 120 != 90 || near is null || MathF.Abs(MonsterKit.X(near) - x) > 250) continue;
                var s = heroine.LocalScale;
                heroine.LocalScale = new Vector3(MonsterKit.X(near) > x ? 300 : -300, s.Y, s.Z);
                player.player_attack();
                player.player_attack_btn_press();
                player.player_attack_btn_release();
            }
        }

        // A stone counts once it has left its launch point.
        private void watch_stones(bool late)
        {
            for (int i = 0; i < launched.Length; i++)
            {
                var stone = fly.stone_obj[i];
                if (!stone.ActiveSelf)
                {
                    launched[i] = null;
                    continue;
                }
                float x = stone.Transform.LocalPosition.X;
                launched[i] ??= x;
                if (x == launched[i]) continue;
                string picture = fly.stone_SpriteRenderer[i].Sprite!.Name;
                Flown.Add(picture);
                if (late) LateFlown.Add(picture);
            }
        }
    }
}
