/*
 * Opens the bag in a running game and compares the pop-up labels with the exact text expected in
 * Korean, Japanese and English. The helpers from InvenGame fill the bag or a worn slot, open the
 * window and tap; the pop-up then writes its labels on the inven script, with a separate set
 * ending in _eqip for worn items.
 */
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>The bag's pop-ups show an item's caption, grade line, stat word and option lines in the current language.</summary>
public class item_caption_pop_tests
{
    [Fact]
    public void a_tapped_item_and_a_worn_item_show_their_captions_and_option_lines_in_the_current_language()
    {
        using var game = Home();
        text_script.language_string = "KOREA";
        Bag(game, "beltS199150abcdk");
        Wear(game, "armoS104106cb");
        Open(game);

        TapSlot(game, 1);
        var inven = Inven(game);
        Assert.Equal(("수호자의 전설 벨트", game_manager.color_orange, "17 티어  ·  고대 전설 등급", "체력"),
            (inven.item_view_name.Text, inven.item_view_name.Color, inven.item_view_class.Text, inven.item_what_text.Text));
        // Only the last two lines are compared, those of the special d and the closing k; the
        // three normal options stand before them.
        Assert.EndsWith("<color='#FFD45D'>최대 체력 증가 <color='#5DEC67'>+612</color></color>\n"
            + "<color='#FFD45D'>훨윈드의 공격력이 <color='#5DEC67'>+10%</color> 증가합니다.</color>\n", inven.item_option_text.Text);
        inven.item_view_pop_close();

        // The language changes while the bag stays open, so the next pop-up has to read it anew.
        text_script.language_string = "JAPAN";
        Click(game, "eqip_armo");
        Assert.Equal(("精鋭軍団の鎧", game_manager.color_blue, "4 ティア  ·  レア", "防御力"),
            (inven.item_view_name_eqip.Text, inven.item_view_name_eqip.Color, inven.item_view_class_eqip.Text,
                inven.item_what_text_eqip.Text));
        // Lines follow the order of the letters, c before b. The c at tier 4 and level 6 gives 4 ×
        // (trunc(6 × 0.2) + 1) = 8.
        Assert.Equal("\n防御力増加  <color='#5DEC67'>+8</color>\n体力増加 <color='#5DEC67'>+16</color>\n", inven.item_option_text_eqip.Text);
    }

    [Fact]
    public void a_tapped_potion_shows_its_effect_line_with_the_owned_count()
    {
        using var game = Home();
        text_script.language_string = "ENGLISH";
        // The count shown comes from this total, not from the number of bag slots that hold the
        // potion.
        game_manager.set_potion_total(3, 12);
        Bag(game, "potiL103103potion500pp");
        Open(game);

        TapSlot(game, 1);

        var inven = Inven(game);
        Assert.Equal(("High Potion", "Expendables", "Health Recovery"),
            (inven.item_view_name.Text, inven.item_view_class.Text, inven.item_what_text.Text));
        Assert.Equal("Health recovery <color='#5DEC67'>500</color>\nAvailable Count : <color='#5DEC67'>12</color>",
            inven.item_option_text.Text);
    }
}
