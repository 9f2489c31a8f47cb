namespace Zorvane;

/// <summary>The pet roll of an egg: kind and grade drawn, the skill letters drawn from the grade's pool, the pet hatched into a slot.</summary>
public partial class shop_script
{
    /// <summary>The draw pool of skill letters, refilled for each roll.</summary>
    public readonly List<string> pet_dice_list_string = new();

    /// <summary>The kind alphabet, the kind letter being rolled, and the code being built (the last code until the next roll).</summary>
    public string pet_dice_string = "", pet_dice_string_pet = "", pet_dice_string_final = "";

    /// <summary>The last index drawn from the pool, and the last random number of the roll.</summary>
    public int list_ran, ran_int;

    /// <summary>Rolls one pet for the gold egg (num 1) or the gem egg (num 2), shows it and puts it in the first empty pet slot.</summary>
    public void pet_get_random_start(int num)
    {
        if (PetRollTable.Egg(num) is not { } table) return;
        pet_dice_string_final = "";
        pet_dice_string = PetRollTable.Kinds;
        ran_int = Random.Range(0, pet_dice_string.Length);
        pet_dice_string_pet = pet_dice_string[ran_int].ToString();

        ran_int = Random.Range(0, table.Range);
        int grade = PetRollTable.GradeOf(table, ran_int);

        pet_dice_string_final = number(grade) + pet_dice_string_pet;
        grade_effect(grade).Play();
        if (grade >= 5) sound_script.sound_singleton.gem_drop_play();
        pet_dice_list_ran(grade, pet_dice_string_pet);
        Debug.Log("PET_GET!! = " + pet_dice_string_final);

        var pet = pet_manger_pet_script;
        pet.pet_icon_set(pet_dice_string_final);
        star_Image.Sprite = pick(star_sprite_script, pet_script.pet_star);
        buy_pop_frame_Image.Sprite = pet_get_frame_Image.Sprite;
        buy_pop_icon_Image.Sprite = pet_get_icon_Image.Sprite;
        shop_pop_text.Text = text_script.pet_name_string;
        shop_pop_info_text.Text = text_script.pet_info_string_final;
        pet.pet_insert(pet_dice_string_final);
    }

    /// <summary>Appends the level "01", the kind's own letter and the letters drawn for the grade to the code.</summary>
    public void pet_dice_list_ran(int num, string pet_string)
    {
        pet_dice_string_final += "01";
        pet_dice_list_string.Clear();
        if (num < 1 || num >= PetRollTable.Letters.Length || PetRollTable.Letters[num] is not { } plan) return;

        add_letters(plan.First);
        pet_option_first_set(pet_string);
        foreach (var step in plan.Steps)
        {
            add_letters(step.Add);
            for (int d = 0; d < step.Draws; d++)
            {
                list_ran = Random.Range(0, pet_dice_list_string.Count);
                pet_dice_string_final += pet_dice_list_string[list_ran];
            }
        }
    }

    private void add_letters(string letters)
    {
        foreach (char c in letters) pet_dice_list_string.Add(c.ToString());
    }

    /// <summary>Appends the own skill letter of a kind to the code.</summary>
    public void pet_option_first_set(string pet_string)
    {
        if (pet_string.Length == 1 && PetCode.KindOf(pet_string[0]) is { } kind) pet_dice_string_final += kind.OwnLetter;
    }
}
