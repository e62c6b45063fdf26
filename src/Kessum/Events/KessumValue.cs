namespace Kessum.Events;

/// <summary>One value of a callback raised through the test API. A text is copied to the native heap for the call.</summary>
public readonly record struct KessumValue(KessumValueKind Kind, long Number, string? Text)
{
    public static KessumValue Int(int value) => new(KessumValueKind.Int, value, null);

    public static KessumValue Bool(bool value) => new(KessumValueKind.Bool, value ? 1 : 0, null);

    public static KessumValue Long(long value) => new(KessumValueKind.Long, value, null);

    public static KessumValue Pointer(nint value) => new(KessumValueKind.Pointer, value, null);

    /// <summary>A NUL-terminated UTF-8 text that stays valid until the pump has run the call.</summary>
    public static KessumValue Utf8(string text) => new(KessumValueKind.Text, 0, text);

    /// <summary>Whether the value may fill a slot of that letter (any integer passes as a bool).</summary>
    public bool Fits(char letter) => letter switch
    {
        'B' or 'I' => Kind is KessumValueKind.Int or KessumValueKind.Bool,
        'L' => Kind is KessumValueKind.Long or KessumValueKind.Int,
        'P' => Kind is KessumValueKind.Pointer or KessumValueKind.Text,
        _ => false,
    };
}
