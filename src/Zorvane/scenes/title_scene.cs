namespace Zorvane.Scenes;

/// <summary>
/// Builds the "title" scene: the title artwork and texts, the maker's logo and the black cover over them,
/// the start button, the nickname pop-up with the policy notice over it, and the title music.
/// </summary>
internal static class title_scene
{
    // Opaque: the logo and its subtitle stand right behind the name box and must not show through its lines.
    private static readonly Color panel = new(0.12f, 0.13f, 0.2f, 1f);

    public static Scene Build()
    {
        var scene = new Scene(SceneNames.Title);
        var k = new SceneKit(scene);
        k.Add<Camera>(k.Obj("title_camera"));

        var obj = k.Obj("title_manager");
        var t = k.Add<title_script>(obj);
        t.bgm_AudioSource = k.Add<AudioSource>(obj);
        t.bgm_AudioSource.Clip = new AudioClip("music_title");
        t.bgm_AudioSource.Loop = true;
        t.bgm_AudioSource.Play();
        // One source plays the title music and is faded out when a returning player starts.
        t.title_music_AudioClip = t.bgm_AudioSource;

        // The artwork draws itself in while the cover lifts (about 1.7 s), then breathes.
        SkeletonData.Register("title", new Dictionary<string, float> { ["load"] = 2f, ["main"] = 4f });
        t.title_SkeletonAnimation = k.Skeleton("title_ani", null, "title", 0, 40, 1);

        var canvas = k.Canvas("canvas_title", 10);
        t.sub_title_text = k.Label("sub_title_text", canvas, 0, 40, 1000, 60, "", 40);
        t.sub_title_text_2 = k.Label("sub_title_text_2", canvas, 2, 38, 1000, 60, "", 40,
            color: new Color(0.2f, 0.1f, 0.3f, 1f));
        t.v_text = k.Label("v_text", canvas, -510, 330, 200, 40, "", 20, TextAlign.Left);
        t.bottom_info_wrong_nick = k.Label("bottom_info_wrong_nick", canvas, 0, -300, 1100, 30, "", 16);
        t.load_text = k.Label("load_text", canvas, 0, -330, 1100, 30, "", 16);

        t.bottom_text_set = k.Obj("bottom_text_set", canvas, 0, -200);
        t.bottom_text = k.Label("bottom_text", t.bottom_text_set, 0, 0, 900, 50, "", 30);
        t.bottom_text_obj = t.bottom_text.GameObject;
        // The start button covers the screen: a tap anywhere starts.
        var start = k.Image("start_btn", canvas, 0, 0, 4000, 2000, "clear", new Color(0, 0, 0, 0));
        k.Add<Button>(start.GameObject).Clicked += t.start_click;
        t.start_btn = start.GameObject;

        var pop_canvas = k.Canvas("canvas_title_pop", 20);
        var pop = k.Image("player_name_input_pop", pop_canvas, 0, 0, 720, 380, "panel", panel, active: false).GameObject;
        t.player_name_input_pop = pop;
        t.player_name_pop_text_1 = k.Label("player_name_pop_text_1", pop, 0, 135, 660, 70, "", 26);
        t.player_name_pop_text_2 = k.Label("player_name_pop_text_2", pop, 0, 75, 660, 60, "", 18);
        var box = k.Image("player_name_input_field", pop, 0, -10, 440, 64, "field", new Color(0.05f, 0.05f, 0.08f, 1f));
        var field = k.Add<InputField>(box.GameObject);
        field.CharacterLimit = 12;
        field.TextComponent = t.player_name_insert_text = k.Label("player_name_insert_text", box.GameObject, 0, 0, 420, 56, "", 28);
        var ok = k.Button("player_name_btn", pop, -130, -125, 220, 64, "btn_round", "", t.player_name_input_ok);
        t.player_name_btn = ok.GameObject;
        field.SubmitButton = ok;
        t.player_name_pop_ok_btn_text = k.Label("player_name_pop_ok_btn_text", ok.GameObject, 0, 0, 220, 64, "Create", 22);
        var next = k.Button("next_btn", pop, 130, -125, 220, 64, "btn_round", "", t.player_name_pop_next);
        t.next_btn = next.GameObject;
        t.player_name_next_btn_text = k.Label("player_name_next_btn_text", next.GameObject, 0, 0, 220, 64, "next time", 22);

        var policy_canvas = k.Canvas("canvas_policy_root", 30);
        t.canvas_policy = k.Image("canvas_policy", policy_canvas, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        k.Label("policy_text", t.canvas_policy, 0, 40, 840, 400,
            "개인정보 처리방침\n\n이 게임은 닉네임과 게임 서비스 이름, 게임 기록(랭킹, 보석 사용, 탑 기록)을\n"
            + "게임 서버에 저장합니다. 이 정보는 랭킹과 고객 지원에만 쓰이며\n다른 곳에 제공되지 않습니다.", 20);
        k.Button("policy_close_btn", t.canvas_policy, 0, -220, 220, 64, "btn_round", "확인", t.policy_close, captionSize: 22);

        var cover = k.Canvas("canvas_title_cover", 50);
        t.bg_black = k.Image("bg_black", cover, 0, 0, 4000, 2000, "black");
        t.bg_black_obj = t.bg_black.GameObject;
        t.tarnell_logo_Image = k.Image("tarnell_logo", cover, 0, 0, 420, 160, "maker_logo");
        return scene;
    }
}
