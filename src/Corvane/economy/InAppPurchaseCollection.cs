namespace Corvane.Economy;

/// <summary>The one purchase object of each native purchase handle; every purchase object enters it when made.</summary>
public static class InAppPurchaseCollection
{
    public static Dictionary<nint, InAppPurchase> InAppPurchases;

    static InAppPurchaseCollection()
    {
        InAppPurchases = new Dictionary<nint, InAppPurchase>();
        PluginInterface.EnsureSetup();
    }

    public static void AddInAppPurchase(InAppPurchase purchase)
    {
        lock (InAppPurchases)
        {
            InAppPurchases[purchase.Ptr] = purchase;
        }
    }

    public static void RemoveInAppPurchase(InAppPurchase purchase)
    {
        lock (InAppPurchases)
        {
            InAppPurchases.Remove(purchase.Ptr);
        }
    }

    public static InAppPurchase? GetInAppPurchase(nint ptr)
    {
        lock (InAppPurchases)
        {
            return InAppPurchases.GetValueOrDefault(ptr);
        }
    }

    /// <summary>An empty registry, for tests that start a fresh library.</summary>
    internal static void ResetForTests()
    {
        lock (InAppPurchases)
        {
            InAppPurchases.Clear();
        }
    }
}
