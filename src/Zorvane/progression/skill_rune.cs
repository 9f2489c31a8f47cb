namespace Zorvane;

/// <summary>One rune: its skill and number, the icon of its kind of effect, and what the rune refresh writes for it.</summary>
public readonly record struct SkillRune(int Skill, int Rune, int Icon, Action? Apply)
{
    public string Code => SkillCode.Code(Skill, Rune);
    public string RuneCode => SkillCode.RuneCode(Skill, Rune);
}
