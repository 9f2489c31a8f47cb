namespace Zorvane;

/// <summary>Remembers a button's starting scale; press and release do nothing of their own.</summary>
public class btn_script : Component
{
    public float this_scale_x, this_scale_y;
    public bool chk_box_scale;

    protected internal override void Start()
    {
        this_scale_x = Transform.LocalScale.X;
        this_scale_y = Transform.LocalScale.Y;
    }

    public void mouse_down() { }

    public void mouse_up() { }
}
