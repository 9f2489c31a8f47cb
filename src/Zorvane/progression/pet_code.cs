namespace Zorvane;

/// <summary>
/// The pet code: grade digit at 0, kind letter at 1, two-digit level at 2 and 3, the kind's own skill letter at 4,
/// then one further skill letter for each step of grade above 2.
/// </summary>
public static class PetCode
{
    public static readonly PetKind[] Kinds =
    {
        new('a', 'b', "matango", 1, "mushroom"),
        new('b', 'a', "barf", 2, "Baby dragon"),
        new('c', 'h', "otter", 3, "Otter"),
        new('d', 'f', "chicken", 4, "chicken"),
        new('e', 'f', "captain", 5, "duck"),
        new('f', 'a', "corgi", 6, "puppy"),
        new('g', 'd', "navi", 7, "cat"),
        new('h', 'g', "fairy", 8, "fairy"),
        new('i', 'b', "gguri", 9, "Baby pig"),
        new('j', 'c', "alpaca", 10, "alpaca"),
        new('k', 'e', "p_crab", 11, "crab"),
        new('l', 'e', "ghost", 12, "Ghost"),
        new('m', 'i', "turtle", 13, "Turtle"),
    };

    /// <summary>Further skill letters by grade (index 1 to 6).</summary>
    public static readonly int[] FurtherLetters = { 0, 0, 0, 1, 2, 3, 4 };

    /// <summary>English grade names by grade (index 1 to 6).</summary>
    public static readonly string[] GradeNames = { "", "Normal", "Advanced", "Rare", "Epic", "Legend", "Ancient legend" };

    /// <summary>The nine pet skill letters: attack, health, defence, critical chance and damage, accuracy, attack speed, move speed, block.</summary>
    public const string SkillLetters = "abcdefghi";

    public const int MaxLevel = 20, MaxGrade = 6;

    /// <summary>Position of the pet's own skill letter; further letters follow it.</summary>
    public const int OwnLetterAt = 4;

    /// <summary>The kind row of a kind letter, or null.</summary>
    public static PetKind? KindOf(char kind)
    {
        foreach (var k in Kinds)
            if (k.Kind == kind) return k;
        return null;
    }

    /// <summary>Grade and level of a code whose grade is a digit 1 to 6 and whose level is two digits; false otherwise.</summary>
    public static bool TryRead(string code, out int grade, out int level)
    {
        grade = 0;
        level = 0;
        if (code.Length <= OwnLetterAt) return false;
        if (code[0] < '1' || code[0] > '0' + MaxGrade) return false;
        if (!IsDigit(code[2]) || !IsDigit(code[3])) return false;
        grade = code[0] - '0';
        level = (code[2] - '0') * 10 + (code[3] - '0');
        return true;
    }

    /// <summary>What is wrong with a pet code, or null when it fits the layout exactly.</summary>
    public static string? Problem(string code)
    {
        if (code.Length < 5) return "too short";
        if (code[0] < '1' || code[0] > '0' + MaxGrade) return "unknown grade";
        int grade = code[0] - '0';
        if (code.Length != 5 + FurtherLetters[grade]) return "length does not fit the grade";
        if (KindOf(code[1]) is not { } kind) return "unknown kind";
        if (!IsDigit(code[2]) || !IsDigit(code[3])) return "level is not two digits";
        int level = (code[2] - '0') * 10 + (code[3] - '0');
        if (level < 1 || level > MaxLevel) return "level out of range";
        if (code[OwnLetterAt] != kind.OwnLetter) return "own skill letter does not fit the kind";
        for (int i = OwnLetterAt + 1; i < code.Length; i++)
            if (SkillLetters.IndexOf(code[i]) < 0) return "unknown skill letter at " + i;
        return null;
    }

    private static bool IsDigit(char c) => c >= '0' && c <= '9';
}
