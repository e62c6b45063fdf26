using System.Globalization;

namespace Kessum.Analytics;

/// <summary>One typed attribute of an analytics record: an int, a float or a text.</summary>
public readonly record struct AnalyticsAttribute(string Name, AnalyticsValueKind Kind, object Value)
{
    public static AnalyticsAttribute Integer(string name, int value) => new(name, AnalyticsValueKind.Integer, value);

    public static AnalyticsAttribute Float(string name, float value) => new(name, AnalyticsValueKind.Float, value);

    public static AnalyticsAttribute Text(string name, string value) => new(name, AnalyticsValueKind.Text, value);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}:{Kind}={Value}");
}
