namespace Zorvane.Scenes;

/// <summary>
/// Builds the "play" scene: every object of the home screen, the battlefield and the screens, and the
/// references between the components, as an editor would have placed them. Each area of the scene is
/// put together in its own file; the managers come first so that every area can wire itself to them.
/// </summary>
internal static partial class play_scene
{
    internal static readonly Color panel = new(0.12f, 0.13f, 0.2f, 0.85f);

    public static Scene Build()
    {
        var scene = new Scene(SceneNames.Play);
        var p = new PlaySceneParts(new SceneKit(scene));
        build_managers(p);
        build_world(p);
        build_battlefield(p);
        build_top_bar(p);
        build_home(p);
        build_screens(p);
        build_inventory(p);
        build_battle_ui(p);
        build_flow(p);
        build_battle(p);
        build_outcome(p);
        build_hits(p);
        build_puzzle(p);
        build_monsters(p);
        build_map(p);
        build_growth(p);
        build_items(p);
        build_shop(p);
        build_shop_gems(p);
        build_rewards(p);
        build_drops(p);
        build_server(p);
        build_server_extras(p);
        build_text(p);
        build_options(p);
        build_tutorial(p);
        build_skill_battle(p);
        build_ending(p);
        build_cover(p);
        build_platform_cards(p);
        build_captions(p);
        return scene;
    }
}
