namespace Kessum.Objects;

/// <summary>The class numbers that kvObject_getClassType reports.</summary>
public enum KessumClassType
{
    Unknown = 0,
    String = 1,
    ByteArray = 2,
    IntArray = 3,
    Image = 4,
    KeyedDataBlob = 7,
    EventDictionary = 20,
    NotificationResponse = 21,
    Currency = 22,
    CurrencyExchange = 23,
    VirtualItemInfo = 24,
    VirtualItem = 25,
    Inventory = 26,
    InventorySlot = 27,
}
