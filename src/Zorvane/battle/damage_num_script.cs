using System.Globalization;

namespace Zorvane;

/// <summary>One floating number: it pops up, shrinks back, holds, then vanishes; some kinds follow the heroine.</summary>
public partial class damage_num_script : Component
{
    public Label damage_num_text = null!;

    /// <summary>Scale at which the pop turns into the shrink, and at which the shrink pauses.</summary>
    public float damage_text_max_size, damage_text_min_size;

    /// <summary>The random delay before the number shows.</summary>
    public float ran_wait_sec;

    /// <summary>Stops the rise.</summary>
    public bool up_stop_bool;

    public GameObject player_obj = null!;

    /// <summary>How each kind looks: its colour (null keeps the last one), start, pop and pause scales, and whether it follows her.</summary>
    internal readonly record struct kind_look(Func<Color>? Colour, float Start, float Max, float Min, bool Follows);

    internal static readonly Dictionary<string, kind_look> kind_looks = new(StringComparer.Ordinal)
    {
        ["yellow"] = new(() => game_manager.color_yellow, 1, 2.5f, 1, false),
        ["orange"] = new(() => game_manager.color_orange, 1, 2.5f, 1, false),
        ["red"] = new(() => game_manager.color_red, 1, 2.5f, 1, false),
        ["red_2"] = new(() => game_manager.color_red, 2, 4, 2, false),
        ["green"] = new(() => game_manager.color_green, 1.5f, 3, 1.5f, true),
        ["green_monster_heal"] = new(() => game_manager.color_green, 1.5f, 3, 1.5f, false),
        ["defend"] = new(() => game_manager.color_blue, 2, 4, 2, true),
    };

    internal static readonly kind_look other_kind = new(null, 1, 2.5f, 1, false);

    /// <summary>The text a kind shows for a number.</summary>
    internal static string text_for(int damage, string color_string)
    {
        string number = damage.ToString(CultureInfo.InvariantCulture);
        return color_string switch
        {
            "orange" => "CRITICAL\n" + number,
            "defend" => "BLOCK",
            _ => number,
        };
    }

    /// <summary>Plays one number of a kind at a position, then frees the slot by hiding it.</summary>
    public IEnumerator damage_scale_corou(int damage, float pos_x, float pos_y, string color_string)
    {
        ran_wait_sec = Random.Range(0f, 0.1f);
        yield return new WaitForSeconds(ran_wait_sec);

        var t = Transform;
        t.LocalPosition = new Vector3(pos_x, pos_y, t.LocalPosition.Z);
        var look = kind_looks.TryGetValue(color_string, out var known) ? known : other_kind;
        if (look.Colour is not null) damage_num_text.Color = look.Colour();
        t.LocalScale = new Vector3(look.Start, look.Start, look.Start);
        damage_text_max_size = look.Max;
        damage_text_min_size = look.Min;
        if (look.Follows) StartCoroutine(pos_x_chk_corou());
        damage_num_text.Text = text_for(damage, color_string);
        up_stop_bool = false;
        StartCoroutine(damage_up_corou());

        while (t.LocalScale.X <= damage_text_max_size)
        {
            scale_by(0.35f);
            yield return game_manager.wait_0016;
        }
        while (t.LocalScale.X > damage_text_min_size)
        {
            scale_by(-0.35f);
            yield return game_manager.wait_0016;
        }
        yield return new WaitForSeconds(0.2f);
        up_stop_bool = true;
        while (t.LocalScale.X > 0)
        {
            scale_by(-0.15f);
            yield return game_manager.wait_0016;
        }
        GameObject.SetActive(false);
    }

    private void scale_by(float d)
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X + d, s.Y + d, s.Z);
    }

    /// <summary>The rise: 2 units every 0.016 s while the number shows in a battle, until the hold.</summary>
    public IEnumerator damage_up_corou()
    {
        while (GameObject.ActiveSelf && game_manager.game_state == "battle" && !up_stop_bool)
        {
            Transform.LocalPosition += new Vector3(0, 2, 0);
            yield return game_manager.wait_0016;
        }
    }

    /// <summary>The follow: the number keeps the heroine's x while it shows.</summary>
    public IEnumerator pos_x_chk_corou()
    {
        while (GameObject.ActiveSelf)
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(player_obj.Transform.LocalPosition.X, p.Y, p.Z);
            yield return game_manager.wait_0016;
        }
    }
}
