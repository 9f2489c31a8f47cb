namespace Zorvane;

/// <summary>The title scene's texts in one language.</summary>
public sealed record title_texts(
    string sub_title, string bottom_text, string player_name_insert, string player_name_info, string player_name_same_name,
    string player_name_space, string player_name_ok, string player_name_wrong, string player_name_pop_ok_btn_text,
    string player_name_next_btn_text, string bottom_info_wrong_nick, string load_text);
