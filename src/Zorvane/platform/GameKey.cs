namespace Zorvane.Platform;

/// <summary>The keys the game listens to; the window maps its keyboard onto them.</summary>
public enum GameKey
{
    Left,
    Right,
    Attack,
    Dash,
    Skill1,
    Skill2,
    Potion,
    Map,
    Menu1,
    Menu2,
    Menu3,
    Menu4,
    Menu5,
    Menu6,
    Menu7,
    Menu8,
    Menu9,
    /// <summary>The phone's back key.</summary>
    Back,
    /// <summary>Ends typing in a text box, as its confirm button would.</summary>
    Enter,
    /// <summary>Removes the last typed letter.</summary>
    Backspace,
}
