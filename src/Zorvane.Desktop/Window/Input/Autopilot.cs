using Raylib_cs;
using Zorvane.Platform;
using Transform = Zorvane.Platform.Transform;

namespace Zorvane.Desktop.Input;

/// <summary>
/// The window's --autoplay option: a scripted player. With a stage it plays that stage, pressing the same keys a
/// player would (walk at the nearest monster, hold attack beside it, drink a potion when low, pick up a dropped
/// baby, walk on into the next area) and reports the win. On a new player's first start it plays the opening
/// tutorial instead (its buttons tapped as the mouse would, the lesson walked and fought with the keys) and
/// reports the arrival home. Either way a window run shows the game played through its real controls.
/// </summary>
internal sealed class Autopilot : IKeys
{
    // How close a monster must be to strike at it, and her health share under which she drinks.
    private const float Reach = 140;
    private const float DrinkBelow = 0.35f;
    private const float WallGap = 120;

    private readonly IKeys keyboard;
    private readonly HashSet<KeyboardKey> held = new(), pressed = new(), released = new();
    private int potionWait, faceWait, reviveWait, fallenFrames, waitedAtWall, tapWait;
    private bool tutorialPlayed;

    // The tutorial's buttons, tapped as they show, a moment after each (as a reader would).
    private static readonly string[] TutorialButtons = ["next_btn", "tutorial_next_2_btn"];

    private void Tutorial(Engine engine, game_manager gm, HashSet<KeyboardKey> want)
    {
        tutorialPlayed = true;
        if (game_manager.tutorial_save_chk != 0)
        {
            // Over once the fade has brought her home (where a new server day may open its bonus at once).
            if (!Won && game_manager.game_state is "main" or "day_bonus_pop" && !gm.all_black_image_obj.ActiveSelf)
            {
                Log.Notice("zorvane: autoplay: the tutorial is over, home");
                Won = true;
            }
            return;
        }
        var scene = engine.Scene!;
        foreach (var name in TutorialButtons)
        {
            if (scene.Find(name)?.GetComponent<Button>() is not { Interactable: true, IsActiveAndEnabled: true } b) continue;
            if (tapWait++ < 40) return;
            tapWait = 0;
            Tap(b);
            return;
        }
        if (game_manager.game_state != "battle" || !player_script.player_control_bool) return;
        var heroine = gm.player_obj_player_script.Transform;
        float x = heroine.LocalPosition.X;
        Transform? target = null;
        float best = float.MaxValue;
        for (int n = 1; n <= 7; n++)
        {
            var m = scene.Find("monster_" + n + "_tuto")?.GetComponent<monster_script_tuto>();
            if (m is null || !m.GameObject.ActiveInHierarchy || m.monster_hp_now <= 0) continue;
            float d = MathF.Abs(m.Transform.LocalPosition.X - x);
            if (d < best) (best, target) = (d, m.Transform);
        }
        // The move lesson: on to the right until the ambush stops her.
        if (target is null)
        {
            want.Add(KeyboardKey.Right);
            return;
        }
        Fight(heroine, target.LocalPosition.X - x, want);
    }

    /// <summary>A button with no key is tapped as the mouse would: down, up, click.</summary>
    private static void Tap(Button b)
    {
        b.Press();
        b.Release();
        b.Click();
    }

    /// <summary>Beside the target she faces it and holds attack; further off she walks at it.</summary>
    private void Fight(Transform heroine, float dx, HashSet<KeyboardKey> want)
    {
        var toward = dx > 0 ? KeyboardKey.Right : KeyboardKey.Left;
        if (MathF.Abs(dx) > Reach)
        {
            want.Add(toward);
            return;
        }
        bool facing = (heroine.LocalScale.X > 0) == (dx > 0);
        if (!facing && faceWait == 0)
        {
            // A tap toward the monster turns her round.
            want.Add(toward);
            faceWait = 20;
            return;
        }
        if (faceWait > 0) faceWait--;
        want.Add(KeyboardKey.Z);
    }

    public Autopilot(IKeys keyboard) => this.keyboard = keyboard;

    /// <summary>True once the battle was won.</summary>
    public bool Won { get; private set; }

    /// <summary>True once the heroine fell.</summary>
    public bool Fell { get; private set; }

    public bool Pressed(KeyboardKey key) => pressed.Contains(key) || keyboard.Pressed(key);

    public bool Released(KeyboardKey key) => released.Contains(key) || keyboard.Released(key);

