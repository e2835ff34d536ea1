/*
 * Nulls the wallet's change events, so later changes reach no earlier listener; saved balances
 * stay.
 */
namespace Fenna.Core;

public sealed partial class DataManager
{
    /// <summary>Drops every subscriber.</summary>
    public void CleanUp()
    {
        actionCoinsChange = actionGemsChange = actionPointsChange = null;
        cashChangeAction = actionCashTypeChanged = null;
    }
}
