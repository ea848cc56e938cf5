/*
 * Says how a purchase ended; TestStore gives Failed when the player cancels.
 */
namespace Tamrek.Platform;

public enum TransactionState
{
    Purchased,
    Failed,
    Restored,
    Refunded,
}
