namespace Zorvane.Platform;

/// <summary>An opened saved game of the game services: its name, its bytes and the two metadata values.</summary>
public sealed class SavedGame
{
    public SavedGame(string name, byte[] data, string description, TimeSpan played_time)
    {
        Name = name;
        Data = data;
        Description = description;
        PlayedTime = played_time;
    }

    public string Name { get; }
    public byte[] Data { get; }
    public string Description { get; }
    public TimeSpan PlayedTime { get; }
}
