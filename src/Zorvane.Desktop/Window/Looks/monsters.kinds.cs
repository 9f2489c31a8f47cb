/*
 * Lists monster body shapes; the shared head drawing tests for Harpy when choosing hair.
 */
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

internal enum MonsterBody
{
    Slime, Humanoid, Naga, Frog, Beetle, Spider, Arachne, Bat, Bee, Harpy, Rabbit, Mimic, Ent, Golem, Crab, Scorpion, Worm,
    Sphinx, Reaper,
}
