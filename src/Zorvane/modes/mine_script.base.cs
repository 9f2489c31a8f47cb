namespace Zorvane;

public partial class mine_script : Component
{
}
