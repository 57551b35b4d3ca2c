/*
 * Checks how LaunchOptions.Parse reads the local store's switches: good values reach the options
 * with no error, while bad ones give null options and an exact message.
 */
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Desktop.Tests;

public sealed class StoreLaunchOptionsTests
{
    /// <summary>
    /// Steps joined by commas combine as flags, and a switch left out keeps its default: no
    /// failures, or an autobuy value of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--store-fail", "pay" }, StoreFailures.Pay, 0f)]
    [InlineData(new[] { "--store-fail", "init,consume", "--store-autobuy", "0.5" }, StoreFailures.Init | StoreFailures.Consume, 0.5f)]
    [InlineData(new[] { "--store-autobuy", "2" }, StoreFailures.None, 2f)]
    public void The_local_store_options_are_read(string[] args, StoreFailures failures, float every)
    {
        LaunchOptions? options = LaunchOptions.Parse(args, out string? error);
        Assert.Null(error);
        Assert.Equal((failures, every), (options!.StoreFailures, options.StoreAutobuyEvery));
    }

    /// <summary>
    /// One unknown step refuses the whole list, even though 'pay' in 'pay,later' is valid alone.
    /// Zero is refused when given explicitly, although it is also the default.
    /// </summary>
    [Theory]
    [InlineData("Bad value 'pay,later' for --store-fail: the steps are init, pay, consume, query or none, joined by commas",
        "--store-fail", "pay,later")]
    [InlineData("Bad value '0' for --store-autobuy", "--store-autobuy", "0")]
    [InlineData("Bad value 'often' for --store-autobuy", "--store-autobuy", "often")]
    [InlineData("--store-fail needs a value", "--store-fail")]
    public void Bad_store_options_are_refused_with_a_reason(string reason, params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out string? error));
        Assert.Equal(reason, error);
    }
}
