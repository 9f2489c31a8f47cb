namespace Zorvane;

public partial class tower_script : Component
{
}
