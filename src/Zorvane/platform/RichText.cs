using System.Numerics;

namespace Zorvane.Platform;

/// <summary>Splits text with colour and size tags into coloured, sized runs.</summary>
public static class RichText
{
    /// <summary>A run of text, its colour (null: the label's own) and its size as a share of the label's (null: the label's).</summary>
    public readonly record struct Run(string Text, Color? Color, float? Scale = null);

    /// <summary>The label size the game's size tags are written against: a run of size N is drawn at N / 36 of its label's size.</summary>
    public const float SizeTagBase = 36;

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
        Parse(text, runs);
        return runs;
    }

    /// <summary>
    /// The runs of a text added to a list (cleared first); a text without tags is one run of the text itself, so a
    /// label whose plain text changes every second makes nothing new.
    /// </summary>
    public static void Parse(string text, List<Run> runs)
    {
        runs.Clear();
        if (text.IndexOf('<') < 0)
        {
            if (text.Length > 0) runs.Add(new Run(text, null));
            return;
        }
        var stack = new Stack<Color>();
        var sizes = new Stack<float>();
        var sb = new System.Text.StringBuilder();
        void flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new Run(sb.ToString(), stack.Count > 0 ? stack.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null));
            sb.Clear();
        }
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TrySizeTag(text, i, out int size_end, out bool size_closing, out float scale))
            {
                flush();
                if (size_closing) { if (sizes.Count > 0) sizes.Pop(); }
                else sizes.Push(scale);
                i = size_end;
                continue;
            }
            if (text[i] == '<' && TryTag(text, i, out int end, out bool closing, out Color c))
            {
                flush();
                if (closing) { if (stack.Count > 0) stack.Pop(); }
                else stack.Push(c);
                i = end;
                continue;
            }
            sb.Append(text[i]);
            i++;
        }
        flush();
    }

    /// <summary>Recognises &lt;size='N'&gt;, &lt;size=N&gt; and &lt;/size&gt; at a position; the scale is N / <see cref="SizeTagBase"/>.</summary>
    public static bool TrySizeTag(string text, int at, out int end, out bool closing, out float scale)
    {
        end = at; closing = false; scale = 1;
        int close = text.IndexOf('>', at);
        if (close < 0) return false;
        var tag = text.AsSpan(at + 1, close - at - 1);
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            closing = true; end = close + 1; return true;
        }
        if (!tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[5..].Trim('\'').Trim('"');
        if (!float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float n)
            || n <= 0) return false;
        scale = n / SizeTagBase;
        end = close + 1;
        return true;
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
