using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Zorvane.Server;

/// <summary>A field that is too long, or not the number it must be.</summary>
public sealed class BadFieldException(string field) : Exception("bad field " + field)
{
    public string Field { get; } = field;
}
