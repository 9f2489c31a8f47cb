namespace Zorvane;

public partial class dungeon_script : Component
{
}
