namespace Zorvane.Tests.monkey;

/// <summary>
/// The saves a monkey run starts from: a first start at the title, a returning player well on, one in zone 3, one
/// between the scripted tutorial and her first battle, and two late players in zones 4 and 5 who play online.
/// </summary>
public enum MonkeyStart
{
    NewPlayer,
    Returning,
    ZoneThree,
    MidTutorial,
    ZoneFour,
    ZoneFive,
}