    /// <summary>Decides this frame's keys from what the battle shows.</summary>
    public void Update(Engine engine)
    {
        pressed.Clear();
        released.Clear();
        var want = new HashSet<KeyboardKey>();
        Decide(engine, want);
        foreach (var k in want) if (!held.Contains(k)) pressed.Add(k);
        foreach (var k in held) if (!want.Contains(k)) released.Add(k);
        held.Clear();
        held.UnionWith(want);
    }

    private void Decide(Engine engine, HashSet<KeyboardKey> want)
    {
        if (engine.Scene?.Name != SceneNames.Play) return;
        var gm = game_manager.game_manager_singlton;
        if (gm is null) return;
        // The opening tutorial plays while its objects are there (until the game has loaded, its flag says nothing).
        if (tutorialPlayed || (game_manager.tutorial_save_chk == 0 && engine.Scene.Find("tutorial_obj") is { ActiveInHierarchy: true }))
        {
            Tutorial(engine, gm, want);
            return;
        }
        // On the game-over screen a player taps revive, once; it has no key, so the pilot taps it as the mouse would.
        if (gm.revive_btn.GetComponent<Button>() is { Interactable: true, IsActiveAndEnabled: true } revive && reviveWait++ > 90)
        {
            Log.Notice("zorvane: autoplay: revive");
            Tap(revive);
            reviveWait = 0;
            return;
        }
        if (game_manager.game_state != "battle")
        {
            if (fallenFrames > 0 && !Fell && game_manager.game_state == "main")
            {
                Log.Notice("zorvane: autoplay: the heroine fell");
                Fell = true;
            }
            return;
        }
        if (player_script.battle_win_bool)
        {
            if (!Won) Log.Notice("zorvane: autoplay: the stage is won");
            Won = true;
            return;
        }
        if (game_manager.player_hp_now <= 0)
        {
            // Fallen for good once the revive is spent and the game-over countdown has run for a while.
            if (++fallenFrames > 60 * 6 && !Fell)
            {
                Log.Notice("zorvane: autoplay: the heroine fell");
                Fell = true;
            }
            return;
        }
        fallenFrames = 0;
        if (!player_script.player_control_bool) return;

        var heroine = gm.player_obj_player_script.Transform;
        float x = heroine.LocalPosition.X;

        if (potionWait > 0) potionWait--;
        else if (game_manager.player_hp_now < game_manager.player_hp_max * DrinkBelow)
        {
            want.Add(KeyboardKey.D);
            potionWait = 60;
        }

        // A dropped baby comes first: she cannot strike or go on until she has picked it up.
        if (player_script.baby_lost_bool)
        {
            var baby = gm.player_obj_player_script.baby_shine_obj;
            if (!baby.ActiveSelf) return;
            float bx = baby.Transform.LocalPosition.X - x;
            if (MathF.Abs(bx) > 20) want.Add(bx > 0 ? KeyboardKey.Right : KeyboardKey.Left);
            return;
        }

        monster_script? target = null;
        float best = float.MaxValue;
        foreach (var m in gm.monster_set_monster_manager.all_slots)
        {
            if (!m.GameObject.ActiveSelf || !m.Enabled || m.monster_hp_now <= 0) continue;
            float d = MathF.Abs(m.Transform.LocalPosition.X - x);
            if (d < best) (best, target) = (d, m);
        }
        if (target is null)
        {
            // Between waves the way on opens to the right.
            if (game_manager.monster_spawn_num == 0) want.Add(KeyboardKey.Right);
            waitedAtWall = 0;
            return;
        }
        float dx = target.Transform.LocalPosition.X - x;
        var toward = dx > 0 ? KeyboardKey.Right : KeyboardKey.Left;
        if (MathF.Abs(dx) > Reach)
        {
            // With her back to the area's left wall they all come from the front; a crowd that keeps away is met.
            float wall = gm.bg_bg_script.bg_limit_left.Transform.LocalPosition.X + WallGap;
            if (waitedAtWall < 60 * 3 && x > wall + 40)
            {
                want.Add(KeyboardKey.Left);
                return;
            }
            if (waitedAtWall++ < 60 * 3)
            {
                if (heroine.LocalScale.X < 0 && faceWait++ % 30 == 0) want.Add(KeyboardKey.Right);
                return;
            }
            want.Add(toward);
            return;
        }
        waitedAtWall = 0;
        Fight(heroine, dx, want);
    }
}
