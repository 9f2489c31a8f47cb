namespace Zorvane.Platform;

/// <summary>Draws its object's canvas only while another object, found by name when play starts, is shown.</summary>
public sealed class CanvasShownWith : Component
{
    private GameObject? target;

    public string TargetName { get; set; } = "";

    protected internal override void Start()
    {
        target = GameObject.Scene.Find(TargetName);
        Update();
    }

    protected internal override void Update()
    {
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas is not null && target is not null) canvas.Enabled = target.ActiveInHierarchy;
    }
}
