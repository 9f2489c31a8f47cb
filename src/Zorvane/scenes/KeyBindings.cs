/*
 * Ties keyboard keys to on-screen buttons through the buttons' object names, so a key needs no
 * handler of its own. NewRouter copies the key and name of each row into a new list for an
 * InputRouter and leaves the description out.
 */
namespace Zorvane.Scenes;

/// <summary>The game's keys that stand for on-screen buttons, by the buttons' object names.</summary>
public static class KeyBindings
{
    /// <summary>
    /// Each name must equal the one the scene builder gives the object: "attack_btn" here is the
    /// name build_battle_controls passes to held_button. Renaming only one side breaks the link
    /// between key and button.
    /// </summary>
    public static readonly IReadOnlyList<(GameKey key, string button, string what)> Buttons = new[]
    {
        (GameKey.Map, "map_btn", "open the world map"),
        (GameKey.Menu1, "menu_1", "menu: bag"),
        (GameKey.Menu2, "menu_2", "menu: skills"),
        (GameKey.Menu3, "menu_3", "menu: pets"),
        (GameKey.Menu4, "menu_4", "menu: shop"),
        (GameKey.Menu5, "menu_5", "menu: quests"),
        (GameKey.Menu6, "menu_6", "menu: relics"),
        (GameKey.Menu7, "menu_7", "menu: medals"),
        (GameKey.Menu8, "menu_8", "menu: mine"),
        (GameKey.Menu9, "menu_9", "menu: dungeon"),
        (GameKey.Left, "btn_left_obj", "battle: walk left (hold; tap twice to run)"),
        (GameKey.Right, "btn_right_obj", "battle: walk right (hold; tap twice to run)"),
        (GameKey.Attack, "attack_btn", "battle: attack (hold to keep striking)"),
        (GameKey.Dash, "dash_btn", "battle: dash"),
        (GameKey.Skill1, "skill_btn_1", "battle: skill 1"),
        (GameKey.Skill2, "skill_btn_2", "battle: skill 2"),
        (GameKey.Potion, "potion_btn", "battle: potion"),
        (GameKey.Enter, "next_btn_ending", "story ending: next"),
    };

    /// <summary>A router that presses these buttons for their keys.</summary>
    public static InputRouter NewRouter() => new(Buttons.Select(b => (b.key, b.button)).ToList());
}
