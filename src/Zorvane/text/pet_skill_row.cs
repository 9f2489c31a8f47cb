namespace Zorvane;

/// <summary>
/// One pet skill letter: whether its value is a whole number and whether it shows as a percentage, its value for grade 1 and for grades 2 to 6, as the
/// pet's own skill (null: twice the normal value) and not, and its level-up notes (grade 1 normal and own, then
/// grades 2 to 6 normal and own).
/// </summary>
public sealed record PetSkillRow(char Letter, bool Whole, bool Percent, PetSkillValue Grade1, PetSkillValue Higher, PetSkillValue? OwnGrade1,
    PetSkillValue? OwnHigher, string[] Notes);
