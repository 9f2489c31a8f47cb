/*
 * Checks that the picture list of a sprite_script answers an index outside its range with a
 * substitute picture and exactly one log line naming the object and the index.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class sprite_script_tests
{
    private static sprite_script List(TestGame game, int count)
    {
        var o = new GameObject("test_pictures", game.Scene);
        var list = o.AddComponent<sprite_script>();
        for (int i = 0; i < count; i++) list.sprite_img.Add(new Sprite("picture_" + i));
        return list;
    }

    /// <summary>
    /// The substitute is picture 1, but a list of one picture has none, so the last row falls back
    /// to picture 0.
    /// </summary>
    [Theory]
    // pictures in the list, index asked → picture drawn (-1: none, a log line instead)
    [InlineData(3, 2, 2)]
    [InlineData(3, 3, 1)]
    [InlineData(3, 40, 1)]
    [InlineData(3, -1, 1)]
    [InlineData(1, 1, 0)]
    public void an_index_outside_the_list_draws_picture_1_and_says_so(int count, int index, int drawn)
    {
        using var game = TestGame.Start();
        var list = List(game, count);
        // Cleared after the setup, so only the lookup below can add to the count.
        Log.Clear();

        var picture = list.sprite_img[index];

        Assert.Equal("picture_" + drawn, picture.Name);
        bool outside = index < 0 || index >= count;
        Assert.Equal(outside ? 1 : 0, Log.Lines.Count(l => l.Contains("test_pictures", StringComparison.Ordinal)
            && l.Contains("no picture " + index, StringComparison.Ordinal)));
    }
}
