using System.Globalization;

/// <summary>The date a level ticket shows: the month's full name, the day in two digits, a comma and the year.</summary>
public static class TicketDate
{
    public static string Format(DateTime day) => day.ToString("MMMM dd, yyyy", CultureInfo.CurrentCulture);

    public static string Today() => Format(DateTime.Now);
}
