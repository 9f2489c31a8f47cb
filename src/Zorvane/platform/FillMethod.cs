/*
 * Lists the ways an Image can apply its FillAmount, Horizontal by default.
 */
using System.Numerics;

namespace Zorvane.Platform;

public enum FillMethod { Horizontal, Vertical, Radial }
