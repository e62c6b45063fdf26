/*
 * Formats with the runtime class name, while the variable's static type picks the overload: a
 * wrapper held as object prints without its pointer.
 */
using System.Globalization;
using Corvane.Types;

namespace Corvane.Helpers;

/// <summary>Uniform debug texts of wrappers: class name, native pointer and name/value pairs.</summary>
public static class StringExtensions
{
    /// <summary>
    /// X16 pads the pointer to 16 hex digits, so 0x1A2B prints as 0x0000000000001A2B.
    /// </summary>
    public static string ToStringParams(this KVObject obj, params ParamPair[] paramPairs) =>
        string.Format(CultureInfo.InvariantCulture, "{0}<0x{1,16:X16}>[{2}]", obj.GetType().Name, (long)obj.Ptr, string.Join(", ", paramPairs));

    public static string ToStringParams(this object obj, params ParamPair[] paramPairs) =>
        string.Format(CultureInfo.InvariantCulture, "{0}[{1}]", obj.GetType().Name, string.Join(", ", paramPairs));
}
