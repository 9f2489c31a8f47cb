/*
 * Adds the gem purchases and advertisements to a finished shop screen, and builds the cards of the
 * store and the advertisements on a canvas of their own. build_shop_gems needs build_shop to have
 * run, since it uses the purchase pop-up's place among the screen's children and the ad-removal
 * button. Its six packs come from GemPackTable, and a pack's Number ties together its handler,
 * size, price label and effect. build_platform_cards hands its parts to a PlatformCards component,
 * while its buttons call the running Engine directly.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The gem piles' sizes on the gem popup, growing from pack 1 to pack 6.</summary>
    internal static readonly float[] gem_pile_size = { 80, 96, 112, 128, 144, 160 };

    /// <summary>
    /// The purchases and advertisements: their two components, the shop's gem button and gem popup (six packs, each a
    /// drawn gem pile with its amount, price label and effect), and the ad-removal button's binding.
    /// </summary>
    static void build_shop_gems(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var shop = p.shop;
        var iap = k.Add<IAP_script>(k.Obj("IAP_manager"));
        // The shop and the purchase script each hold the other, so both links are set here, where
        // both exist.
        iap.shop_manaer_shop_script = shop;
        shop.IAP_IAP_script = iap;
        var admob = k.Add<ADMOB_script>(k.Obj("ADMOB_manager"));
        admob.app_id = "zorvane-desktop-app";
        admob.banner_unit_id = "zorvane-desktop-banner";
        admob.rewarded_unit_id = "zorvane-desktop-rewarded";
        gm.ADMOB_ADMOB_script = admob;

        var screen = gm.contents_shop;
        var open = k.Button("shop_gem_btn", screen, -340, 235, 170, 48, "btn_round", "", shop.shop_gem_pop_open).GameObject;
        k.Image("shop_gem_btn_icon", open, -55, 0, 28, 28, "icon_gem");
        p.TextLabel("shop_gem_buy_text", open, 18, 0, 120, 44, "Buy gems", 16);
        // It is one of the shop's own buttons: the shop's pop-ups stand over it, as over the others.
        open.Transform.SetSiblingIndex(shop.shop_buy_pop.Transform.GetSiblingIndex());
        // build_shop_buttons made this button without a handler. Since += adds one, running this
        // method twice would make a single press call ad_remove_click twice.
        shop.ad_remove_btn.Get<Button>().Clicked += shop.ad_remove_click;

        // Made after the shop's other pop-ups on the same screen, so it stands over them.
        var pop = shop.gem_buy_pop = k.Image("gem_buy_pop", screen, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.6f),
            active: false).GameObject;
        var frame = k.Image("gem_buy_pop_frame", pop, 0, 0, 820, 520, "item_pop_bg").GameObject;
        p.TextLabel("gem_buy_pop_title_text", frame, 0, 225, 500, 40, "GEM", 28);
        k.Button("gem_buy_pop_close_btn", frame, 370, 220, 56, 56, "btn_close", "", gm.shop_gem_pop_close);

        // The order must follow the pack numbers: pack 3 takes index 2, which is
        // gem_buy_click_5000. The amount on the card comes from the table instead, so a change to
        // one needs the same change to the other.
        Action[] clicks =
        {
            shop.gem_buy_click_1000, shop.gem_buy_click_3000, shop.gem_buy_click_5000,
            shop.gem_buy_click_11000, shop.gem_buy_click_33000, shop.gem_buy_click_60000,
        };
        // There is room for exactly six packs. A Number outside 1 to 6 would throw in the loop,
        // and a missing one would leave a null label and effect in the shop.
        var prices = new Label[6];
        var effects = new ParticleSystem[6];
        foreach (var pack in GemPackTable.Rows)
        {
            // The packs fill two rows of three. Pack 5 has i = 4, so x is -255 + 1 * 255 = 0 and y
            // is -125, the middle of the lower row.
            int i = pack.Number - 1;
            float x = -255 + (i % 3) * 255, y = i < 3 ? 95 : -125;
            var b = k.Button("gem_buy_btn_" + pack.Number, frame, x, y, 235, 200, "gem_pack_card", "", clicks[i]).GameObject;
            float s = gem_pile_size[i];
            // The height is 0.7 of the width, so pack 1 is drawn at 80 by 56 and pack 6 at 160 by
            // 112.
            k.Image("gem_pile_" + pack.Number, b, 0, 36, s, s * 0.7f, "gem_pile_" + pack.Number);
            k.Label("gem_buy_amount_" + pack.Number, b, 0, -48, 220, 30, ServerForm.Number(pack.Gems), 22, color: new Color(0.55f, 0.95f, 1f, 1f));
            // The label's name is made from the gem amount and not from the pack number, so 1000
            // gems give "gem_1000_btn_text", like the shop's field.
            prices[i] = k.Label("gem_" + pack.Gems + "_btn_text", b, 0, -80, 220, 30, pack.DollarLabel, 20);
            effects[i] = k.Add<ParticleSystem>(k.Obj("gem_ParticleSystem_" + pack.Number, b, 0, 30));
            effects[i].EffectName = "shop_reveal_blue";
            effects[i].Duration = 1.2f;
        }
        (shop.gem_1000_btn_text, shop.gem_3000_btn_text, shop.gem_5000_btn_text) = (prices[0], prices[1], prices[2]);
        (shop.gem_11000_btn_text, shop.gem_33000_btn_text, shop.gem_60000_btn_text) = (prices[3], prices[4], prices[5]);
        (shop.gem_ParticleSystem_1, shop.gem_ParticleSystem_2, shop.gem_ParticleSystem_3) = (effects[0], effects[1], effects[2]);
        (shop.gem_ParticleSystem_4, shop.gem_ParticleSystem_5, shop.gem_ParticleSystem_6) = (effects[3], effects[4], effects[5]);
    }

    /// <summary>
    /// The platform's own cards over everything: the store's purchase confirmation (product, price, Buy, Cancel), the
    /// rewarded video's full-screen card (countdown, close) and the banner at the top left.
    /// </summary>
    static void build_platform_cards(PlaySceneParts p)
    {
        var k = p.K;
        var canvas = k.Canvas("canvas_platform", 200);
        var cards = k.Add<PlatformCards>(canvas);

        // All three cards start hidden. The component keeps them, with the texts that change, so
        // that it can show and fill them.
        var store = cards.store_card = k.Image("store_card", canvas, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.5f), active: false).GameObject;
        var sheet = k.Image("store_card_sheet", store, 0, 0, 520, 300, "store_card").GameObject;
        k.Label("store_card_title", sheet, 0, 105, 480, 34, "Confirm your purchase", 24, color: new Color(0.15f, 0.15f, 0.2f, 1f));
        cards.store_product_text = k.Label("store_product_text", sheet, 0, 45, 480, 34, "", 26, color: new Color(0.1f, 0.1f, 0.15f, 1f));
        cards.store_price_text = k.Label("store_price_text", sheet, 0, 0, 480, 34, "", 24, color: new Color(0.1f, 0.45f, 0.2f, 1f));
        // Engine.Current is read when the button is pressed, not while the scene is built, so the
        // press reaches the engine that is current then.
        k.Button("store_buy_btn", sheet, -110, -90, 180, 60, "store_buy_btn", "Buy", () => Engine.Current.Store.Confirm(), 24);
        k.Button("store_cancel_btn", sheet, 110, -90, 180, 60, "store_cancel_btn", "Cancel", () => Engine.Current.Store.Cancel(), 24);

        var video = cards.video_card = k.Image("ad_video_card", canvas, 0, 0, 1600, 800, "ad_video_card", active: false).GameObject;
        k.Label("ad_video_title", video, 0, 60, 700, 50, "Rewarded video", 36);
        cards.video_count_text = k.Label("ad_video_count_text", video, 0, -10, 300, 60, "", 48);
        var close = k.Button("ad_video_close_btn", video, 520, 300, 140, 52, "btn_round", "", () => Engine.Current.Ads.CloseVideo());
        // The button's own caption is empty, and this separate label is kept so that its text can
        // be changed.
        cards.video_close_text = k.Label("ad_video_close_text", close.GameObject, 0, 0, 140, 52, "", 20);

        var banner = cards.banner = k.Image("ad_banner", canvas, -480, 335, 320, 50, "ad_banner", active: false).GameObject;
        // With no banner at the moment of the press, the ?. makes the press do nothing.
        k.Add<Button>(banner).Clicked += () => Engine.Current.Ads.Banner?.Click();
        k.Label("ad_banner_text", banner, 0, 0, 300, 44, "Advertisement", 18, color: new Color(0.1f, 0.1f, 0.15f, 1f));
    }
}
