/*
 * Names the weapons of a MonsterLook; None is the default value.
 */
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

internal enum MonsterWeapon { None, Sword, Spear, Pickaxe, Staff, Bow, Rock, Axe, Club, Scythe, Mace, Trident, Claws }
