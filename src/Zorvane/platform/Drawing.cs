using System.Numerics;

namespace Zorvane.Platform;

/// <summary>A picture by name; the window draws each name from code.</summary>
public sealed record Sprite(string Name)
{
    public override string ToString() => Name;
}

/// <summary>A world picture: a sprite tinted by a colour, drawn by sorting order, optionally flipped.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Size in world units the picture is drawn at before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(100, 100);
}

/// <summary>Marks the root of an interface drawn over the world, in canvas units.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units from the bottom edge to the top edge; the width follows the screen's shape.</summary>
    public const float ReferenceHeight = 720f;

    public int SortOrder { get; set; }

    /// <summary>Canvas width for the current screen, between 16:9 and 18:9 (letterboxed beyond).</summary>
    public static float Width => ReferenceHeight * Math.Clamp(Screen.Aspect, 16f / 9f, 2f);
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>An interface picture, with a fill amount for bars and cooldown covers.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
}

public enum TextAlign { Left, Center, Right }

/// <summary>An interface text; colour tags such as &lt;color='#5DEC67'&gt; colour parts of it.</summary>
public sealed class Label : Component
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            TextChanged?.Invoke();
        }
    }

    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>How many visible characters are shown (tags not counted); negative shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    internal event Action? TextChanged;

    /// <summary>The text without its colour tags.</summary>
    public string PlainText => RichText.Strip(text);
}

/// <summary>An on-screen button: click on release, with press and release for held buttons.</summary>
public sealed class Button : Component
{
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>True between a press and its release.</summary>
    public bool Held { get; private set; }

    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) Clicked?.Invoke();
    }

    public void Press()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Held = true;
        Pressed?.Invoke();
    }

    public void Release()
    {
        if (!Held) return;
        Held = false;
        Released?.Invoke();
    }
}

/// <summary>The camera that shows the world: an orthographic view of 2 × size world units in height.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 360f;
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f, 1f);

    public float ViewHeight => OrthographicSize * 2f;
    public float ViewWidth => ViewHeight * Math.Clamp(Screen.Aspect, 16f / 9f, 2f);

    /// <summary>0 to 1 across the view from its left (bottom) edge.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Transform.Position;
        return new Vector3((world.X - p.X) / ViewWidth + 0.5f, (world.Y - p.Y) / ViewHeight + 0.5f, world.Z - p.Z);
    }
}

/// <summary>Splits text with colour tags into coloured runs.</summary>
public static class RichText
{
    public readonly record struct Run(string Text, Color? Color);

    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var r in Parse(text)) sb.Append(r.Text);
        return sb.ToString();
    }

    /// <summary>Runs of text and the colour of each (null: the label's own). Unknown tags stay as text.</summary>
    public static List<Run> Parse(string text)
    {
        var runs = new List<Run>();
        var stack = new Stack<Color>();
        var sb = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out bool closing, out Color c))
            {
                if (sb.Length > 0) { runs.Add(new Run(sb.ToString(), stack.Count > 0 ? stack.Peek() : null)); sb.Clear(); }
                if (closing) { if (stack.Count > 0) stack.Pop(); }
                else stack.Push(c);
                i = end;
                continue;
            }
            sb.Append(text[i]);
            i++;
        }
        if (sb.Length > 0) runs.Add(new Run(sb.ToString(), stack.Count > 0 ? stack.Peek() : null));
        return runs;
    }

    /// <summary>Recognises &lt;color='#RRGGBB'&gt;, &lt;color=#RRGGBB&gt;, &lt;color="#RRGGBB"&gt; and &lt;/color&gt; at a position.</summary>
    public static bool TryTag(string text, int at, out int end, out bool closing, out Color color)
    {
        end = at; closing = false; color = Color.White;
        int close = text.IndexOf('>', at);
        if (close < 0) return false;
        var tag = text.AsSpan(at + 1, close - at - 1);
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            closing = true; end = close + 1; return true;
        }
        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[6..].Trim('\'').Trim('"');
        if (!Color.TryParseHex(value, out color)) return false;
        end = close + 1;
        return true;
    }
}
