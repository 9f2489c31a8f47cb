/*
 * Turns a tutorial line number and a language code into the text to show. Each numbered row holds
 * six strings, and the position of a code in the code list is also the position of its string in
 * the row, so the two orders must stay the same. The rows are built once, when the class is
 * initialised, and a few of them take in the subtitle from title_text_table at that moment. After
 * that a lookup only reads: it fetches the row, answers the wordless line at once, and otherwise
 * searches the code list for the column.
 */
namespace Zorvane;

/// <summary>
/// What the scripted tutorial writes into its labels, by line number (1 to 26) and language code: the heroine's
/// lines, the looters' line and the baby's cry, and the four hints. The lines that name the journey's goal are
/// built on the title's subtitle.
/// </summary>
public static class tutorial_text_table
{
    /// <summary>The language codes in the order the tutorial compares them.</summary>
    public static readonly string[] codes = ["KOREA", "ENGLISH", "JAPAN", "CHINA", "TAIWAN", "RUSIA"];

    /// <summary>The heroine's wordless line over the found baby, the same in every language.</summary>
    public const string heart_line = "......♥♡♥......";

    /// <summary>The line written whatever the language code.</summary>
    public const int heart_line_number = 15;

    /// <summary>The baby's name in the six languages, in the order the colour pass tries them.</summary>
    public static readonly string[] baby_names = ["코린", "Corin", "コリーヌ", "高璘", "高燐", "Корин"];

    /// <summary>The colour the baby's name is shown in.</summary>
    public const string name_color_tag = "<color='#5DEC67'>";

