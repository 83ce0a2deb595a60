namespace Pelmora.data;

public sealed partial class person
{
    public void addCoin(int val)
    {
        countCoin += val;
        onChangeCoin?.Invoke();
    }

    /// <summary>Spends coins; spending more than owned leaves 0.</summary>
    public void delCoin(int count)
    {
        countCoin = Math.Max(0, countCoin - count);
        onChangeCoin?.Invoke();
    }

    public int getCountCoin() => countCoin;

    /// <summary>Sets the coins without telling anyone.</summary>
    public void setCoin(int val) => countCoin = val;
}
