namespace Kessum.Messages;

/// <summary>
/// The configuration attributes that name an event's prizes: for the side's and the player's first three
/// places, and for the player's prize that every participant gets, a type (a currency or an item of the
/// catalogue) and a value (the currency's amount, as text).
/// </summary>
internal static class EventRewardPrizes
{
    public const string AllUsers = "AllUsers";

    public static readonly string[] PlaceWords = ["First", "Second", "Third"];

    public static readonly string[] AttributeNames =
        new[] { "Team", "Player" }.SelectMany(who => PlaceWords.Append(AllUsers).SelectMany(place => new[] { TypeOf(who, place), ValueOf(who, place) })).ToArray();

    public static string TypeOf(string who, string place) => $"{who}Reward{PlaceName(place)}Type";

    public static string ValueOf(string who, string place) => $"{who}Reward{PlaceName(place)}Currency";

    private static string PlaceName(string place) => place == AllUsers ? AllUsers : $"{place}Place";
}
