namespace Zorvane;

/// <summary>The artifact screen's summary and the detail pop-up's line of one artifact.</summary>
public partial class text_script
{
    /// <summary>The summary of the owned artifacts, or the message for a player who owns none.</summary>
    public static string artifact_text_final = "";

    /// <summary>The line of the last artifact built.</summary>
    public static string artifact_text_each = "";

    /// <summary>The ability name and the value part of the last artifact built.</summary>
    public string artifact_ability_text = "", artifact_max_chk_string = "";

    /// <summary>The unit of seconds, set by the summary in its language.</summary>
    public string artifact_ability_text_2 = "";

    /// <summary>
    /// Builds the line of artifact 1 to 21, or of the armour pair (102, whose levels above their caps are written
    /// back as the caps); any other number changes nothing. An unknown language keeps the previous name.
    /// </summary>
    public void artifact_text_set(int num)
    {
        var row = ArtifactTextTable.Find(num);
        if (row is null) return;
        artifact_max_chk_string = num == ArtifactTextTable.ArmourPair ? armour_pair_value() : artifact_value(row);
        int language = Languages.IndexOf(language_string);
        if (language >= 0) artifact_ability_text = row.Names[language];
        artifact_text_each = row.Gold
            ? ArtifactTextTable.GoldTag + artifact_ability_text + ArtifactTextTable.Close + artifact_max_chk_string
            : artifact_ability_text + artifact_max_chk_string;
    }

    /// <summary>The summary: a line for each owned artifact, the armour pair as one, artifact 21 last.</summary>
    public void artifact_text_set_all()
    {
        artifact_text_final = "";
        int language = Languages.IndexOf(language_string);
        if (language >= 0) artifact_ability_text_2 = ArtifactTextTable.SecondsUnit[language];
        foreach (int num in ArtifactTextTable.SummaryOrder)
        {
            bool owned = num == ArtifactTextTable.ArmourPair
                ? game_manager.artifact_2_total >= 1 || game_manager.artifact_18_total >= 1
                : game_manager.artifact_total(num) >= 1;
            if (!owned) continue;
            artifact_text_set(num);
            artifact_text_final += artifact_text_each + "\n";
        }
        if (game_manager.artifact_total(ArtifactTextTable.SummaryLast) >= 1)
        {
            artifact_text_set(ArtifactTextTable.SummaryLast);
            artifact_text_final += artifact_text_each;
        }
    }

    /// <summary>The message for a player who owns no artifact.</summary>
    public void artifact_text_first_set()
    {
        int language = Languages.IndexOf(language_string);
        if (language >= 0) artifact_text_final = ArtifactTextTable.NoArtifact[language];
    }

    private string artifact_value(ArtifactTextRow row)
    {
        int n = row.Number, level = game_manager.artifact_total(n), cap = game_manager.artifact_max_lv(n);
        bool capped = level >= cap;
        int steps = capped ? cap : level;
        string value, end;
        switch (row.Kind)
        {
            case ArtifactValueKind.Percent:
                value = "+" + TextNumbers.WholePercent(artifact_float_increase(n) * steps * 100f);
                end = capped ? row.CapMarker : "%" + ArtifactTextTable.Close;
                break;
            case ArtifactValueKind.Seconds:
                value = "-" + (artifact_int_increase(n) is int whole
                    ? TextNumbers.Int(whole * steps)
                    : TextNumbers.Float(artifact_float_increase(n) * steps)) + artifact_ability_text_2;
                end = capped ? row.CapMarker : ArtifactTextTable.Close;
                break;
            default:
                value = "+" + TextNumbers.Int(artifact_int_increase(n)!.Value * steps);
                end = capped ? row.CapMarker : ArtifactTextTable.Close;
                break;
        }
        return ArtifactTextTable.ValueTag + " " + value + end;
    }

    // The two armour artifacts share one line: their levels add up under artifact 2's step.
    private static string armour_pair_value()
    {
        if (game_manager.artifact_2_total >= game_manager.artifact_2_max_lv) game_manager.artifact_2_total = game_manager.artifact_2_max_lv;
        if (game_manager.artifact_18_total >= game_manager.artifact_18_max_lv) game_manager.artifact_18_total = game_manager.artifact_18_max_lv;
        int value = game_manager.artifact_2_increase * (game_manager.artifact_2_total + game_manager.artifact_18_total);
        bool both_capped = game_manager.artifact_2_total == game_manager.artifact_2_max_lv
            && game_manager.artifact_18_total == game_manager.artifact_18_max_lv;
        return ArtifactTextTable.ValueTag + " +" + TextNumbers.Int(value)
            + (both_capped ? ArtifactTextTable.Find(ArtifactTextTable.ArmourPair)!.CapMarker : ArtifactTextTable.Close);
    }

    // Artifacts 1-3, 13, 17, 18 and 21 step in whole numbers; the others in single precision.
    private static int? artifact_int_increase(int n) => n switch
    {
        1 => game_manager.artifact_1_increase, 2 => game_manager.artifact_2_increase, 3 => game_manager.artifact_3_increase,
        13 => game_manager.artifact_13_increase, 17 => game_manager.artifact_17_increase,
        18 => game_manager.artifact_18_increase, 21 => game_manager.artifact_21_increase,
        _ => null,
    };

    private static float artifact_float_increase(int n) => n switch
    {
        4 => game_manager.artifact_4_increase, 5 => game_manager.artifact_5_increase, 6 => game_manager.artifact_6_increase,
        7 => game_manager.artifact_7_increase, 8 => game_manager.artifact_8_increase, 9 => game_manager.artifact_9_increase,
        10 => game_manager.artifact_10_increase, 11 => game_manager.artifact_11_increase,
        12 => game_manager.artifact_12_increase, 14 => game_manager.artifact_14_increase,
        15 => game_manager.artifact_15_increase, 16 => game_manager.artifact_16_increase,
        19 => game_manager.artifact_19_increase, 20 => game_manager.artifact_20_increase,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };
}
