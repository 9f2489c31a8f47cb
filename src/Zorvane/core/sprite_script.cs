namespace Zorvane;

/// <summary>A list of sprites that other components pick from by index.</summary>
public class sprite_script : Component
{
    public List<Sprite> sprite_img = new();
}
