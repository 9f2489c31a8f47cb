namespace Zorvane;

public partial class game_ending_script : Component
{
}
