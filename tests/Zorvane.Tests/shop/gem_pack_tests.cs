/*
 * Drives purchases through the store's card with simulated taps and checks four places where the
 * outcome shows: the balance in memory, the settings on disk, the store's open orders with its
 * answers, and the reports sent to the server. Most gem tests open the popup, choose a pack, set
 * how the store should behave, then confirm. The rule behind them is that an order is answered
 * Complete once its effect is saved; a Pending answer keeps the order, so it is delivered again at
 * a later start or play scene. The balance is static, so after a crash or restart the same field
 * is read for the new game.
 */
using Zorvane.Platform;
using Zorvane.Scenes;
using static Zorvane.Tests.shop.GemGame;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The gem packs and the ad removal bought through the store's card, stored safely and reported.</summary>
public class gem_pack_tests
{
    /// <summary>
    /// The number in the id is not always the amount granted: row 4 buys "gem10000" but pays 11000,
    /// so 120 becomes 11120. The log line, the label and the report follow the amount, while the
    /// store follows the id.
    /// </summary>
    [Theory]
    [InlineData(1, "gem1000", 1000)]
    [InlineData(2, "gem3000", 3000)]
    [InlineData(3, "gem5000", 5000)]
    [InlineData(4, "gem10000", 11000)]
    [InlineData(5, "gem30000", 33000)]
    [InlineData(6, "gem50000", 60000)]
    public void a_completed_pack_grants_its_gems_stored_before_the_answer_and_reports_them_once(int n, string id, int gems)
    {
        var (game, hands) = Popup(gem: 120);
        using var _ = game;
        Choose(game, hands, n, id);
        // Choosing a pack only opens the card, so the balance must still be untouched here.
        Assert.Equal(120, game_manager.gem_total);
        Buy(hands);

        Assert.Equal(120 + gems, game_manager.gem_total);
        Assert.Equal(120 + gems, GemsOnDisk(game));
        Assert.Equal(PurchaseAnswer.Complete, LastAnswer(game));
        // A Complete answer takes the order off the store's list. Left there, it would be
        // delivered again at the next start.
        Assert.Empty(game.Engine.Store.ReadOrders());
        Assert.Contains("Purchasing product asychronously: '" + id + "'", Log.Lines);
        Assert.Contains("buy gem_" + gems + " !!!!!!", Log.Lines);
        Assert.Contains("alarm", Zorvane.Tests.core.FlowGame.Sounds(game));
        Assert.True(game.Get("gem_ParticleSystem_" + n).Get<ParticleSystem>().IsPlaying);
        Assert.Equal(ServerForm.Number(120 + gems), Text(game, "gem_total_text"));
        // The popup stays as it was.
        Assert.Equal("shop_gem_pop", game_manager.game_state);

        // The report goes out as time runs, so the game is run on before counting. Single also
        // fails if the same purchase is reported twice.
        game.RunSeconds(1.5f);
        var sent = Assert.Single(Sent(game, BuyPath));
        Assert.Equal(ServerForm.Number(gems), sent.Field("buy_gem"));
        Assert.Equal(ServerForm.Number(120 + gems), sent.Field("total_gem"));
    }

    /// <summary>
    /// Near misses for the id match: "GEM3000" differs from a real id only in letter case, and
    /// "gem999" matches none of the packs.
    /// </summary>
    [Theory]
    [InlineData("GEM3000")]
    [InlineData("gem999")]
    public void an_id_not_known_exactly_grants_nothing_is_answered_pending_and_reports_nothing(string delivered)
    {
        var (game, hands) = Popup(gem: 120);
        using var _ = game;
        game.Engine.Store.Next = NextPurchase.UnknownId;
        game.Engine.Store.UnknownId = delivered;
        Choose(game, hands, 2, "gem3000");
        Buy(hands);

        Assert.Equal(120, game_manager.gem_total);
        Assert.Equal(PurchaseAnswer.Pending, LastAnswer(game));
        Assert.Contains("ProcessPurchase: FAIL. Unrecognized product: '" + delivered + "'", Log.Lines);
        // The order kept is the one for the delivered id, not for the "gem3000" that was chosen,
        // and Pending leaves it open.
        Assert.Equal(delivered, Assert.Single(game.Engine.Store.ReadOrders()).ProductId);
        game.RunSeconds(1.5f);
        Assert.Empty(Sent(game, BuyPath));
    }

