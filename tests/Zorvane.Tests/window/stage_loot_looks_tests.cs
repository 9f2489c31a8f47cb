using Zorvane.Desktop.Looks;
using Zorvane.Tests.text;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.window;

/// <summary>The drop list as the window draws it: a picture of its own for each artifact and key, and captions that fit their slot.</summary>
public class stage_loot_looks_tests : IClassFixture<DeviceLanguageReset>
{
    [Fact]
    public void every_listed_artifact_and_key_has_a_look_of_its_own_and_its_caption_fits_its_slot_in_every_language()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        var looks = LookRegistry.CreateDefault();
        var pictures = new HashSet<string>(StringComparer.Ordinal);
        var faults = new List<string>();

        foreach (var code in Languages.Codes)
        {
            text_script.language_string = code;
            foreach (var stage in StageLootTable.Rows.SelectMany(r => r.Codes))
            {
                map.map_pop_open(stage);
                for (int slot = 1; slot <= StageLootTable.ItemsOf(stage).Length; slot++)
                {
                    pictures.Add(game.Get("drop_item_Image_" + slot).Get<Image>().Sprite!.Name);
                    var label = game.Get("drop_item_text_" + slot).Get<Label>();
                    var size = label.Transform.Size;
                    // Two lines of the caption fit the slot's height; a longer caption would spill onto the next slot.
                    int lines = WindowText.Lines(label.Text, label.FontSize, size.X).Count;
                    if (lines * label.FontSize * Zorvane.Desktop.Text.TextPainter.LineSpacing > size.Y)
                        faults.Add($"{code} {stage} slot {slot}: \"{label.Text}\" takes {lines} lines");
                }
            }
        }

        Assert.Empty(faults);
        Assert.Equal(20 + 10, pictures.Count);
        Assert.All(pictures, n => Assert.True(looks.HasSprite(n), "no look for " + n));
    }
}
