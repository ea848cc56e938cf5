/*
 * Is separate from TransactionState: TestStore gives Succeeded even for a cancelled purchase.
 */
namespace Tamrek.Platform;

public enum VerificationState
{
    NotVerified,
    Succeeded,
    Failed,
}
