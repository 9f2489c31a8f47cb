/*
 * Holds the title scene's wording in six languages as immutable records, built once when the class
 * is first used and shared from then on. title_script picks a record by its language code, writes
 * some of its strings straight to labels and keeps the rest for the nickname pop-up. Nothing here
 * chooses a language; that is left to title_script.text_set.
 */
namespace Zorvane;

/// <summary>The title scene's texts in one language.</summary>
public sealed record title_texts(
    string sub_title, string bottom_text, string player_name_insert, string player_name_info, string player_name_same_name,
    string player_name_space, string player_name_ok, string player_name_wrong, string player_name_pop_ok_btn_text,
    string player_name_next_btn_text, string bottom_info_wrong_nick, string load_text);

/// <summary>The title scene's texts, by language code. The subtitle is the game's own, also spoken in the tutorial.</summary>
public static class title_text_table
{
    /// <summary>
    /// Keys are compared ordinally, so "korea" would not find "KOREA", and indexing a missing key
    /// throws. title_script indexes with these exact codes, so renaming or removing an entry breaks
    /// its matching method; a new language also needs such a method and a case in text_set. The
    /// twelve strings are positional and of one type, so the compiler cannot notice two swapped: in
    /// ENGLISH the fifth, "The same name exists!", is player_name_same_name and the ninth,
    /// "Create", labels the confirm button. A line break inside a string, as in the fourth of KOREA
    /// and ENGLISH, splits the label's text in two lines.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, title_texts> texts = new Dictionary<string, title_texts>(StringComparer.Ordinal)
    {
        ["KOREA"] = new(
            "조르베인 : 소녀와 작은 생명",
            "화면을 탭하시면 시작합니다.",
            "소녀의 이름을 입력해주세요.",
            "특수문자는 생성이 불가능합니다.\n이름은 변경할수 없습니다. 신중히 결정해 주세요.",
            "중복된 이름이 있습니다!",
            "공백은 포함될 수 없습니다.",
            "소녀의 이름이 생성 되었습니다!",
            "생성할 수 없는 단어가 포함되었습니다.",
            "입력 완료",
            "나중에",
            "부적적한 단어가 포함된 닉네임은 발견 즉시 삭제됩니다.",
            "게임 데이터를 복원하려면, 이메일로 문의해 주세요."),
        ["ENGLISH"] = new(
            "The Girl and the Little Life",
            "Tap to start.",
            "Input your name.",
            "The name cannot be changed.\nPlease decide carefully.",
            "The same name exists!",
            "It cannot contain spaces.",
            "Name created!",
            "Contains words that cannot be generated.",
            "Create",
            "next time",
            "Nicknames with inappropriate words are deleted immediately.",
            "Restore your game data, please contact us by email."),
        ["JAPAN"] = new(
            "少女と小さな命",
            "タップすると、開始します.",
            "名前を入力してください.",
            "名前は変更できません. 慎重に決定してください.",
            "同じ名前が存在します!",
            "空白を含めることはできません.",
            "名前が生成されました!",
            "生成不可能な単語が含まれています.",
            "作成する",
            "後で...",
            "不適切な言葉が含まれているニックネームは見つけ次第削除されます。",
            "ゲームデータを復元するには、電子メールでお問い合わせください。"),
        ["CHINA"] = new(
            "少女与小小的生命",
            "点按即可开始",
            "请输入你的名字.",
            "名称不能更改.  请仔细决定.",
            "存在相同的名字!",
            "它不能包含空格.",
            "名称已创建!",
            "包含无法生成的单词.",
            "创造",
            "以后...",
            "包含不适当单词的昵称会立即删除.",
            "要恢复您的游戏数据，请通过电子邮件与我们联系。"),
        ["TAIWAN"] = new(
            "少女與小小的生命",
            "點按即可開始",
            "請輸入你的名字.",
            "名稱不能更改. 請仔細決定.",
            "存在相同的名字!",
            "它不能包含空格.",
            "名稱已創建!",
            "包含無法生成的單詞.",
            "創造",
            "以後...",
            "包含不適當單詞的暱稱會立即刪除.",
            "要恢復您的遊戲數據，請通過電子郵件與我們聯繫。"),
        ["RUSIA"] = new(
            "Девочка и маленькая жизнь",
            "Нажмите, чтобы начать",
            "Пожалуйста, введите ваше имя.",
            "Имя не может быть изменено. Пожалуйста, решайте внимательно.",
            "Такое же имя существует!",
            "Он не может содержать пробелы.",
            "Имя создано!",
            "Содержит слова, которые не могут быть сгенерированы.",
            "Создайте",
            "Позже...",
            "Псевдонимы с неподходящими словами удаляются сразу.",
            "Чтобы восстановить данные игры, пожалуйста, свяжитесь с нами по электронной почте."),
    };
}
