using System.Globalization;

namespace Zorvane;

/// <summary>The battle's projectile pools; the thrown stones and the heroine's arrows come with their own parts.</summary>
public partial class fly_script_manager : Component
{
    /// <summary>The one projectile manager, set when it starts.</summary>
    public static fly_script_manager fly_script_manager_singlton = null!;

    protected internal override void Start() => fly_script_manager_singlton = this;

    /// <summary>One throw from a point toward a target x with projectile picture 1 (stone) or 2 (arrow); until the stone pool comes it is only noted.</summary>
    public void stone_attack(float pos_x, float pos_y, float pos_z, float target_pos_x, int fly_what)
    {
        Log.Write(string.Create(CultureInfo.InvariantCulture,
            $"stone_attack {pos_x} {pos_y} {pos_z} {target_pos_x} {fly_what}"));
    }
}
