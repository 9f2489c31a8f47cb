/*
 * Pins down the pet code: one digit for the grade, a kind letter, two level digits, the kind's own
 * skill letter and further skill letters by grade. Problem checks a whole code and names what is
 * wrong, or returns null for a good one. TryRead takes just grade and level, and the kind table
 * supplies icons, skins and own letters.
 */
namespace Zorvane.Tests.progression;

public class pet_code_tests
{
    /// <summary>
    /// Grades 1 and 2 take five characters, and each grade above adds one, up to nine for grade 6.
    /// </summary>
    [Theory]
    [InlineData("1a01b")]
    [InlineData("2m20i")]
    [InlineData("3l12ee")]
    [InlineData("4c05hab")]
    [InlineData("5k09eaii")]
    [InlineData("6b20aabcd")]
    public void every_grade_has_its_own_length(string code) => Assert.Null(PetCode.Problem(code));

    /// <summary>
    /// One message per code: 1a01a has a fitting length, kind and level, but kind a needs b as its
    /// own letter.
    /// </summary>
    [Theory]
    [InlineData("", "too short")]
    [InlineData("1a01", "too short")]
    [InlineData("7a01b", "unknown grade")]
    [InlineData("0a01b", "unknown grade")]
    [InlineData("1a01ba", "length does not fit the grade")]
    [InlineData("6b20aab", "length does not fit the grade")]
    [InlineData("1z01b", "unknown kind")]
    [InlineData("1a1xb", "level is not two digits")]
    [InlineData("1a00b", "level out of range")]
    [InlineData("1a21b", "level out of range")]
    [InlineData("1a01a", "own skill letter does not fit the kind")]
    [InlineData("3l12ej", "unknown skill letter at 5")]
    public void a_broken_code_names_what_is_wrong(string code, string problem) => Assert.Equal(problem, PetCode.Problem(code));

    /// <summary>
    /// A failed read leaves both numbers at 0.
    /// </summary>
    [Theory]
    [InlineData("6b20aabcd", true, 6, 20)]
    [InlineData("1a01b", true, 1, 1)]
    [InlineData("6b2", false, 0, 0)]
    [InlineData("8a01b", false, 0, 0)]
    [InlineData("3axyb", false, 0, 0)]
    public void grade_and_level_are_read_only_from_digits(string code, bool ok, int grade, int level)
    {
        Assert.Equal(ok, PetCode.TryRead(code, out int g, out int l));
        Assert.Equal((grade, level), (g, l));
    }

    [Fact]
    public void the_kind_table_holds_thirteen_kinds_with_their_icons_in_alphabet_order()
    {
        Assert.Equal(13, PetCode.Kinds.Length);
        for (int i = 0; i < PetCode.Kinds.Length; i++)
        {
            Assert.Equal((char)('a' + i), PetCode.Kinds[i].Kind);
            Assert.Equal(i + 1, PetCode.Kinds[i].IconIndex);
            Assert.Contains(PetCode.Kinds[i].OwnLetter, PetCode.SkillLetters);
        }
        Assert.Equal(("barf", 'a'), (PetCode.KindOf('b')!.Value.Skin, PetCode.KindOf('b')!.Value.OwnLetter));
        Assert.Null(PetCode.KindOf('n'));
    }
}
