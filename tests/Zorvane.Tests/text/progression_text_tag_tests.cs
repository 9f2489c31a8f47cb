/*
 * Runs the text builders of text_script in each language of Codes and parses the results with
 * RichText. Built calls one builder after another and yields the static string it filled, together
 * with a note of where it came from. A tag the parser can read becomes the colour of a run, so a
 * tag still standing in a run's text is a fault. The second test checks which words of one skill
 * line are coloured.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

/// <summary>The window draws every built text with its colours: each colour tag is one it reads, none shows as text.</summary>
public class progression_text_tag_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Lazy, and it has to be: builders overwrite the same static strings, so each text is read
    /// before the next call. Enumerate it while the game is running.
    /// </summary>
    private static IEnumerable<(string where, string text)> Built(TestGame game)
    {
        // Even artifacts get 100 and odd ones 1, so the text is built from high and low totals.
        for (int n = 1; n <= 21; n++) game_manager.set_artifact_total(n, n % 2 == 0 ? 100 : 1);
        foreach (var code in Codes)
        {
            text_script.language_string = code;
            for (int n = 1; n <= 9; n++)
            {
                // Found by name, skill_1_language_set to skill_9_language_set; a renamed or
                // non-public method gives null and the call throws.
                typeof(text_script).GetMethod($"skill_{n}_language_set")!.Invoke(Text, null);
                yield return ($"{code} skill {n}", text_script.select_string_2);
            }
            foreach (var rune in RuneTextTable.Lines.Keys)
            {
                Text.lune_language_set(rune);
                yield return ($"{code} rune {rune}", text_script.lune_string);
            }
            Text.artifact_text_set_all();
            yield return ($"{code} artifacts", text_script.artifact_text_final);
            foreach (var kind in PetTextTable.Kinds.Keys)
            {
                // One call shows five lines at most, so the nine skill letters are split over two
                // calls.
                Text.pet_text_set(kind, "abcde", 6, 20);
                yield return ($"{code} pet {kind}", text_script.pet_name_string + text_script.pet_info_string_final);
                Text.pet_text_set(kind, "fghi", 1, 1);
                yield return ($"{code} pet {kind}", text_script.pet_info_string_final);
            }
            foreach (var grade in PetTextTable.GradeNames.Keys)
            {
                Text.pet_class_text_set(grade);
                yield return ($"{code} grade {grade}", text_script.pet_class_string);
            }
            text_script.pet_my_skill_bool = true;
            Text.pet_skill_text_set("d", 3, 5, true);
            // Reset before the yield, since the iterator pauses there and may not be resumed.
            text_script.pet_my_skill_bool = false;
            yield return ($"{code} pet upgrade", text_script.pet_info_string);
            foreach (var good in MedalTextTable.Perks.Keys.Concat(MedalTextTable.Stones.Keys))
            {
                Text.medal_item_text_set(good);
                yield return ($"{code} medal {good}", text_script.medla_info_string + text_script.medal_onemore_tab_string);
            }
        }
    }

    [Fact]
    public void every_colour_tag_of_the_built_texts_is_read_as_a_colour()
    {
        using var game = Start(storedCode: "ENGLISH");
        var faults = new List<string>();
        // Without this, texts that had lost all their colours would pass as faultless.
        bool coloured = false;
        foreach (var (where, text) in Built(game))
        {
            foreach (var run in RichText.Parse(text))
            {
                if (run.Text.Contains("<color", StringComparison.Ordinal) || run.Text.Contains("</color", StringComparison.Ordinal))
                    faults.Add(where + ": " + run.Text);
                coloured |= run.Color is not null;
            }
        }

        Assert.Empty(faults);
        Assert.True(coloured);
    }

    [Fact]
    public void the_crossbow_line_shows_its_arrows_and_percentages_in_green()
    {
        using var game = Start(storedCode: "ENGLISH");
        // A bonus of 0.5 appears as (+50%) beside a total of 150%.
        game_manager.skill_6_lune_damage_plus = 0.5f;
        game_manager.skill_6_lune_arrow_up_bool = true;

        Text.skill_6_language_set();

        var green = RichText.Parse(text_script.select_string_2).Where(r => r.Color is not null).Select(r => r.Text);
        Assert.Equal(new[] { "7 arrows", "150% (+50%)" }, green);
    }
}
