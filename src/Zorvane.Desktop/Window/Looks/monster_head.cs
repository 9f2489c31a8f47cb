/*
 * Names the head shapes of a MonsterLook; None is the default value.
 */
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

internal enum MonsterHead { None, Goblin, Dog, Skull, Orc, Lizard, Bull, Goat, Wolf, Hood, Croc, Frog, Ogre, Boar,
    Bear, Crystal, Human, Snakes }
