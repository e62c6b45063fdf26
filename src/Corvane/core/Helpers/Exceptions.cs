using System.Globalization;

namespace Corvane.Helpers;

/// <summary>Argument errors with the framework's two fixed messages.</summary>
public static class Exceptions
{
    public const string RangeMessage = "Value should be in the range {0} - {1} inclusive.";
    public const string BadIdMessage = "Object with ID {0} was not found.";

    /// <summary>True when minimum ≤ value ≤ maximum; otherwise an out-of-range error for the parameter.</summary>
    public static bool CheckForValidRange<T>(string parameterName, T value, T minimum, T maximum)
        where T : IComparable<T>
    {
        if (value.CompareTo(minimum) >= 0 && value.CompareTo(maximum) <= 0)
        {
            return true;
        }

        throw new ArgumentOutOfRangeException(parameterName, value, string.Format(CultureInfo.InvariantCulture, RangeMessage, minimum, maximum));
    }

    /// <summary>An action that raises the unknown-ID error for the parameter when run.</summary>
    public static Action CreateThrowBadIDExceptionAction(string parameterName, string value) =>
        () => throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, BadIdMessage, value), parameterName);
}
