using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.road;

/// <summary>What the scripted player does past the first zone's middle: beaten, she grows on a stage she has won; hurt by a slime king's leap, she keeps out from under the next.</summary>
public class scripted_grow_tests
{
    private static void Run(TestGame game, HostDriver driver, int frames, Func<bool> done)
    {
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        for (int frame = 0; frame < frames && !done(); frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            if (driver.EndFrame()) break;
        }
    }

    private static string Notices() =>
        string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal) && !l.Contains("a drop at", StringComparison.Ordinal)));

    [Theory]
    // a017 is the only open stage; a016 before it is a trap stage, so a015 is the last plain one won.
    [InlineData("a001s010a002a003a004a005s011s020a006a007a008a009a010a011s080a012a013a014s012a015a016", "a015",
        new[] { "beaten on a017; she plays a015 again 3 times to grow (round 1)" })]
    // a027 and a029 stand open: beaten on the first she plays the second, and beaten there too she grows rather
    // than going back to the first.
    [InlineData("a001s010a002a003a004a005s011s020a006a007a008a009a010a011s080a012a013a014s012a015a016a017a018a019s030"
        + "a020a021a022a023s021a024a025a026s081", "a026",
        new[] { "beaten on a027; she plays a029 first, open beside it", "beaten on a029; she plays a026 again 3 times to grow (round 1)" })]
    public void beaten_three_times_more_she_plays_another_open_stage_or_else_replays_the_last_plain_one_she_won(
        string record, string replay, string[] said)
    {
        // A level-1 player cannot win any of the stages her record opens.
        var driver = new HostDriver(autoplay: true, until: "a030");
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", record);
        });
        var player = driver.Player!;
        bool replayOpened = false;
        Run(game, driver, 60 * 60 * 30, () => replayOpened = game_manager.game_state == game_manager.state_map_pop
            && game_manager.game_map_select_string == replay && Log.Lines.Any(l => l.Contains("again 3 times", StringComparison.Ordinal)));

        Assert.Null(driver.Failure);
        Assert.True(replayOpened, "she did not go to replay " + replay + ": " + Notices());
        Assert.Equal(said.Select(l => "autoplay: " + l), Log.Lines.Where(l => l.StartsWith("autoplay: beaten on", StringComparison.Ordinal)));
        // Each stage that beat her: three tries after the first, then the map.
        Assert.Equal(4 * said.Length, Log.Lines.Count(l => l.StartsWith("autoplay: she fell", StringComparison.Ordinal)));
        Assert.Empty(player.Cleared);
        Assert.Equal(record, game_manager.game_stage_clear_a);
    }

    [Fact]
    public void a_single_stage_that_beats_her_three_times_more_ends_its_run_with_the_reason_instead_of_the_map()
    {
        // A level-1 player on a stage far above her, with a won plain stage behind it that a road would replay.
        var driver = new HostDriver(stage: "a017", autoplay: true);
        using var game = TestGame.Start(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", "a001s010a002a003a004a005s011s020a006a007a008a009a010a011s080a012a013a014s012a015a016");
        }, prepare: driver.Prepare, seed: driver.Seed!.Value);
        bool ended = false;
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        for (int frame = 0; frame < 60 * 60 * 30 && !ended; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            ended = driver.EndFrame();
        }

        Assert.True(ended, "the run did not end: " + Notices() + ", state " + game_manager.game_state);
        Assert.Equal("the heroine fell on a017 3 times", driver.Failure);
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("autoplay: beaten on", StringComparison.Ordinal));
    }

    [Fact]
    public void once_a_slime_kings_leap_has_hurt_her_she_is_out_from_under_the_next_ones()
    {
        // A player of the level and gear a new player's road brings to a018, where the slime king leaps.
        var driver = new HostDriver(stage: "a018", autoplay: true);
        using var game = TestGame.Start(s =>
        {
            s.SetInt("PLAYER_LV", 10);
            s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN102103c");
            s.SetString("PLAYER_ARMO_EQIP_STRING", "armoN103104b");
            s.SetString("PLAYER_HELM_EQIP_STRING", "helmN102105e");
            s.SetString("PLAYER_BELT_EQIP_STRING", "beltN102103f");
            s.SetString("PLAYER_RING_EQIP_STRING", "ringN103103eb");
            s.SetString("PLAYER_NECK_EQIP_STRING", "neckN102105g");
            s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
            s.SetInt("POTION_1_TOTAL", 5);
        }, prepare: driver.Prepare, seed: driver.Seed!.Value);
        var player = driver.Player!;
        var effects = effect_script.effect_script_singleton;
        int lastHp = -1, hurtAfter = 0, learnedAt = -1, frame = 0;
        Run(game, driver, 60 * 60 * 6, () =>
        {
            frame++;
            if (learnedAt < 0 && Log.Lines.Any(l => l.Contains("slime king's leap took", StringComparison.Ordinal))) learnedAt = frame;
            int hp = game_manager.player_hp_now;
            bool erupting = effects.ground_rock_ParticleSystem_obj.ActiveInHierarchy || effects.ground_rock_ParticleSystem_obj_2.ActiveInHierarchy;
            // A leap's blow comes as its eruption shows; counted only from a second after she learned.
            if (learnedAt >= 0 && frame > learnedAt + 60 && erupting && lastHp > 0 && lastHp - hp >= game_manager.player_hp_max / 10) hurtAfter++;
            lastHp = hp;
            return player.LeapsDodged >= 3 || player_script.battle_win_bool;
        });

        Assert.True(learnedAt >= 0, "no leap hurt her: " + Notices());
        Assert.True(player.LeapsDodged >= 3, "she dodged " + player.LeapsDodged + " leaps: " + Notices());
        Assert.Equal(0, hurtAfter);
    }
}
