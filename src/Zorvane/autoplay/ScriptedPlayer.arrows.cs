using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // An arrow flies on until it passes these x: a monster beyond them cannot be hit from the tower.
    private const float ArrowLaneRight = 700, ArrowLaneLeft = -1100;

    private bool reloading;

    /// <summary>Times she held her fire with an empty quiver until it was full again.</summary>
    public int Reloads { get; private set; }

    private static bool ArrowStage() => game_manager.stage_select_string == StageTable.ArrowKind;

    /// <summary>
    /// One frame on the arrow tower, where she cannot move: she holds the side of the nearest monster an arrow can
    /// reach and the attack button, so each shot goes that way. The quiver refills only while no arrow is in the
    /// air, so once it is empty she holds her fire until it is full again rather than wasting each new arrow as it
    /// comes.
    /// </summary>
    private void ArrowFight(game_manager gm, Transform heroine)
    {
        float x = heroine.LocalPosition.X, left = float.MaxValue, right = float.MaxValue;
        foreach (var m in gm.monster_set_monster_manager.all_slots)
        {
            if (!m.GameObject.ActiveSelf || !m.Enabled || m.monster_hp_now <= 0) continue;
            float mx = m.Transform.LocalPosition.X;
            if (mx >= x && mx <= ArrowLaneRight) right = MathF.Min(right, mx - x);
            else if (mx < x && mx >= ArrowLaneLeft) left = MathF.Min(left, x - mx);
        }
        if (fly_script_manager.arrow_int == 0 && !reloading)
        {
            reloading = true;
            Reloads++;
            Log.Notice(string.Create(CultureInfo.InvariantCulture,
                $"autoplay: the quiver is empty at {game_manager.monster_kill_chk} kills; she holds her fire until it is full"));
        }
        if (reloading && fly_script_manager.arrow_int >= fly_script_manager.arrow_max) reloading = false;
        if (reloading || (left == float.MaxValue && right == float.MaxValue)) return;
        want.Add(right <= left ? GameKey.Right : GameKey.Left);
        want.Add(GameKey.Attack);
    }
}
