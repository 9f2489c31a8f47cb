namespace Zorvane;

public partial class puzzle_script : Component
{
}