    public static readonly IReadOnlyDictionary<int, string[]> lines = new Dictionary<int, string[]>
    {
        [1] =
        [
            "... 어디까지 가야할까?... ",
            subtitle("ENGLISH") + " ... ",
            "少女と小さな命、どこまで行けば... ",
            "如果您" + subtitle("CHINA") + "... ",
            "如果您" + subtitle("TAIWAN") + "... ",
            "Если вы выходите девочку и маленькую жизнь ... ",
        ],
        [2] =
        [
            "조르베인, 소녀와 작은 생명의 길 너머에는... ",
            "Is there a peaceful world? ... ",
            "平和な世界が存在するか？… ",
            "有一个和平的世界吗？... ",
            "有一個和平的世界嗎？ ... ",
            "Есть ли мирный мир? ... ",
        ],
        [3] =
        [
            "평화로운 세상이 존재한다는\n...소문이... 사실이기를....",
            "I hope the rumors are true ... ",
            "その噂が事実であることを願って。 ",
            "我希望谣言是真的。 ",
            "我希望謠言是真的。 ",
            "Я надеюсь, что слухи верны. ",
        ],
        [4] =
        [
            "좌,우버튼으로 이동합니다.\n2번 연속으로 탭하면 빠르게 이동합니다.",
            "Press the left and right buttons to move.\nTap twice quickly to move faster.",
            "左右のボタンを押すと、移動します.\n2回タップすると、より高速な移動をすることができます.",
            "按左右按钮移动.\n2如果连续按2次，则可以更快地移动.",
            "按左右按鈕移動.\n如果連續按2次，則可以更快地移動.",
            "Нажмите левую и правую кнопки для перемещения.\nНажмите дважды быстро, чтобы двигаться быстрее.",
        ],
        [5] =
        [
            "몬스터들이!!??\n피난민들이 습격 당했어!! ",
            "Monster! People have been attacked! ",
            "モンスター！人々が攻撃をやられた!! ",
            "怪物！ 人们被攻击了!! ",
            "怪物！人們被攻擊了!! ",
            "Монстр !! На людей напали !!! ",
        ],
        [6] =
        [
            "인간들을 모조리 없애고\n다 빼앗아 버리자!! 크크크!!!",
            "Kill all humans !! Loot everyone! ",
            "すべての人間を殺し！ みんな略奪しろ！  ",
            "杀死所有人！ 掠夺一切！ ",
            "死所有人！掠奪一切！  ",
            "Убей всех людей! Разграбить все! !  ",
        ],
        [7] =
        [
            "약탈자 녀석들! 가만두지 않겠어!!!",
            "Evil monsters! I will fight! ",
            "悪いモンスター！私戦うよ！ ",
            "坏怪物！ 我会战斗！ ",
            "壞怪物！我會戰鬥！ ",
            "Плохие монстры! Я буду драться! ",
        ],
        [8] =
        [
            "구르기로 적의 공격을 회피 할수 있습니다.",
            "Tap the evade button to avoid enemy attacks.",
            "回避ボタンをタップすると、敵の攻撃を回避することができます.",
            "点击避开按钮以避免敌人的攻击.",
            "點擊避開按鈕以避免敵人的攻擊.",
            "Нажмите кнопку уклонения, чтобы избежать вражеских атак.",
        ],
        [9] =
        [
            "공격 버튼을 탭하여 공격합니다.\n길게 누르고 있으면 연속 공격이 가능합니다.",
            "Tap on the attack button to attack.\nKeep your finger pressed to continuous attacks.",
            "攻撃ボタンをタップして攻撃します.\nボタンを押し続けると、連続攻撃が可能です.",
            "点击攻击按钮进行攻击.\n持续按住该按钮可进行连续攻击.",
            "點擊攻擊按鈕進行攻擊.\n持續按住該按鈕可進行連續攻擊.",
            "Нажмите на кнопку атаки, чтобы атаковать.\nУдерживайте кнопку, чтобы атаковать непрерывно.",
        ],
        [10] =
        [
            "휴.. 다행이야...\n약한 몬스터들 뿐이었어....",
            "Fortunately they were weak monsters. ",
            "幸いだった。弱いモンスターだった... ",
            "幸运的是... 他们是弱小的怪物。 ",
            "幸運的是... 他們是弱小的怪物。 ",
            "К счастью! ... Они были слабыми монстрами. ",
        ],
        [11] =
        [
            "이런!...처참해...\n살아남은 사람이 있을지도 몰라! ",
            "This is terrible ... is anyone alive?  ",
            "凄惨だね。生きている人があるか？ ",
            "真糟糕... 有人还活着吗？ ",
            "太可怕了... 有人還活著嗎？ ",
            "Это ужасно ... Кто-нибудь еще жив? ",
        ],
        [12] =
        [
            "응애~ 응애~~ ",
            "wah- wah- ",
            "オギャ- オギャ- ",
            "哇哇~ 哇哇~~ ",
            "哇哇~ 哇哇~~ ",
            "уа-уа~ уа-уа~~ ",
        ],
        [13] =
        [
            "!!? 아기 울음 소리??? ",
            "I can hear the baby crying!  ",
            "赤ちゃんの泣き声が聞こえる！ ",
            "我听到宝宝在哭！ ",
            "我聽到寶寶在哭！ ",
            "Я слышу, как плачет ребенок! ",
        ],
        [14] =
        [
            "아기야! 운좋게 살아남았구나!! ",
            "You are a lucky baby! ",
            "あなたは幸運な赤ちゃんだ！ ",
            "你是一个非常幸运的孩子！ ",
            "你是一個非常幸運的孩子！ ",
            "Вы очень везучий ребенок! ",
        ],
        [15] =
        [
            heart_line,
            heart_line,
            heart_line,
            heart_line,
            heart_line,
            heart_line,
        ],
        [16] =
        [
            "... 그래.. 세상은 파괴되고 있지만,\n희망을 잃지 말아야해... ",
            "Monsters are destroying the world, but we must not be give up!  ",
            "モンスターが世界を破壊するが,\n希望を失っ線ない！ ",
            "怪物摧毁世界,\n但不要失去希望！ ",
            "怪物摧毀世界,\n但不要失去希望！ ",
            "Монстры разрушают мир,\nно не теряют надежду! ",
        ],
        [17] =
        [
            "이렇게 새로운 탄생이 있잖아! ",
            "With you there is a new life!  ",
            "お前のように...\n新しい生命の誕生があるから! ",
            "因为生命的这种新生！ ",
            "因為生命的這種新生！ ",
            "Как и вы ... потому что\nесть новое рождение! ",
        ],
        [18] =
        [
            "우리 함께 가자! " + subtitle("KOREA") + "! ",
            "Let's go together!\nThe girl and the little life! ",
            "少女と\n小さな命まで一緒に行こう！! ",
            "让我们一起走遍少女与小小的生命！! ",
            "讓我們一起走遍少女與小小的生命！! ",
            "Девочка и\nмаленькая жизнь. Пойдем вместе!! ",
        ],
        [19] =
        [
            "아기는 제가 꼭 지킬게요...",
            "I will protect your baby...",
            "あなたの赤ちゃんは、\n私が必ず保護します...",
            "我会保护你的孩子的...",
            "我會保護你的孩子的...",
            "Я буду защищать\nтвоего ребенка...",
        ],
        [20] =
        [
            "하늘에서...  지켜봐 주시길....",
            "Please watch for us in heaven... ",
            "天国で私たちを見守ってください....",
            "请在天堂看我们....",
            "請在天堂看我們....",
            "Пожалуйста,\nсмотрите нас на небесах ....",
        ],
        [21] =
        [
            "이제부터 널 울리지 않을께!...\n울지마...아기야. ",
            "... Do not cry. Baby... ",
            "...涙流さないで。赤ちゃんだよ... ",
            "...别哭了...宝贝... ",
            "...別哭了...寶貝... ",
            "... не плачь ... детка... ",
        ],
        [22] =
        [
            "음...이름이 있어야겠지?\n뭐가 좋을까? ....음....",
            "I think I need a baby's name.\n...Hmm....",
            "赤ちゃんの名前が必要よ。\n...うーん....",
            "我想我需要一个婴儿的名字。\n ...嗯...",
            "我想我需要一個嬰兒的名字。\n ...嗯....",
            "Мне нужно имя ребенка.\n... хм ....",
        ],
        [23] =
        [
            ".....코린 어때?\n코린! 마음에 드니? ",
            "... [Corin] How is it?\nDo you like it? ",
            "...[コリーヌ]どうですか？\n心に入って？ ",
            "... [高璘]怎么样？\n你喜欢吗 ",
            "... [高燐]怎麼樣？\n你喜歡嗎 ",
            "... [Корин] Как это?\nТебе нравится? ",
        ],
        [24] =
        [
            "헤헤! 좋은가 보구나?\n이제부터 너의 이름은 코린이야! ",
            "Haha! Are you sure? Your name is Corin! ",
            "ハハ！いいボグナ？\nあなたの名前は今から、[コリーヌ]だ！ ",
            "哈哈哈！\n你确定吗 你叫高璘！ ",
            "哈哈哈！\n你確定嗎 你叫高燐！ ",
            "Ха ха! Ты уверен?\nВас зовут Корин! ",
        ],
        [25] =
        [
            "꽉 잡아. 코린!\n긴 여행이 될거야! ",
            "Hold me tight! We'll be on a long adventure! ",
            "内などで落ちないでください!\n私たちは、長い冒険になるだろう！ ",
            "抱紧我的背!\n我们将是漫长的冒险！ ",
            "抱緊我的背!\n我們將是漫長的冒險！ ",
            "Держи меня крепче!\nМы будем долгим приключением! ",
        ],
        [26] =
        [
            "적에게 대미지를 받으면 일정 확률로 아기를 잃게 됩니다.\n아기를 다시 찾을 때까지 공격을 할 수 없으니 주의하세요!",
            "If you are attacked by an enemy, there is a chance you will lose your baby.\nYou can not attack until you find your baby again! ",
            "敵の攻撃を受けると一定確率であなたの赤ちゃんを失う.\n赤ちゃんを再見つかるまで攻撃をすることができません!",
            "如果你受到敌人的攻击，你将以一定的概率失去宝宝.\n在你再次找到宝宝之前，你不能攻击!",
            "如果你受到敵人的攻擊，你將以一定的概率失去寶寶.\n在你再次找到寶寶之前，你不能攻擊!",
            "Если на вас нападет враг, вы потеряете своего ребенка с определенной вероятностью. \nВы не можете атаковать, пока не найдете своего ребенка снова!",
        ],
    };

