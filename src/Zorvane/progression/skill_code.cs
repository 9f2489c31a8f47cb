namespace Zorvane;

/// <summary>
/// The skill code "s0Nk": skill N (1 to 9) itself for k 0, its rune k for k 1 to 4. The owned codes of skill N
/// are concatenated in skill_N_string; a skill also counts as owned when its zone's clear record holds its code.
/// </summary>
public static class SkillCode
{
    public const int SkillCount = 9, RunesPerSkill = 4;

    /// <summary>The zone ('a' to 'e') whose normal-mode clear record also grants skill N (index N).</summary>
    public static readonly char[] GrantZone = { ' ', 'a', 'a', 'a', 'b', 'b', 'd', 'c', 'a', 'e' };

    /// <summary>The English names of the nine skills (index N).</summary>
    public static readonly string[] EnglishName =
        { "", "Slash", "Burst", "Whirlwind", "Cure", "Ground smash", "Crossbow", "Bless", "Dash Attack", "Sword Missile" };

    /// <summary>The skills with an active time.</summary>
    public static bool IsTimed(int n) => n is 3 or 7 or 9;

    /// <summary>The four-character code of skill n (k 0) or of its rune k.</summary>
    public static string Code(int n, int k) => "s0" + (char)('0' + n) + (char)('0' + k);

    /// <summary>The rune code "N_k" the texts and the new-rune list use.</summary>
    public static string RuneCode(int n, int k) => (char)('0' + n) + "_" + (char)('0' + k);

    /// <summary>Reads a four-character code "s0Nk" (N 1 to 9, k 0 to 4); anything else is no skill code.</summary>
    public static bool TryParse(string code, out int skill, out int rune)
    {
        skill = rune = 0;
        if (code is not { Length: 4 } || code[0] != 's' || code[1] != '0') return false;
        if (code[2] is < '1' or > '9' || code[3] is < '0' or > '4') return false;
        skill = code[2] - '0';
        rune = code[3] - '0';
        return true;
    }

    /// <summary>Skill n is owned by its own code or by its zone's normal-mode clear record.</summary>
    public static bool IsSkillOwned(int n)
    {
        string code = Code(n, 0);
        return game_manager.skill_string(n).Contains(code, StringComparison.Ordinal)
            || game_manager.stage_clear(GrantZone[n], false).Contains(code, StringComparison.Ordinal);
    }

    /// <summary>Rune k of skill n is owned by its code alone, whether or not the skill is.</summary>
    public static bool IsRuneOwned(int n, int k) =>
        game_manager.skill_string(n).Contains(Code(n, k), StringComparison.Ordinal);
}
