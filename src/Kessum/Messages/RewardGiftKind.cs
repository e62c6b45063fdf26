/*
 * Selects whether a gift's Amount is credited as currency or items.
 */
namespace Kessum.Messages;

internal enum RewardGiftKind
{
    Currency,
    Item,
}
