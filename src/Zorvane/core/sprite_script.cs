namespace Zorvane;

/// <summary>A list of sprites that other components pick from by index.</summary>
public class sprite_script : Component
{
    public readonly SpriteList sprite_img;

    public sprite_script() => sprite_img = new SpriteList(() => ObjectName);
}
