/*
 * Verifies that each character the game's texts use has a glyph in at least one font of the
 * window's chain. The first test checks the cmap reader on known characters, because the second
 * relies on the sets of code points it returns. The second gathers texts from the running game in
 * each language, adds those of the static tables, strips their markup and looks up every distinct
 * code point. It ends by confirming that the main scripts were really met, so an empty or partial
 * walk cannot pass.
 */
using System.Text;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class font_coverage_tests : IClassFixture<DeviceLanguageReset>
{
    // The window's font chain, first to last.
    private static readonly string[] fonts =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
    };

    /// <summary>
    /// Pairs of present and absent characters show the reader tells the fonts apart: the Hangul
    /// syllable is missing from the first font and found in the second.
    /// </summary>
    [Fact]
    public void the_cmap_reader_knows_what_each_font_of_the_chain_covers()
    {
        var dejavu = TrueTypeCmap.Read(fonts[0]);
        var nanum = TrueTypeCmap.Read(fonts[1]);
        var droid = TrueTypeCmap.Read(fonts[2]);

        Assert.Contains('A', dejavu);
        Assert.Contains('Ж', dejavu);
        Assert.DoesNotContain('한', dejavu);
        Assert.Contains('한', nanum);
        Assert.Contains('ポ', droid);
        Assert.Contains('擴', droid);
        // U+10FFFD is a private-use code point at the very end of Unicode, so a reader that
        // claimed to cover everything would fail here.
        Assert.All(new[] { dejavu, nanum, droid }, c => Assert.DoesNotContain(0x10FFFD, c));
    }

    [Fact]
    public void every_text_of_every_language_has_a_glyph_in_some_font_of_the_chain()
    {
        // Absent files are collected before any is read, so the failure lists them all instead of
        // stopping at the first read error.
        var missingFonts = fonts.Where(f => !File.Exists(f)).ToArray();
        Assert.True(missingFonts.Length == 0, "fonts missing (scripts/setup.sh installs them): " + string.Join(", ", missingFonts));
        var cmaps = fonts.Select(TrueTypeCmap.Read).ToArray();

        using var game = Start(storedCode: "ENGLISH");
        var texts = new List<(string where, string text)>();
        foreach (var code in Codes)
        {
            // The switch must come before the labels and shared rows are read, since their text is
            // taken in the language current at that moment.
            Switch(code);
            foreach (var label in game.Scene.FindAll<Label>()) texts.Add((code + " " + label.Name, label.Text));
            foreach (var row in SharedRows) texts.Add((code + " " + row.Target, Shared(row.Target)));
            for (int n = 1; n <= MapTextTable.Titles.Length; n++)
            {
                // Titles are numbered from 1 and share one label, so each is read before the next
                // call replaces it.
                Text.map_title_text_set(n);
                texts.Add((code + " title " + n, Text.map_title_text.Text));
            }
            for (int n = 1; n <= MapTextTable.LockTexts.Length; n++)
            {
                Text.chapter_lock_text_set(n);
                // The lock text is left in a static string instead of a label, and is likewise
                // overwritten by the next number.
                texts.Add((code + " lock " + n, text_script.chapter_lock_pop_string));
            }
        }

        // The table texts already hold all their languages, so they are added once, outside the
        // language loop.
        foreach (var (table, text) in ProgressionTexts()) texts.Add((table, text));

        var missing = new StringBuilder();
        // Shared across all texts, so a character is looked up once and, if no font has it,
        // reported only with the first place it was found.
        var seen = new HashSet<int>();
        foreach (var (where, text) in texts)
        {
            // Markup is removed first, as tags are not drawn. Going by runes keeps a surrogate
            // pair together as one code point.
            foreach (var rune in RichText.Strip(text).EnumerateRunes())
            {
                int cp = rune.Value;
                // Control characters such as line breaks need no glyph. They are dropped before
                // Add runs, so they never enter the set; Add returns false for a character already
                // checked.
                if (cp < 0x20 || !seen.Add(cp)) continue;
                if (!cmaps.Any(c => c.Contains(cp))) missing.Append($"U+{cp:X4} '{rune}' in {where}\n");
            }
        }
        Assert.True(missing.Length == 0, "characters no font draws:\n" + missing);
        // The walk really went through every script.
        Assert.Contains(seen, cp => cp is >= 0xAC00 and <= 0xD7A3);
        // Together with the Hangul check above, these ranges stand for katakana, Chinese
        // characters and Cyrillic; 'Ж', for example, is U+0416 and falls in the last.
        Assert.Contains(seen, cp => cp is >= 0x30A0 and <= 0x30FF);
        Assert.Contains(seen, cp => cp is >= 0x4E00 and <= 0x9FFF);
        Assert.Contains(seen, cp => cp is >= 0x0400 and <= 0x04FF);
    }

    /// <summary>Every text of the skill, rune, artifact, pet, bubble, medal-shop, item and stage-loot tables, with the table it is in.</summary>
    private static IEnumerable<(string, string)> ProgressionTexts()
    {
        // Tags each text with its table's name, which is what a missing character is reported
        // under.
        IEnumerable<(string, string)> Of(string table, IEnumerable<string> texts) => texts.Select(t => (table, t));
        // Rows of several languages are flattened into single strings, table by table. The bubble
        // table is read by reflection, so a new public static field there is picked up by itself,
        // and one that is neither a string array nor an array of them throws instead of being
        // skipped. The other tables are listed member by member, so a new member has to be added
        // here to be checked.
        return Of("skills", SkillTextTable.Names.Concat(SkillTextTable.Effects).SelectMany(r => r)
                .Concat(SkillTextTable.Cooldown.SelectMany(c => new[] { c.Before, c.After })))
            .Concat(Of("runes", RuneTextTable.Lines.Values.SelectMany(r => r)))
            .Concat(Of("artifacts", ArtifactTextTable.Rows.SelectMany(r => r.Names.Append(r.CapMarker))
                .Concat(ArtifactTextTable.SecondsUnit).Concat(ArtifactTextTable.NoArtifact)))
            .Concat(Of("pets", PetTextTable.GradeNames.Values.Concat(PetTextTable.Kinds.Values).Concat(PetTextTable.NormalLabels.Values)
                .Concat(PetTextTable.OwnLabels.Values).Concat(PetTextTable.Skills.Values.Select(r => r.Notes)).SelectMany(r => r)))
            .Concat(Of("bubbles", typeof(BubbleTextTable).GetFields().SelectMany(f => f.GetValue(null) switch
            {
                string[] line => line,
                string[][] lines => lines.SelectMany(l => l),
                _ => throw new InvalidOperationException("unexpected bubble field " + f.Name),
            })))
            .Concat(Of("medals", MedalTextTable.Perks.Values.SelectMany(p => p.Name.Concat(p.Info))
                .Concat(MedalTextTable.Stones.Values.SelectMany(st => st.Name.Concat(st.Prompt)))
                .Concat(MedalTextTable.OneMoreTap).Concat(MedalTextTable.Weekdays.Values.SelectMany(d => d))))
            .Concat(Of("item captions", ItemCaptionTable.GradeLines.Concat(ItemCaptionTable.StatWords.Values)
                .Concat(ItemCaptionTable.Captions.Values.SelectMany(k => k.Values)).Concat(ItemCaptionTable.Stones.Values.Select(st => st.Caption))
                .Concat(ItemCaptionTable.Keys.SelectMany(k => new[] { k.Caption, k.Info }))
                .Concat(ItemCaptionTable.Artifacts.Select(a => a.Caption.Append(a.Korean).Append(a.Other).ToArray()))
                .Concat(ItemCaptionTable.Potions.SelectMany(pt => new[] { pt.Caption, pt.Effect }))
                .Append(ItemCaptionTable.PotionEffectWords).Append(ItemCaptionTable.PotionClassWords).Append(ItemCaptionTable.PotionCountPrefix)
                .SelectMany(r => r)))
            .Concat(Of("item options", ItemOptionTable.Normals.SelectMany(o => o.Label.Append(o.Fixed))
                .Concat(ItemOptionTable.Specials.SelectMany(o => o.Text)).Concat(ItemOptionTable.NoOption)))
            .Concat(Of("stage loot", StageLootTable.TierLines.Values.SelectMany(t => new[] { t.Normal, t.Hard })));
    }
}
