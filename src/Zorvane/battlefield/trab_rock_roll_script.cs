/*
 * Rolls one stone across the field as a coroutine that places it, then moves and turns it step by
 * step. The trigger handler runs beside that loop and ends it only indirectly, by switching the
 * object off, which the loop notices after its next wait. A strike also reports itself through a
 * static field of game_manager; the other endings leave that field alone.
 */
namespace Zorvane;

/// <summary>A rolling stone of the trap stages: it comes in 1000 left or right of the heroine and breaks when she hits it.</summary>
public partial class trab_rock_roll_script : Component
{
    public GameObject player_obj = null!;

    /// <summary>The stone's step per move: +7 rolling right, -7 rolling left.</summary>
    public float dir;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.GameObject.Name;
        // Edges are tested before strikes, so a stone that rolls out vanishes without sound, burst
        // or report.
        if (name == PropHitNames.EdgeLeft || name == PropHitNames.EdgeRight)
        {
            GameObject.SetActive(false);
            return;
        }
        if (!PropHitNames.IsStrike(name)) return;
        var sounds = sound_script.sound_singleton;
        var effects = effect_script.effect_script_singleton;
        if (name == PropHitNames.Push)
        {
            effects.adven_rock_broken_ParticleSystem_start(Transform.LocalPosition.X);
            sounds.hit_play();
            sounds.bomb_play_1();
        }
        else
        {
            sounds.hit_play();
            sounds.bomb_play_1();
            effects.adven_rock_broken_ParticleSystem_start(Transform.LocalPosition.X);
        }
        GameObject.SetActive(false);
        game_manager.stone_rock_roll_chk_int = 1;
    }

    /// <summary>One roll across the field, 7 units and 10 degrees of spin per step, until hit, an edge or the win.</summary>
    public IEnumerator rock_roll_corou()
    {
        Log.Write("rock_roll_corou " + Name);
        game_manager.game_manager_singlton.player_e_mark_play_rock_roll();
        var at = Transform.LocalPosition;
        float hx = player_obj.Transform.LocalPosition.X;
        // The roll gives -2 to 3, so three values of six (-2, -1, 0) start the stone on the left.
        // hx is read once: later moves of the heroine don't change its course.
        if (Random.Range(-2, 4) <= 0)
        {
            Transform.LocalPosition = new Vector3(hx - 1000, -50, at.Z);
            dir = 7;
        }
        else
        {
            Transform.LocalPosition = new Vector3(hx + 1000, -50, at.Z);
            dir = -7;
        }
        while (true)
        {
            yield return game_manager.wait_0016;
            if (game_manager.game_state != game_manager.state_battle
                || (game_manager.stage_select_string != StageTable.TrapKind && !bg_script.dungeon_day_adven_bool))
            {
                GameObject.SetActive(false);
                yield break;
            }
            if (player_script.battle_win_bool)
            {
                effect_script.effect_script_singleton.adven_rock_broken_ParticleSystem_start(Transform.LocalPosition.X);
                GameObject.SetActive(false);
                yield break;
            }
            // Ends the roll of a stone that the trigger switched off during the wait, before it
            // moves again.
            if (!GameObject.ActiveSelf) yield break;
            // The turn runs against the sign of dir, so the stone seems to roll, not slide.
            Transform.LocalRotation += dir > 0 ? -10 : 10;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + dir, -50, p.Z);
        }
    }
}
