/*
 * Supplies the speech bubble texts as constant tables in two shapes. A flat array is indexed by
 * language alone; a nested one is indexed first by the random pick and then by language. Picks
 * count from 1 while rows count from 0, so pick 1 reads row 0. No index is checked here, so an
 * unknown language or too high a pick throws when the array is read.
 */
namespace Zorvane;

/// <summary>
/// The speech bubbles' lines: the heroine's hints and refusals and the captives' pleas and thanks. A random chooser
/// has one row per pick (1 to 4, or 1 to 3 for the plea). Language columns in the order of <see cref="Languages.Codes"/>.
/// </summary>
public static class BubbleTextTable
{
    /// <summary>
    /// The language index alone selects the text: index 0 is Korean, 1 English, 5 Russian.
    /// </summary>
    public static readonly string[] Potion =
    {
        "체력 물약이 필요할지도...", "I think I need a health potion...", "ヒーリングポーションが必要になるだろみたい...", "我认为我们需要一种治疗药水...",
        "我認為我們需要一種治療藥水...", "Я думаю, что нам нужно лечебное зелье...",
    };

    /// <summary>
    /// All six columns tell the player to come back later, not how to win.
    /// </summary>
    public static readonly string[] WorldBoss =
    {
        "강력한 적이 있어!! 아직은 무리야!!", "Powerful monster!...have to challenge later!", "強力なモンスターがいる！...後で挑戦しよう！",
        "那边有个强大的怪物！ ...以后再挑战吧!", "那邊有個強大的怪物！ ...以後再挑戰吧!", "Там есть мощный монстр! ... давайте поспорим позже!",
    };

    /// <summary>
    /// Only the Korean text names rolling as the way past the floor traps; the others just urge
    /// speed.
    /// </summary>
    public static readonly string[] DungeonFirst =
    {
        "바닥의 함정은 구르기로 빠르게 넘어가야해!", "The traps have to be evaded quickly!", "トラップは、すぐに回避しなければなり!", "陷阱必须尽快规避!",
        "陷阱必須盡快規避!", "Ловушки нужно быстро уклоняться!",
    };

    /// <summary>
    /// The warning is about the remaining arrow count, so it only makes sense where arrows are
    /// limited.
    /// </summary>
    public static readonly string[] ArrowFirst =
    {
        "남아있는 화살을 확인하면서 쏴야해!", "Attack while checking the remaining arrows!", "残りの矢を確認しながら攻撃しなければして!",
        "一边检查花箭，一边战斗!", "一邊檢查花箭，一邊戰鬥!", "Сражайтесь, проверяя израсходованные стрелы!",
    };

    /// <summary>
    /// The target 9,9,9,9 is written into all six columns; a changed puzzle goal means editing each
    /// one.
    /// </summary>
    public static readonly string[] PuzzleNumber =
    {
        "테이블의 숫자를 합해 9,9,9,9를 완성해야해...", "If sum the numbers.. 9,9,9,9..?", "数字を合計すれば.. 9,9,9,9..?",
        "如果将数字加起来.. 9,9,9,9..?", "如果將數字加起來.. 9,9,9,9..?", "Если вы сложите числа.. 9,9,9,9..?",
    };

    /// <summary>
    /// The red flag is the clue in each language, so the text depends on the scene showing one.
    /// </summary>
    public static readonly string[] PuzzleShape =
    {
        "붉은 깃발의 모양을 모든 테이블에 완성해야해...", "Let's add a line that looks like a red flag.", "赤い旗の形のように線を追加しましょう.",
        "让我们添加一条看起来像一个红旗的线.", "讓我們添加一條看起來像一個紅旗的線.", "Давайте добавим строку, которая выглядит как красный флаг.",
    };

    /// <summary>
    /// The Korean text speaks of rolling rocks, the English of rocks in general.
    /// </summary>
    public static readonly string[] StoneRoll =
    {
        "굴러오는 바위는 파괴할 수 있을 것 같아!", "Rocks can be destroyed!", "動く岩は破壊することができている!", "移动的岩石可以被摧毁!",
        "移動的岩石可以被摧毀!", "Движущиеся камни могут быть уничтожены!",
    };

