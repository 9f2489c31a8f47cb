namespace Zorvane;

/// <summary>
/// The challenger's seven stats: their allocations, caps and shown values, and the two rolls that place a point. Stats are
/// numbered 1 hit points, 2 attack, 3 defence, 4 crit chance, 5 crit damage, 6 accuracy, 7 block.
/// </summary>
public static class TowerPointTable
{
    public const int Hp = 1, Atk = 2, Def = 3, CriRate = 4, CriAtk = 5, AtkRate = 6, BlockRate = 7;

    /// <summary>Draws run from 0 up to but excluding this; the basic stat draw from 1 up to but excluding 4.</summary>
    public const int DrawTop = 21, BasicTop = 4;

    /// <summary>The cap of each stat by number (index 0 unused); 0 means none.</summary>
    public static readonly int[] Cap = { 0, 0, 0, 0, 20, 70, 20, 10 };

    /// <summary>The order in which the roll pop-up's frames light up, one after another.</summary>
    public static readonly int[] SingleFlash = { 2, 3, 7, 4, 5, 6 }, AllFlash = { 2, 3, 7, 4, 5, 6, 1, 2, 3, 7, 4, 5, 6 };

    /// <summary>One point at a time: a capped stat gives way to hit points, attack, defence and defence.</summary>
    public static readonly TowerPointRoll[] Single =
    {
        new(0, 1, AtkRate, Hp), new(2, 5, CriAtk, Atk), new(6, 7, CriRate, Def), new(8, 8, BlockRate, Def), new(9, 20, 0, 0),
    };

    /// <summary>All points at once: a capped stat gives way to attack, defence, hit points and defence.</summary>
    public static readonly TowerPointRoll[] All =
    {
        new(0, 1, AtkRate, Atk), new(2, 4, CriAtk, Def), new(5, 6, CriRate, Hp), new(7, 7, BlockRate, Def), new(8, 20, 0, 0),
    };

    /// <summary>Where a refunded excess goes, by capped stat (index 0 unused, 0 for stats without a cap).</summary>
    public static readonly int[] RefundTo = { 0, 0, 0, 0, Hp, Def, Atk, Def };

    /// <summary>The row of a roll that a draw falls in.</summary>
    public static TowerPointRoll Row(TowerPointRoll[] roll, int draw)
    {
        foreach (var row in roll)
            if (draw >= row.From && draw <= row.To) return row;
        return roll[^1];
    }

    /// <summary>The stat a row gives while the stat holds an allocation; 0 when it draws a basic stat.</summary>
    public static int Pick(TowerPointRoll row, int allocation) =>
        row.Stat == 0 ? 0 : allocation < Cap[row.Stat] ? row.Stat : row.Fallback;

    /// <summary>A stat's allocation.</summary>
    public static int Get(int stat) => stat switch
    {
        Hp => game_manager.point_hp,
        Atk => game_manager.point_atk,
        Def => game_manager.point_def,
        CriRate => game_manager.point_cri_rate,
        CriAtk => game_manager.point_cri_atk,
        AtkRate => game_manager.point_atk_rate,
        BlockRate => game_manager.point_block_rate,
        _ => 0,
    };

    public static void Set(int stat, int value)
    {
        switch (stat)
        {
            case Hp: game_manager.point_hp = value; break;
            case Atk: game_manager.point_atk = value; break;
            case Def: game_manager.point_def = value; break;
            case CriRate: game_manager.point_cri_rate = value; break;
            case CriAtk: game_manager.point_cri_atk = value; break;
            case AtkRate: game_manager.point_atk_rate = value; break;
            case BlockRate: game_manager.point_block_rate = value; break;
        }
    }

    /// <summary>A stat above its cap.</summary>
    public static bool Over(int stat) => Cap[stat] > 0 && Get(stat) > Cap[stat];

    /// <summary>Any capped stat above its cap, as the tower screen and the all roll test them.</summary>
    public static bool AnyOver() => Over(CriRate) || Over(AtkRate) || Over(CriAtk) || Over(BlockRate);

    /// <summary>The sum of the seven allocations, in a wide count so that damaged values cannot wrap.</summary>
    public static long Sum()
    {
        long sum = 0;
        for (int stat = Hp; stat <= BlockRate; stat++) sum += Get(stat);
        return sum;
    }

    /// <summary>What one allocated point of a basic stat gives (hit points 15, attack 10, defence 7); 1 for the rates.</summary>
    public static int Step(int stat) => stat switch
    {
        Hp => game_manager.point_hp_up_int,
        Atk => game_manager.point_atk_up_int,
        Def => game_manager.point_def_up_int,
        _ => 1,
    };

    /// <summary>The stat's name as the language switch wrote it.</summary>
    public static string Name(int stat) => stat switch
    {
        Hp => text_script.hp_string,
        Atk => text_script.atk_string,
        Def => text_script.def_string,
        CriRate => text_script.cri_rate_string,
        CriAtk => text_script.cri_atk_string,
        AtkRate => text_script.atk_rate_string,
        _ => text_script.block_rate_string,
    };
}
