namespace Zorvane.Tests.monkey;

/// <summary>The saves a monkey run starts from: a first start at the title, a returning player well on, and one in zone 3.</summary>
public enum MonkeyStart
{
    NewPlayer,
    Returning,
    ZoneThree,
}
