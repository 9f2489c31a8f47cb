using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.progression;

/// <summary>A returning player's home screen with pets stored in their slots, and the pet window's hands.</summary>
internal static class PetGame
{
    /// <summary>Stores the codes in slots 1 onward ("" leaves a slot empty), with an equipped slot, locks and food.</summary>
    public static Action<StoredSettings> Pets(string[] codes, int eqip = 0, int[]? locks = null, int[]? exp = null, int food = 0) => s =>
    {
        for (int i = 0; i < codes.Length; i++)
        {
            s.SetString("PET_SLOT_" + (i + 1) + "_STRING", codes[i]);
            if (exp is not null && i < exp.Length) s.SetInt("PET_SLOT_" + (i + 1) + "_EXP", exp[i]);
        }
        foreach (var n in locks ?? []) s.SetInt("PET_SLOT_" + n + "_LOCK", 1);
        if (eqip != 0)
        {
            s.SetInt("PET_EQIP_SLOT_NUM", eqip);
            s.SetString("PET_NOW_STRING", codes[eqip - 1]);
        }
        s.SetInt("PET_FOOD_TOTAL", food);
    };

    public static TestGame Home(string[] codes, int eqip = 0, int[]? locks = null, int[]? exp = null, int food = 0,
        Action<StoredSettings>? more = null) =>
        FlowGame.Home(s =>
        {
            Pets(codes, eqip, locks, exp, food)(s);
            more?.Invoke(s);
        });

    public static pet_script Pet(TestGame game) => game.Manager.pet_manger_pet_script;

    /// <summary>Ten filled slots of grade-1 pets of kinds a to j.</summary>
    public static string[] Ten() => "abcdefghij".Select(k => "1" + k + "01" + PetCode.KindOf(k)!.Value.OwnLetter).ToArray();

    public static string[] Slots() => Enumerable.Range(1, 10).Select(game_manager.pet_slot_string).ToArray();

    /// <summary>Opens the pet window from the home menu's pet button.</summary>
    public static Hands Open(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("menu_3");
        Assert.Equal("pet", game_manager.game_state);
        return hands;
    }

    /// <summary>Picks a slot's card and presses the sell button twice.</summary>
    public static void Sell(TestGame game, Hands hands, int slot)
    {
        hands.Tap("slot_" + slot + "_obj");
        hands.Tap("pet_sell_btn");
        hands.Tap("pet_sell_btn");
    }
}
