/*
 * Checks what a rewarded video grants, when the next one is requested, and how the banner follows
 * its relays. Some tests work the on-screen video card by taps, keys or the scripted player;
 * others set ads.Next, which settles the video's outcome without the card being worked. Requests
 * are measured against a count taken beforehand, because videos have already been requested by
 * then. Outcomes are read from static fields such as game_manager.heart_now, usually after a Tick
 * that lets the video's result arrive.
 */
using Zorvane.Autoplay;
using Zorvane.Platform;
using Zorvane.Scenes;
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using Zorvane.Tests.outcome;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.shop;

/// <summary>The rewarded videos and the banner through the advertising stand-in, and the rewards without a video after ad removal.</summary>
public class advertisement_tests
{
    /// <summary>
    /// Takes three of the five hearts, leaving 2, and opens the refill pop-up. A refill is then
    /// visible as 5 and a refused one as 2.
    /// </summary>
    private static TestGame TwoHearts(Action<StoredSettings>? prefill = null)
    {
        var game = MapGame.Open(prefill);
        for (int i = 0; i < 3; i++) game.Manager.heart_minus();
        game.Manager.heart_plus_btn_top_click();
        Assert.True(MapGame.Shown(game, "heart_pop"));
        return game;
    }

    [Fact]
    public void the_video_card_counts_down_a_video_closed_early_pays_nothing_and_a_watched_one_refills_the_hearts()
    {
        using var game = TwoHearts();
        var hands = new Hands(game);
        var ads = game.Engine.Ads;
        int requested = ads.Videos.Count;

        hands.Tap("heart_pop_btn");
        Assert.True(MapGame.Shown(game, "ad_video_card"));
        Assert.Equal("3", game.Get("ad_video_count_text").Get<Label>().Text);
        Assert.Equal("Skip", game.Get("ad_video_close_text").Get<Label>().Text);
        // Half of the three-second countdown, so the tap that follows is a skip and not a close.
        game.RunSeconds(1.5f);
        hands.Tap("ad_video_close_btn");
        game.Tick();
        Assert.False(MapGame.Shown(game, "ad_video_card"));
        Assert.Equal(2, game_manager.heart_now);
        Assert.True(MapGame.Shown(game, "heart_pop"));
        // Closing a video requests its successor even when nothing was earned; the second viewing
        // below depends on that.
        Assert.Equal(requested + 1, ads.Videos.Count);

        // The new video has loaded by now; this one is watched to its end.
        hands.Tap("heart_pop_btn");
        Assert.True(MapGame.Shown(game, "ad_video_card"));
        game.RunSeconds(3.1f);
        Assert.Equal("Close", game.Get("ad_video_close_text").Get<Label>().Text);
        // Checked before the card is closed: the hearts are paid when the countdown ends, not by
        // the Close button.
        Assert.Equal(5, game_manager.heart_now);
        hands.Tap("ad_video_close_btn");
        game.Tick();
        Assert.False(MapGame.Shown(game, "ad_video_card"));
        Assert.Equal(requested + 2, ads.Videos.Count);
    }

    /// <summary>
    /// The failed ask itself requests a new video, which is why the count rises by one though
    /// nothing played. Only the second click, with a video to show, starts the booster's roll.
    /// </summary>
    [Fact]
    public void a_video_not_loaded_shows_and_grants_nothing_and_the_next_ask_finds_the_new_one()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        map.map_pop_open("a001");
        game.RunSeconds(0.2f);
        var ads = game.Engine.Ads;
        int requested = ads.Videos.Count;
        ads.Next = NextVideo.NotLoaded;

        MapGame.Click(game, "ad_btn_obj");
        game.Tick();
        Assert.Null(ads.Playing);
        Assert.False(map.rolling_start_bool);
        Assert.Contains("ShowRewardedAd: no video loaded yet", Log.Lines);
        Assert.Equal(requested + 1, ads.Videos.Count);

