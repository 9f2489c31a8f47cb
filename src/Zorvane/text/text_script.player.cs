namespace Zorvane;

/// <summary>
/// The speech bubbles' lines: the heroine's hints and refusals, and the captives' pleas and thanks. A chooser only
/// writes its label; the caller shows and hides the bubble. An unknown language writes nothing.
/// </summary>
public partial class text_script
{
    /// <summary>The label the heroine's speech bubble shows.</summary>
    public Label player_text = null!;

    /// <summary>The label of the bubble over the captives and the rescued.</summary>
    public Label people_text = null!;

    /// <summary>The last draw of the random choosers, 1 to 4; 0 before the first.</summary>
    public int text_ran_int;

    public void player_text_potion() => say(player_text, BubbleTextTable.Potion);

    public void player_text_world_boss() => say(player_text, BubbleTextTable.WorldBoss);

    public void player_text_dungeon_first() => say(player_text, BubbleTextTable.DungeonFirst);

    public void player_text_arrow_first() => say(player_text, BubbleTextTable.ArrowFirst);

    public void player_text_puzzle_number() => say(player_text, BubbleTextTable.PuzzleNumber);

    public void player_text_puzzle_shape() => say(player_text, BubbleTextTable.PuzzleShape);

    public void player_text_stone_roll() => say(player_text, BubbleTextTable.StoneRoll);

    public void player_text_clear_box() => say(player_text, BubbleTextTable.ClearBox);

    public void player_text_inven_no() => say(player_text, BubbleTextTable.InvenNo);

    public void player_text_baby_lost() => say_one_of(player_text, BubbleTextTable.BabyLost);

    public void player_text_skill_no() => say_one_of(player_text, BubbleTextTable.SkillNo);

    public void people_text_set_help() => say_one_of(people_text, BubbleTextTable.PeopleHelp);

    public void people_text_set() => say_one_of(people_text, BubbleTextTable.PeopleThanks);

    private static void say(Label label, string[] line)
    {
        int language = Languages.IndexOf(language_string);
        if (language >= 0) label.Text = line[language];
    }

    // The draw comes first and is kept even when the language writes nothing.
    private void say_one_of(Label label, string[][] lines)
    {
        text_ran_int = Random.Range(1, lines.Length + 1);
        say(label, lines[text_ran_int - 1]);
    }
}