    /// <summary>
    /// Tells the player that the box opens by being attacked.
    /// </summary>
    public static readonly string[] ClearBox =
    {
        "상자를 히트시키면 열릴 것 같아!", "Attack the box to open it!", "宝箱を攻撃すると開かれるよ!", "攻击宝藏，它将打开!", "攻擊寶藏，它將打開!",
        "Атакуй сундук с сокровищами и он откроется!",
    };

    /// <summary>
    /// Korean and Russian say the bag is full, the others that space is lacking.
    /// </summary>
    public static readonly string[] InvenNo =
    {
        "가방이 가득 찼어...", "No empty space in the bag.", "インベントリーが不足する", "包里缺少空间", "包裡缺少空間", "Моя сумка полна.",
    };

    /// <summary>
    /// Pick 3 in English reads BabyLost[2][1], "Baby is lost! Find baby!".
    /// </summary>
    public static readonly string[][] BabyLost =
    {
        new[] { "아기를 구하는게 먼저야!!", "Save my baby first!", "赤ちゃんを助けるのが先だよ!", "救宝宝是首要的!", "救寶寶是首要的!", "Сначала я спасу ребенка!" },
        new[] { "코린을 구해야해! 빨리!", "Corin! Save my baby!", "コリーヌを探さなきゃ!早く!", "要救宝宝了!快!", "要救寶寶了!快!", "должны спасти Корин! " },
        new[] { "아기가 없어졌어! 찾아야해!", "Baby is lost! Find baby!", "赤ちゃんがいなくなった!", "宝宝没了!要找宝宝了!", "寶寶沒了!要找寶寶了!", "должен найти ребенка!" },
        new[] { "안돼! 코린이 위험해!!", "Corin is in danger!", "だめ! コリーヌが危ない!", "不行!宝宝危险!", "不行!寶寶危險!", "Нет! Корин в опасности!" },
    };

    /// <summary>
    /// Pick 4 reads row 3; a fifth refusal also needs the chooser's range widened.
    /// </summary>
    public static readonly string[][] SkillNo =
    {
        new[] { "아직 할수 없어!", "I can't do it yet!", "まだできない!", "还做不到!", "還做不到!", "Я не могу!" },
        new[] { "...기다려야해...", "I have to wait more...", "待たなければならない.", "...要等了...", "...要等了...", "Надо подождать..." },
        new[] { "시간이 필요해...", "I need time...", "時間が必要なの...", "...需要时间...", "...需要時間...", "Мне нужно время..." },
        new[] { "안돼! 아직이야..", "No! Not yet...", "ダメ!まだだ....", "不行! 还行...", "不行! 還行...", "Не сейчас!" },
    };

    // Only Korean has three different pleas.
    public static readonly string[][] PeopleHelp =
    {
        new[] { "제발 도와주세요!", "Please help us!!", "助けてください！", "请帮忙！", "請幫忙!", "Пожалуйста, помогите!" },
        new[] { "우리를 구해주러 오셨군요!", "Please help us!!", "助けてください！", "请帮忙！", "請幫忙!", "Пожалуйста, помогите!" },
        new[] { "우릴 버려두고 가지 마세요....", "Please help us!!", "助けてください！", "请帮忙！", "請幫忙!", "Пожалуйста, помогите!" },
    };

    /// <summary>
    /// Has four rows where PeopleHelp has three, so the two cannot share one random range: a pick
    /// of 4 is valid here but overruns the pleas.
    /// </summary>
    public static readonly string[][] PeopleThanks =
    {
        new[] { "정말 감사합니다!", "Thank you very much!", "本当にありがとうございます！", "非常感谢!", "非常感謝!", "Спасибо большое!" },
        new[] { "구해주셔서 감사합니다.", "Thank you for saving me!", "私が生きているのはあなたのおかげです.", "我因为你而活着.", "我因為你而活著.", "Я жив из-за тебя." },
        new[] { "휴~ 당신 덕분에 살았어요!", "You are a great hero!", "あなたは素晴らしいヒーローです！", "你是伟大的英雄！", "你是偉大的英雄！", "Вы великий герой!" },
        new[] { "당신을 만난건 행운이에요!", "Lucky to meet you!", "あなたに会ったのは幸運です！", "见到你我真幸运！", "見到你我真幸運！", "Мне повезло встретить тебя!" },
    };
}
