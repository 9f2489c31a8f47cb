namespace Zorvane;

/// <summary>The heroine's bubble lines; until their six languages come, each writes its English line.</summary>
public partial class text_script
{
    /// <summary>The label the heroine's speech bubble shows.</summary>
    public Label player_text = null!;

    /// <summary>The last draw of the random line choosers, 1 to 4.</summary>
    public int text_ran_int;

    public void player_text_arrow_first() => player_text.Text = "Attack while checking the remaining arrows!";

    public void player_text_dungeon_first() => player_text.Text = "The traps have to be evaded quickly!";

    public void player_text_potion() => player_text.Text = "I think I need a health potion...";

    public void player_text_world_boss() => player_text.Text = "Powerful monster!...have to challenge later!";

    public void player_text_stone_roll() => player_text.Text = "Rocks can be destroyed!";

    public void player_text_clear_box() => player_text.Text = "Attack the box to open it!";

    public void player_text_inven_no() => player_text.Text = "No empty space in the bag.";

    public void player_text_puzzle_number() => player_text.Text = "If sum the numbers.. 9,9,9,9..?";

    public void player_text_puzzle_shape() => player_text.Text = "Let's add a line that looks like a red flag.";

    public void player_text_baby_lost()
    {
        text_ran_int = Random.Range(1, 5);
        player_text.Text = "Save my baby first!";
    }

    public void player_text_skill_no()
    {
        text_ran_int = Random.Range(1, 5);
        player_text.Text = "I can't do it yet!";
    }
}
