namespace Zorvane.Tests.input;

/// <summary>A new player types a nickname into the title's pop-up with the keyboard, as the window delivers it.</summary>
public class nickname_typing_tests
{
    /// <summary>The title of a first start, run until its start button shows, then tapped to open the pop-up.</summary>
    private static (TestGame game, Hands hands, title_script title) NamePop(Func<WebRequest, string?>? answer = null)
    {
        var game = TestGame.StartAtTitle(answer);
        var title = game.Scene.FindComponent<title_script>()!;
        for (int i = 0; i < 600 && !title.start_btn.ActiveSelf; i++) game.Tick();
        var hands = new Hands(game);
        // The centre of the screen lies under the maker's logo, which has faded to nothing by now.
        hands.TapCentre("start_btn");
        Assert.True(title.player_name_input_pop.ActiveSelf);
        return (game, hands, title);
    }

    private static IEnumerable<string> Sent(TestGame game) =>
        game.Network.Sent.Where(r => r.Path == "/db/name_insert.php").Select(r => r.Field("input_nickname") ?? "");

    [Theory]
    [InlineData("Alice")]
    [InlineData("Алиса")]
    [InlineData("소녀하나")]
    [InlineData("はなこ")]
    [InlineData("小花")]
    public void a_tap_on_the_box_takes_typed_letters_of_any_script_and_enter_creates_the_name(string name)
    {
        var (game, hands, title) = NamePop();
        using var _ = game;
        hands.TapCentre("player_name_input_field");
        Assert.True(title.player_name_insert_text.GameObject.Transform.Parent!.GameObject.Get<InputField>().IsFocused);
        hands.Type(name);
        Assert.Equal(name, title.player_name_insert_text.Text);
        hands.Key(GameKey.Enter);
        game.RunSeconds(2);
        Assert.Equal(new[] { name }, Sent(game));
        Assert.Equal(name, game.Settings.GetString("PLAYER_NAME"));
    }

    [Fact]
    public void backspace_takes_the_last_letter_and_a_paste_is_typed_up_to_the_limit()
    {
        var (game, hands, title) = NamePop();
        using var _ = game;
        hands.Tap("player_name_input_field");
        hands.Type("하나둘");
        hands.Key(GameKey.Backspace);
        Assert.Equal("하나", title.player_name_insert_text.Text);
        hands.Frame(InputEvent.KeyRepeat(GameKey.Backspace));
        Assert.Equal("하", title.player_name_insert_text.Text);
        // A pasted text arrives as typed text; its line break is left out and the box keeps twelve letters.
        hands.Type("abcdefghij\nklmnop");
        Assert.Equal("하abcdefghijk", title.player_name_insert_text.Text);
    }

    [Theory]
    // Ten kilobytes of letters: the first twelve.
    [InlineData("10 KB", "aaaaaaaaaaaa")]
    // One letter under ten thousand accents is no letter the box can hold: nothing of it is typed.
    [InlineData("accents", "")]
    // Four whole families of seven emoji each fit in the box's forty-eight code units; the fifth would not.
    [InlineData("families", "👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦")]
    [InlineData("controls", "ab[31mcd")]
    public void a_hostile_paste_leaves_whole_letters_within_the_limit_and_sends_no_more(string what, string kept)
    {
        string pasted = what switch
        {
            "10 KB" => new string('a', 10240),
            "accents" => "a" + new string('\u0301', 10000),
            "families" => string.Concat(Enumerable.Repeat("👩‍👩‍👧‍👦", 2000)),
            _ => "ab\u0000\u0007\u001b[31m\r\n\t\u0085cd",
        };
        var (game, hands, title) = NamePop();
        using var _ = game;
        hands.TapCentre("player_name_input_field");
        hands.Type(pasted);
        Assert.Equal(kept, title.player_name_insert_text.Text);
        hands.Key(GameKey.Enter);
        game.RunSeconds(2);
        Assert.All(Sent(game), name => Assert.True(name.Length <= 12 * InputField.MaxUnitsPerLetter, name.Length + " code units sent"));
    }

    [Fact]
    public void letters_typed_into_the_box_press_none_of_the_game_keys_buttons_and_a_tap_elsewhere_lets_it_go()
    {
        using var game = core.FlowGame.Home();
        var hands = new Hands(game);
        game.Manager.player_name_pop_open();
        hands.Tap("player_name_input_field");
        // Typing "m" is the M key too: the box takes the letter and the map stays shut.
        hands.Frame(InputEvent.Typed("m"), InputEvent.KeyDown(GameKey.Map), InputEvent.KeyUp(GameKey.Map));
        Assert.Equal("m", game.Manager.player_name_insert_text.Text);
        Assert.False(game.Manager.map_manager_map_script.canvas_map.ActiveSelf);
        Assert.True(game.Manager.player_name_input_field.IsFocused);
        hands.Tap("player_name_input_pop");
        Assert.False(game.Manager.player_name_input_field.IsFocused);
        hands.Type("x");
        Assert.Equal("m", game.Manager.player_name_insert_text.Text);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("two words", "space")]
    [InlineData("hi!", "wrong")]
    public void an_empty_name_is_ignored_and_a_refused_one_says_why_without_asking_the_server(string name, string? said)
    {
        var (game, hands, title) = NamePop();
        using var _ = game;
        string prompt = title.player_name_pop_text_1.Text;
        hands.Tap("player_name_input_field");
        if (name.Length > 0) hands.Type(name);
        hands.Key(GameKey.Enter);
        game.RunSeconds(1);
        Assert.Empty(Sent(game));
        string expected = said switch
        {
            "space" => title.player_name_space,
            "wrong" => title.player_name_wrong,
            _ => prompt,
        };
        Assert.Equal(expected, title.player_name_pop_text_1.Text);
        Assert.True(title.player_name_input_pop.ActiveSelf);
    }

    [Fact]
    public void enter_does_nothing_while_the_create_button_is_hidden_after_a_network_error()
    {
        var (game, hands, title) = NamePop(r => r.Path == "/db/name_insert.php" ? "" : TestGame.FriendlyServer(r, TestGame.DefaultNow));
        using var _ = game;
        hands.Tap("player_name_input_field");
        hands.Type("Alice");
        hands.Key(GameKey.Enter);
        game.RunSeconds(1);
        Assert.Equal("Network Error !", title.player_name_pop_text_1.Text);
        Assert.False(title.player_name_btn.ActiveSelf);
        hands.Key(GameKey.Enter);
        game.RunSeconds(1);
        Assert.Single(Sent(game));
    }
}
