namespace Zorvane;

/// <summary>A pedestal's trigger: tells the room at which pedestal the heroine's pedestal sensor stands.</summary>
public class puzzle_table_col_script : Component
{
    /// <summary>The name of the heroine's pedestal sensor.</summary>
    public const string SensorName = "player_area_table";

    /// <summary>The pedestal's number, 1 to 4.</summary>
    public int table_number;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name == SensorName) puzzle_script.puzzle_player_col_enter_number = table_number;
    }

    protected internal override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Name == SensorName) puzzle_script.puzzle_player_col_enter_number = 0;
    }
}
