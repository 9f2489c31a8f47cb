using System.Numerics;

namespace Zorvane.Platform;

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
