namespace Zorvane;

/// <summary>The artifacts: their screen, their levels and what they add to the heroine.</summary>
public partial class artifact_script : Component
{
}
