/*
 * Starts a game with a given stored capacity and checks that a missing or zero value reads as 20
 * and 31 as 30.
 */
using static Zorvane.Tests.drops.DropKit;

namespace Zorvane.Tests.drops;

public class inven_capacity_tests
{
    [Theory]
    [InlineData(null, 20, 0)]
    [InlineData(0, 20, 0)]
    [InlineData(31, 30, 10)]
    [InlineData(25, 25, 5)]
    public void the_stored_capacity_is_read_and_uncovers_the_bought_slots(int? stored, int capacity, int uncovered)
    {
        using var game = Home(s =>
        {
            if (stored is { } v) s.SetInt("INVEN_MAX_INT", v);
        });
        var inven = Inven(game);

        Assert.Equal(capacity, game_manager.inven_max_int);
        // With 25 stored, uncovered is 5: locks 1 to 5 are hidden and 6 to 10 still show.
        for (int n = 1; n <= 10; n++) Assert.Equal(n > uncovered, inven.inven_lock[n - 1].ActiveSelf);
        Assert.Equal("0/" + capacity, inven.inven_get_number_text.Text);
    }
}
