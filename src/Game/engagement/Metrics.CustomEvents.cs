using Corvane.Analytics;

public static partial class Metrics
{
    /// <summary>
    /// Refills one reusable event with its attributes, in the order given, and sends it at low urgency while the
    /// statistics switch is on. The values are read now, so a report that waits for the switch keeps them.
    /// </summary>
    private static void SendCustomEvent(CustomEvent customEvent, params (StoreCustomEventAttribute Attribute, object Value)[] attributes) =>
        SendIfAllowed(() =>
        {
            customEvent.ClearAttributes();
            foreach ((StoreCustomEventAttribute attribute, object value) in attributes)
            {
                if (value is int number)
                {
                    customEvent.AddAttribute(AttributeName(attribute), number);
                }
                else
                {
                    customEvent.AddAttribute(AttributeName(attribute), value.ToString());
                }
            }

            customEvent.SendEvent(Beaconhall.MessageUrgencyLevel.Low);
        });

    private static (StoreCustomEventAttribute, object) CurrentLevel() => (StoreCustomEventAttribute.CurrentLevel, GetCurrentLevel());

    private static (StoreCustomEventAttribute, object) CashBalance() => (StoreCustomEventAttribute.CashBalance, GetCashBalance());

    private static (StoreCustomEventAttribute, object) EnergyBalance() => (StoreCustomEventAttribute.EnergyBalance, GetEnergyBalance());

    // The yes/no attributes go as the texts "True" and "False".
    private static (StoreCustomEventAttribute, object) Flag(StoreCustomEventAttribute attribute, bool value) => (attribute, value ? bool.TrueString : bool.FalseString);

    private static string EventName(CustomEventType type) => type.ToString().ToLowerInvariant();

    private static string AttributeName(StoreCustomEventAttribute attribute) => attribute.ToString().ToLowerInvariant();
}
