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

    /// <summary>Removes the entry only while it is this object, so a finalised purchase never drops a newer object made for its handle.</summary>
    internal static void ForgetInAppPurchase(InAppPurchase purchase)
    {
        lock (InAppPurchases)
        {
            if (InAppPurchases.TryGetValue(purchase.Ptr, out InAppPurchase? entry) && ReferenceEquals(entry, purchase))
            {
                InAppPurchases.Remove(purchase.Ptr);
            }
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
