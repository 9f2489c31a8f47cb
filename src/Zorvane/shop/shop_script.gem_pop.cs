namespace Zorvane;

/// <summary>
/// The gem popup: six gem packs with their fixed price labels, bought for real money through the purchases, and
/// the ad removal; what a completed purchase grants lands here, whether or not the popup is still open.
/// </summary>
public partial class shop_script
{
    public IAP_script IAP_IAP_script = null!;

    /// <summary>The gem pack popup.</summary>
    public GameObject gem_buy_pop = null!;

    /// <summary>The price labels of the six pack buttons.</summary>
    public Label gem_1000_btn_text = null!, gem_3000_btn_text = null!, gem_5000_btn_text = null!, gem_11000_btn_text = null!,
        gem_33000_btn_text = null!, gem_60000_btn_text = null!;

    /// <summary>One effect per pack, played when its purchase is granted.</summary>
    public ParticleSystem gem_ParticleSystem_1 = null!, gem_ParticleSystem_2 = null!, gem_ParticleSystem_3 = null!,
        gem_ParticleSystem_4 = null!, gem_ParticleSystem_5 = null!, gem_ParticleSystem_6 = null!;

    private Label[] gem_labels() =>
        [gem_1000_btn_text, gem_3000_btn_text, gem_5000_btn_text, gem_11000_btn_text, gem_33000_btn_text, gem_60000_btn_text];

    private ParticleSystem[] gem_effects() =>
        [gem_ParticleSystem_1, gem_ParticleSystem_2, gem_ParticleSystem_3, gem_ParticleSystem_4, gem_ParticleSystem_5, gem_ParticleSystem_6];

    /// <summary>Opens the gem popup with its price labels in won for "KOREA" and in dollars otherwise.</summary>
    public void shop_gem_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        var labels = gem_labels();
        foreach (var pack in GemPackTable.Rows) labels[pack.Number - 1].Text = pack.Label(text_script.language_string);
        game_manager.game_state = game_manager.state_shop_gem_pop;
        gem_buy_pop.SetActive(true);
    }

    /// <summary>Closes the gem popup back to the shop screen.</summary>
    public void shop_gem_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_shop;
        gem_buy_pop.SetActive(false);
    }

    public void gem_buy_click_1000() => IAP_IAP_script.buy_gem_1000();
    public void gem_buy_click_3000() => IAP_IAP_script.buy_gem_3000();
    public void gem_buy_click_5000() => IAP_IAP_script.buy_gem_5000();
    public void gem_buy_click_11000() => IAP_IAP_script.buy_gem_11000();
    public void gem_buy_click_33000() => IAP_IAP_script.buy_gem_33000();
    public void gem_buy_click_60000() => IAP_IAP_script.buy_gem_60000();
    public void ad_remove_click() => IAP_IAP_script.buy_ad_remove();

    /// <summary>A gem pack bought: the gems (stored at once), the pack's effect and the report to the server.</summary>
    public void gem_buy_ok(int buy_gem)
    {
        sound_script.sound_singleton.alarm_play();
        game_manager.game_manager_singlton.gem_plus(buy_gem);
        foreach (var pack in GemPackTable.Rows)
            if (pack.Gems == buy_gem) gem_effects()[pack.Number - 1].Play();
        RunCoroutine(gem_buy_db_send(buy_gem));
    }

    /// <summary>The ad removal bought: stored under its own key at once (the full save never writes it), its button hidden.</summary>
    public void ad_remove_ok()
    {
        sound_script.sound_singleton.alarm_play();
        game_manager.ad_remove_chk = 1;
        Prefs.SetInt("AD_REMOVE_CHK", 1);
        ad_remove_btn.SetActive(false);
    }
}
