/*
 * Tags an AnalyticsAttribute with its value type; the attribute's factory methods set the tag.
 */
namespace Kessum.Analytics;

public enum AnalyticsValueKind
{
    Integer,
    Float,
    Text,
}
