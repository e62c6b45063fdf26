namespace Kessum.Events;

public enum KessumValueKind
{
    Int,
    Bool,
    Long,
    Pointer,
    Text,
}
