using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Zorvane.Server;

/// <summary>The fields of one request, read with a length limit each.</summary>
public sealed class FormFields
{
    private readonly IFormCollection? form;

    public FormFields(IFormCollection? form) => this.form = form;

    public bool Has(string name) => form is not null && form.ContainsKey(name);

    /// <summary>The field's text (empty when missing); longer than <paramref name="max"/> refuses the request.</summary>
    public string Text(string name, int max)
    {
        if (form is null || !form.TryGetValue(name, out var values)) return "";
        var s = values.Count == 0 ? "" : values[0] ?? "";
        if (values.Count > 1 || s.Length > max) throw new BadFieldException(name);
        return s;
    }

    /// <summary>A whole number within the range; missing or anything else refuses the request.</summary>
    public long Number(string name, long min = int.MinValue, long max = int.MaxValue)
    {
        var s = Text(name, 12);
        if (!long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v) || v < min || v > max)
            throw new BadFieldException(name);
        return v;
    }

    /// <summary>A decimal number such as "123.45" within the range.</summary>
    public double Decimal(string name, double min, double max)
    {
        var s = Text(name, 12);
        if (!double.TryParse(s, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out double v) || !double.IsFinite(v) || v < min || v > max)
            throw new BadFieldException(name);
        return v;
    }
}
