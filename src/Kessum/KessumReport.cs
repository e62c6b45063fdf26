namespace Kessum;

/// <summary>One report the library made through its log callback.</summary>
public readonly record struct KessumReport(KessumLogLevel Level, string Message);