    /// <summary>
    /// The gems are granted (120 + 5000 = 5120) but the game stops before it answers, so the order
    /// survives. The next start must recognise it and answer Complete without adding; a second
    /// grant would give 10120.
    /// </summary>
    [Fact]
    public void a_purchase_stopped_before_its_answer_comes_back_after_a_restart_and_is_not_granted_twice()
    {
        var (game, hands) = Popup(gem: 120);
        game.Engine.Store.Next = NextPurchase.StopBeforeAnswer;
        Choose(game, hands, 3, "gem5000");
        Buy(hands);
        Assert.Equal(5120, game_manager.gem_total);
        Assert.Null(LastAnswer(game));
        var kept = Assert.Single(game.Engine.Store.ReadOrders());

        using var next = game.Crash(frames: 3);
        game.Dispose();
        Assert.Equal(5120, game_manager.gem_total);
        var (order, answer) = Assert.Single(next.Engine.Store.Answers);
        // The answer must belong to the very order left open before the crash, not to a new one.
        Assert.Equal(kept, order);
        Assert.Equal(PurchaseAnswer.Complete, answer);
        Assert.Empty(next.Engine.Store.ReadOrders());
        Assert.Contains("ProcessPurchase: already granted: 'gem5000'", Log.Lines);
        next.RunSeconds(1);
        Assert.Equal(5120, game_manager.gem_total);
    }

    [Fact]
    public void a_pack_bought_while_the_data_folder_takes_no_save_stays_pending_and_a_killed_game_grants_it_at_the_next_start()
    {
        var (game, hands) = Popup(gem: 120);
        // The folder takes no save (a full disk, a file made a folder): the purchase's save fails.
        var blocked = Path.Combine(game.DataFolder, StoredSettings.FileName + ".tmp");
        // A directory now holds the name of the save's temporary file, so that file cannot be
        // written. It has to be in place before the purchase is confirmed.
        Directory.CreateDirectory(blocked);
        Choose(game, hands, 3, "gem5000");
        Buy(hands);
        Assert.Equal(5120, game_manager.gem_total);
        Assert.Equal(120, GemsOnDisk(game));
        // Memory says 5120 but the disk still says 120, so the answer must be Pending. Complete
        // would drop the order, and a kill at this point would lose a paid pack.
        Assert.Equal(PurchaseAnswer.Pending, LastAnswer(game));
        var kept = Assert.Single(game.Engine.Store.ReadOrders());

        // Room again, and the window killed before any other save.
        Directory.Delete(blocked);
        // The blocking directory has to be gone before this start, because the redelivered order
        // can be completed only after 5120 is saved.
        using var next = game.Crash(frames: 3);
        game.Dispose();
        Assert.Equal(5120, game_manager.gem_total);
        Assert.Equal(5120, GemsOnDisk(next));
        var (order, answer) = Assert.Single(next.Engine.Store.Answers);
        Assert.Equal((kept, PurchaseAnswer.Complete), (order, answer));
        Assert.Empty(next.Engine.Store.ReadOrders());

        // Granted once only: a third start has nothing more to deliver.
        using var third = next.Crash(frames: 3);
        Assert.Equal(5120, game_manager.gem_total);
        Assert.Empty(third.Engine.Store.Answers);
    }

    [Fact]
    public void before_the_store_is_ready_a_pack_logs_that_it_is_not_initialized_and_the_store_is_asked_again_only_while_not_ready()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var store = game.Engine.Store;
        var shop = Shop(game);
        store.InitializeFailure = "PurchasingUnavailable";
        // This click comes before the first Tick, so there is no ready store yet: it logs the
        // refusal and opens no card.
        shop.gem_buy_click_1000();
        Assert.Contains("BuyProductID FAIL. Not initialized.", Log.Lines);
        Assert.Null(store.Confirming);

        game.Tick();
        Assert.Contains("OnInitializeFailed InitializationFailureReason:PurchasingUnavailable", Log.Lines);
        Assert.Equal(1, store.InitializeCalls);

