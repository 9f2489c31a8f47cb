using System.Globalization;
using static Zorvane.Tests.cloud.CloudKit;
using Random = System.Random;

namespace Zorvane.Tests.cloud;

/// <summary>The saved-game file on disk damaged as a disk or a cut write damages it, put to a cloud load and to the saved-game screen.</summary>
public class saved_game_fuzz_tests
{
    // A fixed seed, so that a failing case replays: its number and damage are in the message.
    private const int Seed = 111, Cases = 120;

    private static (byte[] bytes, string what) Damage(byte[] good, int index)
    {
        var rng = new Random(unchecked(Seed * 1000003 + index));
        int at = rng.Next(good.Length);
        switch (rng.Next(4))
        {
            case 0:
                return (good[..at], $"ends after {at} bytes");
            case 1:
                int len = 1 + rng.Next(Math.Min(64, good.Length - at));
                return ([.. good[..at], .. good[(at + len)..]], $"cut {len} bytes at {at}");
            default:
                var b = (byte[])good.Clone();
                var flips = new List<string>();
                // The frame before the record's bytes is where a flip reaches the file's own reading.
                for (int i = 1 + rng.Next(4); i > 0; i--)
                {
                    int pos = rng.Next(2) == 0 ? rng.Next(Math.Min(40, b.Length)) : rng.Next(b.Length), bit = rng.Next(8);
                    b[pos] ^= (byte)(1 << bit);
                    flips.Add(pos.ToString(CultureInfo.InvariantCulture) + "." + bit.ToString(CultureInfo.InvariantCulture));
                }
                return (b, "bit flips at " + string.Join(" ", flips));
        }
    }

    [Fact]
    public void damaged_saved_game_files_never_stop_a_load_or_the_saved_game_screen()
    {
        byte[] good;
        using (var first = SignedIn())
        {
            Plant(first, Record());
            good = File.ReadAllBytes(GameServices.SavedGamePath(CLOUD_script.save_name));
        }
        var failures = new List<string>();
        int refused = 0, loaded = 0;
        for (int i = 0; i < Cases && failures.Count < 5; i++)
        {
            var (bytes, what) = Damage(good, i);
            using var game = SignedIn();
            game.ExpectSequenceErrors = true;
            File.WriteAllBytes(GameServices.SavedGamePath(CLOUD_script.save_name), bytes);
            var option = Option(game);
            try
            {
                option.CLOUD_CLOUD_script.ShowSelectUI();
                option.cloud_load_pop_open();
                option.cloud_pop_load_click();
                game.RunSeconds(2);
            }
            catch (Exception e)
            {
                failures.Add($"case {i} ({what}): {e.GetType().Name}: {e.Message}");
                continue;
            }
            if (game.Engine.SequenceErrors.Count > 0) failures.Add($"case {i} ({what}): {game.Engine.SequenceErrors[0]}");
            else if (game.Scene.Name == SceneNames.Title) loaded++;
            else if (option.cloud_pop_load_text.Text == "Network error!" && !option_script.cloud_ing_bool) refused++;
            else failures.Add($"case {i} ({what}): the load neither loaded nor ended on its failure: \"{option.cloud_pop_load_text.Text}\"");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // The damage reached both ways out.
        Assert.True(refused > 0 && loaded > 0, $"refused {refused}, loaded {loaded}");
    }
}
