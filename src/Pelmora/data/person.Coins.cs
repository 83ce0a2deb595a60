namespace Pelmora.data;

public sealed partial class person
{
    /// <summary>Adds coins; the count stops at the largest one it can hold instead of wrapping round.</summary>
    public void addCoin(int val)
    {
        countCoin = saturate((long)countCoin + val);
        onChangeCoin?.Invoke();
    }

    internal static int saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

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
