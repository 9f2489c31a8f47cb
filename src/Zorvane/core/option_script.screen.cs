namespace Zorvane;

/// <summary>The options screen itself, the game services' screens and the share button.</summary>
public partial class option_script
{
    /// <summary>The options screen.</summary>
    public GameObject canvas_option = null!;

    /// <summary>Opens the nickname pop-up; shown only to a player without a nickname.</summary>
    public GameObject nick_btn = null!;

    /// <summary>The notice that restores go through the support.</summary>
    public Label cloud_save_info_text = null!;

    public void canvas_option_open()
    {
        var gm = game_manager.game_manager_singlton;
        gm.game_stage_clear_chk();
        GameServices.ReportScore(game_manager.game_stage_clear);

        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_option;
        canvas_option.SetActive(true);
        nick_btn.SetActive(game_manager.player_name.Length == 0);

        switch (text_script.language_string)
        {
            case "KOREA": cloud_save_info_text.Text = "데이터 복원은 이메일로 문의해 주세요."; break;
            case "ENGLISH": cloud_save_info_text.Text = "Please contact us by email to restore your data."; break;
            case "JAPAN": cloud_save_info_text.Text = "データの復元は、電子メールでお問い合わせください。"; break;
            case "CHINA": cloud_save_info_text.Text = "请通过电子邮件与我们联系以恢复您的数据。"; break;
            case "TAIWAN": cloud_save_info_text.Text = "請通過電子郵件與我們聯繫以恢復您的數據。"; break;
            case "RUSIA": cloud_save_info_text.Text = "Пожалуйста, свяжитесь с нами по электронной почте, чтобы восстановить ваши данные."; break;
        }
    }

    /// <summary>Hides the options screen; the caller sets the flow state.</summary>
    public void canvas_option_close() => canvas_option.SetActive(false);

    public void google_rank_btn_click() => GameServices.ShowLeaderboard();

    public void googld_achieve_btn_click() => GameServices.ShowAchievements();

    public void cloud_show_btn_click() => CLOUD_CLOUD_script.show_save_ui();

    /// <summary>The automatic cloud save, without a pop-up.</summary>
    public void CLOUD_CLOUD_script_cloud_save() => CLOUD_CLOUD_script.cloud_save();

    public void share_btn_click() => RunCoroutine(share_start());

    /// <summary>At the end of the frame the game's name and store link go to the share sheet.</summary>
    public IEnumerator share_start()
    {
        yield return WaitForEndOfFrame.Instance;
        var subject = text_script.language_string == "KOREA" ? "조르베인" : "Zorvane";
        ShareIntent.Send(subject, game_manager.store_page_address, "Share");
    }
}
