namespace Kessum.Events;

/// <summary>
/// The 14 callback signatures, in the order setupDelegates takes them. Each gets a 32-bit callback id,
/// then values by letter: B bool (as int), I int32, P pointer, L int64.
/// </summary>
public enum KessumCallbackShape
{
    V,
    B,
    I,
    P,
    II,
    IP,
    LL,
    PB,
    PI,
    PL,
    PP,
    IPI,
    PLL,
    PPP,
}