        // A later play scene asks again while the store is not ready, and not once it is.
        store.InitializeFailure = null;
        game.Engine.LoadScene(SceneNames.Play);
        game.Tick(2);
        Assert.Equal(2, store.InitializeCalls);
        Assert.NotNull(IAP_script.m_StoreController);
        // With the controller now set, loading the play scene once more must leave the count at 2.
        // The earlier load raised it from 1 to 2 because the first attempt had failed.
        game.Engine.LoadScene(SceneNames.Play);
        game.Tick(2);
        Assert.Equal(2, store.InitializeCalls);

        Log.Clear();
        Shop(game).gem_buy_click_1000();
        Assert.Contains("Purchasing product asychronously: 'gem1000'", Log.Lines);
        Assert.Equal("gem1000", store.Confirming?.Id);
    }

    [Fact]
    public void a_product_the_store_does_not_list_is_not_bought()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        game.Engine.Store.Unlisted.Add("gem3000");
        // The product is taken off the list before this Tick sets up the store. The click then
        // meets a ready store that lacks the product, which is a different refusal from "Not
        // initialized".
        game.Tick();
        Shop(game).gem_buy_click_3000();
        Assert.Contains("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase", Log.Lines);
        Assert.Null(game.Engine.Store.Confirming);
    }

    [Theory]
    [InlineData(false, "OnPurchaseFailed: FAIL. Product: 'gem1000', PurchaseFailureReason: PurchasingUnavailable")]
    [InlineData(true, "OnPurchaseFailed: FAIL. Product: 'gem1000', PurchaseFailureReason: UserCancelled")]
    public void a_failed_or_cancelled_purchase_is_one_line_and_grants_nothing(bool cancel, string line)
    {
        var (game, hands) = Popup(gem: 120);
        using var _ = game;
        Choose(game, hands, 1, "gem1000");
        // Choosing the pack has already logged its own line. It is cleared because the check below
        // compares the whole log, so one extra line would fail it.
        Log.Clear();
        if (cancel) hands.Tap("store_cancel_btn");
        else
        {
            game.Engine.Store.Next = NextPurchase.Fail;
            Buy(hands);
        }
        Assert.False(Shown(game, "store_card"));
        Assert.Equal(new[] { line }, Log.Lines);
        Assert.Equal(120, game_manager.gem_total);
        Assert.Empty(game.Engine.Store.Answers);
        Assert.Empty(game.Engine.Store.ReadOrders());
    }

    [Fact]
    public void the_back_key_cancels_the_store_card_and_leaves_the_popup_under_it_open()
    {
        var (game, hands) = Popup(gem: 120);
        using var _ = game;
        Choose(game, hands, 1, "gem1000");
        Log.Clear();
        // One back press must close only the topmost layer. With the card open that is the card,
        // and the state stays "shop_gem_pop"; a further press would be needed for the popup.
        Zorvane.Tests.core.FlowGame.PressBack(game);
        game.Tick();

        Assert.Null(game.Engine.Store.Confirming);
        Assert.False(Shown(game, "store_card"));
        Assert.Contains("OnPurchaseFailed: FAIL. Product: 'gem1000', PurchaseFailureReason: UserCancelled", Log.Lines);
        Assert.Equal("shop_gem_pop", game_manager.game_state);
        Assert.True(Shown(game, "gem_buy_pop"));
        Assert.Equal(120, game_manager.gem_total);
    }

    /// <summary>
    /// Only the KOREA row expects won prices. The JAPAN row shows that another language code falls
    /// to the same dollar labels as RUSIA.
    /// </summary>
    [Theory]
    [InlineData("KOREA", new[] { "1100 원", "3300 원", "5500 원", "11000 원", "33000 원", "55000 원" })]
    [InlineData("RUSIA", new[] { "$ 0.99", "$ 2.9", "$ 4.9", "$ 9.9", "$ 29.9", "$ 49.9" })]
    [InlineData("JAPAN", new[] { "$ 0.99", "$ 2.9", "$ 4.9", "$ 9.9", "$ 29.9", "$ 49.9" })]
    public void the_popup_labels_follow_the_language_code_and_the_back_key_closes_it(string language, string[] labels)
    {
        using var game = Home(1);
        var hands = Open(game);
        text_script.language_string = language;
        hands.Tap("shop_gem_btn");
        Assert.True(Shown(game, "gem_buy_pop"));
        // The label objects are named after the gems granted, not the store ids, so the fourth is
        // gem_11000 although its product is "gem10000".
        int[] amounts = { 1000, 3000, 5000, 11000, 33000, 60000 };
        Assert.Equal(labels, amounts.Select(a => Text(game, "gem_" + a + "_btn_text")).ToArray());

        Zorvane.Tests.core.FlowGame.PressBack(game);
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "gem_buy_pop"));
    }

    [Fact]
    public void a_pack_completed_after_the_popup_closed_is_still_granted_with_its_sound_effect_and_report()
    {
        var (game, hands) = Popup(gem: 0);
        using var _ = game;
        Choose(game, hands, 4, "gem10000");
        // The popup closes while the store card is still waiting, so the grant, sound, effect and
        // report must not depend on the popup being open.
        game.Manager.shop_gem_pop_close();
        Assert.False(Shown(game, "gem_buy_pop"));
        // Reading the sounds also empties the list, so the "alarm" found below comes from the
        // purchase and not from the earlier taps.
        Zorvane.Tests.core.FlowGame.Sounds(game);
        Buy(hands);
        Assert.Equal(11000, game_manager.gem_total);
        Assert.Contains("alarm", Zorvane.Tests.core.FlowGame.Sounds(game));
        Assert.True(game.Get("gem_ParticleSystem_4").Get<ParticleSystem>().IsPlaying);
        game.RunSeconds(1.5f);
        Assert.Equal("11000", Assert.Single(Sent(game, BuyPath)).Field("buy_gem"));
    }

    [Fact]
    public void a_purchase_arriving_between_scenes_waits_for_the_next_play_scenes_shop()
    {
        var (game, hands) = Popup(gem: 120);
        using var _ = game;
        Choose(game, hands, 1, "gem1000");
        game.Engine.Store.Confirm();
        // The scene changes before a frame runs after the confirmation, so the purchase arrives in
        // the title scene where no shop can grant it. It stays Pending at 120 gems, and the next
        // play scene turns it into 1120.
        game.Engine.LoadScene(SceneNames.Title);
        game.Tick();
        Assert.Equal(PurchaseAnswer.Pending, LastAnswer(game));
        Assert.Equal(120, game_manager.gem_total);
        Assert.Single(game.Engine.Store.ReadOrders());

        game.Engine.LoadScene(SceneNames.Play);
        game.Tick(2);
        Assert.Equal(1120, game_manager.gem_total);
        Assert.Equal(1120, GemsOnDisk(game));
        Assert.Empty(game.Engine.Store.ReadOrders());
    }

    [Fact]
    public void ad_removal_is_kept_at_once_and_after_a_restart_hides_its_button_and_is_not_reported()
    {
        var game = Home(1, online: true);
        game.Network.Answer = _ => "ok";
        var hands = Open(game);
        Assert.True(Shown(game, "ad_remove_btn"));
        hands.Tap("ad_remove_btn");
        Assert.Equal("ad_remove", Text(game, "store_product_text"));
        Buy(hands);

        Assert.Equal(1, game_manager.ad_remove_chk);
        // Read through a fresh StoredSettings on the data folder, so the value comes from the disk
        // and not from the running game's memory.
        Assert.Equal(1, new StoredSettings(game.DataFolder).GetInt("AD_REMOVE_CHK"));
        Assert.False(Shown(game, "ad_remove_btn"));
        Assert.Contains("buy_ad_remove !!!!!!", Log.Lines);
        game.RunSeconds(1.5f);
        Assert.Empty(Sent(game, BuyPath));

        using var next = game.Restart(frames: 3);
        game.Dispose();
        Assert.Equal(1, game_manager.ad_remove_chk);
        // The order was completed before the restart, so the store has nothing to redeliver; the
        // removal now comes from the saved setting alone.
        Assert.Empty(next.Engine.Store.Answers);
        next.RunSeconds(1.5f);
        Open(next);
        Assert.False(Shown(next, "ad_remove_btn"));
    }
}
