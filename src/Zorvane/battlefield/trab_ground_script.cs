namespace Zorvane;

/// <summary>One animated part of a ground trap of the trap stages: it springs about every 2.3 s, its strike out for 1 s.</summary>
public partial class trab_ground_script : Component
{
    /// <summary>Six pictures: 0 at rest, 1 to 3 springing, 4 and 5 retracting.</summary>
    public sprite_script trab_sprite_script = null!;
    public SpriteRenderer this_SpriteRenderer = null!;

    /// <summary>The strike collider "trab_col", shown only while the trap is out.</summary>
    public GameObject this_col_obj = null!;

    /// <summary>The trap's cycle is running.</summary>
    public bool trap_act_bool;

    /// <summary>The trap's cycle: rest, spring, out, retract, until the battle is over or won.</summary>
    public IEnumerator trab_start_corou()
    {
        Log.Write("trab_start_corou " + Name);
        if (trap_act_bool) yield break;
        this_col_obj.SetActive(false);
        yield return WaitCache.Seconds(Random.Range(1, 3));
        trap_act_bool = true;
        while (true)
        {
            if (game_manager.game_state != game_manager.state_battle || player_script.battle_win_bool)
            {
                trap_act_bool = false;
                yield break;
            }
            yield return WaitCache.Seconds(1);
            show(0);
            yield return game_manager.wait_0033;
            show(1);
            yield return game_manager.wait_0033;
            show(2);
            yield return game_manager.wait_0033;
            show(3);
            this_col_obj.SetActive(true);
            yield return WaitCache.Seconds(1);
            this_col_obj.SetActive(false);
            show(4);
            for (int i = 0; i < 3; i++) yield return game_manager.wait_0033;
            show(5);
            for (int i = 0; i < 3; i++) yield return game_manager.wait_0033;
            show(0);
        }
    }

    private void show(int picture) => this_SpriteRenderer.Sprite = trab_sprite_script.sprite_img[picture];
}
