/*
 * Creates the objects that carry the subsystem managers, keeps the managers in the shared
 * PlaySceneParts and then gives game_manager its references to them. Later build steps read these
 * fields instead of searching the scene, so this step has to run before them: build_map takes
 * p.map and build_item_roll takes p.item_drop. Managers are created first and linked afterwards,
 * so no link copies a field that is still empty.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The objects that carry the managers of every subsystem.</summary>
    private static void build_managers(PlaySceneParts p)
    {
        var k = p.K;
        p.gm = k.Add<game_manager>(k.Obj("game_manager"));
        var sound = k.Obj("sound_manager");
        p.sound = k.Add<sound_script>(sound);
        p.sound.sound_AudioSource = k.Add<AudioSource>(sound);
        var music = k.Obj("music_manager");
        p.music = k.Add<music_script>(music);
        p.music.music_AudioSource = k.Add<AudioSource>(music);
        // Music is set to repeat; the sound source above keeps its default.
        p.music.music_AudioSource.Loop = true;
        p.text = k.Add<text_script>(k.Obj("text_manager"));
        p.option = k.Add<option_script>(k.Obj("option_manager"));
        var inven_manager = k.Obj("inven_manager");
        p.inven = k.Add<inven_script>(inven_manager);
        // Shares its object with the inventory manager. The links below give game_manager no
        // direct reference to it, so from there it is reached through
        // inven.item_manager_item_script.
        p.item = k.Add<item_script>(inven_manager);
        p.inven.item_manager_item_script = p.item;
        p.item_drop = k.Add<item_drop_script>(k.Obj("item_drop_set"));
        p.pet = k.Add<pet_script>(k.Obj("pet_manager"));
        p.skill = k.Add<skill_script>(k.Obj("skill_manager"));
        p.map = k.Add<map_script>(k.Obj("map_manager"));
        p.monsters = k.Add<monster_manager>(k.Obj("monster_set"));
        p.shop = k.Add<shop_script>(k.Obj("shop_manager"));
        p.medal = k.Add<medal_script>(k.Obj("medal_manager"));
        p.achieve = k.Add<achieve_script>(k.Obj("achieve_manager"));
        p.roll = k.Add<roll_bonus_script>(k.Obj("roll_bonus_manager"));
        p.tutorial = k.Add<tutorial_script>(k.Obj("tutorial_manager"));
        var bg = k.Obj("bg");
        p.bg = k.Add<bg_script>(bg);

        var gm = p.gm;
        gm.inven_manager_inven_script = p.inven;
        gm.pet_manger_pet_script = p.pet;
        gm.skill_manager_skill_script = p.skill;
        gm.map_manager_map_script = p.map;
        gm.monster_set_monster_manager = p.monsters;
        gm.shop_manger_shop_script = p.shop;
        gm.medal_manager_medal_script = p.medal;
        gm.archieve_manager_archieve_script = p.achieve;
        gm.roll_bonus_pop_manager_roll_bonus_script = p.roll;
        gm.tutorial_manager_tutorial_script = p.tutorial;
        gm.music_manager_music_script = p.music;
        gm.bg_bg_script = p.bg;
        gm.item_drop_obj_item_drop_script = p.item_drop;
    }
}
