/*
 * Pins down which handlers a currency calls when subscriptions change, even from inside a running
 * notification.
 */
using Runetap.Model.Currency;

namespace Runetap.Model.Tests.Currency;

public sealed class CurrencyEventTests
{
    [Fact]
    public void Each_change_of_the_purse_reaches_the_handlers_there_were_when_it_was_told()
    {
        var gems = new IntCurrency(0);
        var calls = new List<string>();
        Action<int> late = v => calls.Add($"late {v}");
        Action<int> first = v => calls.Add($"first {v}");
        gems.ValueChanged += first;
        gems.ValueChanged += v =>
        {
            calls.Add($"joiner {v}");
            // Value 1 alone enters here, so the nested change to 11 does not recurse. The handler
            // late hears 11 but not 1, and first hears nothing after its 1.
            if (v == 1)
            {
                gems.ValueChanged += late;
                gems.ValueChanged -= first;
                // A change told from inside a change already has the new handlers; the outer one keeps its own.
                gems.Add(10);
            }
        };

        gems.Add(1);
        Assert.Equal(["first 1", "joiner 1", "joiner 11", "late 11"], calls);

        calls.Clear();
        gems.Add(1);
        Assert.Equal(["joiner 12", "late 12"], calls);
    }

    [Fact]
    public void A_handler_joined_twice_and_left_once_is_told_once()
    {
        var coins = new DoubleCurrency(0);
        int calls = 0;
        Action<double> count = _ => calls++;
        coins.ValueChanged += count;
        coins.ValueChanged += count;
        // Removing a delegate takes out one of two equal entries, so the other is still called.
        coins.ValueChanged -= count;

        coins.Add(5);

        Assert.Equal(1, calls);
    }
}
