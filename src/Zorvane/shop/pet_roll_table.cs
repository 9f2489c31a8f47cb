namespace Zorvane;

/// <summary>
/// The pet roll's data: each egg's grade draw (a range and the highest draw of each grade, best first) and, by
/// grade, how the skill-letter pool is filled and drawn from after the kind's own letter.
/// </summary>
public static class PetRollTable
{
    /// <summary>The kind alphabet; a drawn index picks the kind.</summary>
    public const string Kinds = "abcdefghijklm";

    /// <summary>The gold egg: 0.06 %, 0.45 %, 3.5 %, 16 %, 30 % and 49.99 % for grades 6 down to 1.</summary>
    public static readonly PetGradeTable GoldEgg = new(10000, new[] { (5, 6), (50, 5), (400, 4), (2000, 3), (5000, 2) }, 1);

    /// <summary>The gem egg: 15, 126, 490 and 69 chances in 700 for grades 6 down to 3.</summary>
    public static readonly PetGradeTable GemEgg = new(700, new[] { (14, 6), (140, 5), (630, 4) }, 3);

    /// <summary>The table of egg 1 (gold) or 2 (gem), or null.</summary>
    public static PetGradeTable? Egg(int num) => num switch { 1 => GoldEgg, 2 => GemEgg, _ => null };

    /// <summary>The grade a draw r gives.</summary>
    public static int GradeOf(PetGradeTable table, int r)
    {
        foreach (var (upto, grade) in table.Rows)
            if (r <= upto) return grade;
        return table.Otherwise;
    }

    /// <summary>The plans of grades 1 to 6 (index 0 unused).</summary>
    public static readonly PetLetterPlan?[] Letters =
    {
        null,
        new("abcdefghi", []),
        new("abcdefghi", []),
        new("abc", [new PetLetterStep("defghi", 1)]),
        new("abc", [new PetLetterStep("defghi", 2)]),
        new("abc", [new PetLetterStep("", 1), new PetLetterStep("defghi", 2)]),
        // Grade 6 holds back attack speed and move speed until its last two draws.
        new("abc", [new PetLetterStep("", 1), new PetLetterStep("defi", 1), new PetLetterStep("gh", 2)]),
    };
}
