namespace Zorvane;

/// <summary>The battlefield's background and its stage set-up.</summary>
public partial class bg_script : Component
{
    public SpriteRenderer bg_SpriteRenderer = null!;

    /// <summary>Index of the background picture last shown.</summary>
    public int bg_num;

    /// <summary>Chooses the battlefield's background for a stage code (the tutorial passes an empty one).</summary>
    public void bg_set(string stage_string)
    {
        bg_num = 0;
        bg_SpriteRenderer.Sprite = new Sprite("bg_" + bg_num);
        Log.Write("bg_set " + stage_string);
    }
}
