using System.Globalization;

namespace Corvane.Helpers;

/// <summary>One name and value of a wrapper's text form.</summary>
public readonly struct ParamPair
{
    public ParamPair(string name, object? value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    public object? Value { get; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}={1}", Name, Value ?? "<null>");
}
