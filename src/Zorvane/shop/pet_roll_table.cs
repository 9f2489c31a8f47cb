namespace Zorvane;

/// <summary>
/// The pet roll's data: each egg's grade draw (a range and the highest draw of each grade, best first) and, by
/// grade, how the skill-letter pool is filled and drawn from after the kind's own letter.
/// </summary>
public static class PetRollTable
{
    /// <summary>The kind alphabet; a drawn index picks the kind.</summary>
    public const string Kinds = "abcdefghijklm";

    /// <summary>One egg's grade draw: r from 0 up to Range; the first row whose Upto is at least r gives its grade.</summary>
    public sealed record GradeTable(int Range, (int Upto, int Grade)[] Rows, int Otherwise);

    /// <summary>The gold egg: 0.06 %, 0.45 %, 3.5 %, 16 %, 30 % and 49.99 % for grades 6 down to 1.</summary>
    public static readonly GradeTable GoldEgg = new(10000, new[] { (5, 6), (50, 5), (400, 4), (2000, 3), (5000, 2) }, 1);

    /// <summary>The gem egg: 15, 126, 490 and 69 chances in 700 for grades 6 down to 3.</summary>
    public static readonly GradeTable GemEgg = new(700, new[] { (14, 6), (140, 5), (630, 4) }, 3);

    /// <summary>The table of egg 1 (gold) or 2 (gem), or null.</summary>
    public static GradeTable? Egg(int num) => num switch { 1 => GoldEgg, 2 => GemEgg, _ => null };

    /// <summary>The grade a draw r gives.</summary>
    public static int GradeOf(GradeTable table, int r)
    {
        foreach (var (upto, grade) in table.Rows)
            if (r <= upto) return grade;
        return table.Otherwise;
    }

    /// <summary>One step of filling the pool: letters added to it, then that many draws from the whole pool.</summary>
    public readonly record struct LetterStep(string Add, int Draws);

    /// <summary>A grade's pool: what it holds before the own letter, then its steps. Draws never empty the pool.</summary>
    public sealed record LetterPlan(string First, LetterStep[] Steps);

    /// <summary>The plans of grades 1 to 6 (index 0 unused).</summary>
    public static readonly LetterPlan?[] Letters =
    {
        null,
        new("abcdefghi", []),
        new("abcdefghi", []),
        new("abc", [new("defghi", 1)]),
        new("abc", [new("defghi", 2)]),
        new("abc", [new("", 1), new("defghi", 2)]),
        // Grade 6 holds back attack speed and move speed until its last two draws.
        new("abc", [new("", 1), new("defi", 1), new("gh", 2)]),
    };
}
