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
        if (color_string == "defend") return "BLOCK";
        bool critical = color_string == "orange";
        // The texts of the numbers a battle shows are made once and kept.
        if (damage is >= 0 and < kept_texts)
        {
            var kept = critical ? critical_texts : number_texts;
            return kept[damage] ??= number_text(damage, critical);
        }
        return number_text(damage, critical);
    }

    private const int kept_texts = 50000;
    private static readonly string?[] number_texts = new string?[kept_texts], critical_texts = new string?[kept_texts];

    private static string number_text(int damage, bool critical)
    {
        string number = damage.ToString(CultureInfo.InvariantCulture);
        return critical ? "CRITICAL\n" + number : number;
    }

    /// <summary>Plays one number of a kind at a position, then frees the slot by hiding it.</summary>
    public IEnumerator damage_scale_corou(int damage, float pos_x, float pos_y, string color_string)
    {
        // A slot plays one number at a time, so its play is reused; a slot handed out again while its last play
        // still runs gets a fresh one.
        if (scale_play is null || scale_play.Running) scale_play = new scale_run(this);
        scale_play.Arm(damage, pos_x, pos_y, color_string);
        return scale_play;
    }

    private scale_run? scale_play;
    private rise_run? rise_play;
    private follow_run? follow_play;
    private readonly WaitForSeconds start_wait = new(0), hold_wait = new(0.2f);

    /// <summary>The steps of one number: the random delay, the pop, the shrink, the hold and the vanish.</summary>
    private sealed class scale_run(damage_num_script num) : IEnumerator
    {
        private int damage, phase;
        private float pos_x, pos_y;
        private string color_string = "";

        public bool Running => phase is > 0 and < 6;
        public object? Current { get; private set; }

        public void Arm(int d, float x, float y, string color)
        {
            (damage, pos_x, pos_y, color_string, phase, Current) = (d, x, y, color, 0, null);
        }

        public bool MoveNext()
        {
            var t = num.Transform;
            switch (phase)
            {
                case 0:
                    num.ran_wait_sec = Random.Range(0f, 0.1f);
                    num.start_wait.Seconds = num.ran_wait_sec;
                    Current = num.start_wait;
                    phase = 1;
                    return true;
                case 1:
                    t.LocalPosition = new Vector3(pos_x, pos_y, t.LocalPosition.Z);
                    var look = kind_looks.TryGetValue(color_string, out var known) ? known : other_kind;
                    if (look.Colour is not null) num.damage_num_text.Color = look.Colour();
                    t.LocalScale = new Vector3(look.Start, look.Start, look.Start);
                    num.damage_text_max_size = look.Max;
                    num.damage_text_min_size = look.Min;
                    if (look.Follows) num.RunCoroutine(num.pos_x_chk_corou());
                    num.damage_num_text.Text = text_for(damage, color_string);
                    num.up_stop_bool = false;
                    num.RunCoroutine(num.damage_up_corou());
                    phase = 2;
                    goto case 2;
                case 2:
                    if (t.LocalScale.X <= num.damage_text_max_size)
                    {
                        num.scale_by(0.35f);
                        Current = game_manager.wait_0016;
                        return true;
                    }
                    phase = 3;
                    goto case 3;
                case 3:
                    if (t.LocalScale.X > num.damage_text_min_size)
                    {
                        num.scale_by(-0.35f);
                        Current = game_manager.wait_0016;
                        return true;
                    }
                    Current = num.hold_wait;
                    phase = 4;
                    return true;
                case 4:
                    num.up_stop_bool = true;
                    phase = 5;
                    goto case 5;
                case 5:
                    if (t.LocalScale.X > 0)
                    {
                        num.scale_by(-0.15f);
                        Current = game_manager.wait_0016;
                        return true;
                    }
                    phase = 6;
                    Current = null;
                    num.GameObject.SetActive(false);
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => phase = 0;
    }

    private void scale_by(float d)
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X + d, s.Y + d, s.Z);
    }

    /// <summary>The rise: 2 units every 0.016 s while the number shows in a battle, until the hold.</summary>
    public IEnumerator damage_up_corou()
    {
        rise_play ??= new rise_run(this);
        rise_play.Running = true;
        return rise_play;
    }

    /// <summary>The follow: the number keeps the heroine's x while it shows.</summary>
    public IEnumerator pos_x_chk_corou()
    {
        follow_play ??= new follow_run(this);
        follow_play.Running = true;
        return follow_play;
    }

    // The rise and the follow run on the slot itself, so hiding the slot ends them: one of each per slot is reused.
    private sealed class rise_run(damage_num_script num) : IEnumerator
    {
        public bool Running;
        public object? Current => game_manager.wait_0016;

        public bool MoveNext()
        {
            if (Running && num.GameObject.ActiveSelf && game_manager.game_state == game_manager.state_battle && !num.up_stop_bool)
            {
                num.Transform.LocalPosition += new Vector3(0, 2, 0);
                return true;
            }
            return Running = false;
        }

        public void Reset() => Running = true;
    }

    private sealed class follow_run(damage_num_script num) : IEnumerator
    {
        public bool Running;
        public object? Current => game_manager.wait_0016;

        public bool MoveNext()
        {
            if (Running && num.GameObject.ActiveSelf)
            {
                var p = num.Transform.LocalPosition;
                num.Transform.LocalPosition = new Vector3(num.player_obj.Transform.LocalPosition.X, p.Y, p.Z);
                return true;
            }
            return Running = false;
        }

        public void Reset() => Running = true;
    }
}
