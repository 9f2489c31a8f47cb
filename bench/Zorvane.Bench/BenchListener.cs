using Zorvane.Platform;

/// <summary>Hears a copy collider's contacts as a game component would, and only counts them.</summary>
internal sealed class BenchListener : Component
{
    public static int Heard;

    protected internal override void OnTriggerEnter2D(Collider2D other) => Heard++;

    protected internal override void OnTriggerExit2D(Collider2D other) => Heard++;
}
