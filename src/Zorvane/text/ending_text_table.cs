namespace Zorvane;

/// <summary>
/// What the story ending writes into its labels, by the number of the step that shows the line (3 to 9 and 11 to
/// 13 on the heroine's bubble, 14 and 15 as narration) and by language code, and the closing page's text.
/// </summary>
public static class ending_text_table
{
    /// <summary>The line shown by a step, in the column order of <see cref="Languages.Codes"/>.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> lines = new Dictionary<int, string[]>
    {
        [3] =
        [
            "여기가... 세상의 끝일까?  ",
            "Is this the end of the world?  ",
            "ここが..私は探していたところ.. ",
            "这是我要找的地方？  ",
            "這是我要找的地方? ",
            "Это конец света? ",
        ],
        [4] =
        [
            "이곳을 넘어간다면...\n간절히 원했던 세상! ",
            "Beyond there ... The world i wish for! ",
            "ここを越えていけば...\n私は願った世界だ! ",
            "如果您超出了这个地方，\n那就是我希望的世界！ ",
            "如果您超出了這個地方，\n那就是我希望的世界！ ",
            "Если вы пойдете дальше ...\n Мир, о котором я мечтал! ",
        ],
        [5] =
        [
            "아... 이런...  ",
            "No ... no ... ",
            "...ああ...  ",
            "...啊啊...  ",
            "...啊啊...  ",
            "... ааа...  ",
        ],
        [6] =
        [
            "............\n이게 내 운명인가봐... ",
            "... is this ... my destiny? ",
            "............\nこれは...私の運命なのか？... ",
            "............\n...这是我的命运吗？... ",
            "............\n...這是我的命運嗎？... ",
            "............\n это ... моя судьба?... ",
        ],
        [7] =
        [
            "코린...\n넌 꼭 살아 남아야해...",
            "Corin... you must live...",
            "コリーヌ...君は必ず生きて... ",
            "高璘...你必须活着...",
            "高燐...你必須活著...",
            "Корин ... ты должен жить...",
        ],
        [8] =
        [
            "이 환생의 목걸이가 널 지켜줄거야...",
            "This necklace will protect you... ",
            "このネックレスはあなたを\n守ってくれるだろう...",
            "这条项链可以保护你....",
            "這條項鍊可以保護你....",
            "Это ожерелье защитит вас...",
        ],
        [9] =
        [
            "멀리... 멀리 갈때까지...\n내가 끝까지 방패가 될게...",
            "I'll be your shield until you are safe ... ",
            "あなたが安全になるまで..\n私は盾になるだろう...",
            "直到你安全我会成为盾牌...",
            "直到你安全我會成為盾牌....",
            "Пока ты не в безопасности,\nя буду щитом..",
        ],
        [11] =
        [
            "신이 있다면...!!! \n내 아기를 지켜주세요...!! ",
            "If God is watching, please protect my baby! ",
            "神様が見ている場合、してください\n私の赤ちゃんを保護してください...!! ",
            "如果上帝在看着我们，\n请保护我的宝贝...!! ",
            "如果上帝在看著我們，\n請保護我的寶貝...!! ",
            "Если Бог увидит нас, пожалуйста,\nзащити моего ребенка. Пожалуйста..!! ",
        ],
        [12] =
        [
            "...안녕..... 코린....",
            "Goodbye ... Corin...",
            "さようなら...コリーヌ....",
            "再见...高璘.....",
            "再見...高燐....",
            "До свидания, Корин....",
        ],
        [13] =
        [
            "헤헤...멋진... 마지막이야...\n...간다!!!!! ",
            "... a wonderful day to die ... ",
            "...死ぬ良い素敵な日です... ",
            "...这是我的最后一刻... ",
            "...這是我的最後一刻... ",
            "... великий день, \nчтобы умереть...",
        ],
        [14] =
        [
            "!? 물 위에 저거 뭐지?? ...  ",
            "?? There's something on the water! ",
            "？水に何かあるんじゃない！... ",
            "?? 水上有东西！ ... ",
            "?? 水上有東西！... ",
            "?? Там что-то на воде! ... ",
        ],
        [15] =
        [
            "저기... 설마!!...아기??\n!! 아기잖아!! ",
            ".!!.. Baby?\nIt's a baby!! ",
            "!!...赤ちゃん？\n赤ちゃんだ！! ",
            "........宝贝？\n 这是一个婴儿！!  ",
            "........寶貝？\n這是一個嬰兒！!  ",
            "........ Детка? \nЭто ребенок!! ",
        ],
    };

    /// <summary>The Korean closing text; with a nickname it follows the name and its honorific.</summary>
    public const string korean_closing = "감사합니다! 스토리를 완료했습니다!\n추가 에피소드 업데이트를 기다려주세요!";

    /// <summary>What follows the nickname in the Korean closing text.</summary>
    public const string korean_closing_named = " 님! 감사합니다! 스토리를 완료했습니다!\n추가 에피소드 업데이트를 기다려주세요!";

    /// <summary>The closing text of the other five languages, which invites the player to the tower; Korean is built.</summary>
    private static readonly string?[] closings =
    [
        null,
        "Thank you! The story is complete!\nFrom now on, challenge the tower of challenge!",
        "ありがとうございます！ストーリーを完了しました！\nこれから試練の塔に挑戦してみてください！",
        "谢谢你 故事完成了！\n 从现在开始，挑战审判塔！",
        "謝謝你 故事完成了！\n從現在開始，挑戰審判塔！",
        "Спасибо История закончена! \nОтныне бросайте вызов башне испытаний!",
    ];

    /// <summary>The line of a step for a language code; null when the code is none of the six (the label keeps its text).</summary>
    public static string? line(int step, string code)
    {
        int language = Languages.IndexOf(code);
        return language < 0 ? null : lines[step][language];
    }

    /// <summary>The closing page's text for a language code and nickname; null when the code is none of the six.</summary>
    public static string? closing(string code, string nickname)
    {
        int language = Languages.IndexOf(code);
        if (language < 0) return null;
        if (language == Languages.Korean) return nickname.Length == 0 ? korean_closing : nickname + korean_closing_named;
        return closings[language];
    }
}