    /// <summary>The line for a language code; null when the code is none of the six (the label keeps its text).</summary>
    public static string? line(int number, string code)
    {
        // The row is fetched before anything else is looked at, so a number outside 1 to 26 throws
        // KeyNotFoundException whatever the code is. An unknown language gives null instead: a
        // wrong number fails loudly, a wrong code quietly.
        var texts = lines[number];
        if (number == heart_line_number) return heart_line;
        // The index found in codes picks the column: for line(4, "JAPAN") the match is at i = 2,
        // and texts[2] is the Japanese hint on moving. The comparison is exact and case-sensitive,
        // so "japan" finds nothing, and a null code matches nothing either. A seventh code added
        // to the list needs a seventh string in the rows, or choosing it would run past the end of
        // the array.
        for (int i = 0; i < codes.Length; i++)
            if (code == codes[i]) return texts[i];
        // Null rather than "" lets a caller tell an unknown code from a text, so the result has to
        // be tested before it is written to a label.
        return null;
    }

    /// <summary>
    /// Runs only while the table above is being built, so the subtitle is copied into the lines
    /// once and a later change to title_text_table does not reach them. The title's texts must
    /// therefore be ready by then and hold KOREA, ENGLISH, CHINA and TAIWAN. An exception here
    /// would surface as a TypeInitializationException and make every line unavailable, not just the
    /// ones that use the subtitle. For the same reason title_text_table must not read this table
    /// while it is itself being initialised.
    /// </summary>
    private static string subtitle(string code) => title_text_table.texts[code].sub_title;
}