        ads.Next = NextVideo.Rewarded;
        MapGame.Click(game, "ad_btn_obj");
        game.Tick();
        Assert.True(map.rolling_start_bool);
    }

    /// <summary>
    /// The scripted outcome arrives within a single Tick, with no three-second wait. Both cases
    /// raise the request count by one, and only the hearts tell them apart: 2 stays 2, or becomes
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(NextVideo.ClosedEarly, 2)]
    [InlineData(NextVideo.Rewarded, 5)]
    public void the_fake_closes_the_video_early_or_watches_it_and_either_way_a_new_one_is_requested(NextVideo next, int hearts)
    {
        using var game = TwoHearts();
        var ads = game.Engine.Ads;
        int requested = ads.Videos.Count;
        ads.Next = next;
        MapGame.Click(game, "heart_pop_btn");
        game.Tick();
        Assert.Equal(hearts, game_manager.heart_now);
        Assert.Equal(requested + 1, ads.Videos.Count);
    }

    /// <summary>
    /// Calls the show relay directly instead of pressing a button, so no caller has said what the
    /// reward is for. The log line proves that the reward did arrive; hearts, booster and revive
    /// must all stay as they were.
    /// </summary>
    [Fact]
    public void a_reward_before_any_caller_set_the_word_grants_nothing()
    {
        using var game = TwoHearts();
        Assert.Equal("", game_manager.ad_reward_what_string);
        game.Engine.Ads.Next = NextVideo.Rewarded;
        game.Manager.ADMOB_video_show();
        game.Tick();
        Assert.Contains("HandleRewardedAdRewarded event received for 1 Reward", Log.Lines);
        Assert.Equal(2, game_manager.heart_now);
        Assert.False(MapGame.Map(game).rolling_start_bool);
        Assert.Equal(0, game_manager.player_revive_chk_int);
    }

    [Fact]
    public void the_banner_is_created_hidden_and_is_shown_and_hidden_by_the_relays()
    {
        using var game = FlowGame.Home();
        var ads = game.Engine.Ads;
        Assert.Equal("zorvane-desktop-app", ads.AppId);
        Assert.NotNull(ads.Banner);
        Assert.False(ads.BannerShown);
        Assert.False(game.Get("ad_banner").ActiveSelf);

        // Each relay is followed by a Tick before the banner object is looked at. Shown is tested
        // through the whole hierarchy, hidden on the object itself, so a hidden parent could not
        // pass for a hidden banner.
        game.Manager.ADMOB_banner_show();
        game.Tick();
        Assert.True(game.Get("ad_banner").ActiveInHierarchy);
        game.Manager.ADMOB_banner_hide();
        game.Tick();
        Assert.False(game.Get("ad_banner").ActiveSelf);
    }

    [Fact]
    public void after_ad_removal_the_heart_refill_the_booster_and_the_revive_need_no_video_and_the_banner_still_shows()
    {
        // The block disposes of this game before the battle below starts, since both would use the
        // same static game_manager fields.
        using (var game = TwoHearts(s => s.SetInt("AD_REMOVE_CHK", 1)))
        {
            var ads = game.Engine.Ads;
            int requested = ads.Videos.Count;
            MapGame.Click(game, "heart_pop_btn");
            Assert.Equal(5, game_manager.heart_now);
            var map = MapGame.Map(game);
            map.map_pop_open("a001");
            game.RunSeconds(0.2f);
            MapGame.Click(game, "ad_btn_obj");
            Assert.True(map.rolling_start_bool);
            Assert.Null(ads.Playing);
            // With no video shown there is none to replace, so the count stands still through both
            // rewards.
            Assert.Equal(requested, ads.Videos.Count);

            game.Manager.ADMOB_banner_show();
            game.Tick();
            Assert.True(ads.BannerShown);
        }

        using var battle = OutcomeKit.Battle(s => s.SetInt("AD_REMOVE_CHK", 1));
        int before = battle.Engine.Ads.Videos.Count;
        OutcomeKit.Fall(battle);
        battle.Get("revive_btn").Get<Button>().Click();
        battle.RunSeconds(1);
        Assert.Equal(1, game_manager.player_revive_chk_int);
        Assert.Null(battle.Engine.Ads.Playing);
        Assert.Equal(before, battle.Engine.Ads.Videos.Count);
    }

    /// <summary>
    /// Back is pressed twice. The first press comes while the video is still unearned and must
    /// change neither the card, the game state nor the battle's exit pop-up. The second comes half
    /// a second after the video's full length: it closes the card with the revive granted, and must
    /// not open the exit pop-up as well.
    /// </summary>
    [Fact]
    public void the_back_key_under_the_video_card_acts_on_nothing_behind_it_and_closes_the_card_once_earned()
    {
        using var game = OutcomeKit.Battle();
        OutcomeKit.Fall(game);
        game.Get("revive_btn").Get<Button>().Click();
        game.Tick(2);
        var ads = game.Engine.Ads;
        Assert.NotNull(ads.Playing);
        string state = game_manager.game_state;

        Zorvane.Tests.core.FlowGame.PressBack(game);
        game.Tick();
        Assert.NotNull(ads.Playing);
        Assert.Equal(state, game_manager.game_state);
        Assert.False(game.Get("battle_out_pop").ActiveSelf);

        game.RunSeconds(AdService.VideoSeconds + 0.5f);
        Zorvane.Tests.core.FlowGame.PressBack(game);
        game.RunSeconds(1);
        Assert.Null(ads.Playing);
        Assert.Equal(1, game_manager.player_revive_chk_int);
        Assert.False(game.Get("battle_out_pop").ActiveSelf);
    }

    [Fact]
    public void the_scripted_player_revives_through_the_video_card_watching_it_to_its_end()
    {
        using var game = OutcomeKit.Battle();
        OutcomeKit.Fall(game);
        var player = new ScriptedPlayer(stage: "a004");
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        bool card_seen = false;
        // Allows ten seconds at 60 frames a second. Each frame the player looks at the engine and
        // fills the emptied event list, the router delivers it to the scene, and only then does
        // the game advance, so each press acts in the frame it was chosen for.
        for (int frame = 0; frame < 60 * 10 && game_manager.player_revive_chk_int == 0; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Engine.Scene, events);
            game.Tick();
            // Gathered over all frames, because the card may be open in only some of them and a
            // single look afterwards could miss it.
            card_seen |= game.Get("ad_video_card").ActiveSelf;
        }
        Assert.True(card_seen);
        Assert.Equal(1, game_manager.player_revive_chk_int);
        game.RunSeconds(0.5f);
        // The revive can be counted while the card is still open, so the player gets up to 60 more
        // frames to close it.
        for (int frame = 0; frame < 60 && game.Get("ad_video_card").ActiveSelf; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Engine.Scene, events);
            game.Tick();
        }
        Assert.False(game.Get("ad_video_card").ActiveSelf);
        Assert.Contains("autoplay: the video watched and closed", Log.Lines);
    }
}
