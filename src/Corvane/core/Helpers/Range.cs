/*
 * Pairs two values as given, without comparing them; 1 and 5 print as "1-5" in the invariant
 * culture.
 */
using System.Globalization;

namespace Corvane.Helpers;

public readonly struct Range<T>
{
    public Range(T minimum, T maximum)
    {
        Minimum = minimum;
        Maximum = maximum;
    }

    public T Minimum { get; }

    public T Maximum { get; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}-{1}", Minimum, Maximum);
}
