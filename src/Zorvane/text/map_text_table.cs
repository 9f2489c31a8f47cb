namespace Zorvane;

/// <summary>
/// The world map's chapter titles and the lock pop-up's messages, one row per number, one column per language
/// in the order of <see cref="Languages.Codes"/>.
/// </summary>
public static class MapTextTable
{
    /// <summary>Chapters 1 to 6.</summary>
    public static readonly string[][] Titles =
    {
        new[] { "Chapter 1. 고요한 숲", "Chapter 1. Forest", "章 1. 森林", "章 1. 森林", "章 1. 森林", "глава 1. лес" },
        new[] { "Chapter 2. 어둠의 늪지대", "Chapter 2. Swamp", "章 2. 沼地", "章 2. 荒野", "章 2. 荒野", "глава 2. болотный" },
        new[] { "Chapter 3. 메마른 사막", "Chapter 3. Desert", "章 3. 砂漠", "章 3. 沙漠", "章 3. 沙漠", "глава 3. пустыня" },
        new[] { "Chapter 4. 폐허의 도시", "Chapter 4. Ruins", "章 4. 廃墟", "章 4. 废墟", "章 4. 廢墟", "глава 4. руины" },
        new[]
        {
            "Chapter 5. 혼돈의 동굴", "Chapter 5. Chaos Cave", "章 5. 混沌の洞窟", "章 5. 混沌洞穴", "章 5. 混沌洞穴",
            "глава 5. Пещера Хаоса",
        },
        new[]
        {
            "Chapter 6. 세상의 끝", "Chapter 6. End of the world", "章 6. 世界の果て", "章 6. 走向世界的尽头", "章 6. 走向世界的盡頭",
            "глава 6. Край света",
        },
    };

    /// <summary>
    /// Lock reasons 1 to 5: chapter 1, 2 or 3 not finished, level 10 not reached, 10 stages not finished.
    /// </summary>
    public static readonly string[][] LockTexts =
    {
        new[]
        {
            "챕터 1을 클리어해야 합니다.", "You must finish chapter 1.", "第1章を終えなければならいます.", "须完成第1章。", "須完成第1章。",
            "Вы должны закончить 1 главу.",
        },
        new[]
        {
            "챕터 2를 클리어해야 합니다.", "You must finish chapter 2.", "第2章を終えなければならいます.", "须完成第2章。", "須完成第2章。",
            "Вы должны закончить 2 главу.",
        },
        new[]
        {
            "챕터 3을 클리어해야 합니다.", "You must finish chapter 3.", "第3章を終えなければならいます.", "须完成第3章。", "須完成第3章。",
            "Вы должны закончить 3 главу.",
        },
        new[]
        {
            "10 레벨을 달성해야 합니다.", "You must achieve level 10.", "10レベルを達成する必要があります.", "须达到10级。", "須達到10級。",
            "Вы должны достичь уровня 10.",
        },
        new[]
        {
            "10 스테이지를 클리어해야 합니다.", "You must finish 10 stages.", "10ステージを達成する必要があります.", "须达到10个阶段。",
            "須達到10個階段。", "Вы должны достичь 10 этапов.",
        },
    };
}
