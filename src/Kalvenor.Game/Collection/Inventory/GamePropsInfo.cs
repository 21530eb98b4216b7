/*
 * Pairs a prop id with its count and does the arithmetic for GameBackpackCtrl, telling nobody of
 * changes. Reduce relies on CheckCountIsEnough, so an amount above the count leaves the stack as
 * it was.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One stack of a currency or an item.</summary>
public sealed class GamePropsInfo
{
    public GamePropsInfo(int propsId, BigInteger count) => InitData(propsId, count);

    public int propsId { get; private set; }

    public BigInteger count { get; private set; }

    /// <summary>
    /// Looked up at each read, so it follows the id when InitData changes it.
    /// </summary>
    public Data_GamePropsClass bindConfigData => Data_GameProps.data[propsId];

    public void InitData(int id, BigInteger amount) => (propsId, count) = (id, amount);

    public void Add(BigInteger amount) => count += amount;

    /// <summary>Takes the whole amount or nothing.</summary>
    public bool Reduce(BigInteger amount)
    {
        if (!CheckCountIsEnough(amount))
        {
            return false;
        }

        count -= amount;
        return true;
    }

    public bool CheckCountIsEnough(BigInteger amount) => count >= amount;

    public bool CheckPropsType(GamePropsTypeEnum type) => bindConfigData.useType == (int)type;
}
