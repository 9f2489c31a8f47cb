/*
 * Creates the camera, backdrop, heroine and pet and publishes them through the shared parts and
 * the game manager. Both gm and bg must exist beforehand, and build_tutorial depends on this step:
 * it finds camera_main by name and reads p.player and p.player_obj.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The world: camera, battlefield background, home scenery, the heroine with the baby, her pet.</summary>
    private static void build_world(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var camera_main = k.Obj("camera_main", x: 0, y: -35);
        k.Add<Camera>(camera_main).OrthographicSize = 340;

        p.bg.bg_SpriteRenderer = k.Sprite("bg_img", p.bg.GameObject, "bg_0", 0, -35, 1400, 700, order: -100);

        var home_bg = k.Obj("home_bg");
        gm.home_bg = home_bg;
        gm.main_bg_obj = k.Obj("main_bg_obj", home_bg, active: false);
        gm.main_bg_SkeletonAnimation = k.Skeleton("main_bg", gm.main_bg_obj, "home_scenery", 0, -35, 1, "idle");

        var player_obj = k.Obj("player_obj", x: -230, y: -100);
        // Children inherit this scale, so their offsets are in units of 300.
        player_obj.Transform.LocalScale = new Vector3(300, 300, 300);
        p.player_obj = player_obj;
        var player = p.player = k.Add<player_script>(player_obj);
        gm.player_obj_player_script = player;
        player.player_SkeletonAnimation = k.Add<SkeletonAnimation>(player_obj);
        player.player_SkeletonAnimation.SkeletonName = "heroine";
        player.player_SkeletonAnimation.SortingOrder = 10;
        var player_icon_obj = k.Obj("player_icon", player_obj, 0, 0.6f, active: false);
        // Undoes the parent's 300 in x and y, so the icon is drawn at its own size; its offset of
        // 0.6 still becomes 180, putting it at y 80.
        player_icon_obj.Transform.LocalScale = new Vector3(1f / 300, 1f / 300, 1);
        player.player_icon_obj = player_icon_obj;
        player.player_icon_SkeletonAnimation = k.Add<SkeletonAnimation>(player_icon_obj);
        player.player_icon_SkeletonAnimation.SkeletonName = "player_icon";

        var pet_obj = k.Obj("pet_obj", x: -350, y: -100, z: 2);
        pet_obj.Transform.LocalScale = new Vector3(300, 300, 300);
        var pet_skeleton = k.Add<SkeletonAnimation>(pet_obj);
        pet_skeleton.SkeletonName = "pet";
        // Below the heroine's 10, so the pet is drawn behind her where they overlap.
        pet_skeleton.SortingOrder = 5;
        p.pet_obj = gm.pet_obj = pet_obj;
    }
}
