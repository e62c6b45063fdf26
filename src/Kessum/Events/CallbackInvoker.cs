namespace Kessum.Events;

/// <summary>Calls a registered callback function through the C calling convention of its signature.</summary>
internal static unsafe class CallbackInvoker
{
    public static void Invoke(nint fn, KessumCallbackShape shape, int id, ReadOnlySpan<long> a)
    {
        switch (shape)
        {
            case KessumCallbackShape.V:
                ((delegate* unmanaged<int, void>)fn)(id);
                break;
            case KessumCallbackShape.B:
            case KessumCallbackShape.I:
                ((delegate* unmanaged<int, int, void>)fn)(id, (int)a[0]);
                break;
            case KessumCallbackShape.P:
                ((delegate* unmanaged<int, nint, void>)fn)(id, (nint)a[0]);
                break;
            case KessumCallbackShape.II:
                ((delegate* unmanaged<int, int, int, void>)fn)(id, (int)a[0], (int)a[1]);
                break;
            case KessumCallbackShape.IP:
                ((delegate* unmanaged<int, int, nint, void>)fn)(id, (int)a[0], (nint)a[1]);
                break;
            case KessumCallbackShape.LL:
                ((delegate* unmanaged<int, long, long, void>)fn)(id, a[0], a[1]);
                break;
            case KessumCallbackShape.PB:
            case KessumCallbackShape.PI:
                ((delegate* unmanaged<int, nint, int, void>)fn)(id, (nint)a[0], (int)a[1]);
                break;
            case KessumCallbackShape.PL:
                ((delegate* unmanaged<int, nint, long, void>)fn)(id, (nint)a[0], a[1]);
                break;
            case KessumCallbackShape.PP:
                ((delegate* unmanaged<int, nint, nint, void>)fn)(id, (nint)a[0], (nint)a[1]);
                break;
            case KessumCallbackShape.IPI:
                ((delegate* unmanaged<int, int, nint, int, void>)fn)(id, (int)a[0], (nint)a[1], (int)a[2]);
                break;
            case KessumCallbackShape.PLL:
                ((delegate* unmanaged<int, nint, long, long, void>)fn)(id, (nint)a[0], a[1], a[2]);
                break;
            case KessumCallbackShape.PPP:
                ((delegate* unmanaged<int, nint, nint, nint, void>)fn)(id, (nint)a[0], (nint)a[1], (nint)a[2]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shape), shape, null);
        }
    }
}
