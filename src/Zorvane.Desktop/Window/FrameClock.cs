namespace Zorvane.Desktop;

/// <summary>Turns real frame times into whole game frames of 1/60 s, carrying the remainder.</summary>
internal sealed class FrameClock
{
    private const double Step = 1.0 / 60.0;
    private const int MostPerFrame = 4;
    private double carried;

    public int Steps(float seconds)
    {
        carried = Math.Min(carried + Math.Max(0, seconds), Step * MostPerFrame);
        int n = 0;
        // A frame that is a hair short of 1/60 s still counts, so a 60 Hz screen steps once a frame.
        while (carried >= Step * 0.97 && n < MostPerFrame)
        {
            carried -= Step;
            n++;
        }
        return n;
    }
}
