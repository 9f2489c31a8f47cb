/*
 * Checks the seeded generator for repeatability, bounds and spread. The local Draw builds a new
 * generator for each seed and makes fifty rounds of four different calls, so a value's index
 * modulo 4 tells which bounds it must keep. Changing the order of the calls in Draw means changing
 * the range checks with it.
 */
using Zorvane.Desktop.Looks;

namespace Zorvane.Tests.window;

public class look_random_tests
{
    [Fact]
    public void a_seed_draws_the_same_scatter_every_frame_within_its_bounds_and_near_seeds_differ()
    {
        static int[] Draw(int seed)
        {
            var rng = new LookRandom(seed);
            var v = new int[200];
            for (int i = 0; i < v.Length; i += 4)
            {
                v[i] = rng.Next(1280);
                v[i + 1] = rng.Next(-300, 260);
                v[i + 2] = rng.Next(3);
                v[i + 3] = rng.Next();
            }
            return v;
        }
        Assert.Equal(Draw(97 * 3 + 11), Draw(97 * 3 + 11));
        Assert.NotEqual(Draw(7), Draw(8));
        var a = Draw(12345);
        for (int i = 0; i < a.Length; i += 4)
        {
            Assert.InRange(a[i], 0, 1279);
            Assert.InRange(a[i + 1], -300, 259);
            Assert.InRange(a[i + 2], 0, 2);
            Assert.True(a[i + 3] >= 0);
        }
        // Every value of a small range comes up.
        var rng = new LookRandom(1);
        var seen = new HashSet<int>();
        for (int i = 0; i < 100; i++) seen.Add(rng.Next(3));
        Assert.Equal(new[] { 0, 1, 2 }, seen.Order());
        // An empty range gives its lower bound and does not throw: 0 for Next(0), 4 for Next(4,
        // 4).
        Assert.Equal(0, new LookRandom(5).Next(0));
        Assert.Equal(4, new LookRandom(5).Next(4, 4));
    }
}
