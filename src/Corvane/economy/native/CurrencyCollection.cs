namespace Corvane.Native.Economy;

/// <summary>Bindings of the list of currencies; handles are borrowed and stand for the same currency for the run.</summary>
public static unsafe class CurrencyCollection
{
    private static readonly NativeEntry GetCurrencyCountEntry = new("kxEconomyCurrency_getCurrencyCount");
    private static readonly NativeEntry GetCurrencyByIndexEntry = new("kxEconomyCurrency_getCurrencyByIndex");
    private static readonly NativeEntry GetCurrencyByIDEntry = new("kxEconomyCurrency_getCurrencyByID");

    public static int kxEconomyCurrency_getCurrencyCount() =>
        ((delegate* unmanaged<int>)GetCurrencyCountEntry.Address)();

    public static nint kxEconomyCurrency_getCurrencyByIndex(int index) =>
        ((delegate* unmanaged<int, nint>)GetCurrencyByIndexEntry.Address)(index);

    public static nint kxEconomyCurrency_getCurrencyByID(nint id) =>
        ((delegate* unmanaged<nint, nint>)GetCurrencyByIDEntry.Address)(id);
}
