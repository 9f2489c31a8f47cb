using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>One subsystem's looks; every implementation in this program is registered at start.</summary>
internal interface ILookSet
{
    void Register(LookRegistry looks);
}
