/*
 * Three alignment choices; Left is zero, so unset fields hold it.
 */
using System.Numerics;

namespace Zorvane.Platform;

public enum TextAlign { Left, Center, Right }
