namespace Quorvane.Brelloway;

public sealed partial class UiManager
{
    private const string COINS_KEY = "Coins";

    /// <summary>Raised with the new balance.</summary>
    public event Action<int>? OnCoinsChanged;

    /// <summary>The balance. The preferences hold the only copy.</summary>
    public int coins
    {
        get => Preferences.ReadInt(COINS_KEY);
        private set => Preferences.Write(COINS_KEY, value);
    }

    public void AddCoins(int amount) => ChangeBalance(amount);

    /// <summary>Takes any amount: it is for the caller to test the balance first.</summary>
    public void SpendCoins(int amount) => ChangeBalance(-(long)amount);

    public void UpdateCoinsText()
    {
        coinsText?.Text = $"{coins}";
        coinsTotalText?.Text = $"{coins}";
    }

    private void ChangeBalance(long change)
    {
        coins = int.CreateSaturating(coins + change);
        OnCoinsChanged?.Invoke(coins);
    }

    private void OnCoinsChangedHandler(int balance) => UpdateCoinsText();
}
