using Harven.Game.Ads;

namespace Harven.Game.Tests.Ads;

/// <summary>A store whose purchase completes or is cancelled when the test says.</summary>
public sealed class FakeStore : IStoreFront
{
    private Action<int>? pending;
    private int pendingAmount;

    public List<string> Asked { get; } = new();

    /// <summary>The currency kind of each pack asked for.</summary>
    public List<int> Currencies { get; } = new();

    public void Buy(string packTitle, int amount, int currency, Action<int> onBought)
    {
        Asked.Add(packTitle);
        Currencies.Add(currency);
        pending = onBought;
        pendingAmount = amount;
    }

    /// <summary>The player confirmed the purchase: the store reports the pack's amount.</summary>
    public void Complete()
    {
        var done = pending ?? throw new InvalidOperationException("no purchase is waiting");
        pending = null;
        done(pendingAmount);
    }

    public void Cancel() => pending = null;
}
